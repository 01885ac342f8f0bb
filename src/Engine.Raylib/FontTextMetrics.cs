using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Glyph advances of the loaded font, so UI layout and 3D text bounds measure what is drawn.</summary>
internal sealed class FontTextMetrics : ITextMetrics
{
    /// <summary>Distance between baselines as a multiple of the font size.</summary>
    public const float LineHeightFactor = 1.2f;

    private readonly Font _font;
    private readonly Dictionary<int, float> _advances = new();

    public FontTextMetrics(Font font) => _font = font;

    public float Advance(char c, float fontSize) => AdvanceOf(c) * fontSize / _font.BaseSize;

    public float LineHeight(float fontSize) => fontSize * LineHeightFactor;

    /// <summary>The advance of a character at the font's base size.</summary>
    public float AdvanceOf(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out var advance)) return advance;
        var glyph = GetGlyphInfo(_font, codepoint);
        var rec = GetGlyphAtlasRec(_font, codepoint);
        advance = glyph.AdvanceX != 0 ? glyph.AdvanceX : rec.Width + glyph.OffsetX;
        _advances[codepoint] = advance;
        return advance;
    }
}
