using System.Numerics;
using Engine.Core;
using Engine.Platform;

namespace Engine.UI;

/// <summary>
/// A screen-space overlay: its rectangle covers the window, scaled so the reference layout (1920 × 1080 unless a
/// <see cref="CanvasScaler"/> says otherwise) fits the current window. Canvases are drawn by <see cref="sortingOrder"/>,
/// higher on top. A canvas under another canvas is an ordinary part of its parent's tree.
/// </summary>
public sealed class Canvas : Behaviour
{
    private bool _drivenAsRoot;
    private string? _shownAs;

    /// <summary>Higher orders are drawn later and take pointer presses first.</summary>
    public int sortingOrder { get; set; }

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>Screen pixels per canvas unit for the current window.</summary>
    public float scaleFactor => rootCanvas.OwnScale();

    public bool isRootCanvas => transform.parent?.gameObject.GetComponentInParent<Canvas>() is null;

    /// <summary>The outermost canvas this one belongs to (itself when it is a root).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var t = transform.parent; t is not null; t = t.parent)
                if (t.gameObject.GetComponent<Canvas>() is { } outer) root = outer;
            return root;
        }
    }

    /// <summary>Lays out every enabled canvas now, so rectangles read in the middle of a frame are current.</summary>
    public static void ForceUpdateCanvases()
    {
        foreach (var canvas in EventSystem.current.RootCanvases()) UiLayout.Run(canvas);
    }

    public override void Awake()
    {
        if (isRootCanvas) DriveRoot();
    }

    public override void OnEnable()
    {
        EventSystem.current.Register(this);
        if (!isRootCanvas) return;
        // Named after the screen or window it belongs to, and said again under that name when it goes, even when
        // the window has moved under another canvas meanwhile: whoever drives the game from outside waits on these.
        _shownAs = transform.root.gameObject.name;
        Log.Info($"shown: {_shownAs}");
    }

    public override void OnDisable()
    {
        EventSystem.current.Unregister(this);
        if (_shownAs is null) return;
        Log.Info($"hidden: {_shownAs}");
        _shownAs = null;
    }

    private float OwnScale() => GetComponent<CanvasScaler>() is { enabled: true } scaler
        ? scaler.ScaleFor(Screen.width, Screen.height)
        : CanvasScaler.DefaultScale(Screen.width, Screen.height);

    /// <summary>Fits a root canvas to the window: centred, covering the screen, scaled to it.</summary>
    internal void DriveRoot()
    {
        _drivenAsRoot = true;
        var scale = OwnScale();
        var width = Screen.width;
        var height = Screen.height;
        rectTransform.Drive(Vector2.Zero, new Vector2(0.5f, 0.5f), new Vector2(width / scale, height / scale));
        var t = transform;
        if (t.rotation != Quaternion.Identity) t.rotation = Quaternion.Identity;
        var parentScale = t.parent?.lossyScale ?? Vector3.One;
        var wantedScale = new Vector3(scale / NonZero(parentScale.X), scale / NonZero(parentScale.Y), 1f / NonZero(parentScale.Z));
        if (t.localScale != wantedScale) t.localScale = wantedScale;
        var centre = new Vector3(width / 2f, height / 2f, 0f);
        if (t.position != centre) t.position = centre;
        rectTransform.Sync();
    }

    /// <summary>
    /// A window that was a canvas of its own and is moved under another canvas drops its window fit (the scale and
    /// the screen-centre placement) and fills its new parent instead.
    /// </summary>
    internal void FitUnderParentOnce()
    {
        if (!_drivenAsRoot) return;
        _drivenAsRoot = false;
        transform.localScale = Vector3.One;
        transform.localRotation = Quaternion.Identity;
        var rt = rectTransform;
        rt.Drive(Vector2.Zero, new Vector2(0.5f, 0.5f), Vector2.Zero);
        rt.anchorMax = Vector2.One;
        rt.anchoredPosition = Vector2.Zero;
    }

    private static float NonZero(float v) => v == 0f ? 1f : v;
}
