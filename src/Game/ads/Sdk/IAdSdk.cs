namespace Game.Ads.Sdk;

/// <summary>
/// The advertising SDK as the game uses it: consent, a sticky banner and two kinds of full-screen ad (interstitial
/// and rewarded video), each fetched by a loader and reported through callbacks on the main thread.
/// </summary>
public interface IAdSdk
{
    /// <summary>Whether the player agreed to personalised advertising; told before any ad is requested.</summary>
    void SetUserConsent(bool consent);

    /// <summary>The banner size that fits a strip <paramref name="widthDp"/> density-independent units wide.</summary>
    AdSize StickyBannerSize(int widthDp);

    /// <summary>A banner at the bottom centre of the screen; it shows once loaded and told to.</summary>
    IBannerAd CreateBanner(string adUnitId, AdSize size);

    IFullscreenAdLoader CreateInterstitialLoader();

    IFullscreenAdLoader CreateRewardedLoader();

    /// <summary>True while a full-screen ad covers the game.</summary>
    bool IsShowingFullscreenAd { get; }
}
