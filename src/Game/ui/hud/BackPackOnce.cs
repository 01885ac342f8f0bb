/*
 * Links the backpack to its HUD button. Update and the button both lead to _ShowBackPack, which
 * keeps one panel at a time through _BackPack. Separately, each "updateBackPack" event reaches
 * _UpdatePoyas, which runs Pulse unless isAnimating shows that one is under way.
 */
using System.Collections;
using Engine.Input;
using Engine.UI;
using Game.Core;

namespace Game.UI;

/// <summary>The HUD's backpack button: opens the panel (button or Q) and pulses whenever the backpack changes.</summary>
public class BackPackOnce : Behaviour
{
    public const float PulseScale = 1.2f;
    public const float PulseStep = 0.3f;

    public Image? _image;
    /// <summary>The panel this button opened, while it lives.</summary>
    public GameObject? _BackPack;
    public bool isAnimating;

    public override void Start() => EventManager.StartListening("updateBackPack", _UpdatePoyas);

    public override void Update()
    {
        // Q counts only while no window is listed as open, and on release.
        if (Velmora._openedWindows.Count == 0 && Input.GetKeyUp(KeyCode.Q)) _ShowBackPack();
    }

    public void _ShowBackPack()
    {
        if (_BackPack.Alive()) return;
        PrefabS._LoadAsync(BackPack.ClickSound, transform.position, Quaternion.Identity);
        var template = PrefabS._Load(BackPack.PanelTemplate);
        if (template is null)
        {
            Log.Error($"No template \"{BackPack.PanelTemplate}\"", this);
            return;
        }
        _BackPack = Instantiate(template);
    }

    public void _UpdatePoyas(object? _)
    {
        // Changes during a pulse are dropped, not queued, so two pulses never scale the image
        // together.
        if (!isAnimating) StartCoroutine(Pulse());
    }

    private IEnumerator Pulse()
    {
        isAnimating = true;
        // Four legs of 0.3 s: up, down, up, down, about 1.2 s in all.
        foreach (var target in new[] { PulseScale, 1f, PulseScale, 1f }) yield return ScaleTo(target, PulseStep);
        isAnimating = false;
    }

    private IEnumerator ScaleTo(float target, float duration)
    {
        if (_image is null) yield break;
        var image = _image.transform;
        var start = image.localScale;
        var end = new Vector3(target, target, target);
        for (var elapsed = 0f; elapsed < duration; )
        {
            elapsed += Time.deltaTime;
            // Clamping stops a long frame from overshooting; from 1 to 1.2, 0.15 s in gives 1.1.
            image.localScale = start + (end - start) * Math.Clamp(elapsed / duration, 0f, 1f);
            yield return null;
        }
        image.localScale = end;
    }
}
