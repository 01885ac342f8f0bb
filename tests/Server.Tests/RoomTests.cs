/*
 * Runs raw WebSocket peers against the shared game server and checks the frames that come back.
 * The usual path is TwoInOneRoomAsync for a leader and a second member, then frames sent through
 * RawPeer, then NextAsync or NextFrameAsync, which skip frames until one matches. Frames from one
 * peer travel in order, but two peers race each other, so a test that depends on order waits for
 * the first peer's relay before the second one sends. To show that something was not relayed, a
 * test reads up to a later frame or searches All. Fresh room names keep the tests apart on the one
 * server.
 */
using System.Net.WebSockets;
using System.Text;
using GameServer.Connections;
using Wire;

namespace Server.Tests;

/// <summary>Two raw peers against the real server: ids, rooms, leaders, the lists, and every relay with its stamping.</summary>
public class RoomTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>
    /// Only x varies, so a test can tell its reports apart by that number in the list's JSON.
    /// </summary>
    private static byte[] State(short x) => new PlayerState(x, 0, 0, 0, 0).ToFrame();

    /// <summary>
    /// The order is what makes First the leader: JoinAsync returns only after the room is
    /// confirmed, so the first peer is a member before the second even connects. The caller takes
    /// over both peers and has to dispose them.
    /// </summary>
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
        // The pair is copied into two await using variables because a deconstructed tuple cannot
        // be declared with await using itself.
        var (first, second) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var b = second;
        await a.SendAsync(State(100));
        await b.SendAsync(State(-250));

        // The comparison is on the whole text, so field order and member order count too: the
        // first to join comes first, and x arrives unscaled, 100 as 100 and -250 as -250.
        var expected = $"{{\"players\":[{{\"i\":{a.Id},\"x\":100,\"y\":0,\"z\":0,\"r\":0,\"h\":0,\"s\":0,\"l\":true}},"
            + $"{{\"i\":{b.Id},\"x\":-250,\"y\":0,\"z\":0,\"r\":0,\"h\":0,\"s\":0,\"l\":false}}]}}";
        // Lists sent before both reports were in hold fewer members and are skipped. Since the
        // predicate is already the full comparison, a wrong list shows up as a cancelled wait
        // after RawPeer.Patience, not as a failed Assert.Equal.
        Assert.Equal(expected, await b.NextAsync(FrameType.PlayerState, text => text == expected));
        Assert.Equal(expected, await a.NextAsync(FrameType.PlayerState, text => text == expected));
    }

    [Fact]
    public async Task When_the_leader_leaves_the_room_hears_it_and_the_next_oldest_member_leads()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var b = second;
        var leaderId = first.Id;
        // This cancels the pending read and drops the socket without a closing handshake, so the
        // server has to notice a lost connection, not a polite goodbye.
        await first.DisposeAsync();

        var gone = await b.NextFrameAsync(frame => frame[0] == FrameType.PlayerGone);
        Assert.True(IdFrame.TryRead(gone, out var goneId));
        Assert.Equal(leaderId, goneId);
        // The new leader has reported nothing until now, and a member is listed only once it
        // reports, so this frame is needed to get its entry and its leader mark.
        await b.SendAsync(State(1));
        // The two fragments are searched for separately; they must belong to the same entry
        // because b is the only member left.
        await b.NextAsync(FrameType.PlayerState, text => text.Contains($"\"i\":{b.Id},") && text.Contains("\"l\":true"));
    }

    [Fact]
    public async Task Moving_to_another_room_leaves_the_old_one_before_the_confirmation()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var b = second;

        // The connection of b stays open here, so the PlayerGone that a receives comes from the
        // change of room, not from a disconnect.
        await b.JoinAsync(ServerFixture.NewRoom());
        var gone = await a.NextFrameAsync(frame => frame[0] == FrameType.PlayerGone);
        Assert.True(IdFrame.TryRead(gone, out var goneId));
        Assert.Equal(b.Id, goneId);
    }

    [Fact]
    public async Task A_ping_is_echoed_and_the_time_comes_as_six_utc_fields()
    {
        await using var peer = await RawPeer.ConnectAsync(server.Address);
        // Both requests are a type byte with no body.
        await peer.SendAsync([FrameType.Ping]);
        await peer.SendAsync([FrameType.Time]);

        var echo = await peer.NextFrameAsync(frame => frame[0] == FrameType.Ping);
        // The whole frame is compared, so an echo with extra bytes would fail.
        Assert.Equal(new[] { FrameType.Ping }, echo);
        var clock = await peer.NextFrameAsync(frame => frame[0] == FrameType.Time);
        Assert.True(ServerClock.TryRead(clock, out var utc));
        // A minute either way leaves room for a slow machine while still catching a reply in local
        // time, in zones that differ from UTC.
        Assert.InRange(utc, DateTime.UtcNow.AddMinutes(-1), DateTime.UtcNow.AddMinutes(1));
    }

    [Fact]
    public async Task Bot_and_player_animations_and_ownership_reach_the_whole_room_as_json()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var leader = first;
        await using var other = second;

        // The leader moves bot 9, so its animation is relayed; then it hands the bot to the other member.
        await leader.SendAsync(new BotState(9, 0, 0, 0, 0, 2).ToFrame());
        // The relayed JSON carries the animation name as a number and the time in hundredths:
        // "attack" at 0.5 is expected as a 1 and t 50, and "walk" at 3 as a 255 and t 300.
        await leader.SendAsync(Animation.Of(FrameType.BotAnimation, 9, "attack", 0.5f).ToFrame());
        await leader.SendAsync(new BotOwner(9, other.Id).ToFrame());
        // The id in a player animation is whatever the sender wrote; the room hears the sender's own.
        await other.SendAsync(Animation.Of(FrameType.PlayerAnimation, 424242, "walk", 3f).ToFrame());

        // The leader's and the other member's frames race, so FirstOfEachAsync accepts the three
        // types in whichever order they come. The senders are checked as well, since relays return
        // to them.
        foreach (var peer in new[] { leader, other })
        {
            var heard = await peer.FirstOfEachAsync(FrameType.BotOwner, FrameType.BotAnimation, FrameType.PlayerAnimation);
            Assert.Equal($"{{\"b\":9,\"p\":{other.Id}}}", heard[FrameType.BotOwner]);
            Assert.Equal("{\"b\":9,\"a\":1,\"t\":50}", heard[FrameType.BotAnimation]);
            Assert.Equal($"{{\"i\":{other.Id},\"a\":255,\"t\":300}}", heard[FrameType.PlayerAnimation]);
        }
    }

    /// <summary>
    /// A row is the frame's type byte, the text sent and the text expected back, with SENDER
    /// standing for the sender's real id. Three outcomes are covered: a false id 999 is overwritten
    /// (lifes, sound, and the "s" form of 'l' and 'n'), a missing id is appended as the last field
    /// (drop and 'i'), and the text passes untouched (the "g" forms and 'k'). For 'j' the id
    /// belongs inside the escaped JSON string under "d", not in the outer object.
    /// </summary>
    [Theory]
    [InlineData('j', "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":999,\\\"l\\\":40}\"}", "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":SENDER,\\\"l\\\":40}\"}")]
    [InlineData('j', "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":999,\\\"p\\\":\\\"Sounds/Shot\\\",\\\"v\\\":\\\"1|2|3\\\"}\"}", "{\"a\":\"sound\",\"d\":\"{\\\"i\\\":SENDER,\\\"p\\\":\\\"Sounds/Shot\\\",\\\"v\\\":\\\"1|2|3\\\"}\"}")]
    [InlineData('j', "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"1_1\\\",\\\"p\\\":\\\"axe\\\",\\\"c\\\":1,\\\"v\\\":\\\"0|0|0\\\",\\\"s\\\":\\\"drop\\\"}\"}", "{\"a\":\"drop\",\"d\":\"{\\\"e\\\":\\\"1_1\\\",\\\"p\\\":\\\"axe\\\",\\\"c\\\":1,\\\"v\\\":\\\"0|0|0\\\",\\\"s\\\":\\\"drop\\\",\\\"i\\\":SENDER}\"}")]
    [InlineData('l', "{\"a\":\"s\",\"i\":999,\"s\":\"Skins/Players/1\",\"b\":\"\",\"m\":\"\",\"h\":\"Skins/Players/1\"}", "{\"a\":\"s\",\"i\":SENDER,\"s\":\"Skins/Players/1\",\"b\":\"\",\"m\":\"\",\"h\":\"Skins/Players/1\"}")]
    [InlineData('l', "{\"a\":\"g\",\"i\":999}", "{\"a\":\"g\",\"i\":999}")]
    [InlineData('n', "{\"a\":\"s\",\"i\":999,\"n\":\"Ann\"}", "{\"a\":\"s\",\"i\":SENDER,\"n\":\"Ann\"}")]
    [InlineData('n', "{\"a\":\"g\",\"i\":999,\"n\":\"\"}", "{\"a\":\"g\",\"i\":999,\"n\":\"\"}")]
    [InlineData('i', "{\"n\":\"Ann\",\"m\":\"hi\"}", "{\"n\":\"Ann\",\"m\":\"hi\",\"i\":SENDER}")]
    [InlineData('i', "{\"n\":\"#\",\"m\":\"SENDER Died in the fog\"}", "{\"n\":\"#\",\"m\":\"SENDER Died in the fog\",\"i\":SENDER}")]
    [InlineData('k', "{\"i\":4,\"d\":\"{\\\"s\\\":1}\"}", "{\"i\":4,\"d\":\"{\\\"s\\\":1}\"}")]
    public async Task Json_messages_reach_the_whole_room_with_the_senders_own_id_where_they_speak_for_it(char type, string sent, string relayed)
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var sender = second;

        var id = sender.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // On the sending side the replacement matters only for the row whose message text itself
        // begins with the sender's id.
        await sender.SendJsonAsync((byte)type, sent.Replace("SENDER", id));

        var expected = relayed.Replace("SENDER", id);
        // Without a predicate the first frame of this type is taken, so a wrong relay fails at
        // once with both texts shown.
        Assert.Equal(expected, await a.NextAsync((byte)type));
        Assert.Equal(expected, await sender.NextAsync((byte)type));
    }

    [Fact]
    public async Task A_bot_is_moved_by_whoever_reported_it_first_until_it_is_handed_on()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var leader = first;
        await using var member = second;

        await leader.SendAsync(new BotState(9, 100, 0, 0, 0, 2).ToFrame());
        // Seeing the relay proves that the server has handled the leader's report, which made it
        // the bot's owner.
        await member.NextAsync(FrameType.BotState, text => text.Contains("\"x\":100"));

        // The owner hands the bot on; from then on the member's reports move it and the leader's are dropped.
        await leader.SendAsync(new BotOwner(9, member.Id).ToFrame());
        // The member must hear of the handover before it reports, as its frames could otherwise
        // overtake the leader's on the other connection.
        Assert.Equal($"{{\"b\":9,\"p\":{member.Id}}}", await member.NextAsync(FrameType.BotOwner));
        await leader.SendAsync(new BotState(9, 300, 0, 0, 0, 2).ToFrame());
        await member.SendAsync(new BotState(9, 200, 0, 0, 0, 2).ToFrame());
        await leader.NextAsync(FrameType.BotState, text => text.Contains("\"x\":200"));
        // The leader's 300 races the member's 200. This second round trip gives the server more
        // time to handle the 300 before the check that it was dropped.
        await member.SendAsync(new BotState(9, 201, 0, 0, 0, 2).ToFrame());
        await leader.NextAsync(FrameType.BotState, text => text.Contains("\"x\":201"));
        // All also keeps the frames that NextAsync skipped, so a relayed 300 would be found here
        // even though no wait looked for it.
        Assert.DoesNotContain(leader.All, frame => frame[0] == FrameType.BotState && TextFrame.Read(frame).Contains("\"x\":300"));

        // Asking for the bot it was given lets the leader report it once more, as the leader does on a request.
        await member.SendJsonAsync(FrameType.PlayerAction, Peers.Action("getBot", "{\"i\":9}"));
        // The leader may report again only after the server has seen the request, and its relay is
        // the sign of that.
        await leader.NextAsync(FrameType.PlayerAction, text => text.Contains("getBot"));
        await leader.SendAsync(new BotState(9, 400, 0, 0, 0, 2).ToFrame());
        await member.NextAsync(FrameType.BotState, text => text.Contains("\"x\":400"));
    }

    [Fact]
    public async Task A_bots_owner_sets_its_lifes_and_another_member_may_only_report_a_hit()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var owner = first;
        await using var shooter = second;
        await owner.SendAsync(new BotState(3, 0, 0, 0, 0, 2).ToFrame());
        // Ownership goes to whoever reports first, so the shooter holds back until the owner's
        // report has come through.
        await shooter.NextAsync(FrameType.BotState);

        await owner.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifesb", "{\"i\":3,\"l\":240}"));
        // Waiting for the 240 makes sure the server knows the bot's lifes before the shooter's two
        // reports reach it.
        await shooter.NextAsync(FrameType.PlayerAction);
        // From a member that is not the owner, 999 would raise the lifes above 240 and is dropped,
        // while the 140 that follows lowers them and counts as a hit.
        await shooter.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifesb", "{\"i\":3,\"l\":999}"));
        await shooter.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifesb", "{\"i\":3,\"l\":140}"));

        Assert.Equal(Peers.Action("lifesb", "{\"i\":3,\"l\":240}"), await owner.NextAsync(FrameType.PlayerAction));
        // The owner's actions are read in order without a predicate: first its own 240, then the
        // next one. Had the 999 been relayed, it would turn up here in place of 140.
        Assert.Equal(Peers.Action("lifesb", "{\"i\":3,\"l\":140}"), await owner.NextAsync(FrameType.PlayerAction));
    }

    [Fact]
    public async Task A_members_first_hit_on_an_unhurt_bot_another_moves_reaches_the_room()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var owner = first;
        await using var shooter = second;
        await owner.SendAsync(new BotState(4, 0, 0, 0, 0, 1).ToFrame());
        await shooter.NextAsync(FrameType.BotState);

        // The owner has said nothing of the bot's lifes yet: it reports them once a second.
        await shooter.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifesb", "{\"i\":4,\"l\":66}"));

        // With no earlier figure to compare against, the 66 has to be let through; dropping it
        // would lose the first hit.
        Assert.Equal(Peers.Action("lifesb", "{\"i\":4,\"l\":66}"), await owner.NextAsync(FrameType.PlayerAction));
    }

    [Fact]
    public async Task A_fallen_member_can_be_lifted_once_by_another_and_a_bag_taken_once_it_lies_in_the_room()
    {
        var (first, second) = await TwoInOneRoomAsync();
        await using var fallen = first;
        await using var helper = second;
        var revive = $"{{\"i\":{fallen.Id}}}";

        // The id 0 is of no account, since the server writes the sender's own id into a lifes
        // action; it is the 0 under "l" that makes this member fallen.
        await fallen.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifes", "{\"i\":0,\"l\":0}"));
        // The helper's revive counts only once the server knows of the fall, so it waits for the
        // relay.
        await helper.NextAsync(FrameType.PlayerAction);
        await helper.SendJsonAsync(FrameType.Revive, revive);
        await helper.SendJsonAsync(FrameType.Revive, revive);
        await helper.SendJsonAsync(FrameType.PlayerAction, Peers.Action("drop", "{\"e\":\"1_1\",\"s\":\"drop\"}"));
        await helper.SendJsonAsync(FrameType.PlayerAction, Peers.Action("drop", "{\"e\":\"1_1\",\"s\":\"take\"}"));
        await helper.SendJsonAsync(FrameType.PlayerAction, Peers.Action("drop", "{\"e\":\"1_1\",\"s\":\"take\"}"));
        // The chat marks the end: it follows the helper's other frames on the same connection, so
        // once it arrives, their relays are already in fallen.All and can be counted.
        await helper.SendJsonAsync(FrameType.Chat, "{\"n\":\"h\",\"m\":\"done\"}");

        await fallen.NextAsync(FrameType.Chat);
        Assert.Single(fallen.All, frame => frame[0] == FrameType.Revive);
        Assert.Equal(revive, TextFrame.Read(fallen.All.First(frame => frame[0] == FrameType.Revive)));
        // Of the bag's three actions only the takes contain this word, so one match means that the
        // second take was dropped.
        Assert.Single(fallen.All, frame => frame[0] == FrameType.PlayerAction && TextFrame.Read(frame).Contains("take"));
    }

    [Fact]
    public async Task Nothing_is_relayed_for_a_client_outside_any_room()
    {
        var (first, _) = await TwoInOneRoomAsync();
        await using var a = first;
        await using var outsider = await RawPeer.ConnectAsync(server.Address);

        await outsider.SendJsonAsync(FrameType.Chat, "{\"n\":\"x\",\"m\":\"lost\"}");
        await a.SendJsonAsync(FrameType.Chat, "{\"n\":\"a\",\"m\":\"mine\"}");

        // The first chat frame is taken whatever it says, so the outsider's "lost" arriving ahead
        // of "mine" would fail the test.
        Assert.Contains("\"m\":\"mine\"", await a.NextAsync(FrameType.Chat));
    }

    [Fact]
    public async Task A_frame_above_64_KiB_closes_the_connection()
    {
        await using var peer = await RawPeer.ConnectAsync(server.Address);
        // One byte over the limit, with a known type in front, so that size is what the server
        // objects to.
        var huge = new byte[FrameType.MaxFrameBytes + 1];
        huge[0] = FrameType.Chat;

        await peer.SendAsync(huge);
        // CloseStatus is filled in only when the receive loop has read the server's close frame,
        // so the loop's end is awaited first.
        await peer.Closed.WaitAsync(RawPeer.Patience);

        Assert.Equal(WebSocketCloseStatus.MessageTooBig, peer.CloseStatus);
    }

    [Fact]
    public async Task A_client_that_stops_reading_is_disconnected_without_the_server_holding_its_backlog()
    {
        var room = ServerFixture.NewRoom();
        await using var stalled = await RawPeer.ConnectAsync(server.Address, read: false);
        // JoinAsync would wait for a confirmation that this peer does not read, so the room frame
        // is sent bare.
        await stalled.SendAsync(TextFrame.Write(FrameType.Room, room));
        await using var talker = await RawPeer.ConnectAsync(server.Address);
        await talker.JoinAsync(room);
        // The talkers get their own frames back. Keeping those would fill this process's heap,
        // which the test measures and which the server shares.
        talker.Discard();
        var talkers = new List<RawPeer> { talker };
        // The largest object state the server relays.
        var state = TextFrame.Write(FrameType.ObjectSync, "{\"i\":4,\"d\":\"" + new string('x', RelayLimits.MaxBytes(FrameType.ObjectSync) - 20) + "\"}");
        GC.Collect();
        var before = GC.GetTotalMemory(forceFullCollection: true);

        // Up to 50 MB for the stalled client: more than its socket buffers and its queue can take. Each round is well
        // within what the honest readers' queues hold, and each talker within the frames it may send at once.
        const int round = 256;
        // The loop stops as soon as the server logs a slow client; otherwise it ends after 100
        // rounds of 256, or 25,600 frames.
        for (var rounds = 0; rounds < 100 && !server.Log.Lines.Any(l => l.Contains("does not keep up", StringComparison.Ordinal)); rounds++)
        {
            // A new talker takes over in rounds 2, 5, 8 and so on, so one connection sends at most
            // three rounds, 768 frames.
            if (rounds % 3 == 2)
            {
                talkers.Add(await RawPeer.ConnectAsync(server.Address));
                await talkers[^1].JoinAsync(room);
                talkers[^1].Discard();
            }
            for (var i = 0; i < round; i++) await talkers[^1].SendAsync(state);
            await Task.Delay(50);
        }
        // The server may still be working through what was sent, so the log gets up to 200 waits
        // of 100 ms, about 20 seconds.
        for (var waited = 0; waited < 200 && !server.Log.Lines.Any(l => l.Contains("does not keep up", StringComparison.Ordinal)); waited++)
            await Task.Delay(100);
        // The first talker is left to its own await using.
        foreach (var other in talkers.Skip(1)) await other.DisposeAsync();

        // The loops above stop at a line about any player; this makes sure that it was the stalled
        // one.
        Assert.Contains(server.Log.Lines, l => l.Contains($"Player {stalled.Id} does not keep up", StringComparison.Ordinal));
        // Reading starts only now: it drains what the socket still holds and finishes when it
        // meets the end of the connection.
        await stalled.ReadUntilClosedAsync().WaitAsync(RawPeer.Patience);
        // The heap may also have shrunk, so only the upper bound of 48 MiB has meaning.
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - before, long.MinValue, 48L * 1024 * 1024);
    }
}
