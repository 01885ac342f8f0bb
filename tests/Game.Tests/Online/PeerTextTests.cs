/*
 * Checks that PeerText.ForLog escapes control characters and limits the length of what a peer
 * sent.
 */
using Game.Online;

namespace Game.Tests.Online;

public class PeerTextTests
{
    [Theory]
    [InlineData("Sounds/Shot", "Sounds/Shot")]
    [InlineData("a\0b\nc\u001b[31m", "a\\u0000b\\u000ac\\u001b[31m")]
    [InlineData("", "")]
    public void A_peers_text_reaches_the_log_with_its_control_characters_escaped(string text, string logged) =>
        Assert.Equal(logged, PeerText.ForLog(text));

    [Fact]
    public void A_long_text_is_cut_and_its_length_told()
    {
        // The text is cut to LogLength characters, and the suffix reports the full 60000, not the
        // shortened length.
        var logged = PeerText.ForLog(new string('x', 60_000));

        Assert.Equal(new string('x', PeerText.LogLength) + "… (60000 characters)", logged);
    }
}
