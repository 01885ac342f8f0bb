namespace Game.Ads.Sdk;

/// <summary>The SDK the providers talk to. This desktop build has only the local placeholder provider.</summary>
public static class AdSdk
{
    private static IAdSdk? _current;

    public static IAdSdk Current
    {
        get => _current ??= new LocalAdSdk();
        set => _current = value;
    }
}
