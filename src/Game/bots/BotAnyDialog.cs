using System.Collections;
using Game.I18n;
using Game.UI;

namespace Game.Bots;

/// <summary>
/// Lets a bot say its line now and then in a floating text above its head; a scripted dialog in progress silences it.
/// </summary>
public class BotAnyDialog : Behaviour
{
    public const string SpeechTemplate = "Engine/UI3D/Message3DV2";
    public const float RandomInterval = -1f;
    private static readonly Vector3 SpeechOffset = new(0f, 2f, 0f);

    public int _IDtranslate;
    public float _Interval = RandomInterval;
    public float _TimerDestroy = 5f;
    public bool _snowOnce;
    public GameObject? _turnTarget;
    public float _timer;

    public override void Start()
    {
        _timer = NextWait();
        StartCoroutine(_ShowDialog());
    }

    public IEnumerator _ShowDialog()
    {
        yield return new WaitForSeconds(_timer);
        if (!Dialogs._isShowDialog) Say();
        if (_snowOnce) yield break;
        _timer = NextWait();
        StartCoroutine(_ShowDialog());
    }

    // Without a set interval a bot speaks every 40 to 69 whole seconds, so that bots placed together do not talk in chorus.
    private float NextWait() => _Interval == RandomInterval ? Rng.Range(40, 70) : _Interval;

    private void Say()
    {
        var template = Resources.Load(SpeechTemplate);
        if (template is null)
        {
            Log.Error($"No speech text template at {SpeechTemplate}", this);
            return;
        }
        var speech = Instantiate(template).GetComponent<Message3DV2>();
        if (speech is null) return;
        speech._text = Translate.Text(_IDtranslate);
        speech._TimerDestroy = _TimerDestroy;
        speech._turnTarget = _turnTarget;
        speech.transform.SetParent(transform, false);
        speech.transform.localPosition = SpeechOffset;
    }
}
