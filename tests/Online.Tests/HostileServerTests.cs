/*
 * Measures one isolated client under load from a FakeServer in the same process. The test joins a
 * room, records a memory baseline, queues the flood, and samples memory and backlog while RunUntil
 * waits for the server's queue to empty. It then sends four honest frames and a clock frame, which
 * travel behind the flood in the same queue. Once the clock has synchronised, the client gets at
 * most 60 more steps to show their effects.
 */
using Wire;
using Xunit.Abstractions;

namespace Online.Tests;

/// <summary>
/// The game client against a server that floods it: huge chat lines, a hundred thousand object states and thirty
/// thousand drops in a few seconds. The client's memory stays bounded and what an honest player sends afterwards still
/// shows within a second of game time.
/// </summary>
public sealed class HostileServerTests(ITestOutputHelper output) : IAsyncLifetime
{
    private const int HonestPlayer = 8;
    private const int FramesInASecond = 60;

    private readonly Client _ann = Client.Isolated("ann-hostile-server");
    private FakeServer _server = null!;

    public async Task InitializeAsync() => _server = await FakeServer.StartAsync();

    public async Task DisposeAsync()
    {
        // The client goes first, so it is not left running against a stopped server.
        _ann.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public void A_flood_leaves_memory_bounded_and_honest_updates_still_apply_within_a_second()
    {
        var room = new Room(_ann);
        _ann.Do(nameof(GameSide.Start), _server.Address.ToString(), "r", "Ann", 0f, "");
        room.RunUntil(() => _ann.Call<string>(nameof(GameSide.Room)) == "r", "the room");
        // The baseline is taken with the client already in the room, so loading the game is not
        // counted; the server's queued frames are, as they live in this process.
        GC.Collect();
        var baseline = GC.GetTotalMemory(forceFullCollection: true);

        Flood();
        long peak = 0;
        var backlog = 0;
        room.RunUntil(() =>
        {
            peak = Math.Max(peak, GC.GetTotalMemory(forceFullCollection: false) - baseline);
            // The three queue lengths are added up, so "120|30|5" counts as 155.
            backlog = Math.Max(backlog, _ann.Call<string>(nameof(GameSide.Backlog)).Split('|').Sum(int.Parse));
            return _server.Drained;
        }, "the flood to be sent", patienceSeconds: 120);

        // Then an honest player opens the door, moves, speaks and drops a bag; the clock reply behind them tells when all has arrived.
        _server.Send(FrameType.ObjectSync, "{\"i\":" + GameSide.DoorId + ",\"d\":\"{\\\"s\\\":1,\\\"p\\\":8}\"}");
        _server.Send(FrameType.PlayerState, "{\"players\":[{\"i\":8,\"x\":300,\"y\":0,\"z\":0,\"r\":0,\"h\":0,\"s\":0,\"l\":false}]}");
        _server.Send(FrameType.Chat, "{\"n\":\"Bea\",\"m\":\"honest\",\"i\":8}");
        _server.Send(FrameType.PlayerAction, Drop("8_1", 7));
        _server.Send(ServerClock.ToFrame(DateTime.UtcNow));
        room.RunUntil(() => _ann.Call<bool>(nameof(GameSide.ClockSynchronised)), "every frame to arrive", patienceSeconds: 60);
        var frames = 0;
        while (frames < FramesInASecond && !HonestUpdatesShown())
        {
            room.Step();
            frames++;
        }

        output.WriteLine($"peak managed memory above the start: {peak / (1024 * 1024)} MB; largest backlog: {backlog} items; honest updates shown after {frames} frames");
        Assert.True(HonestUpdatesShown(), "the honest player's door, position, line and bag within a second");
        // The peak starts at 0 and only grows, so just the upper bound of 268,435,456 bytes can
        // fail.
        Assert.InRange(peak, long.MinValue, 256L * 1024 * 1024);
    }

    /// <summary>
    /// Each check answers to one honest frame: the flood sends the door only state 0, sends no
    /// player states, and drops bags of 1 rather than 7.
    /// </summary>
    private bool HonestUpdatesShown() =>
        _ann.Call<bool>(nameof(GameSide.DoorOpen))
        && _ann.Call<string>(nameof(GameSide.Remote), HonestPlayer) != ""
        && _ann.Call<string>(nameof(GameSide.Feed)).Contains(": honest", StringComparison.Ordinal)
        && _ann.Call<string>(nameof(GameSide.Bags)).Contains("applex7", StringComparison.Ordinal);

    /// <summary>
    /// The value of "d" is itself JSON inside a JSON string, hence the doubly escaped quotes.
    /// </summary>
    private static string Drop(string id, int count) =>
        "{\"a\":\"drop\",\"d\":\"{\\\"i\\\":" + HonestPlayer + ",\\\"e\\\":\\\"" + id + "\\\",\\\"p\\\":\\\"apple\\\",\\\"c\\\":" + count
        + ",\\\"v\\\":\\\"0|0|0\\\",\\\"s\\\":\\\"drop\\\"}\"}";

    private void Flood()
    {
        var huge = new string('w', 65_000);
        for (var i = 0; i < 50; i++) _server.Send(FrameType.Chat, "{\"n\":\"x\",\"m\":\"" + huge + "\",\"i\":9}");
        for (var i = 0; i < 100_000; i++)
        {
            // Even turns hit the one shared door, 50,000 times in all; odd turns give 50,000
            // different ids, from 1001 to 100999.
            var id = i % 2 == 0 ? GameSide.DoorId : 1000 + i;
            _server.Send(FrameType.ObjectSync, "{\"i\":" + id + ",\"d\":\"{\\\"s\\\":0,\\\"p\\\":9}\"}");
        }
        for (var i = 0; i < 30_000; i++)
            _server.Send(FrameType.PlayerAction, Drop("9_" + i, 1));
    }
}
