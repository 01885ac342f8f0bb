using Engine.Rendering;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// The picture of what was just bought: a rendered picture (the shops) or an icon (the trade spots), over its own
/// camera's view. The game runs on under it and world actions are not held back by it; its full-screen target goes
/// with it.
/// </summary>
public class ImageGift : Behaviour
{
    public const string Template = "UI/ImageGift";

    public Camera? _Camera;
    public RawImage? _RawImage;
    public Image? _ImageGift;
    public RawImage? _RawImageGift;
    public bool _showRaw;
    public RenderTexture? _RenderTexture;
    /// <summary>A picture whose owner went while this window still showed it: this window releases it now.</summary>
    private RenderTexture? _keptPicture;

    public override void Start()
    {
        _RenderTexture = new RenderTexture(1920, 1080, 24, "ScreenMemory");
        if (_Camera.Alive()) _Camera!.targetTexture = _RenderTexture;
        if (_RawImage.Alive()) _RawImage!.texture = _RenderTexture;
        if (_RawImageGift.Alive()) _RawImageGift!.enabled = _showRaw;
        if (_ImageGift.Alive()) _ImageGift!.enabled = !_showRaw;
    }

    public override void Update() => ModalWindow.FreeCursor();

    public override void OnDestroy()
    {
        _RenderTexture?.Release();
        _keptPicture?.Release();
    }

    /// <summary>
    /// Whether this window still shows <paramref name="picture"/>; if so it keeps it from now on, so its owner
    /// closing first leaves the picture in sight.
    /// </summary>
    public bool KeepIfShown(RenderTexture picture)
    {
        if (!_RawImageGift.Alive() || _RawImageGift!.texture != picture) return false;
        _keptPicture = picture;
        return true;
    }

    public void _Close()
    {
        ModalWindow.LockCursorUnlessMobile();
        ModalWindow.CloseWithClick(gameObject);
    }
}
