using System.Globalization;
using Engine.Rendering;
using Engine.UI;

namespace Game.Ads.Sdk;

/// <summary>
/// A full-screen placeholder ad over everything the game draws, kept across scene loads like a real SDK's ad. It
/// counts down in real time and ends by itself; its close button ends it early, which for a rewarded video means
/// no reward.
/// </summary>
public sealed class PlaceholderAdView : Behaviour
{
    /// <summary>Above the game's canvases and the black ad overlay (99).</summary>
    public const int SortingOrder = 200;

    // Nearly opaque: the game behind stays faintly visible, so nobody mistakes the placeholder for a crash.
    private static readonly Color Backdrop = new(0.05f, 0.06f, 0.1f, 0.93f);
    private static readonly Color Accent = new(0.85f, 0.55f, 0.18f);
    private static readonly Vector2 Top = new(0.5f, 1f);
    private static readonly Vector2 TopRight = new(1f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    private LocalFullscreenAd? _ad;
    private float _length;
    private Text? _countdown;
    private Image? _progress;
    private bool _ended;
    private int _shownSeconds = -1;

    public float SecondsLeft { get; private set; }

    public bool IsRewarded => _ad?.IsRewarded ?? false;

    internal static PlaceholderAdView Open(LocalFullscreenAd ad, float seconds)
    {
        var root = AdScreen.Canvas("PlaceholderAd", SortingOrder, CanvasScaler.ScaleMode.ScaleWithScreenSize);
        var view = root.AddComponent<PlaceholderAdView>();
        (view._ad, view._length, view.SecondsLeft) = (ad, seconds, seconds);
        view.Build(root);
        DontDestroyOnLoad(root);
        return view;
    }

    public override void Update()
    {
        SecondsLeft -= Time.unscaledDeltaTime;
        ShowCountdown();
        if (SecondsLeft <= 0f) End(watchedToEnd: true);
    }

    /// <summary>The player closes the ad; a rewarded video closed before its end pays nothing.</summary>
    public void Close() => End(watchedToEnd: SecondsLeft <= 0f);

    public override void OnDestroy() => End(watchedToEnd: false);

    private void End(bool watchedToEnd)
    {
        if (_ended) return;
        _ended = true;
        Destroy(gameObject);
        _ad?.Ended(watchedToEnd);
    }

    private void ShowCountdown()
    {
        if (_progress is not null) _progress.fillAmount = _length > 0f ? 1f - SecondsLeft / _length : 1f;
        var seconds = Math.Max(0, (int)MathF.Ceiling(SecondsLeft));
        if (seconds == _shownSeconds || _countdown is null) return;
        _shownSeconds = seconds;
        var text = seconds.ToString(CultureInfo.InvariantCulture);
        _countdown.text = IsRewarded ? "Reward in " + text : text;
    }

    private void Build(GameObject root)
    {
        var backdrop = AdScreen.Fill("Backdrop", root, Backdrop);
        AdScreen.Button(backdrop, () => _ad?.Clicked());
        AdScreen.Box("Tag", root, new Vector2(0f, 1f), new Vector2(70f, -45f), new Vector2(90f, 44f), Accent);
        AdScreen.Label("TagText", root, new Vector2(0f, 1f), new Vector2(70f, -45f), new Vector2(90f, 44f), "Ad", 28, Backdrop);
        AdScreen.Box("Stripe", root, Centre, new Vector2(0f, 150f), new Vector2(900f, 8f), Accent);
        AdScreen.Label("Title", root, Centre, new Vector2(0f, 60f), new Vector2(1400f, 150f), "VELMORA", 120, AdScreen.Ink);
        AdScreen.Label("Tagline", root, Centre, new Vector2(0f, -60f), new Vector2(1400f, 70f),
            "The night is long. Keep your food, water and courage.", 40, AdScreen.Ink);
        AdScreen.Label("Note", root, Centre, new Vector2(0f, -140f), new Vector2(1400f, 50f),
            IsRewarded ? "Placeholder video: watch to the end for your reward" : "Placeholder advert", 30, Accent);
        _countdown = AdScreen.Label("Countdown", root, TopRight, new Vector2(-300f, -55f), new Vector2(300f, 60f), "", 34, AdScreen.Ink);
        var close = AdScreen.Box("ButtonClose", root, TopRight, new Vector2(-75f, -55f), new Vector2(80f, 80f), new Color(1f, 1f, 1f, 0.18f));
        AdScreen.Button(close, Close);
        AdScreen.Label("CloseText", close.gameObject, Centre, Vector2.Zero, new Vector2(80f, 80f), "X", 40, AdScreen.Ink);
        var track = AdScreen.Box("ProgressTrack", root, Bottom, new Vector2(0f, 40f), new Vector2(1600f, 14f), new Color(1f, 1f, 1f, 0.15f));
        _progress = AdScreen.Box("Progress", track.gameObject, Centre, Vector2.Zero, new Vector2(1600f, 14f), Accent);
        _progress.type = Image.Type.Filled;
        ShowCountdown();
    }
}
