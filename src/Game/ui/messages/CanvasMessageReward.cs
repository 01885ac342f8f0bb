using Engine.Rendering;
using Engine.UI;
using Game.Ads;
using Game.Core;

namespace Game.UI;

/// <summary>
/// The reward window: its text, an icon and a live picture of the reward drawn by its own camera. It pauses the game
/// until its close button is pressed.
/// </summary>
public class CanvasMessageReward : Behaviour
{
    /// <summary>Hand-over text: set just before the template is instantiated; the new window copies it.</summary>
    public static string _SendText = "";

    public Text? _textTmp;
    public Image? _Ico;
    /// <summary>Draws the reward object for the picture.</summary>
    public Camera? _Camera;
    public RenderTexture? _RenderTexture;
    public RawImage? _RawImage;

    private string _text = "";

    public override void Awake() => _text = _SendText ?? "";

    public override void Start()
    {
        if (_textTmp.Alive()) _textTmp!.text = _text;
        _RenderTexture = new RenderTexture(1920, 1080, 24, "ScreenMemory");
        if (_Camera.Alive()) _Camera!.targetTexture = _RenderTexture;
        if (_RawImage.Alive()) _RawImage!.texture = _RenderTexture;
    }

    public override void Update()
    {
        ModalWindow.FreeCursor();
        Velmora._GamePause = true;
    }

    public void _Close()
    {
        if (CanvasReward.instance.Alive()) CanvasReward.instance!._Close();
        ModalWindow.CloseWithClick(gameObject);
    }

    public override void OnDestroy()
    {
        ModalWindow.Resume();
        // Every window makes its own full-screen target; keeping it after the window is gone would leak one per reward.
        _RenderTexture?.Release();
    }
}
