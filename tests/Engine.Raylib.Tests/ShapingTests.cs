/*
 * Shapes short lines with the shipped fonts and checks the glyphs, faces, positions and cluster
 * ends that come back. A glyph's Cluster is the index in the string where its text begins, which
 * is how the tests trace glyphs back to characters. The fonts and their shaper are shared by the
 * tests of the class, so a setting changed in one must be put back.
 */
using Engine.Core;

namespace Engine.Raylib.Tests;

public class ShapingTests(ShippedFonts fonts) : IClassFixture<ShippedFonts>
{
    // Letters that join on both sides take initial, medial and final forms inside a word; alone each is isolated.
    [Theory]
    [InlineData("بيت")]
    [InlineData("سلم")]
    [InlineData("عنب")]
    public void Arabic_letters_join_inside_a_word_and_read_right_to_left(string word)
    {
        var line = fonts.Shape(word);
        var arabic = fonts.FaceOf("NotoSansArabic-Regular.ttf");
        // One glyph per letter is expected, so the check of each letter's form below has no
        // ligature to deal with.
        Assert.Equal(word.Length, line.Glyphs.Length);
        Assert.All(line.Glyphs, g => Assert.Equal(arabic, g.Face));
        // Drawn left to right on screen, the glyphs run from the last letter to the first.
        Assert.Equal(Enumerable.Range(0, word.Length).Reverse(), line.Glyphs.Select(g => g.Cluster));
        foreach (var glyph in line.Glyphs)
        {
            // The cluster index picks the letter out of the word: in a three-letter word the first
            // glyph on screen has cluster 2, the last letter. Shaped alone, that letter takes its
            // isolated form, which must differ.
            var isolated = fonts.Shape(word[glyph.Cluster].ToString()).Glyphs.Single();
            Assert.NotEqual(isolated.Glyph, glyph.Glyph);
        }
    }

    [Fact]
    public void A_number_inside_an_Arabic_line_keeps_its_digits_left_to_right_and_stands_left_of_the_words()
    {
        const string text = "السعر 25";
        var line = fonts.Shape(text);
        // A dictionary needs unique keys, so this also fails if two glyphs share a cluster.
        var byCluster = line.Glyphs.ToDictionary(g => g.Cluster);
        var two = byCluster[text.IndexOf('2')];
        var five = byCluster[text.IndexOf('5')];
        Assert.True(two.X < five.X);
        // Cluster 0 is the first letter of the word and stands furthest right. The digits, at
        // indexes 6 and 7, must both lie to its left.
        Assert.True(five.X < byCluster[0].X, "the number is read after the word, so it stands to its left");
    }

    // Ka + virama + ssa is the conjunct "ksha"; a letter with its vowel sign is one cluster as well.
    [Theory]
    [InlineData("क्ष", new[] { 3 })]
    [InlineData("क्षमा", new[] { 3, 5 })]
    [InlineData("कि", new[] { 2 })]
    [InlineData("स्त्री", new[] { 6 })]
    public void Devanagari_conjuncts_and_vowel_signs_are_single_clusters(string text, int[] ends)
    {
        // Each end is the UTF-16 index just past a cluster. In the second row the conjunct takes
        // characters 0 to 2 and the letter with its vowel sign 3 and 4, giving 3 and 5.
        Assert.Equal(ends, fonts.Shape(text).ClusterEnds);
    }

    [Fact]
    public void The_ksha_conjunct_is_drawn_as_one_glyph_not_as_its_letters()
    {
        var line = fonts.Shape("क्ष");
        Assert.Single(line.Glyphs);
        // Rules out a single glyph that is merely the first letter with the rest dropped.
        Assert.NotEqual(fonts.Shape("क").Glyphs.Single().Glyph, line.Glyphs[0].Glyph);
    }

