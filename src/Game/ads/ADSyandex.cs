/*
 * Holds at most one banner, one loaded interstitial and one loaded rewarded video for the facade
 * to query and show. Start sends consent and begins the loads that are switched on; each loader's
 * event then stores the ad and hooks its events. When an ad is dismissed or fails to show, it is
 * destroyed and the next load begins. Results go back through ADSVelmora: its static loading flag
 * and its reward method.
 */
using Engine.Platform;
using Game.Ads.Sdk;
using Game.Core;

namespace Game.Ads;

/// <summary>
/// The provider over the advertising SDK: it tells the SDK the player's consent, then requests the banner, an
/// interstitial and a rewarded video as the switches say, keeps what has loaded and asks again after each ad ends.
/// A failed load is not retried until an ad ends or the next scene starts.
/// </summary>
public class ADSyandex : ClassAD
{
    public IBannerAd? banner;
    public IFullscreenAdLoader? interstitialAdLoader;
    public IFullscreenAd? interstitial;
    public IFullscreenAdLoader? rewardedAdLoader;
    public IFullscreenAd? rewardedAd;

    private static IAdSdk Sdk => AdSdk.Current;

    public override void Start()
    {
        // Consent goes first, so that it is set before any ad is requested.
        Sdk.SetUserConsent(Policy.Given);
        if (showBanner) RequestBanner();
        if (showInterstitial)
        {
            interstitialAdLoader = Sdk.CreateInterstitialLoader();
            // Subscribed before the first request, so a load that finishes at once is not missed.
            interstitialAdLoader.AdLoaded += OnInterstitialLoaded;
            RequestInterstitial();
        }
        if (showReward)
        {
            rewardedAdLoader = Sdk.CreateRewardedLoader();
            rewardedAdLoader.AdLoaded += OnRewardedLoaded;
            RequestRewardedAd();
        }
    }

    public override void _ShowInterstitial() => interstitial?.Show();

    /// <summary>
    /// Ready means a loaded ad is held: the field is filled by the load event and null while a
    /// request is pending or after it failed.
    /// </summary>
    public override bool _GetStateInterstitial() => interstitial is not null;

    public override void _ShowRewardAD() => rewardedAd?.Show();

    public override bool _GetStateRewardAD() => rewardedAd is not null;

    /// <summary>
    /// Clearing the field makes a repeated call harmless.
    /// </summary>
    public override void _DestroybannerAD()
    {
        banner?.Destroy();
        banner = null;
    }

    public override void _OnDestroyADS()
    {
        _DestroybannerAD();
        DestroyInterstitial();
        DestroyRewardedAd();
    }

    private void RequestBanner()
    {
        _DestroybannerAD();
        // Pixels become density-independent units, with the fraction cut off: 1080 pixels at 3 per
        // dp give 360.
        var widthDp = (int)(Screen.width / AdSize.PixelsPerDp(Screen.dpi));
        var ad = Sdk.CreateBanner(SetupMain._BannerYandex, Sdk.StickyBannerSize(widthDp));
        ad.AdLoaded += () =>
        {
            Log.Info("AdLoaded event received", this);
            // Shows the captured ad, not whatever the field holds by then.
            ad.Show();
        };
        ad.AdFailedToLoad += message => Log.Info("AdFailedToLoad event received with message: " + message, this);
        ad.LeftApplication += () => Log.Info("LeftApplication event received", this);
        ad.ReturnedToApplication += () => Log.Info("ReturnedToApplication event received", this);
        ad.AdClicked += () => Log.Info("AdClicked event received", this);
        ad.Impression += data => Log.Info("HandleImpression event received with data: " + data, this);
        banner = ad;
        ad.LoadAd();
    }

    private void RequestInterstitial()
    {
        DestroyInterstitial();
        interstitialAdLoader?.LoadAd(SetupMain._InterYandex);
    }

    private void RequestRewardedAd()
    {
        DestroyRewardedAd();
        // The loader is null when rewarded videos are switched off, and then nothing is requested.
        rewardedAdLoader?.LoadAd(SetupMain._RewadYandex);
    }

    private void OnInterstitialLoaded(IFullscreenAd ad)
    {
        interstitial = ad;
        ad.AdShown += () =>
        {
            ADSVelmora._LoadingDestroy = true;
            if (moreInterstitials) RequestInterstitial();
        };
        ad.AdDismissed += () => EndedInterstitial(ad);
        ad.AdFailedToShow += _ => EndedInterstitial(ad);
    }

    private void OnRewardedLoaded(IFullscreenAd ad)
    {
        rewardedAd = ad;
        // Only this event pays; a video dismissed without it just gets replaced.
        ad.Rewarded += () => ADSVelmora.instance?._GetReward();
        ad.AdDismissed += () => EndedRewarded(ad);
        // A failed show takes the same path as a dismissal, so another video is still requested.
        ad.AdFailedToShow += _ => EndedRewarded(ad);
    }

    // With more interstitials the next one may already be held; only the ad that ended is let go.
    private void EndedInterstitial(IFullscreenAd ad)
    {
        ad.Destroy();
        if (interstitial == ad) interstitial = null;
        RequestInterstitial();
    }

    private void EndedRewarded(IFullscreenAd ad)
    {
        ad.Destroy();
        if (rewardedAd == ad) rewardedAd = null;
        RequestRewardedAd();
    }

    private void DestroyInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
    }

    private void DestroyRewardedAd()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
    }
}
