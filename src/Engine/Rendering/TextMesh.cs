using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Text standing in the world. It lies in the object's XY plane, reads along +X and faces the -Z side (like a quad),
/// or turns to face each camera when <see cref="billboard"/> is set. One pixel of font size is a tenth of
/// <see cref="characterSize"/> world units; sizes come from <see cref="TextMetrics.Current"/>, so headless code
/// measures exactly what the window draws.
/// </summary>
public sealed class TextMesh : Behaviour
{
    /// <summary>The font size used when <see cref="fontSize"/> is 0.</summary>
    public const int DefaultFontSize = 13;

    /// <summary>World units per pixel of font size at a character size of 1.</summary>
    public const float UnitsPerFontPixel = 0.1f;

    public string text { get; set; } = "";
    public int fontSize { get; set; }
    public float characterSize { get; set; } = 1f;
    public TextAnchor anchor { get; set; } = TextAnchor.UpperLeft;
    public TextAlignment alignment { get; set; } = TextAlignment.Left;
    public Color color { get; set; } = Color.white;
    public float lineSpacing { get; set; } = 1f;
    /// <summary>Turn to face the camera that draws it instead of following the object's rotation.</summary>
    public bool billboard { get; set; }

    private (string Text, float Size, float Spacing, TextAnchor Anchor, TextAlignment Alignment, ITextMetrics Metrics, TextMeshLayout Result)? _layout;

    public override void OnEnable() => RenderWorld.Of(this).Texts.Add(this);

    public override void OnDisable() => RenderWorld.Of(this).Texts.Remove(this);

    /// <summary>The font size that is drawn: <see cref="fontSize"/>, or the default when it is 0 or less.</summary>
    public float EffectiveFontSize => fontSize > 0 ? fontSize : DefaultFontSize;

    /// <summary>World units per font pixel in the object's own space (before its scale).</summary>
    public float UnitsPerPixel => characterSize * UnitsPerFontPixel;

    /// <summary>
    /// The text's lines laid out in its own plane, in font pixels, with the anchor at the origin and y up. Kept until
    /// something it depends on changes, as every camera asks for it every frame.
    /// </summary>
    public TextMeshLayout Layout()
    {
        var metrics = TextMetrics.Current;
        var size = EffectiveFontSize;
        if (_layout is { } c && ReferenceEquals(c.Text, text) && c.Size == size && c.Spacing == lineSpacing && c.Anchor == anchor &&
            c.Alignment == alignment && ReferenceEquals(c.Metrics, metrics)) return c.Result;
        var result = Build(metrics, size);
        _layout = (text, size, lineSpacing, anchor, alignment, metrics, result);
        return result;
    }

    private TextMeshLayout Build(ITextMetrics metrics, float size)
    {
        var lines = text.Split('\n');
        var lineHeight = metrics.LineHeight(size) * lineSpacing;
        var widths = new float[lines.Length];
        var blockWidth = 0f;
        for (var i = 0; i < lines.Length; i++)
        {
            widths[i] = metrics.Measure(lines[i], size).X;
            blockWidth = MathF.Max(blockWidth, widths[i]);
        }
        var blockHeight = lines.Length * lineHeight;
        var column = (int)anchor % 3;
        var row = (int)anchor / 3;
        var left = -blockWidth * column * 0.5f;
        var top = blockHeight * row * 0.5f;
        var placed = new TextMeshLine[lines.Length];
        for (var i = 0; i < lines.Length; i++)
        {
            var x = alignment switch
            {
                TextAlignment.Center => left + (blockWidth - widths[i]) * 0.5f,
                TextAlignment.Right => left + blockWidth - widths[i],
                _ => left,
            };
            placed[i] = new TextMeshLine(lines[i], new Vector2(x, top - i * lineHeight), widths[i]);
        }
        return new TextMeshLayout(placed, Rect.MinMax(left, top - blockHeight, left + blockWidth, top), size, lineHeight);
    }

    /// <summary>The box around the text in the object's own space (flat: no depth).</summary>
    public Bounds localBounds
    {
        get
        {
            var r = Layout().Block;
            var k = UnitsPerPixel;
            return new Bounds(new Vector3(r.center * k, 0f), new Vector3(r.width * k, r.height * k, 0f));
        }
    }

    /// <summary>The world-space box around the text as the object's transform places it.</summary>
    public Bounds bounds => localBounds.Transformed(transform.localToWorldMatrix);
}
