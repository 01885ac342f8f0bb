namespace Game.Ads.Sdk;

/// <summary>Fetches one full-screen ad per request. Every event arrives on the main thread.</summary>
public interface IFullscreenAdLoader
{
    event Action<IFullscreenAd>? AdLoaded;
    event Action<string>? AdFailedToLoad;

    void LoadAd(string adUnitId);
}
