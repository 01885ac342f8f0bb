/*
 * Checks line breaking, measured width and drawn ink against real shaped fonts, in scripts where
 * several characters join into one glyph. The constructor puts the fixture's metrics into the
 * static TextMetrics.Current, which TextLayout measures with, and Dispose puts the fixed metrics
 * back. xUnit does both around each test case, while the opened fonts are shared by them all.
 */
using Engine.UI;

namespace Engine.Raylib.Tests;

public sealed class WrappingTests : IClassFixture<ShippedFonts>, IDisposable
{
    private readonly ShippedFonts _fonts;

    public WrappingTests(ShippedFonts fonts)
    {
        _fonts = fonts;
        TextMetrics.Current = fonts.Metrics;
    }

    public void Dispose() => TextMetrics.UseFixed();

    // Words longer than the box are broken inside; every break must fall between clusters.
    public static TheoryData<string, float> LongWords => new()
    {
        { "क्षत्रियस्त्रीकृष्णाद्वितीयम्", 40f },
        { "क्षत्रियस्त्रीकृष्णाद्वितीयम्", 25f },
        { "प्रतिस्पर्धात्मकता", 30f },
        { "والمستشفيات", 30f },
        { "日本語のテキストを折り返す", 50f },
        { "Überraschungsgeschenk", 45f },
    };

    [Theory]
    [MemberData(nameof(LongWords))]
    public void Wrapping_a_word_wider_than_the_box_never_splits_a_cluster(string word, float width)
    {
        var lines = TextLayout.Layout(word, new TextLayoutSettings
        {
            FontSize = 20f,
            Width = width,
            Height = 1000f,
            HorizontalOverflow = HorizontalWrapMode.Wrap,
            VerticalOverflow = VerticalWrapMode.Overflow,
        }).Lines;

        Assert.True(lines.Count > 1, "the box is narrow enough to break the word");
        Assert.Equal(word, string.Concat(lines));
        // Cluster ends are offsets into the whole word, so the line lengths are summed to give
        // each break in the same units.
        var ends = _fonts.Metrics.Shaped(word).ClusterEnds;
        var at = 0;
        foreach (var line in lines)
        {
            at += line.Length;
            Assert.Contains(at, ends);
        }
    }

    [Fact]
    public void A_line_is_as_wide_as_its_shaped_glyphs_not_the_sum_of_its_letters_alone()
    {
        // The conjunct is one glyph, narrower than ka, virama and ssa side by side.
        var conjunct = TextLayout.Width("क्ष", 20f);
        var apart = TextLayout.Width("क", 20f) + TextLayout.Width("्", 20f) + TextLayout.Width("ष", 20f);
        Assert.True(conjunct < apart, $"{conjunct} < {apart}");
    }

    [Theory]
    [InlineData("Return to Game")]
    [InlineData("العودة إلى اللعبة")]
    [InlineData("खेल पर लौटें")]
    [InlineData("ゲームに戻る")]
    public void What_is_drawn_ends_where_the_measured_width_ends(string text)
    {
        // At this size the ink may start 3.2 pixels either side of the pad, and may stop 4.8
        // pixels short of the measured end or run 3.2 past it.
        const int size = 32;
        var line = _fonts.Metrics.Shaped(text);
        using var rasterizer = new TextRasterizer(_fonts.Fonts);
        var bitmap = rasterizer.Draw(line, size);
        var (left, right) = InkedColumns(bitmap);
        var measured = line.Width * size;
        // Side bearings leave a little room at either end, never more than a tenth of the size.
        Assert.InRange(left - bitmap.PadX, -size * 0.1f, size * 0.1f);
        Assert.InRange(right - (bitmap.PadX + measured), -size * 0.15f, size * 0.1f);
    }

    private static (int Left, int Right) InkedColumns(LineBitmap bitmap)
    {
        // A bitmap without ink returns these extremes, which fall far outside the ranges the
        // caller accepts.
        var left = int.MaxValue;
        var right = int.MinValue;
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // Four bytes a pixel with alpha last; faint edge pixels under 64 do not count as
                // ink.
                if (bitmap.Rgba[(y * bitmap.Width + x) * 4 + 3] < 64) continue;
                left = Math.Min(left, x);
                // One past the inked column, so that right is an edge comparable with a width.
                right = Math.Max(right, x + 1);
            }
        }
        return (left, right);
    }
}
