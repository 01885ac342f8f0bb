using Engine.Physics;
using Game.Core;

namespace Game.Ads;

/// <summary>A money chest in the world: walking into it offers +1490 money for a video; it vanishes once the video has paid.</summary>
public class ChestADmoney : Behaviour
{
    public CanvasReward? _messageReward;

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player")) return;
        RewardOffer.Table(1, GiftVelmora.ChestDescription);
        if (!_messageReward.Alive())
        {
            _messageReward = RewardOffer.Window(null, this);
            if (_messageReward is not null) _messageReward._offerObject = gameObject;
        }
        Velmora._FPSController?._ResetControllMove();
    }
}