    [Theory]
    [InlineData("日本語のテキスト")]
    [InlineData("中文文本")]
    [InlineData("한국어 텍스트")]
    [InlineData("Привет, мир")]
    [InlineData("Größe ändern")]
    public void Every_script_the_tables_use_has_real_glyphs(string text)
    {
        var line = fonts.Shape(text);
        Assert.NotEmpty(line.Glyphs);
        // Glyph 0 is what a font draws for a character it lacks.
        Assert.All(line.Glyphs, g => Assert.NotEqual(0, g.Glyph));
        Assert.True(line.Width > 0f);
    }

    [Fact]
    public void Emoji_in_a_players_name_are_drawn_by_the_emoji_font_not_as_the_replacement()
    {
        var line = fonts.Shape("Bob\U0001F600\U0001F44D\U0001F525");
        var emoji = fonts.FaceOf("SymbolaEmoji.ttf");
        // Every emoji here is two UTF-16 units but must give one glyph, so nine units become six
        // glyphs.
        Assert.Equal([0, 0, 0, emoji, emoji, emoji], line.Glyphs.Select(g => g.Face));
        Assert.All(line.Glyphs, g => Assert.NotEqual(0, g.Glyph));
    }

    [Fact]
    public void A_character_no_font_has_is_drawn_as_the_replacement_with_a_warning_and_the_text_around_it_stays()
    {
        // The log is static; clearing it ensures that the warnings found below come from this
        // test.
        Log.Clear();
        var text = "a\U0001F47Eb\u0F00";
        var line = fonts.Shape(text);
        var replacement = fonts.Shape("\uFFFD").Glyphs.Single().Glyph;
        Assert.Equal(2, line.Glyphs.Count(g => g.Glyph == replacement));
        // The first missing character is a surrogate pair and so covers indexes 1 and 2: the ends
        // run 1 for "a", 3 for the pair, 4 for "b" and 5 for the last character.
        Assert.Equal([1, 3, 4, 5], line.ClusterEnds);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("U+1F47E"));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("U+0F00"));
    }

    [Fact]
    public void Japanese_readers_get_Japanese_glyph_forms_of_the_characters_Chinese_draws_differently()
    {
        var cjk = fonts.FaceOf("NotoSansCJK-Regular.otf");
        // Only characters present in the shipped CJK font are compared, as the others would give
        // the replacement in both languages.
        var shipped = "角化具器次直骨今".Where(c => fonts.Fonts.Faces[cjk].Has(c)).ToArray();
        Assert.NotEmpty(shipped);
        var shaper = fonts.Metrics.Shaper;
        try
        {
            shaper.Language = "zh-Hans";
            var chinese = shipped.Select(c => shaper.Shape(c.ToString()).Glyphs.Single().Glyph).ToArray();
            shaper.Language = "ja";
            var japanese = shipped.Select(c => shaper.Shape(c.ToString()).Glyphs.Single().Glyph).ToArray();
            // The arrays differ as soon as one character changes its glyph, so not every character
            // has to.
            Assert.NotEqual(chinese, japanese);
        }
        finally
        {
            // Runs even when an assertion fails; otherwise later tests would go on shaping as
            // Japanese.
            shaper.Language = "";
        }
    }

    /// <summary>A line, the share of free width its alignment asks for (0 left, 1 right), and where it goes: left-aligned right-to-left lines start at the right.</summary>
    [Theory]
    [InlineData("Volume", 0f, 0f)]
    [InlineData("Volume", 1f, 1f)]
    [InlineData("مستوى الصوت", 0f, 1f)]
    [InlineData("مستوى الصوت", 1f, 1f)]
    [InlineData("مستوى الصوت", 0.5f, 0.5f)]
    [InlineData("3 نجوم", 0f, 1f)]
    [InlineData("12 stars", 0f, 0f)]
    [InlineData("\"!", 0f, 0f)]
    public void Right_to_left_lines_start_at_the_right(string line, float asked, float share) =>
        Assert.Equal(share, TextDirection.LineShare(asked, line));
}
