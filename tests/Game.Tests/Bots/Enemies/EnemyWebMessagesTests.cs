/*
 * Pins down the bytes of the messages about enemies: fixed binary frames for ownership and
 * animation, and a type byte followed by UTF-8 JSON for chat. The frame builders need no
 * connection and are compared byte by byte. The Send methods go through the static
 * WebManager._socketSend, and only once a player id is set.
 */
using System.Text;
using Game.Bots.Enemies;
using Game.Online;
using Game.Tests.Core;

namespace Game.Tests.Bots.Enemies;

public class EnemyWebMessagesTests : GameTestBase
{
    /// <summary>
    /// Low bytes come first: 258 is 2, 1, 0, 0 and bot -1 is four times 255. Bot 300 is 44, 1,
    /// since 300 = 256 + 44. Durations count hundredths: 0.999 s is cut to 99, and 400 s is 40000,
    /// or 0x9C40, sent as 0x40, 0x9C. An attack carries 1 where idle and walk carry 255.
    /// </summary>
    public static TheoryData<string, byte[], byte[]> Frames => new()
    {
        { "ownership of bot 9 to player 258", EnemyWebMessages.BotOwnershipFrame(9, 258), new byte[] { 5, 9, 0, 0, 0, 2, 1, 0, 0 } },
        { "ownership of bot -1 to player 7", EnemyWebMessages.BotOwnershipFrame(-1, 7), new byte[] { 5, 255, 255, 255, 255, 7, 0, 0, 0 } },
        { "an attack of 2 s", EnemyWebMessages.BotAnimationFrame(300, "attack", 2f), new byte[] { 6, 44, 1, 0, 0, 1, 200, 0 } },
        { "idle for 1 s", EnemyWebMessages.BotAnimationFrame(1, "idle", 1f), new byte[] { 6, 1, 0, 0, 0, 255, 100, 0 } },
        { "a duration truncated to whole hundredths", EnemyWebMessages.BotAnimationFrame(1, "walk", 0.999f), new byte[] { 6, 1, 0, 0, 0, 255, 99, 0 } },
        { "a long duration in 16 bits", EnemyWebMessages.BotAnimationFrame(1, "attack", 400f), new byte[] { 6, 1, 0, 0, 0, 1, 0x40, 0x9C } },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void The_fixed_frames_carry_little_endian_ids_and_durations_in_hundredths(string what, byte[] frame, byte[] expected) =>
        Assert.True(expected.SequenceEqual(frame), what);

    [Fact]
    public void A_chat_line_is_compact_json_with_the_text_as_written()
    {
        var frame = EnemyWebMessages.ChatFrame("Maniac", "Так тебе и \"надо\"!");

        Assert.Equal(105, frame[0]);
        Assert.Equal("{\"n\":\"Maniac\",\"m\":\"Так тебе и \\\"надо\\\"!\"}", Encoding.UTF8.GetString(frame, 1, frame.Length - 1));
    }

    [Fact]
    public void Offline_nothing_is_handed_to_the_socket()
    {
        var sent = new List<byte[]>();
        WebManager._socketSend = sent.Add;

        EnemyWebMessages.SendBotOwnership(1, 2);
        EnemyWebMessages.SendBotAnimation(1, "attack", 2f);
        EnemyWebMessages.SendBotLifes(1, 0);
        EnemyWebMessages.SendPlayerLifes(-1, 0);
        EnemyWebMessages.SendChat("Maniac", "hi");
        Assert.Empty(sent);

        // Setting a player id puts the client online, so the same chat call now hands over one
        // frame. This shows the silence above came from being offline, not from a missing socket.
        WebManager.playerId = 6;
        EnemyWebMessages.SendChat("Maniac", "hi");
        Assert.Single(sent);
    }
}
