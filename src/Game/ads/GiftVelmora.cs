/*
 * Turns the number in ADSVelmora.RewardNumber into its effect. _GetReward switches on it, changes
 * the player's state in Velmora or starts the item markers, shows a message, then resets the
 * number and saves. The number has to be recorded first, as RewardOffer.Table does.
 */
using System.Globalization;
using Game.Core;
using Game.World;

namespace Game.Ads;

/// <summary>Pays the pending reward of the table when a video has been watched, shows what it gave and saves.</summary>
public class GiftVelmora : Behaviour
{
    public const int ChestMoney = 1490;
    public const string CoinsIcon = "Textures/UI/coins";
    public const string WaterIcon = "Textures/UI/water";
    public const string FoodIcon = "Textures/UI/food";
    public const int MoneyText = 24;
    public const int WaterText = 76;
    public const int FoodText = 79;

    public static GiftVelmora? instance;

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        // A newer component may have taken the field in its Awake, so only the current holder
        // clears it.
        if (instance == this) instance = null;
    }

    public void _GetReward()
    {
        switch (ADSVelmora.RewardNumber)
        {
            case 1:
                AddMoney(ChestMoney);
                Velmora._MessageGiftReward(ChestDescription, CoinsIcon);
                break;
            case 2:
                // The markers are placed by the new component's own Start, not during this call.
                new GameObject("PodskazkaAction").AddComponent<PodskazkaAction>();
                Velmora._MessageGiftReward(InterfaceText.Get(Podskazka.RewardText), "");
                break;
            case 3:
                Velmora._MessageGiftReward(InterfaceText.Get(WaterText), WaterIcon);
                // Fills up to 100 instead of adding, so 30 becomes 100.
                Velmora._Water = 100;
                EventManager.TriggerEvent("changeWater");
                break;
            case 4:
                Velmora._MessageGiftReward(InterfaceText.Get(FoodText), FoodIcon);
                Velmora._Food = 100;
                EventManager.TriggerEvent("changeFood");
                break;
            case 5:
                // Read when the video pays: a _moneyWin of 250 adds 500 and shows "+500".
                var doubled = 2 * ControllerSceneWin._moneyWin;
                AddMoney(doubled);
                Velmora._MessageGiftReward("+" + doubled.ToString(CultureInfo.InvariantCulture), CoinsIcon);
                break;
        }
        // Reached for unmatched numbers too, which pay nothing but still save. After the reset, a
        // second call finds -1 and pays nothing.
        ADSVelmora.RewardNumber = -1;
        LoadSaveClass._SaveData();
    }

    /// <summary>What the money chest offers, and what its reward message says.</summary>
    public static string ChestDescription => "+" + ChestMoney.ToString(CultureInfo.InvariantCulture) + " " + InterfaceText.Get(MoneyText);

    private static void AddMoney(int amount)
    {
        // The total changes before the event, so listeners read the new amount.
        Velmora._Money += amount;
        EventManager.TriggerEvent("changeMoney");
    }
}
