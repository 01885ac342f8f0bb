/*
 * Draws the same line with a fresh rasterizer and with a used one, and expects identical bytes;
 * the rows go from large to small, small to large and across scripts.
 */
namespace Engine.Raylib.Tests;

/// <summary>The rasterizer keeps its canvas and pixel buffer between lines: what it drew before must not show through.</summary>
public sealed class RasterizerReuseTests(ShippedFonts fonts) : IClassFixture<ShippedFonts>
{
    [Theory]
    [InlineData("PETS & ENEMIES", 48, "59", 20)]
    [InlineData("59", 20, "Return to Game", 64)]
    [InlineData("العودة إلى اللعبة", 40, "खेल पर लौटें", 30)]
    [InlineData("ゲームに戻る", 90, "Ä ॐ ع 戻", 12)]
    public void A_line_drawn_after_another_matches_the_line_drawn_alone(string before, int beforeSize, string text, int size)
    {
        using var alone = new TextRasterizer(fonts.Fonts);
        var expected = Pixels(alone.Draw(fonts.Metrics.Shaped(text), size));

        using var reused = new TextRasterizer(fonts.Fonts);
        reused.Draw(fonts.Metrics.Shaped(before), beforeSize);
        var bitmap = reused.Draw(fonts.Metrics.Shaped(text), size);

        Assert.Equal(expected, Pixels(bitmap));
        // Partly covered edge pixels prove that something was drawn, since two blank bitmaps would
        // also match.
        Assert.Contains(expected, b => b != 0 && b != 255);
    }

    /// <summary>
    /// Only the bitmap's own bytes are taken, because the kept buffer may be longer, and they are
    /// copied.
    /// </summary>
    private static byte[] Pixels(LineBitmap bitmap) => bitmap.Rgba.AsSpan(0, bitmap.Width * bitmap.Height * 4).ToArray();
}
