/*
 * Pins how Message3DV2 breaks a text over a wanted number of lines, with one input, one line count
 * and one exact result per row.
 */
using Game.UI;

namespace Game.Tests.Messages;

public class WordWrapTests
{
    /// <summary>
    /// Five words over three lines give two words a line, and "abc" splits after its first letter
    /// because 3 / 2 is 1.
    /// </summary>
    [Theory]
    [InlineData("abc", 2, "a\nbc")]
    [InlineData("abcd", 3, "ab\ncd")]
    [InlineData("", 2, "\n")]
    [InlineData("a b c d", 2, "a b\nc d ")]
    [InlineData("a b c", 2, "a b\nc ")]
    [InlineData("one two three four five", 3, "one two\nthree four\nfive ")]
    [InlineData("one two three", 5, "one\ntwo\nthree ")]
    [InlineData("a b c", int.MaxValue, "a\nb\nc ")]
    [InlineData("a b c", 0, "a b c ")]
    [InlineData("a b c", -2, "a b c ")]
    [InlineData("a  b", 3, "a\n\nb ")]
    [InlineData("line\nbreak kept", 2, "line\nbreak\nkept ")]
    public void Words_are_spread_over_the_lines_and_a_single_word_is_halved(string input, int lines, string expected)
    {
        Assert.Equal(expected, Message3DV2.ReplaceSpacesWithNewlines(input, lines));
    }
}
