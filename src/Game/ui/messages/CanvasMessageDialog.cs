using Engine.Rendering;
using Engine.UI;
using Game.Core;

namespace Game.UI;

/// <summary>
/// A speech bubble that follows a speaking character on the screen: it types its text with voice blips, hides while
/// the character is behind the camera and removes itself after <see cref="_TimerDestroy"/> seconds of unpaused play.
/// </summary>
public class CanvasMessageDialog : Behaviour
{
    public const string Template = "Dialogs/CanvasMessageDialog";
    /// <summary>Seconds between the voice blips of the bubble.</summary>
    public const float VoiceStep = 0.1f;

    public GameObject? _target;
    public Vector3 _targetSm;
    public RectTransform? uiElement;
    public string _SendText = "";
    public float _TimerDestroy = 5f;
    public Text? _textTmp;
    public Camera? _mainCamera;
    public CanvasGroup? canvasGroup;
    public string _currentText = "";
    public int _currentIndex;
    public float _letterAppearDelay = 0.005f;
    public float _timer;

    public override void Start()
    {
        Show("");
        if (uiElement is not null)
            canvasGroup = uiElement.gameObject.GetComponent<CanvasGroup>() ?? uiElement.gameObject.AddComponent<CanvasGroup>();
        DialogVoice.Start(this, _SendText, VoiceStep);
    }

    public override void Update()
    {
        Follow();
        var dt = Time.deltaTime;
        if (Typewriter.Step(_SendText, ref _currentText, ref _currentIndex, ref _timer, _letterAppearDelay, dt)) Show(_currentText);
        if (Velmora._GamePause) return;
        _TimerDestroy -= dt;
        if (_TimerDestroy > 0f) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    private void Follow()
    {
        if (!_target.Alive() || !_mainCamera.Alive() || uiElement is null) return;
        var point = _mainCamera!.WorldToScreenPoint(_target!.transform.position + _targetSm);
        var inFront = point.Z > 0f;
        if (inFront && uiElement.parentRect?.ScreenToLocal(new Vector2(point.X, point.Y)) is { } local)
            uiElement.anchoredPosition = local;
        if (canvasGroup is not null) canvasGroup.alpha = inFront ? 1f : 0f;
    }

    private void Show(string text)
    {
        if (_textTmp.Alive()) _textTmp!.text = text;
    }
}
