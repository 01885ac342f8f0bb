using Game.Core;
using Game.I18n;

namespace Game.Ads;

/// <summary>Pays the pending custom reward (the cash machine's money) when a video has been watched, and saves.</summary>
public class GiftVelmoraCustom : Behaviour
{
    public const int CashMachineMoney = 500;
    public const int CashMachineText = 52;

    public static GiftVelmoraCustom? instance;

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void _GetReward()
    {
        if (ADSVelmora.RewardNumberCustom == 1)
        {
            Velmora._MessageGiftReward(Translate.Text(CashMachineText), "");
            Velmora._Money += CashMachineMoney;
            // The counter on the HUD must show the money the message announces.
            EventManager.TriggerEvent("changeMoney");
        }
        ADSVelmora.RewardNumberCustom = -1;
        LoadSaveClass._SaveData();
    }
}
