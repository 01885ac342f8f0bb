using HarfBuzzSharp;
using SkiaSharp;

namespace Engine.Raylib;

/// <summary>One font file, opened twice over the same bytes: by HarfBuzz to shape and by Skia to draw the glyphs it chose.</summary>
internal sealed class FontFace : IDisposable
{
    private readonly Blob _blob;
    private readonly Face _face;

    public FontFace(string path)
    {
        Path = path;
        _blob = Blob.FromFile(path);
        _face = new Face(_blob, 0);
        Shaper = new HarfBuzzSharp.Font(_face);
        UnitsPerEm = _face.UnitsPerEm;
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"'{path}' is not a font Skia can read");
    }

    public string Path { get; }

    public HarfBuzzSharp.Font Shaper { get; }

    public SKTypeface Typeface { get; }

    public int UnitsPerEm { get; }

    public bool Has(int codepoint) => Shaper.TryGetGlyph((uint)codepoint, out _);

    public void Dispose()
    {
        Typeface.Dispose();
        Shaper.Dispose();
        _face.Dispose();
        _blob.Dispose();
    }
}
