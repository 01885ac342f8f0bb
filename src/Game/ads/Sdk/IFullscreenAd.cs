namespace Game.Ads.Sdk;

/// <summary>
/// A loaded interstitial or rewarded video, shown at most once. <see cref="Rewarded"/> fires only for a rewarded
/// video watched to its end, before <see cref="AdDismissed"/>.
/// </summary>
public interface IFullscreenAd
{
    event Action? AdShown;
    event Action? AdDismissed;
    event Action<string>? AdFailedToShow;
    event Action? AdClicked;
    event Action<string>? AdImpression;
    event Action? Rewarded;

    void Show();

    /// <summary>Releases the ad; its events stop. An ad already on the screen runs to its end.</summary>
    void Destroy();
}
