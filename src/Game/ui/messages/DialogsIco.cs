using System.Collections;
using Engine.UI;

namespace Game.UI;

/// <summary>The HUD icon that opens the chat and dialog history; it can swell a few times to draw the eye.</summary>
public class DialogsIco : Behaviour
{
    public const string HistoryTemplate = "UI/CanvasDialogsHistory";

    public static DialogsIco? instance;

    public Image? _image;
    public GameObject? _DialogsHistory;
    public float scaleFactor = 1.5f;
    public float changeInterval = 0.3f;
    public float totalTime = 2.4f;

    private Coroutine? _pulse;

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void _CLick() => _DialogsHistory = IconWindow.OpenWhenBuilt(_DialogsHistory, HistoryTemplate, this, "The dialog history");

    public void _changeSize()
    {
        // A new pulse replaces a running one rather than fighting it over the scale.
        if (_pulse is not null) StopCoroutine(_pulse);
        _pulse = StartCoroutine(ChangeSizeOverTime());
    }

    /// <summary>How far the swell is at <paramref name="t"/>: up from 0 to 1 over one interval, back down over the next.</summary>
    public float PulseAt(float t)
    {
        if (changeInterval <= 0f) return 0f;
        var phase = t % (2f * changeInterval) / changeInterval;
        return phase <= 1f ? phase : 2f - phase;
    }

    private IEnumerator ChangeSizeOverTime()
    {
        var t = 0f;
        while (t < totalTime)
        {
            SetScale(1f + (scaleFactor - 1f) * PulseAt(t));
            yield return null;
            t += Time.deltaTime;
        }
        SetScale(1f);
        _pulse = null;
    }

    private void SetScale(float scale)
    {
        var target = _image.Alive() ? _image!.transform : transform;
        target.localScale = new Vector3(scale, scale, 1f);
    }
}
