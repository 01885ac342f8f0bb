using Engine.UI;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Ads;

/// <summary>
/// The reward window: "watch a video to get" the offered reward, or close. It pauses the game while open. It keeps
/// the offer that was pending when it opened, so its video pays that offer; closing it unwatched withdraws the offer.
/// </summary>
public class CanvasReward : Behaviour
{
    public const int PromptText = 27;

    public static CanvasReward? instance;

    public Text? _Description;
    /// <summary>The world object or window that made the offer; it goes once the video has paid.</summary>
    public GameObject? _offerObject;

    private int _rewardNumber = -1;
    private int _rewardNumberCustom = -1;

    public override void Awake() => (_rewardNumber, _rewardNumberCustom) = (ADSVelmora.RewardNumber, ADSVelmora.RewardNumberCustom);

    public override void Start()
    {
        instance = this;
        if (_Description.Alive()) _Description!.text = InterfaceText.Get(PromptText) + " " + ADSVelmora.RewardDesc;
        Velmora._openedWindows.Add(gameObject);
        Velmora._FPSController?._ResetControllMove();
    }

    public override void Update() => ModalWindow.KeepOpen();

    public void _ShowAD()
    {
        // A paid offer is spent: another video from this window would pay it twice.
        if (_rewardNumber != -1 || _rewardNumberCustom != -1)
        {
            (ADSVelmora.RewardNumber, ADSVelmora.RewardNumberCustom) = (_rewardNumber, _rewardNumberCustom);
            ADSVelmora.instance?._ShowReward(this);
        }
        PrefabS._LoadAsync(ModalWindow.ClickSound, transform.position, Quaternion.Identity);
    }

    /// <summary>The video of this window's offer has paid: the offer is spent and the object that made it goes.</summary>
    public void OfferPaid()
    {
        (_rewardNumber, _rewardNumberCustom) = (-1, -1);
        if (!_offerObject.Alive()) return;
        _offerObject!.SetActive(false);
        Destroy(_offerObject);
    }

    public void _Close() => ModalWindow.CloseWithClick(gameObject);

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        if (ADSVelmora.RewardNumber == _rewardNumber) ADSVelmora.RewardNumber = -1;
        if (ADSVelmora.RewardNumberCustom == _rewardNumberCustom) ADSVelmora.RewardNumberCustom = -1;
        ModalWindow.Resume();
        ModalWindow.Forget(gameObject);
    }
}
