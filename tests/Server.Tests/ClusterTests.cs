/*
 * Checks that a game room spans servers: two hosts share one store, one peer connects to each, and
 * what either sends reaches the other. The store starts first because both hosts are given its
 * address. Frames then go both ways, player states first and an object's state after them.
 */
using Garnet;
using GameServer.Hosting;
using Wire;

namespace Server.Tests;

/// <summary>Two server processes' worth of silos joined through an in-process Redis-compatible store: one room across both.</summary>
public class ClusterTests
{
    [Fact]
    public async Task Members_connected_to_different_servers_share_one_room()
    {
        var storePort = GameServerHost.FreePort();
        using var store = new GarnetServer(["--port", storePort.ToString(System.Globalization.CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--lua", "--memory", "64m", "--index", "1m"]);
        store.Start();
        // One options object serves both hosts, since port 0 lets the system choose a free port
        // for each.
        var cluster = new ServerOptions { Port = 0, RedisCluster = "127.0.0.1:" + storePort };
        await using var east = await GameServerHost.StartAsync(cluster);
        await using var west = await GameServerHost.StartAsync(cluster);
        var room = ServerFixture.NewRoom();

        await using var a = await RawPeer.ConnectAsync(east.Address);
        await using var b = await RawPeer.ConnectAsync(west.Address);
        Assert.NotEqual(a.Id, b.Id);
        await a.JoinAsync(room);
        await b.JoinAsync(room);
        await a.SendAsync(new PlayerState(100, 0, 0, 0, 0).ToFrame());
        await b.SendAsync(new PlayerState(200, 0, 0, 0, 0).ToFrame());

        var seenByA = await a.NextAsync(FrameType.PlayerState, text => text.Contains($"\"i\":{b.Id},"));
        var seenByB = await b.NextAsync(FrameType.PlayerState, text => text.Contains($"\"i\":{a.Id},") && text.Contains($"\"i\":{b.Id},"));
        Assert.Contains($"\"i\":{a.Id},", seenByA);
        // One leader flag in a list of two players means the servers agree on a single leader
        // instead of naming one each.
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(seenByB, "\"l\":true"));

        await a.SendJsonAsync(FrameType.ObjectSync, "{\"i\":4,\"d\":\"{\\\"s\\\":1}\"}");
        Assert.Equal("{\"i\":4,\"d\":\"{\\\"s\\\":1}\"}", await b.NextAsync(FrameType.ObjectSync));
    }
}
