namespace Game.Ads.Sdk;

/// <summary>Answers each request with a fresh placeholder ad, or "no fill" while the SDK is told to fail loads.</summary>
public sealed class LocalAdLoader : IFullscreenAdLoader
{
    private readonly LocalAdSdk _sdk;
    private readonly bool _rewarded;

    public LocalAdLoader(LocalAdSdk sdk, bool rewarded)
    {
        _sdk = sdk;
        _rewarded = rewarded;
    }

    public event Action<IFullscreenAd>? AdLoaded;
    public event Action<string>? AdFailedToLoad;

    public void LoadAd(string adUnitId) => AdTimer.After(_sdk.LoadSeconds, () =>
    {
        if (_sdk.FailLoads) AdFailedToLoad?.Invoke("No fill");
        else AdLoaded?.Invoke(new LocalFullscreenAd(_sdk, _rewarded));
    });
}
