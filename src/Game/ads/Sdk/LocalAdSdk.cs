namespace Game.Ads.Sdk;

/// <summary>
/// The SDK of this desktop build: no network, the game's own placeholder ads. Requests fill after
/// <see cref="LoadSeconds"/>; a full-screen ad stays <see cref="AdSeconds"/> with a close button, and a rewarded one
/// pays only when that time runs out. Tests script it through the switches and <see cref="Showing"/>.
/// </summary>
public sealed class LocalAdSdk : IAdSdk
{
    /// <summary>Real seconds from a request to its answer.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>Real seconds a full-screen ad stays up when nobody closes it.</summary>
    public float AdSeconds { get; set; } = 5f;

    /// <summary>Every request answers "no fill".</summary>
    public bool FailLoads { get; set; }

    /// <summary>Every loaded full-screen ad fails when it is told to show.</summary>
    public bool FailShows { get; set; }

    /// <summary>The last consent the game told; none before it told any.</summary>
    public bool? Consent { get; private set; }

    /// <summary>The full-screen ad on the screen now, none when there is none.</summary>
    public PlaceholderAdView? Showing { get; internal set; }

    public bool IsShowingFullscreenAd => Showing.Alive();

    public void SetUserConsent(bool consent) => Consent = consent;

    /// <summary>A leaderboard strip (728 × 90) where the screen is wide enough, else a phone banner across it.</summary>
    public AdSize StickyBannerSize(int widthDp) => widthDp >= LeaderboardWidth ? new(LeaderboardWidth, 90) : new(widthDp, 50);

    private const int LeaderboardWidth = 728;

    public IBannerAd CreateBanner(string adUnitId, AdSize size) => new LocalBannerAd(this, size);

    public IFullscreenAdLoader CreateInterstitialLoader() => new LocalAdLoader(this, rewarded: false);

    public IFullscreenAdLoader CreateRewardedLoader() => new LocalAdLoader(this, rewarded: true);
}
