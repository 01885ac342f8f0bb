/*
 * Pins the byte and text formats of the game's network messages by comparing the codecs in Wire
 * with literal frames. Binary frames start with a type byte: id frames hold a big-endian number,
 * while the fixed layouts for players, bots, owners and animations are little-endian. Text frames
 * carry a clock string or JSON after the type byte, and TextFrame.Read strips that byte before the
 * comparison. Parsers report failure through a false return, so the refusal cases check that
 * result. The tests share no state and need no engine host.
 */
using Wire;

namespace Game.Tests.Online;

public class WireCodecTests
{
    /// <summary>
    /// The id is a signed 32-bit number in bytes 1 to 4: 00 00 01 02 gives 1 * 256 + 2 = 258, and
    /// FF FF FF FE gives -2. The last row has a sixth byte, 0x99, which reading ignores.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 1, 0x00, 0x00, 0x01, 0x02 }, 258)]
    [InlineData(new byte[] { 4, 0xFF, 0xFF, 0xFF, 0xFE }, -2)]
    [InlineData(new byte[] { 1, 0x7F, 0x00, 0x00, 0x00, 0x99 }, 0x7F000000)]
    public void Ids_from_the_server_are_read_most_significant_byte_first(byte[] frame, int id)
    {
        Assert.True(IdFrame.TryRead(frame, out var read));
        Assert.Equal(id, read);
        // Write produces exactly five bytes, so the expected frame is cut to five to leave out
        // trailing bytes.
        Assert.Equal(frame[..5], IdFrame.Write(frame[0], id));
    }

    [Fact]
    public void An_id_frame_shorter_than_five_bytes_is_refused() => Assert.False(IdFrame.TryRead(new byte[] { 1, 0, 0, 1 }, out _));

