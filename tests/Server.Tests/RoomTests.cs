using System.Net.WebSockets;
using System.Text;
using Wire;

namespace Server.Tests;

/// <summary>Two raw peers against the real server: ids, rooms, leaders, the lists, and every relay with its stamping.</summary>
public class RoomTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    private static byte[] State(short x) => new PlayerState(x, 0, 0, 0, 0).ToFrame();

    private async Task<(RawPeer First, RawPeer Second)> TwoInOneRoomAsync()
    {
        var room = ServerFixture.NewRoom();
        var first = await RawPeer.ConnectAsync(server.Address);
        await first.JoinAsync(room);
        var second = await RawPeer.ConnectAsync(server.Address);
        await second.JoinAsync(room);
        return (first, second);
    }

    [Fact]
    public async Task Every_connection_gets_an_id_of_its_own()
    {
        await using var first = await RawPeer.ConnectAsync(server.Address);
        await using var second = await RawPeer.ConnectAsync(server.Address);

        Assert.True(first.Id > 0);
        Assert.NotEqual(first.Id, second.Id);
    }

    [Fact]
    public async Task The_lists_hold_every_member_that_reports_and_mark_the_first_to_join_as_leader()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var b = second;
        await a.SendAsync(State(100));
        await b.SendAsync(State(-250));

        var expected = $"{{\"players\":[{{\"i\":{a.Id},\"x\":100,\"y\":0,\"z\":0,\"r\":0,\"h\":0,\"s\":0,\"l\":true}},"
            + $"{{\"i\":{b.Id},\"x\":-250,\"y\":0,\"z\":0,\"r\":0,\"h\":0,\"s\":0,\"l\":false}}]}}";
        Assert.Equal(expected, await b.NextAsync(FrameType.PlayerState, text => text == expected));
        Assert.Equal(expected, await a.NextAsync(FrameType.PlayerState, text => text == expected));
    }

    [Fact]
    public async Task When_the_leader_leaves_the_room_hears_it_and_the_next_oldest_member_leads()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var b = second;
        var leaderId = first.Id;
        await first.DisposeAsync();

        var gone = await b.NextFrameAsync(frame => frame[0] == FrameType.PlayerGone);
        Assert.True(IdFrame.TryRead(gone, out var goneId));
        Assert.Equal(leaderId, goneId);
        await b.SendAsync(State(1));
        await b.NextAsync(FrameType.PlayerState, text => text.Contains($"\"i\":{b.Id},") && text.Contains("\"l\":true"));
    }

    [Fact]
    public async Task Moving_to_another_room_leaves_the_old_one_before_the_confirmation()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var b = second;

        await b.JoinAsync(ServerFixture.NewRoom());
        var gone = await a.NextFrameAsync(frame => frame[0] == FrameType.PlayerGone);
        Assert.True(IdFrame.TryRead(gone, out var goneId));
        Assert.Equal(b.Id, goneId);
    }

    [Fact]
    public async Task A_ping_is_echoed_and_the_time_comes_as_six_utc_fields()
    {
        await using var peer = await RawPeer.ConnectAsync(server.Address);
        await peer.SendAsync([FrameType.Ping]);
        await peer.SendAsync([FrameType.Time]);

        var echo = await peer.NextFrameAsync(frame => frame[0] == FrameType.Ping);
        Assert.Equal(new[] { FrameType.Ping }, echo);
        var clock = await peer.NextFrameAsync(frame => frame[0] == FrameType.Time);
        Assert.True(ServerClock.TryRead(clock, out var utc));
        Assert.InRange(utc, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
    }

    [Fact]
    public async Task Bot_and_player_animations_and_ownership_reach_the_whole_room_as_json()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var leader = first;
        await using var other = second;

        await leader.SendAsync(new BotOwner(9, other.Id).ToFrame());
        await leader.SendAsync(Animation.Of(FrameType.BotAnimation, 9, "attack", 0.5f).ToFrame());
        // The id in a player animation is whatever the sender wrote; the room hears the sender's own.
        await other.SendAsync(Animation.Of(FrameType.PlayerAnimation, 424242, "walk", 3f).ToFrame());

        foreach (var peer in new[] { leader, other })
        {
            var heard = await peer.FirstOfEachAsync(FrameType.BotOwner, FrameType.BotAnimation, FrameType.PlayerAnimation);
            Assert.Equal($"{{\"b\":9,\"p\":{other.Id}}}", heard[FrameType.BotOwner]);
            Assert.Equal("{\"b\":9,\"a\":1,\"t\":50}", heard[FrameType.BotAnimation]);
            Assert.Equal($"{{\"i\":{other.Id},\"a\":255,\"t\":300}}", heard[FrameType.PlayerAnimation]);
        }
    }

    [Theory]
    [InlineData('j', "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":999,\\\"l\\\":40}\"}", "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":SENDER,\\\"l\\\":40}\"}")]
    [InlineData('j', "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":999,\\\"p\\\":\\\"Sounds/Shot\\\",\\\"v\\\":\\\"1|2|3\\\"}\"}", "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":SENDER,\\\"p\\\":\\\"Sounds/Shot\\\",\\\"v\\\":\\\"1|2|3\\\"}\"}")]
    [InlineData('j', "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"1_1\\\",\\\"p\\\":\\\"axe\\\",\\\"c\\\":1,\\\"v\\\":\\\"0|0|0\\\",\\\"s\\\":\\\"drop\\\"}\"}", "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"1_1\\\",\\\"p\\\":\\\"axe\\\",\\\"c\\\":1,\\\"v\\\":\\\"0|0|0\\\",\\\"s\\\":\\\"drop\\\",\\\"i\\\":SENDER}\"}")]
    [InlineData('j', "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"1_1\\\",\\\"s\\\":\\\"take\\\"}\"}", "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"1_1\\\",\\\"s\\\":\\\"take\\\"}\"}")]
    [InlineData('j', "{\"a\":\"lifesb\",\"d\":\"{\\\"i\\\":3,\\\"l\\\":7}\"}", "{\"a\":\"lifesb\",\"d\":\"{\\\"i\\\":3,\\\"l\\\":7}\"}")]
    [InlineData('l', "{\"a\":\"s\",\"i\":999,\"s\":\"Skins/Players/1\",\"b\":\"\",\"m\":\"\",\"h\":\"Skins/Players/1\"}", "{\"a\":\"s\",\"i\":SENDER,\"s\":\"Skins/Players/1\",\"b\":\"\",\"m\":\"\",\"h\":\"Skins/Players/1\"}")]
    [InlineData('l', "{\"a\":\"g\",\"i\":999}", "{\"a\":\"g\",\"i\":999}")]
    [InlineData('n', "{\"a\":\"s\",\"i\":999,\"n\":\"Ann\"}", "{\"a\":\"s\",\"i\":SENDER,\"n\":\"Ann\"}")]
    [InlineData('n', "{\"a\":\"g\",\"i\":999,\"n\":\"\"}", "{\"a\":\"g\",\"i\":999,\"n\":\"\"}")]
    [InlineData('i', "{\"n\":\"Ann\",\"m\":\"hi\"}", "{\"n\":\"Ann\",\"m\":\"hi\"}")]
    [InlineData('k', "{\"i\":4,\"d\":\"{\\\"s\\\":1}\"}", "{\"i\":4,\"d\":\"{\\\"s\\\":1}\"}")]
    [InlineData('m', "{\"i\":999}", "{\"i\":999}")]
    public async Task Json_messages_reach_the_whole_room_with_the_senders_own_id_where_they_speak_for_it(char type, string sent, string relayed)
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var sender = second;

        await sender.SendJsonAsync((byte)type, sent);

        var expected = relayed.Replace("SENDER", sender.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(expected, await a.NextAsync((byte)type));
        Assert.Equal(expected, await sender.NextAsync((byte)type));
    }

    [Fact]
    public async Task Bot_ownership_is_taken_only_from_the_bots_owner_or_the_leader()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var leader = first;
        await using var member = second;
        const string marker = "{\"n\":\"m\",\"m\":\"after\"}";

        // The leader moves the bot; a member that neither owns it nor leads may not give it away.
        await leader.SendAsync(new BotState(9, 0, 0, 0, 0, 2).ToFrame());
        await leader.NextAsync(FrameType.BotState);
        await member.SendAsync(new BotOwner(9, member.Id).ToFrame());
        await member.SendJsonAsync(FrameType.Chat, marker);
        await leader.NextAsync(FrameType.Chat, text => text == marker);
        Assert.DoesNotContain(leader.All, frame => frame[0] == FrameType.BotOwner);

        // Once its bot state frames are the ones the server takes, the member owns the bot and may hand it on.
        await member.SendAsync(new BotState(9, 0, 0, 0, 0, 2).ToFrame());
        await member.SendJsonAsync(FrameType.Chat, marker);
        await leader.NextAsync(FrameType.Chat, text => text == marker);
        await member.SendAsync(new BotOwner(9, leader.Id).ToFrame());
        Assert.Equal($"{{\"b\":9,\"p\":{leader.Id}}}", await leader.NextAsync(FrameType.BotOwner));
    }

    [Fact]
    public async Task Nothing_is_relayed_for_a_client_outside_any_room()
    {
        var (first, _) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var outsider = await RawPeer.ConnectAsync(server.Address);

        await outsider.SendJsonAsync(FrameType.Chat, "{\"n\":\"x\",\"m\":\"lost\"}");
        await a.SendJsonAsync(FrameType.Chat, "{\"n\":\"a\",\"m\":\"mine\"}");

        Assert.Equal("{\"n\":\"a\",\"m\":\"mine\"}", await a.NextAsync(FrameType.Chat));
    }

    [Fact]
    public async Task A_frame_above_64_KiB_closes_the_connection()
    {
        await using var peer = await RawPeer.ConnectAsync(server.Address);
        var huge = new byte[FrameType.MaxFrameBytes + 1];
        huge[0] = FrameType.Chat;

        await peer.SendAsync(huge);
        await peer.Closed.WaitAsync(RawPeer.Patience);

        Assert.Equal(WebSocketCloseStatus.MessageTooBig, peer.CloseStatus);
    }

    [Fact]
    public async Task A_room_name_above_the_cap_is_refused()
    {
        await using var peer = await RawPeer.ConnectAsync(server.Address);
        await peer.SendAsync(TextFrame.Write(FrameType.Room, new string('r', 200)));
        await peer.SendAsync([FrameType.Ping]);

        await peer.NextFrameAsync(frame => frame[0] == FrameType.Ping);
        Assert.DoesNotContain(peer.All, frame => frame[0] == FrameType.Room);
    }

    [Fact]
    public async Task A_client_that_stops_reading_is_disconnected_without_the_server_holding_its_backlog()
    {
        var room = ServerFixture.NewRoom();
        await using var stalled = await RawPeer.ConnectAsync(server.Address, read: false);
        await stalled.SendAsync(TextFrame.Write(FrameType.Room, room));
        await using var talker = await RawPeer.ConnectAsync(server.Address);
        await talker.JoinAsync(room);
        var line = TextFrame.Write(FrameType.Chat, "{\"n\":\"t\",\"m\":\"" + new string('x', 60_000) + "\"}");
        GC.Collect();
        var before = GC.GetTotalMemory(forceFullCollection: true);

        // Up to 120 MB for the stalled client: far more than its socket buffers and its queue can take. The talker reads
        // its own line back before the next, so it never falls behind itself.
        for (var i = 0; i < 2000 && !server.Log.Lines.Any(l => l.Contains("does not keep up", StringComparison.Ordinal)); i++)
        {
            await talker.SendAsync(line);
            await talker.NextAsync(FrameType.Chat);
        }

        Assert.Contains(server.Log.Lines, l => l.Contains($"Player {stalled.Id} does not keep up", StringComparison.Ordinal));
        await stalled.ReadUntilClosedAsync().WaitAsync(RawPeer.Patience);
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 48L * 1024 * 1024);
    }
}
