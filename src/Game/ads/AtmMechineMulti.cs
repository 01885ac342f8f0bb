using Game.I18n;
using Game.World;

namespace Game.Ads;

/// <summary>A cash machine: acting on it offers +500 money for a video. It stays in the world and can pay again.</summary>
public class AtmMechineMulti : interactableObject
{
    public CanvasReward? _messageReward;

    public override void _Action()
    {
        RewardOffer.Custom(1, " " + Translate.Text(GiftVelmoraCustom.CashMachineText));
        _messageReward = RewardOffer.Window(_messageReward, this);
    }
}
