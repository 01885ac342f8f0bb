using System.Collections;
using Engine.Rendering;

namespace Game.UI;

/// <summary>
/// Fits a 3D label to <see cref="_MaxWidth"/>: measures the text as given, on one line at the label's own size, then
/// wraps it into as many lines as that width needs and lowers the font size by <see cref="_stepFont"/> per line.
/// A fit runs 0.3 s after it is asked for; texts handed in meanwhile are ignored.
/// </summary>
public class Message3dCorrect : Behaviour
{
    public TextMesh? _TextMesh;
    public float _MaxWidth = 1f;
    public int _stepFont = 3;
    /// <summary>Which axis of the rendered box is the label's width (the last one set wins).</summary>
    public bool _X;
    public bool _Y;
    public bool _Z;
    public bool _Debug;
    public MeshRenderer? _MeshRenderer;
    /// <summary>The label's font size before any fit.</summary>
    public int _FontSize;
    /// <summary>A fit is pending.</summary>
    public bool _isProcess;
    /// <summary>Lines of the last fit; -1 until the first one.</summary>
    public int _Stroke = -1;

    private const float FitDelay = 0.3f;
    private const int SmallestFontSize = 1;

    // The text as given and the text this label last wrote: a fit always starts again from the given text, so
    // fitting twice never wraps a wrapped text or measures it at an already reduced size.
    private string _sourceText = "";
    private string? _writtenText;
    private Coroutine? _pass;

    public override void Start()
    {
        if (!_TextMesh.Alive()) return;
        _MeshRenderer = _TextMesh!.GetComponent<MeshRenderer>();
        _FontSize = (int)_TextMesh.EffectiveFontSize;
        _ChangeRender();
    }

    /// <summary>Asks for a fit of whatever text the label shows now (translators call it after changing the text).</summary>
    public void _ChangeRender()
    {
        if (_isProcess) return;
        _isProcess = true;
        StartPass();
    }

    // Hiding the label stops a pending fit; it runs when the label is shown again, so the label never stays deaf
    // to new texts.
    public override void OnEnable()
    {
        if (_isProcess) StartPass();
    }

    private void StartPass()
    {
        StopCoroutine(_pass);
        _pass = isActiveAndEnabled ? StartCoroutine(Fit()) : null;
    }

    /// <summary>Shows a new text, wrapped at once like the last fit, and asks for a fit; ignored while a fit is pending.</summary>
    public void _SetText(string _TextT)
    {
        if (_isProcess || !_TextMesh.Alive()) return;
        _sourceText = _TextT ?? "";
        _writtenText = _Stroke != -1 ? ReplaceSpacesWithNewlines(_sourceText, _Stroke) : _sourceText;
        _TextMesh!.text = _writtenText;
        _ChangeRender();
    }

    public string ReplaceSpacesWithNewlines(string input, int numNewlines) => Message3DV2.ReplaceSpacesWithNewlines(input, numNewlines);

    private IEnumerator Fit()
    {
        yield return new WaitForSeconds(FitDelay);
        _isProcess = false;
        if (!_TextMesh.Alive()) yield break;
        var label = _TextMesh!;
        if (label.text != _writtenText) _sourceText = label.text;
        label.text = _sourceText;
        label.fontSize = _FontSize;

        var size = MeasuredWidth();
        if (_MaxWidth <= 0f || !float.IsFinite(_MaxWidth) || !float.IsFinite(size))
        {
            Log.Warning($"3D label '{name}' cannot be fitted: width {size} into {_MaxWidth}", this);
            _writtenText = _sourceText;
            yield break;
        }
        _Stroke = (int)Math.Min(Math.Ceiling(size / _MaxWidth), int.MaxValue);
        if (_Debug) Log.Info($"{size} / {_MaxWidth} = {_Stroke}", this);
        label.fontSize = (int)Math.Max(SmallestFontSize, _FontSize - (long)_stepFont * _Stroke);
        // Nothing to wrap in an empty label; wrapping it would only add an empty line.
        _writtenText = _sourceText.Length == 0 ? _sourceText : ReplaceSpacesWithNewlines(_sourceText, _Stroke);
        label.text = _writtenText;
    }

    private float MeasuredWidth()
    {
        var extents = (_MeshRenderer.Alive() ? _MeshRenderer!.bounds : _TextMesh!.bounds).extents;
        var size = 0f;
        if (_X) size = extents.X * 2f;
        if (_Y) size = extents.Y * 2f;
        if (_Z) size = extents.Z * 2f;
        return size;
    }
}
