using SkiaSharp;

namespace Engine.Raylib;

/// <summary>A shaped line drawn into white pixels whose alpha is the glyphs' coverage, ready to be tinted when drawn.</summary>
internal readonly record struct LineBitmap(byte[] Rgba, int Width, int Height, int PadX, int PadY);

/// <summary>
/// Draws shaped lines with Skia, from the same font files the shaper read. The bitmap holds the line's box (1.2 ×
/// the size high) with room around it for marks and overhangs that reach outside the box.
/// </summary>
internal static class TextRasterizer
{
    /// <summary>Baseline below the top of the line box, as a multiple of the size: glyphs sit in the box's middle.</summary>
    public const float Baseline = 0.9f;

    public static LineBitmap Draw(ShapedLine line, FontSet fonts, int size)
    {
        var padX = (int)MathF.Ceiling(size * 0.25f) + 1;
        var padY = (int)MathF.Ceiling(size * 0.5f);
        var width = Math.Max(1, (int)MathF.Ceiling(line.Width * size) + 2 * padX);
        var height = (int)MathF.Ceiling(FontTextMetrics.LineHeightFactor * size) + 2 * padY;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            using var blob = Blob(line, fonts, size, padX, padY + Baseline * size);
            if (blob is not null) canvas.DrawText(blob, 0f, 0f, paint);
        }
        return new LineBitmap(Whitened(bitmap, width, height), width, height, padX, padY);
    }

    private static SKTextBlob? Blob(ShapedLine line, FontSet fonts, int size, float left, float baseline)
    {
        var glyphs = line.Glyphs;
        if (glyphs.Length == 0) return null;
        using var builder = new SKTextBlobBuilder();
        for (var start = 0; start < glyphs.Length;)
        {
            var end = start + 1;
            while (end < glyphs.Length && glyphs[end].Face == glyphs[start].Face) end++;
            var ids = new ushort[end - start];
            var points = new SKPoint[end - start];
            for (var i = start; i < end; i++)
            {
                ids[i - start] = glyphs[i].Glyph;
                points[i - start] = new SKPoint(left + glyphs[i].X * size, baseline - glyphs[i].Y * size);
            }
            using var font = new SKFont(fonts.Faces[glyphs[start].Face].Typeface, size)
            {
                Edging = SKFontEdging.Antialias,
                Subpixel = true,
                Hinting = SKFontHinting.None,
            };
            builder.AddPositionedRun(ids, font, points);
            start = end;
        }
        return builder.Build();
    }

    private static byte[] Whitened(SKBitmap bitmap, int width, int height)
    {
        var coverage = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        var rgba = new byte[width * height * 4];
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
}
