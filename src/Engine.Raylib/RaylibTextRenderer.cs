using Engine.Core;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// All text the window shows is drawn here, with the bundled font (Latin, Latin Extended, Greek and Cyrillic).
/// Characters are placed one by one by the same advances <see cref="Metrics"/> reports, so what the UI measured and
/// wrapped is exactly what appears. Positions are the top-left corner of a line in Raylib's screen space (y down).
/// </summary>
internal sealed class RaylibTextRenderer : IDisposable
{
    public const string FontFile = "assets/fonts/DejaVuSans.ttf";
    private const int BaseSize = 48;

    private readonly Font _font;
    private readonly bool _ownsFont;

    public RaylibTextRenderer()
    {
        var path = Path.Combine(AppContext.BaseDirectory, FontFile);
        if (File.Exists(path))
        {
            var codepoints = Codepoints();
            _font = LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            _ownsFont = IsFontValid(_font);
        }
        if (!_ownsFont)
        {
            Log.Warning($"font '{path}' could not be loaded; text falls back to the built-in font");
            _font = GetFontDefault();
        }
        else
        {
            var texture = _font.Texture;
            GenTextureMipmaps(ref texture);
            SetTextureFilter(texture, TextureFilter.Trilinear);
        }
        Metrics = new FontTextMetrics(_font);
    }

    public FontTextMetrics Metrics { get; }

    private static int[] Codepoints()
    {
        var list = new List<int>();
        void Range(int from, int to)
        {
            for (var c = from; c <= to; c++) list.Add(c);
        }
        Range(0x20, 0x7E);   // ASCII
        Range(0xA0, 0xFF);   // Latin-1
        Range(0x100, 0x24F); // Latin Extended-A and -B
        Range(0x370, 0x3FF); // Greek
        Range(0x400, 0x487); // Cyrillic, without the two enclosing signs that are wider than any line
        Range(0x48A, 0x4FF);
        Range(0x2010, 0x2027); // dashes, quotes, ellipsis
        list.Add(0x20AC);    // euro sign
        return list.ToArray();
    }

    /// <summary>Draws one line with the top-left corner of its line box at <paramref name="topLeft"/>; the glyphs sit in the box's middle.</summary>
    public void DrawLine(string text, Vector2 topLeft, float fontSize, RlColor color)
    {
        var scale = fontSize / _font.BaseSize;
        var x = topLeft.X;
        var y = topLeft.Y + (Metrics.LineHeight(fontSize) - fontSize) * 0.5f;
        foreach (var rune in text.EnumerateRunes())
        {
            var codepoint = rune.Value;
            if (codepoint != ' ' && codepoint != '\t') DrawTextCodepoint(_font, codepoint, new Vector2(x, y), fontSize, color);
            x += Metrics.AdvanceOf(codepoint) * scale;
        }
    }

    /// <summary>Draws one line turned by <paramref name="degrees"/> clockwise about <paramref name="pivot"/> (screen space, y down).</summary>
    public void DrawLine(string text, Vector2 topLeft, float fontSize, RlColor color, Vector2 pivot, float degrees)
    {
        if (degrees == 0f)
        {
            DrawLine(text, topLeft, fontSize, color);
            return;
        }
        Rlgl.PushMatrix();
        Rlgl.Translatef(pivot.X, pivot.Y, 0f);
        Rlgl.Rotatef(degrees, 0f, 0f, 1f);
        DrawLine(text, topLeft - pivot, fontSize, color);
        Rlgl.PopMatrix();
    }

    public void Dispose()
    {
        if (_ownsFont) UnloadFont(_font);
    }
}