    /// <summary>
    /// The value is multiplied by 100, its fraction dropped, and the low sixteen bits kept: -1.005
    /// becomes -100, 327.68 becomes 32768 and wraps to -32768, and 655.36 becomes 65536 and wraps
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(-1.005f, -100, (byte)0x9C, (byte)0xFF)]
    [InlineData(1.999f, 199, (byte)0xC7, (byte)0x00)]
    [InlineData(327.67f, 32767, (byte)0xFF, (byte)0x7F)]
    [InlineData(327.68f, -32768, (byte)0x00, (byte)0x80)]
    [InlineData(-327.69f, 32767, (byte)0xFF, (byte)0x7F)]
    [InlineData(655.36f, 0, (byte)0x00, (byte)0x00)]
    public void Coordinates_are_hundredths_truncated_toward_zero_and_wrapped_to_sixteen_bits(float value, short hundredths, byte low, byte high)
    {
        Assert.Equal(hundredths, WireNumbers.Hundredths(value));
        var frame = new PlayerState(WireNumbers.Hundredths(value), 0, 0, 0, 0).ToFrame();
        // The first coordinate sits at offsets 1 and 2, low byte first, so -100 (0xFF9C) is sent
        // as 9C FF.
        Assert.Equal(new[] { low, high }, frame[1..3]);
        Assert.Equal(hundredths / 100f, WireNumbers.FromHundredths(hundredths));
    }

    /// <summary>
    /// The rows agree with degrees * 255 / 360 cut to a whole number: 180 gives 127.5 and so 127,
    /// and 359.9 gives about 254.9 and so 254.
    /// </summary>
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(180f, 127)]
    [InlineData(359.9f, 254)]
    public void Headings_become_one_byte_that_never_reaches_255(float degrees, byte yaw) =>
        Assert.Equal(yaw, WireNumbers.YawByte(degrees));

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(255, 360f)]
    public void A_received_heading_byte_turns_back_into_degrees(int yaw, float degrees) =>
        Assert.Equal(degrees, WireNumbers.YawDegrees(yaw), 3);

    [Fact]
    public void The_fixed_layouts_hold_their_fields_at_their_offsets()
    {
        // Three 16-bit coordinates, one heading byte and a 16-bit last field follow the type, ten
        // bytes in all; 300 is 0x012C and appears as 2C 01.
        Assert.Equal(new byte[] { 2, 0x9C, 0xFF, 0x2C, 0x01, 0, 0, 254, 12, 0 },
            new PlayerState(-100, 300, 0, 254, 12).ToFrame());
        Assert.Equal(new byte[] { 3, 7, 0, 0, 0, 100, 0, 0, 0, 0x9C, 0xFF, 127, 2, 0, 0 },
            new BotState(7, 100, 0, -100, 127, 2).ToFrame());
        // Both ids take four bytes, low byte first, so 259 (256 + 3) is written as 3, 1, 0, 0.
        Assert.Equal(new byte[] { 5, 9, 0, 0, 0, 3, 1, 0, 0 }, new BotOwner(9, 259).ToFrame());
        // The animation name becomes a one-byte code, 1 for "attack" and 255 for "walk", and the
        // seconds become hundredths: 0.5 gives 50 and 3 gives 300.
        Assert.Equal(new byte[] { 6, 9, 0, 0, 0, 1, 50, 0 }, Animation.Of(6, 9, "attack", 0.5f).ToFrame());
        Assert.Equal(new byte[] { 7, 4, 0, 0, 0, 255, 0x2C, 0x01 }, Animation.Of(7, 4, "walk", 3f).ToFrame());
    }

    [Fact]
    public void A_fixed_layout_reads_back_what_was_written_and_refuses_a_short_frame()
    {
        // A heading of 200 would turn negative in a signed byte, and 32767 is the largest signed
        // 16-bit number.
        var bot = new BotState(-5, 1, -2, 3, 200, 32767);
        Assert.True(BotState.TryRead(bot.ToFrame(), out var read));
        Assert.Equal(bot, read);
        // This frame and the three after it are each one byte short of their layout: 14 of 15, 9
        // of 10, 8 of 9 and 7 of 8.
        Assert.False(BotState.TryRead(bot.ToFrame()[..14], out _));
        Assert.False(PlayerState.TryRead(new byte[9] { 2, 0, 0, 0, 0, 0, 0, 0, 0 }, out _));
        Assert.False(BotOwner.TryRead(new byte[] { 5, 1, 0, 0, 0, 2, 0, 0 }, out _));
        Assert.False(Animation.TryRead(new byte[] { 6, 1, 0, 0, 0, 1, 50 }, out _));
    }

    [Theory]
    [InlineData("2026#12#30#12#34#56", true)]
    [InlineData("2026#1#5#7#3#0", true)]
    [InlineData("2026#12#30#12#34", false)]
    [InlineData("2026#12#30#12#34#56#1", false)]
    [InlineData("2026#13#30#12#34#56", false)]
    [InlineData("2026#12#30#12#34#x", false)]
    [InlineData("", false)]
    public void The_clock_text_needs_exactly_six_fields_of_a_real_date(string text, bool accepted)
    {
        Assert.Equal(accepted, ServerClock.TryParse(text, out var utc));
        // Only an accepted text yields a time worth writing back; the round trip also shows that
        // single digits stay unpadded.
        if (accepted) Assert.Equal(text, TextFrame.Read(ServerClock.ToFrame(utc)));
    }

    [Fact]
    public void The_server_clock_frame_is_the_type_and_the_utc_fields_without_leading_zeros() =>
        Assert.Equal("h2026#1#5#7#3#9", System.Text.Encoding.UTF8.GetString(ServerClock.ToFrame(new DateTime(2026, 1, 5, 7, 3, 9, DateTimeKind.Utc))));

    [Fact]
    public void The_server_lists_and_json_forms_use_the_one_letter_keys()
    {
        // The entry is built without a value for "s", yet the key is written as 0.
        Assert.Equal("{\"players\":[{\"i\":3,\"x\":-100,\"y\":0,\"z\":5,\"r\":254,\"h\":12,\"s\":0,\"l\":true}]}",
            TextFrame.Read(ServerJson.PlayerList([new PlayerEntry(3, -100, 0, 5, 254, 12, true)])));
        Assert.Equal("{\"bots\":[{\"i\":7,\"x\":1,\"y\":2,\"z\":3,\"r\":4,\"t\":2}]}",
            TextFrame.Read(ServerJson.BotList([new BotEntry(7, 1, 2, 3, 4, 2)])));
        Assert.Equal("{\"b\":9,\"p\":3}", TextFrame.Read(ServerJson.BotOwner(new BotOwner(9, 3))));
        // The frame type picks the id key: type 6 writes the id under "b", and type 7 in the next
        // check writes it under "i".
        Assert.Equal("{\"b\":9,\"a\":1,\"t\":50}", TextFrame.Read(ServerJson.Animation(new Animation(6, 9, 1, 50))));
        Assert.Equal("{\"i\":4,\"a\":255,\"t\":300}", TextFrame.Read(ServerJson.Animation(new Animation(7, 4, 255, 300))));
        Assert.Equal("{\"room\":\"5_Game0_a_30-12-1\"}", TextFrame.Read(ServerJson.RoomConfirmation("5_Game0_a_30-12-1")));
    }

    /// <summary>
    /// Only "i" is required, and it must be a number. "l" may be missing, null, a boolean or the
    /// text "true" or "false"; a coordinate sent as text is refused.
    /// </summary>
    [Theory]
    [InlineData("{\"i\":3,\"x\":1,\"l\":true}", true)]
    [InlineData("{\"i\":3}", true)]
    [InlineData("{\"i\":3,\"l\":null}", true)]
    [InlineData("{\"x\":1,\"l\":true}", false)]
    [InlineData("{\"i\":\"3\"}", false)]
    [InlineData("{\"i\":3,\"l\":\"true\"}", true)]
    [InlineData("{\"i\":3,\"l\":\"false\"}", true)]
    [InlineData("{\"i\":3,\"l\":\"yes\"}", false)]
    [InlineData("{\"i\":3,\"l\":1}", false)]
    [InlineData("{\"i\":3,\"x\":\"1\"}", false)]
    [InlineData("[]", false)]
    public void A_player_entry_needs_an_id_numbers_and_a_leader_flag_as_a_boolean_or_its_text(string json, bool accepted)
    {
        using var doc = System.Text.Json.JsonDocument.Parse(json);
        Assert.Equal(accepted, PlayerEntry.TryRead(doc.RootElement, out _, out var problem));
        // The problem text is empty exactly when the entry is accepted.
        Assert.Equal(accepted, problem == "");
    }
}
