using Engine.UI;
using Game.Core;

namespace Game.UI;

/// <summary>A note window: shows its whole text at once and pauses the game until its close button is pressed.</summary>
public class MessageBook : Behaviour
{
    /// <summary>The open note, if any.</summary>
    public static MessageBook? instance;

    /// <summary>Hand-over text: set just before the template is instantiated; the new note copies it.</summary>
    public static string _SendText = "";

    public Text? _textTmp;
    public Image? _Ico;

    private string _text = "";

    public override void Awake() => _text = _SendText ?? "";

    public override void Start()
    {
        instance = this;
        Velmora._openedWindows.Add(gameObject);
        if (_textTmp.Alive()) _textTmp!.text = _text;
    }

    public override void Update()
    {
        ModalWindow.FreeCursor();
        Velmora._GamePause = true;
        Velmora._ClickUiTime = Time.time;
    }

    public void _Close() => ModalWindow.CloseAndResume(gameObject);

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
        ModalWindow.Forget(gameObject);
    }
}
