/*
 * Checks line breaking, best-fit sizing, scaling and the preferred sizes of the Text component.
 * The first three call TextLayout.Layout directly with a settings object, while the last goes
 * through a component on a canvas. The expected numbers rest on the fixed text metrics that the
 * UiTest constructor switches on, so a change to those metrics invalidates them.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class TextLayoutTests : UiTest
{
    // Fixed metrics at size 10: 'a' is 5.5 wide, a space 3, a line 12 high.
    public static TheoryData<string, float, float, HorizontalWrapMode, VerticalWrapMode, string[]> Breaking => new()
    {
        { "aaa aaa aaa", 40f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow, ["aaa aaa", "aaa"] },
        { "aaa aaa aaa", 40f, 100f, HorizontalWrapMode.Overflow, VerticalWrapMode.Overflow, ["aaa aaa aaa"] },
        { "aaaaaaaaaa", 20f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow, ["aaa", "aaa", "aaa", "a"] },
        { "ab\ncd\r\nef", 100f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow, ["ab", "cd", "ef"] },
        { "aaa aaa aaa aaa", 40f, 23f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, ["aaa aaa"] },
        { "aaa aaa aaa aaa aaa", 40f, 36f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, ["aaa aaa", "aaa aaa", "aaa"] },
        { "aaa aaa aaa", 40f, 5f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, ["aaa aaa"] },
        { "", 40f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Truncate, [""] },
        // A letter and its combining accent are one cluster: a break never falls between them.
        { "e\u0301e\u0301e\u0301", 12f, 100f, HorizontalWrapMode.Wrap, VerticalWrapMode.Overflow, ["e\u0301", "e\u0301", "e\u0301"] },
    };

    /// <summary>
    /// At width 40 "aaa aaa" takes 6 x 5.5 + 3 = 36 and a third word would make 55.5, so it wraps.
    /// At width 20 three letters take 16.5 and four take 22, hence the groups of three. Truncate
    /// keeps the lines that fit whole: height 23 holds one line, 36 exactly three, and 5 still
    /// keeps the first. Empty text gives one empty line.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaking))]
    public void Lines_break_at_spaces_between_clusters_of_long_words_and_at_line_feeds(
        string text, float width, float height, HorizontalWrapMode wrap, VerticalWrapMode vertical, string[] expected)
    {
        var result = TextLayout.Layout(text, new TextLayoutSettings
        {
            FontSize = 10f,
            Width = width,
            Height = height,
            HorizontalOverflow = wrap,
            VerticalOverflow = vertical,
        });
        Assert.Equal(expected, result.Lines);
    }

    // "aaaa aaaa" is 4.7 x size wide on one line, each word 2.2 x size; lines are 1.2 x size high.
    [Theory]
    [InlineData(100f, 20f, HorizontalWrapMode.Wrap, 16)]
    [InlineData(60f, 100f, HorizontalWrapMode.Wrap, 27)]
    [InlineData(60f, 100f, HorizontalWrapMode.Overflow, 12)]
    [InlineData(10f, 10f, HorizontalWrapMode.Wrap, 10)]
    [InlineData(1000f, 1000f, HorizontalWrapMode.Wrap, 40)]
    public void Best_fit_picks_the_largest_whole_size_that_fits_without_splitting_words(
        float width, float height, HorizontalWrapMode wrap, int expected)
    {
        // In 100 x 20 one line allows 100 / 4.7 = 21.2 by width but 20 / 1.2 = 16.7 by height, so
        // 16. In 60 x 100 wrapping is limited by a word, 60 / 2.2 = 27.3, and overflow by the
        // whole line, 60 / 4.7 = 12.8. The last two cases end at MinSize and MaxSize.
        var result = TextLayout.Layout("aaaa aaaa", new TextLayoutSettings
        {
            Width = width,
            Height = height,
            HorizontalOverflow = wrap,
            BestFit = true,
            MinSize = 10,
            MaxSize = 40,
        });
        Assert.Equal(expected, result.FontSize, 3);
    }

    [Fact]
    public void Scaled_layout_breaks_the_same_lines_at_the_drawn_size_and_reports_it_in_pixels()
    {
        // Width is given before scaling: at size 20 "aaa aaa" is 72 wide against 40 x 2 = 80, so
        // the breaks match those at size 10.
        var settings = new TextLayoutSettings { FontSize = 10f, Width = 40f, Height = 100f, LineSpacing = 1.5f, Scale = 2f };
        var result = TextLayout.Layout("aaa aaa aaa", settings);
        Assert.Equal(["aaa aaa", "aaa"], result.Lines);
        Assert.Equal(20f, result.FontSize);
        // Two lines at size 20: a 24-high line and a 36 step to the second.
        Assert.Equal(new Vector2(72f, 60f), result.Size);
    }

    [Fact]
    public void A_text_component_reports_preferred_sizes_in_canvas_units()
    {
        var canvas = MakeCanvas();
        var text = MakeRect("t", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(40f, 10f)).gameObject.AddComponent<Text>();
        text.fontSize = 10;
        text.text = "aaa aaa aaa";
        // Preferred width is that of the unwrapped text, though the rectangle is only 40 wide.
        Assert.Equal(16.5f * 3f + 6f, text.preferredWidth, 3);
        // Preferred height wraps at the actual width of 40, giving two 12-high lines, and ignores
        // the rectangle's height of 10.
        Assert.Equal(24f, text.preferredHeight, 3);
        // The layout itself is cut to the 10-high rectangle, where only the first line survives.
        Assert.Equal(["aaa aaa"], text.GetLayout().Lines);
    }
}
