using System.Collections;
using Engine.Platform;
using Game.Ads.Sdk;
using Game.Core;

namespace Game.Ads;

/// <summary>
/// The advertising facade the rest of the game calls. It checks the connection, covers the screen with a black
/// overlay while an ad opens, and pays the reward that the offer of a watched video asked for.
/// </summary>
public class ADSVelmora : Behaviour
{
    /// <summary>Wait between the black overlay and the ad, so the overlay is up before the ad takes the screen.</summary>
    public const float ShowDelay = 0.3f;
    public const float ConnectionCheckDelay = 0.1f;
    public const string LoadingName = "Load";
    public const string RewardNotReadyName = "RewardNO";

    public static ADSVelmora? instance;
    public static bool _StateInternet = true;
    public static bool _LoadingDestroy;
    public static int RewardNumber = -1;
    public static int RewardNumberCustom = -1;
    public static string RewardDesc = "";

    public bool showBanner;
    public bool showInterstitial;
    public bool showReward;
    public bool moreInterstitials;
    public bool cheaterLoading;
    public bool testAdmob;

    public ClassAD? _ClassAD;
    public GameObject? _Loading;
    public bool _AppPause;

    // The offer of the video being asked for now; a watched video pays this, not whatever is pending by then.
    private RewardRequest? _request;
    // Between asking for an ad and handing it to the provider, so a second request cannot slip in.
    private bool _opening;

    /// <summary>True while an ad is being opened or is on the screen: a new request is refused meanwhile.</summary>
    public bool AdRunning => _opening || AdSdk.Current.IsShowingFullscreenAd;

    private bool Available => _StateInternet && _ClassAD.Alive();

    public override void Start()
    {
        instance = this;
        gameObject.AddComponent<GiftVelmora>();
        gameObject.AddComponent<GiftVelmoraCustom>();
        if (_StateInternet) Initialization();
        StartCoroutine(CheckInternet());
        if (cheaterLoading) _CreateCheatingCanvas();
    }

    public void _ShowInter()
    {
        if (!Available || AdRunning || !_ClassAD!._GetStateInterstitial()) return;
        _CreateLoadingAD();
        StartCoroutine(Open(() => _ClassAD._ShowInterstitial()));
        _Destroybanner();
    }

    /// <summary>Asks for a rewarded video for the pending offer; <paramref name="window"/> hears when the video has paid it.</summary>
    public void _ShowReward(CanvasReward? window = null)
    {
        if (!Available || AdRunning) return;
        if (!_ClassAD!._GetStateRewardAD())
        {
            _RewardDontReady();
            return;
        }
        _request = new RewardRequest(RewardNumber, RewardNumberCustom, window);
        _CreateLoadingAD();
        StartCoroutine(Open(() => _ClassAD._ShowRewardAD()));
    }

    public bool _GetStateInterstitial() => Available && _ClassAD!._GetStateInterstitial();

    public void _Destroybanner()
    {
        if (Available) _ClassAD!._DestroybannerAD();
    }

    /// <summary>The SDK reports the video watched to its end.</summary>
    public void _GetReward()
    {
        _LoadingDestroy = true;
        var request = _request;
        _request = null;
        if (request is not null) StartCoroutine(_ShowMessageReward(request));
    }

    public override void OnApplicationPause(bool paused) => _AppPause = paused;

    public override void OnDestroy()
    {
        if (Available) _ClassAD!._OnDestroyADS();
        if (instance == this) instance = null;
    }

    private void Initialization()
    {
        _ClassAD = testAdmob ? gameObject.AddComponent<ADSadmob>() : gameObject.AddComponent<ADSyandex>();
        (_ClassAD.showBanner, _ClassAD.showInterstitial, _ClassAD.showReward, _ClassAD.moreInterstitials) =
            (showBanner, showInterstitial, showReward, moreInterstitials);
    }

    private IEnumerator CheckInternet()
    {
        yield return new WaitForSeconds(ConnectionCheckDelay);
        _StateInternet = Application.internetReachability != NetworkReachability.NotReachable;
    }

    private IEnumerator Open(Action show)
    {
        _opening = true;
        yield return new WaitForSeconds(ShowDelay);
        _opening = false;
        if (_ClassAD.Alive()) show();
    }

    private IEnumerator _ShowMessageReward(RewardRequest request)
    {
        while (_AppPause) yield return null;
        (RewardNumber, RewardNumberCustom) = (request.Number, request.NumberCustom);
        if (RewardNumber != -1) GiftVelmora.instance?._GetReward();
        if (RewardNumberCustom != -1) GiftVelmoraCustom.instance?._GetReward();
        if (request.Window.Alive()) request.Window!.OfferPaid();
        yield return null;
    }

    private void _CreateCheatingCanvas()
    {
        if (!Available) return;
        Overlay(LoadingName).AddComponent<DestroyLoadingInter>();
    }

    private void _CreateLoadingAD()
    {
        if (_Loading.Alive() || !Available) return;
        _LoadingDestroy = false;
        _Loading = Overlay(LoadingName);
        _Loading.AddComponent<DestroyAD>();
    }

    private static void _RewardDontReady() => Overlay(RewardNotReadyName).AddComponent<DestroyADsimple>();

    private static GameObject Overlay(string name)
    {
        var overlay = Velmora._CreateLoading();
        overlay.name = name;
        return overlay;
    }
}
