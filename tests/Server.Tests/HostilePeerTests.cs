/*
 * Sets up a room of three peers on the real server, lets the third send frames that break a rule,
 * and checks what the others received. The theory runs one entry of the table per name: first its
 * Run, then an exchange between the two honest members, then its Check. That exchange comes before
 * the check, so the honest traffic has gone through by the time absences are looked for. RoomAsync
 * builds the same starting state for each test, in a room with a new name, while the server and
 * its log come from the shared fixture.
 */
using System.Net.WebSockets;
using GameServer.Connections;
using Wire;

namespace Server.Tests;

/// <summary>
/// A player with a plain WebSocket client attacks a room of two honest members on the real server. Whatever he sends,
/// the honest members go on getting their lists and each other's messages, his frame changes nothing it may not, and
/// the server logs no failure.
/// </summary>
public class HostilePeerTests(ServerFixture server) : IClassFixture<ServerFixture>
{
    /// <summary>The leader (who moves bot 9 and is alive), an honest member and the attacker, all in one room.</summary>
    public sealed record Room(RawPeer Leader, RawPeer Member, RawPeer Attacker);

    /// <summary>
    /// Run sends the offending frames; Check looks at what came of them. Both take the room as an
    /// argument, so the static table can hold them without any connection of its own.
    /// </summary>
    private sealed record Attack(Func<Room, Task> Run, Func<Room, Task> Check);

    /// <summary>
    /// Carries the start time from the flood's Run to its Check, which are separate delegates in a
    /// static table.
    /// </summary>
    private static readonly System.Diagnostics.Stopwatch FloodStarted = new();

    private const string Marker = "{\"n\":\"Lea\",\"m\":\"still here\"}";

