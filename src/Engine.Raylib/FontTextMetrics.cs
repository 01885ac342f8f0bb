using Engine.UI;

namespace Engine.Raylib;

/// <summary>
/// Text metrics from the shaper the window draws with, so UI layout and 3D text bounds measure what is drawn: a
/// line's width is its shaped width, and wrapping breaks only between the shaper's clusters. Shaped lines are kept
/// by text (widths scale with the size), so measuring a label again every frame costs a lookup.
/// </summary>
internal sealed class FontTextMetrics : ITextMetrics
{
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public const float LineHeightFactor = 1.2f;

    /// <summary>Past this many different texts the cache starts over, so typed or counting texts cannot grow it without end.</summary>
    private const int MaxCachedLines = 8192;

    private readonly TextShaper _shaper;
    private readonly Dictionary<string, ShapedLine> _lines = new();

    public FontTextMetrics(TextShaper shaper) => _shaper = shaper;

    public TextShaper Shaper => _shaper;

    public float LineHeight(float fontSize) => fontSize * LineHeightFactor;

    public float Width(string text, float fontSize) => text.Length == 0 ? 0f : Shaped(text).Width * fontSize;

    public void ClusterEnds(string text, List<int> ends)
    {
        ends.Clear();
        if (text.Length > 0) ends.AddRange(Shaped(text).ClusterEnds);
    }

    /// <summary>Counts the times every shaped line was dropped, so whoever keeps drawings of them knows to drop those too.</summary>
    public int Generation { get; private set; }

    /// <summary>The line shaped at a font size of 1, in the glyph forms of <see cref="TextMetrics.Language"/>.</summary>
    public ShapedLine Shaped(string text)
    {
        if (_shaper.Language != TextMetrics.Language)
        {
            _shaper.Language = TextMetrics.Language;
            _lines.Clear();
            Generation++;
        }
        if (_lines.TryGetValue(text, out var line)) return line;
        if (_lines.Count >= MaxCachedLines) _lines.Clear();
        line = _shaper.Shape(text);
        _lines[text] = line;
        return line;
    }
}
