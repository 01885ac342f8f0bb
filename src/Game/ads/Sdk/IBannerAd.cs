namespace Game.Ads.Sdk;

/// <summary>A banner strip. Every event arrives on the main thread.</summary>
public interface IBannerAd
{
    event Action? AdLoaded;
    event Action<string>? AdFailedToLoad;
    event Action? LeftApplication;
    event Action? ReturnedToApplication;
    event Action? AdClicked;
    event Action<string>? Impression;

    void LoadAd();

    void Show();

    /// <summary>Takes the banner off the screen for good; its events stop.</summary>
    void Destroy();
}
