using System.Collections;
using Engine.UI;

namespace Game.UI;

/// <summary>
/// A timed toast or a dialog speech bubble: types its text one character at a time, stays <see cref="_TimeLeft"/>
/// seconds, then its image flies up for a second and the message removes itself. It runs through the game pause.
/// </summary>
public class Message : Behaviour
{
    /// <summary>Hand-over text: set just before the template is instantiated; each new message copies it.</summary>
    public static string _SendText = "";

    public Text? _textTmp;
    public Image? _Ico;
    /// <summary>The part of the message that flies away once its time is up.</summary>
    public GameObject? _Image;
    public float _TimeLeft;
    /// <summary>0 while shown, 1 once leaving.</summary>
    public int _State;
    public string _currentText = "";
    public int _currentIndex;
    public float _letterAppearDelay = 0.005f;
    public float _timer;

    /// <summary>Canvas units per second the image rises while the message leaves.</summary>
    private const float FlySpeed = 400f;

    private string _fullText = "";

    public override void Awake()
    {
        // Copied at creation, so messages made in the same frame each keep their own text.
        _fullText = _SendText ?? "";
        Log.Info($"message: {_fullText}");
        Show("");
    }

    public override void Update()
    {
        var dt = Time.deltaTime;
        if (Typewriter.Step(_fullText, ref _currentText, ref _currentIndex, ref _timer, _letterAppearDelay, dt)) Show(_currentText);

        _TimeLeft -= dt;
        if (_TimeLeft <= 0f && _State == 0)
        {
            _State = 1;
            StartCoroutine(DestroyMessage());
        }
        if (_State == 1 && _Image.Alive()) _Image!.transform.localPosition += new Vector3(0f, FlySpeed * dt, 0f);
    }

    private IEnumerator DestroyMessage()
    {
        yield return new WaitForSeconds(1f);
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    private void Show(string text)
    {
        if (_textTmp.Alive()) _textTmp!.text = text;
    }
}
