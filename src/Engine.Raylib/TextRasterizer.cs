using SkiaSharp;

namespace Engine.Raylib;

/// <summary>
/// A shaped line drawn into white pixels whose alpha is the glyphs' coverage, ready to be tinted when drawn. The
/// pixels are the first <c>Width × Height × 4</c> bytes of <see cref="Rgba"/>, which the rasterizer reuses: they
/// hold until it draws the next line.
/// </summary>
internal readonly record struct LineBitmap(byte[] Rgba, int Width, int Height, int PadX, int PadY);

/// <summary>
/// Draws shaped lines with Skia, from the same font files the shaper read. The bitmap holds the line's box (1.2 ×
/// the size high) with room around it for marks and overhangs that reach outside the box. New lines appear while
/// playing (a counter ticking, a label reaching another size step), so the canvas, paint, fonts, glyph arrays and
/// pixel buffer are kept and reused: drawing a line allocates only Skia's text blob.
/// </summary>
internal sealed class TextRasterizer : IDisposable
{
    /// <summary>Baseline below the top of the line box, as a multiple of the size: glyphs sit in the box's middle.</summary>
    public const float Baseline = 0.9f;

    private readonly FontSet _fonts;
    private readonly SKFont?[] _faceFonts;
    private readonly SKPaint _paint = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKTextBlobBuilder _builder = new();
    private SKBitmap? _coverage;
    private SKCanvas? _canvas;
    private ushort[] _ids = new ushort[64];
    private SKPoint[] _points = new SKPoint[64];
    private byte[] _rgba = [];

    public TextRasterizer(FontSet fonts)
    {
        _fonts = fonts;
        _faceFonts = new SKFont?[fonts.Faces.Count];
    }

    public LineBitmap Draw(ShapedLine line, int size)
    {
        var padX = (int)MathF.Ceiling(size * 0.25f) + 1;
        var padY = (int)MathF.Ceiling(size * 0.5f);
        var width = Math.Max(1, (int)MathF.Ceiling(line.Width * size) + 2 * padX);
        var height = (int)MathF.Ceiling(FontTextMetrics.LineHeightFactor * size) + 2 * padY;
        var canvas = Canvas(width, height);
        // The canvas may be larger than this line: only the line's own rectangle is drawn and read.
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Clear(SKColors.Transparent);
        using (var blob = Blob(line, size, padX, padY + Baseline * size))
        {
            if (blob is not null) canvas.DrawText(blob, 0f, 0f, _paint);
        }
        canvas.Restore();
        return new LineBitmap(Whitened(width, height), width, height, padX, padY);
    }

    /// <summary>A canvas at least <paramref name="width"/> × <paramref name="height"/>, grown (never shrunk) as lines need.</summary>
    private SKCanvas Canvas(int width, int height)
    {
        if (_coverage is not null && _canvas is not null && _coverage.Width >= width && _coverage.Height >= height) return _canvas;
        var grownWidth = Math.Max(width, _coverage?.Width ?? 0);
        var grownHeight = Math.Max(height, _coverage?.Height ?? 0);
        _canvas?.Dispose();
        _coverage?.Dispose();
        _coverage = new SKBitmap(new SKImageInfo(grownWidth, grownHeight, SKColorType.Alpha8, SKAlphaType.Premul));
        _canvas = new SKCanvas(_coverage);
        return _canvas;
    }

    private SKTextBlob? Blob(ShapedLine line, int size, float left, float baseline)
    {
        var glyphs = line.Glyphs;
        if (glyphs.Length == 0) return null;
        if (_ids.Length < glyphs.Length)
        {
            _ids = new ushort[glyphs.Length];
            _points = new SKPoint[glyphs.Length];
        }
        for (var start = 0; start < glyphs.Length;)
        {
            var end = start + 1;
            while (end < glyphs.Length && glyphs[end].Face == glyphs[start].Face) end++;
            for (var i = start; i < end; i++)
            {
                _ids[i] = glyphs[i].Glyph;
                _points[i] = new SKPoint(left + glyphs[i].X * size, baseline - glyphs[i].Y * size);
            }
            _builder.AddPositionedRun(_ids.AsSpan(start, end - start), Font(glyphs[start].Face, size), _points.AsSpan(start, end - start));
            start = end;
        }
        return _builder.Build();
    }

    private SKFont Font(int face, int size)
    {
        var font = _faceFonts[face] ??= new SKFont(_fonts.Faces[face].Typeface)
        {
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            Hinting = SKFontHinting.None,
        };
        font.Size = size;
        return font;
    }

    private byte[] Whitened(int width, int height)
    {
        var coverage = _coverage!.GetPixelSpan();
        var rowBytes = _coverage.RowBytes;
        if (_rgba.Length < width * height * 4) _rgba = new byte[width * height * 4];
        var rgba = _rgba;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var o = (y * width + x) * 4;
                rgba[o] = rgba[o + 1] = rgba[o + 2] = 255;
                rgba[o + 3] = coverage[y * rowBytes + x];
            }
        }
        return rgba;
    }

    public void Dispose()
    {
        foreach (var font in _faceFonts) font?.Dispose();
        _builder.Dispose();
        _paint.Dispose();
        _canvas?.Dispose();
        _coverage?.Dispose();
    }
}