    private static readonly Dictionary<string, Attack> Attacks = new()
    {
        ["duplicate keys"] = new(
            async room =>
            {
                await room.Attacker.SendJsonAsync(FrameType.Look, "{\"a\":\"s\",\"a\":\"s\",\"i\":1}");
                // The doubled key sits inside the string in d, so the outer object is well formed
                // and the duplicate shows only once that inner text is parsed.
                await room.Attacker.SendJsonAsync(FrameType.PlayerAction, "{\"a\":\"lifes\",\"d\":\"{\\\"i\\\":1,\\\"i\\\":2,\\\"l\\\":0}\"}");
                await room.Attacker.SendJsonAsync(FrameType.Chat, "{\"n\":\"x\",\"n\":\"y\",\"m\":\"dup\"}");
            },
            async room =>
            {
                // The connection goes on: the attacker's next frame is answered.
                await room.Attacker.SendAsync([FrameType.Ping]);
                await room.Attacker.NextFrameAsync(frame => frame[0] == FrameType.Ping);
                AssertNone(room.Member, FrameType.Look, FrameType.PlayerAction);
                AssertNone(room.Member, FrameType.Chat, text => text.Contains("dup"));
            }),
        ["forged chat name"] = new(
            async room =>
            {
                await room.Attacker.SendJsonAsync(FrameType.Chat, "{\"n\":\"Lea\",\"m\":\"I quit\"}");
                await room.Attacker.SendJsonAsync(FrameType.Chat, "{\"n\":\"#\",\"m\":\"" + room.Leader.Id + " Died in the fog\"}");
            },
            room =>
            {
                // The line goes out under the attacker's own id, so no client shows it as the leader's; a death notice
                // naming someone else is not relayed at all.
                var line = TextFrame.Read(room.Member.All.Single(frame => frame[0] == FrameType.Chat && TextFrame.Read(frame).Contains("I quit")));
                Assert.EndsWith($",\"i\":{room.Attacker.Id}}}", line);
                AssertNone(room.Member, FrameType.Chat, text => text.Contains("fog"));
                return Task.CompletedTask;
            }),
        ["bot take-over through a report"] = new(
            async room =>
            {
                // Bot 9 belongs to the leader, whose reports say x is 100; the 999 here is what
                // the check searches for.
                await room.Attacker.SendAsync(new BotState(9, 999, 0, 0, 0, 1).ToFrame());
                await room.Attacker.SendAsync(new BotOwner(9, room.Attacker.Id).ToFrame());
                await room.Attacker.SendAsync(Animation.Of(FrameType.BotAnimation, 9, "attack", 1).ToFrame());
                await room.Attacker.SendJsonAsync(FrameType.PlayerAction, Peers.Action("getBot", "{\"i\":9}"));
                await room.Leader.SendAsync(new BotState(9, 100, 0, 0, 0, 2).ToFrame());
            },
            async room =>
            {
                await room.Member.NextAsync(FrameType.BotState, text => text == "{\"bots\":[{\"i\":9,\"x\":100,\"y\":0,\"z\":0,\"r\":0,\"t\":2}]}");
                AssertNone(room.Member, FrameType.BotState, text => text.Contains("999"));
                AssertNone(room.Member, FrameType.BotOwner, FrameType.BotAnimation, FrameType.PlayerAction);
            }),
        ["revive and lifesb for others"] = new(
            async room =>
            {
                await room.Attacker.SendJsonAsync(FrameType.Revive, $"{{\"i\":{room.Leader.Id}}}");
                await room.Attacker.SendJsonAsync(FrameType.Revive, $"{{\"i\":{room.Attacker.Id}}}");
                // Once the room knows the bot's lifes, nobody but its owner may raise them.
                await room.Leader.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifesb", "{\"i\":9,\"l\":100}"));
                // Seeing the leader's message arrive proves the room has the value 100, so the
                // 30000 that follows is an attempt to raise it and not a first report.
                await room.Attacker.NextAsync(FrameType.PlayerAction, text => text.Contains("lifesb"));
                await room.Attacker.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifesb", "{\"i\":9,\"l\":30000}"));
                await room.Attacker.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifesb", "{\"i\":77,\"l\":0}"));
                await room.Attacker.SendJsonAsync(FrameType.PlayerAction, Peers.Action("drop", "{\"e\":\"1_1\",\"s\":\"take\"}"));
            },
            room =>
            {
                AssertNone(room.Member, FrameType.Revive, FrameType.PlayerAction);
                return Task.CompletedTask;
            }),
        ["60,000-character chat line"] = new(
            room => room.Attacker.SendJsonAsync(FrameType.Chat, "{\"n\":\"x\",\"m\":\"" + new string('w', 60_000) + "\"}"),
            room =>
            {
                AssertNone(room.Member, FrameType.Chat, text => text.Contains("www"));
                return Task.CompletedTask;
            }),
        ["3,000-message flood"] = new(
            async room =>
            {
                // Started before the first send, so the measured time covers the whole flood and
                // the allowance cannot come out too small.
                FloodStarted.Restart();
                for (var i = 0; i < 3000; i++) await room.Attacker.SendJsonAsync(FrameType.Chat, "{\"n\":\"x\",\"m\":\"flood\"}");
            },
            room =>
            {
                // The bucket lets a burst through and then a steady trickle; the rest never reaches the room.
                var relayed = room.Member.All.Count(frame => frame[0] == FrameType.Chat && TextFrame.Read(frame).Contains("flood"));
                var allowed = TokenBucket.Burst + TokenBucket.Rate * FloodStarted.Elapsed.TotalSeconds;
                // At least 1 shows the flood was thinned, not silenced; at most 2999 shows that
                // something was dropped even when slow sending makes the computed allowance exceed
                // 3000.
                Assert.InRange(relayed, 1, Math.Min(2999, allowed));
                return Task.CompletedTask;
            }),
        ["room name above 128 bytes"] = new(
            async room =>
            {
                await room.Attacker.SendAsync(TextFrame.Write(FrameType.Room, new string('r', 200)));
                await room.Attacker.Closed.WaitAsync(RawPeer.Patience);
            },
            room =>
            {
                Assert.Equal(WebSocketCloseStatus.PolicyViolation, room.Attacker.CloseStatus);
                return Task.CompletedTask;
            }),
    };

    public static TheoryData<string> AttackNames => new(Attacks.Keys);

    [Theory]
    [MemberData(nameof(AttackNames))]
    public async Task An_attack_leaves_the_honest_members_playing_and_the_server_without_failures(string name)
    {
        var room = await RoomAsync();
        // Room is a plain record and closes nothing, so each connection is handed to its own await
        // using.
        await using var leader = room.Leader;
        await using var member = room.Member;
        await using var attacker = room.Attacker;

        await Attacks[name].Run(room);

        // The honest members still hear each other and get their lists.
        await leader.SendAsync(new PlayerState(5, 0, 0, 0, 0).ToFrame());
        await leader.SendJsonAsync(FrameType.Chat, Marker);
        await member.NextAsync(FrameType.Chat, text => text.Contains("still here"));
        await member.NextAsync(FrameType.PlayerState, text => text.Contains($"\"i\":{leader.Id},\"x\":5,"));
        await Attacks[name].Check(room);
        Assert.Empty(server.Log.Failures);
    }

    [Fact]
    public async Task A_repeated_bad_frame_is_logged_once_for_its_connection()
    {
        var room = await RoomAsync();
        await using var leader = room.Leader;
        await using var member = room.Member;
        await using var attacker = room.Attacker;

        for (var i = 0; i < 50; i++) await attacker.SendJsonAsync(FrameType.Look, "{\"a\":\"s\",\"a\":\"s\",\"i\":1}");
        // The ping goes out behind the fifty frames on the same connection, so its answer means
        // they have been dealt with before the log is read.
        await attacker.SendAsync([FrameType.Ping]);
        await attacker.NextFrameAsync(frame => frame[0] == FrameType.Ping);

        // Filtered by this peer's id, because the log also holds lines from other tests on the
        // shared server.
        Assert.Single(server.Log.Lines, line => line.StartsWith($"Player {attacker.Id} sent", StringComparison.Ordinal));
    }

    /// <summary>
    /// Connects and joins one after another, so the leader is in the room first. The caller owns
    /// the three connections and must dispose them.
    /// </summary>
    private async Task<Room> RoomAsync()
    {
        var name = ServerFixture.NewRoom();
        var leader = await RawPeer.ConnectAsync(server.Address);
        await leader.JoinAsync(name);
        var member = await RawPeer.ConnectAsync(server.Address);
        await member.JoinAsync(name);
        var attacker = await RawPeer.ConnectAsync(server.Address);
        await attacker.JoinAsync(name);
        // The leader moves bot 9 and the member is alive, as in a level under way.
        await leader.SendAsync(new BotState(9, 100, 0, 0, 0, 2).ToFrame());
        await member.SendJsonAsync(FrameType.PlayerAction, Peers.Action("lifes", "{\"i\":0,\"l\":100}"));
        // Once the third peer has received both kinds of frame, the room knows the bot and the
        // member's lifes, so no attack starts against a half-built room.
        await attacker.FirstOfEachAsync(FrameType.BotState, FrameType.PlayerAction);
        return new Room(leader, member, attacker);
    }

    /// <summary>
    /// Fails on any frame of the given types received so far. Frames with a nested l of 100 are
    /// skipped: the member's lifes in RoomAsync and the leader's lifesb in one attack are honest
    /// PlayerAction traffic that the room relays.
    /// </summary>
    private static void AssertNone(RawPeer peer, params byte[] types) =>
        Assert.DoesNotContain(peer.All, frame => types.Contains(frame[0]) && !TextFrame.Read(frame).Contains("\"l\\\":100"));

    /// <summary>
    /// Has no such exception, so the caller's predicate must single out the unwanted text.
    /// </summary>
    private static void AssertNone(RawPeer peer, byte type, Func<string, bool> matches) =>
        Assert.DoesNotContain(peer.All, frame => frame[0] == type && matches(TextFrame.Read(frame)));
}
