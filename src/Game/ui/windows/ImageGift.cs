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

    public override void Start()
    {
        _RenderTexture = new RenderTexture(1920, 1080, 24, "ScreenMemory");
        if (_Camera.Alive()) _Camera!.targetTexture = _RenderTexture;
        if (_RawImage.Alive()) _RawImage!.texture = _RenderTexture;
        if (_RawImageGift.Alive()) _RawImageGift!.enabled = _showRaw;
        if (_ImageGift.Alive()) _ImageGift!.enabled = !_showRaw;
    }

    public override void Update() => ModalWindow.FreeCursor();

    public override void OnDestroy() => _RenderTexture?.Release();

    public void _Close()
    {
        ModalWindow.LockCursorUnlessMobile();
        ModalWindow.CloseWithClick(gameObject);
    }
}
