using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// A text drawn in its rectangle. Lines are broken here (with <see cref="TextMetrics.Current"/>, at the size the text
/// is drawn) and handed to the backend, which only paints them.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    private string _text = "";
    private (TextLayoutSettings Settings, string Text, TextLayoutResult Result)? _cache;

    public Text() => color = new Color(0.196f, 0.196f, 0.196f);

    public string text
    {
        get => _text;
        // An equal string keeps the one held, so the layout kept for it still applies: HUD counters set their
        // text anew every frame.
        set
        {
            value ??= "";
            if (!string.Equals(_text, value, StringComparison.Ordinal)) _text = value;
        }
    }

    /// <summary>Font size in canvas units.</summary>
    public int fontSize { get; set; } = 14;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Ignores <see cref="fontSize"/> and uses the largest size between the limits that fits the rectangle.</summary>
    public bool resizeTextForBestFit { get; set; }

    public int resizeTextMinSize { get; set; } = 10;

    public int resizeTextMaxSize { get; set; } = 40;

    /// <summary>Distance between baselines as a multiple of the font's line height.</summary>
    public float lineSpacing { get; set; } = 1f;

    /// <summary>Width of the widest line without wrapping, in canvas units.</summary>
    public float preferredWidth => TextLayout.PreferredWidth(_text, fontSize);

    /// <summary>Height of the text wrapped to the current width (nothing dropped), in canvas units.</summary>
    public float preferredHeight => Layout(1f, truncate: false).Size.Y;

    /// <summary>Set by an input field while it has the keyboard: a blinking caret is drawn after the text.</summary>
    internal bool ShowCaret { get; set; }

    /// <summary>The lines as they are drawn at the current size, measured in canvas units.</summary>
    public TextLayoutResult GetLayout() => Layout(1f, truncate: true);

    internal override void Draw(List<UiDrawCommand> into, in UiElement element)
    {
        if (!TryPlace(element, out var placement)) return;
        var layout = Layout(placement.Scale.Y, truncate: true);
        var drawColor = DrawColor(element);
        into.Add(Command(UiDrawKind.Text, placement, drawColor, element) with
        {
            Text = _text,
            Lines = layout.Lines,
            FontSize = layout.FontSize,
            Alignment = alignment,
            LineSpacing = lineSpacing,
        });
        if (ShowCaret && Caret.Visible) into.Add(Caret.Command(placement, layout, alignment, drawColor, element.Clip));
    }

    private TextLayoutResult Layout(float scale, bool truncate)
    {
        var r = rectTransform.rect;
        var settings = new TextLayoutSettings
        {
            FontSize = fontSize,
            Width = r.width,
            Height = r.height,
            HorizontalOverflow = horizontalOverflow,
            VerticalOverflow = truncate ? verticalOverflow : VerticalWrapMode.Overflow,
            LineSpacing = lineSpacing,
            BestFit = resizeTextForBestFit,
            MinSize = resizeTextMinSize,
            MaxSize = resizeTextMaxSize,
            Scale = scale,
        };
        if (_cache is { } c && c.Settings == settings && ReferenceEquals(c.Text, _text)) return c.Result;
        var result = TextLayout.Layout(_text, settings);
        _cache = (settings, _text, result);
        return result;
    }
}
