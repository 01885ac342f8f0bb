using System.Collections;
using Engine.UI;
using Game.Ads;
using Game.Core;
using Game.World;

namespace Game.UI;

/// <summary>
/// The hunger and thirst windows: they pause the game and, after 2 s, offer a rewarded advert that refills the
/// counter, or closing.
/// </summary>
public abstract class StatusWantWindow : Behaviour
{
    public const float ButtonsDelay = 2f;

    public Button? _ButtonClose;
    public Button? _ButtonAds;
    /// <summary>The reward window this one opened; it closes this window once its video has paid.</summary>
    public CanvasReward? _messageReward;

    /// <summary>The reward the advert grants and the interface text that describes it.</summary>
    protected abstract (int Reward, int Description) Offer { get; }

    protected abstract void Register(bool open);

    public override void Start()
    {
        Register(true);
        _ButtonClose?.gameObject.SetActive(false);
        _ButtonAds?.gameObject.SetActive(false);
        StartCoroutine(_ShowButtons());
        Velmora._FPSController?._ResetControllMove();
    }

    public override void Update()
    {
        CanvasControll.UnlockCursor();
        Velmora._GamePause = true;
    }

    public override void OnDestroy()
    {
        Register(false);
        Velmora._GamePause = false;
        if (Velmora._Device != "mobile") CanvasControll.instance?._hideCursor();
    }

    public void _showAds()
    {
        var (reward, description) = Offer;
        RewardOffer.Table(reward, InterfaceText.Get(description));
        if (!_messageReward.Alive())
        {
            _messageReward = RewardOffer.Window(null, this);
            if (_messageReward is not null) _messageReward._offerObject = gameObject;
        }
        PlayClick();
    }

    public void _Close() => ModalWindow.CloseWithClick(gameObject);

    private IEnumerator _ShowButtons()
    {
        yield return new WaitForSeconds(ButtonsDelay);
        _ButtonClose?.gameObject.SetActive(true);
        _ButtonAds?.gameObject.SetActive(true);
    }

    private void PlayClick() => PrefabS._LoadAsync(ModalWindow.ClickSound, transform.position, Quaternion.Identity);
}
