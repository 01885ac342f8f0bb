using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

namespace Game.Ads.Sdk;

/// <summary>A placeholder banner strip at the bottom centre of the screen, sized in density-independent units.</summary>
public sealed class LocalBannerAd : IBannerAd
{
    /// <summary>Over the HUD, under the game's windows.</summary>
    public const int SortingOrder = 20;

    private readonly LocalAdSdk _sdk;
    private readonly AdSize _size;
    private GameObject? _view;
    private bool _loaded;
    private bool _destroyed;

    public LocalBannerAd(LocalAdSdk sdk, AdSize size)
    {
        _sdk = sdk;
        _size = size;
    }

    public event Action? AdLoaded;
    public event Action<string>? AdFailedToLoad;
    public event Action? LeftApplication;
    public event Action? ReturnedToApplication;
    public event Action? AdClicked;
    public event Action<string>? Impression;

    /// <summary>The strip on the screen, none before it is shown or after it is destroyed.</summary>
    public GameObject? View => _view.Alive() ? _view : null;

    public void LoadAd() => AdTimer.After(_sdk.LoadSeconds, () =>
    {
        if (_destroyed) return;
        if (_sdk.FailLoads)
        {
            AdFailedToLoad?.Invoke("No fill");
            return;
        }
        _loaded = true;
        AdLoaded?.Invoke();
    });

    public void Show()
    {
        if (_destroyed || !_loaded || View is not null) return;
        _view = Build();
        Impression?.Invoke("{\"provider\":\"local\",\"format\":\"banner\"}");
    }

    public void Destroy()
    {
        _destroyed = true;
        if (_view.Alive()) EngineObject.Destroy(_view!);
        _view = null;
    }

    // A desktop window has no cut-outs: its safe area is the whole window.
    private GameObject Build()
    {
        var root = AdScreen.Canvas("BannerAd", SortingOrder, CanvasScaler.ScaleMode.ConstantPixelSize);
        var pixels = AdSize.PixelsPerDp(Screen.dpi);
        var size = new Vector2(_size.WidthDp * pixels, _size.HeightDp * pixels);
        var strip = AdScreen.Box("Banner", root, new Vector2(0.5f, 0f), new Vector2(0f, size.Y / 2f), size, new Color(0.05f, 0.06f, 0.1f, 0.92f));
        AdScreen.Button(strip, () =>
        {
            if (_destroyed) return;
            AdClicked?.Invoke();
            LeftApplication?.Invoke();
            ReturnedToApplication?.Invoke();
        });
        AdScreen.Label("Text", strip.gameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, size,
            "VELMORA  \u2022  placeholder banner", Math.Max(10, (int)(size.Y * 0.45f)), AdScreen.Ink);
        return root;
    }
}
