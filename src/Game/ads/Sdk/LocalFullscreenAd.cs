/*
 * Links the ad's callbacks to its view. Show opens a PlaceholderAdView and registers it in the
 * SDK's Showing; the view calls back through Clicked and Ended, which raise the events unless the
 * ad was destroyed.
 */
namespace Game.Ads.Sdk;

/// <summary>One placeholder interstitial or rewarded video: shown once, then it reports how it ended.</summary>
public sealed class LocalFullscreenAd : IFullscreenAd
{
    private readonly LocalAdSdk _sdk;
    private bool _shown;
    private bool _destroyed;

    public LocalFullscreenAd(LocalAdSdk sdk, bool rewarded)
    {
        _sdk = sdk;
        IsRewarded = rewarded;
    }

    public bool IsRewarded { get; }

    public event Action? AdShown;
    public event Action? AdDismissed;
    public event Action<string>? AdFailedToShow;
    public event Action? AdClicked;
    public event Action<string>? AdImpression;
    public event Action? Rewarded;

    public void Show()
    {
        if (_destroyed) return;
        if (_shown || _sdk.FailShows || _sdk.IsShowingFullscreenAd)
        {
            // A refusal leaves _shown as it was, so an ad turned down because another covers the
            // screen can be shown later.
            AdFailedToShow?.Invoke(_shown ? "The ad was already shown" : "The ad could not be shown");
            return;
        }
        _shown = true;
        _sdk.Showing = PlaceholderAdView.Open(this, _sdk.AdSeconds);
        AdImpression?.Invoke("{\"provider\":\"local\"}");
        AdShown?.Invoke();
    }

    public void Destroy() => _destroyed = true;

    internal void Clicked()
    {
        if (!_destroyed) AdClicked?.Invoke();
    }

    internal void Ended(bool watchedToEnd)
    {
        // Cleared before the destroyed check, so a destroyed ad still frees the screen, and before
        // the events, so a handler can show another ad.
        _sdk.Showing = null;
        if (_destroyed) return;
        if (watchedToEnd && IsRewarded) Rewarded?.Invoke();
        AdDismissed?.Invoke();
    }
}
