/*
 * Runs the game's client in a headless host against servers started inside the test, and reads the
 * results from the client's static fields and its log. RunUntil steps the client's frames until a
 * condition holds, while the servers run on their own. The statics belong to the whole process,
 * and building or disposing a GameClient resets them, so one client must be gone before the next
 * is made.
 */
using GameServer.Hosting;
using Game.Online;
using Wire;

namespace Server.Tests;

/// <summary>The game's client against the real server: it gets an id, joins a room, hears the room, and comes back after a restart.</summary>
public class GameClientTests
{
    [Fact]
    public async Task The_game_client_plays_in_a_room_and_reconnects_when_the_server_restarts()
    {
        var room = ServerFixture.NewRoom();
        var server = await GameServerHost.StartAsync(new ServerOptions { Port = 0 });
        // The system picks the port, and it is kept because the client goes on calling the same
        // address when the server returns.
        var port = server.Address.Port;
        using var client = new GameClient(server.Address.ToString());

        client.RunUntil(() => WebManager.playerId != -1, "an id");
        var firstId = WebManager.playerId;
        client.EnterRoom(room);
        await using (var peer = await RawPeer.ConnectAsync(server.Address))
        {
            await peer.JoinAsync(room);
            await peer.SendAsync(new PlayerState(150, 0, -20, 127, 12).ToFrame());
            // A line shows the name the client knows for its sender, so the peer tells its name first, as a player does.
            await peer.SendJsonAsync(FrameType.NickName, "{\"a\":\"s\",\"i\":0,\"n\":\"Ann\"}");
            await peer.SendJsonAsync(FrameType.Chat, "{\"n\":\"Ann\",\"m\":\"hello\"}");

            // State and chat come in separate frames, so both are awaited; the history can still
            // be null before its first line.
            client.RunUntil(() => client.Players.players.ContainsKey(peer.Id) && (Game.UI.CanvasDialogsHistory._History?.Contains("Ann: hello") ?? false), "the peer");
            // Positions travel as hundredths of a unit, so the 150 sent above arrives as 1.5.
            Assert.Equal(1.5f, client.Players.players[peer.Id].position.X);
            Assert.Equal(12, client.Players.players[peer.Id].itemHand);
            client.RunUntil(() => WebManager.Ping > 0 && WebManager.serverTime != DateTime.MinValue, "a ping and the server clock");
        }

        await server.DisposeAsync();
        client.RunUntil(() => WebManager.playerId == -1, "the disconnect");
        Assert.Contains("WebSocket Disconnected!", client.LogLines);
        // The wish for a room outlives the connection but the server's confirmation does not, so
        // the room has to be asked for again.
        Assert.Equal(room, WebManager._Room);
        Assert.Equal("", WebManager._RoomReceived);

        await using var restarted = await GameServerHost.StartAsync(new ServerOptions { Port = port });
        client.RunUntil(() => WebManager.playerId != -1, "an id from the restarted server");
        Assert.NotEqual(-1, WebManager.playerId);
        client.EnterRoom(room);
        Assert.Contains("WebSocket connected!", client.LogLines);
        Assert.True(firstId > 0);

        client.Quit();
        // Counted after quitting and compared after 60 more frames: an unchanged count shows that
        // the closed client did not try to connect again.
        var attempts = client.LogLines.Count(line => line == "Connecting....");
        client.RunUntil(() => WebManager.playerId == -1, "the close after quitting");
        client.Step(60);
        Assert.Contains("OnApplicationQuit()", client.LogLines);
        Assert.Contains("WebSocket closed.", client.LogLines);
        Assert.Equal(attempts, client.LogLines.Count(line => line == "Connecting...."));
    }

    [Fact]
    public async Task Over_wss_the_client_trusts_a_root_only_when_it_is_given_one()
    {
        using var certificates = new TestCertificates();
        await using var server = await GameServerHost.StartAsync(new ServerOptions
        {
            Port = 0, CertificateFile = certificates.ServerFile, CertificatePassword = TestCertificates.Password,
        });
        Assert.Equal("wss", server.Address.Scheme);

        using (var untrusting = new GameClient(server.Address.ToString()))
        {
            // The refusal is awaited in the log, because an id of -1 alone would also hold before
            // the first attempt.
            untrusting.RunUntil(() => untrusting.LogLines.Any(line => line.StartsWith("WebSocket error: ", StringComparison.Ordinal)), "the refused certificate");
            Assert.Equal(-1, WebManager.playerId);
        }

        using var trusting = new GameClient(server.Address.ToString(), certificates.RootFile);
        trusting.RunUntil(() => WebManager.playerId != -1, "an id over wss");
    }

    [Fact]
    public void With_no_server_the_attempts_are_spaced_out_instead_of_hammering()
    {
        using var client = new GameClient("ws://127.0.0.1:" + GameServerHost.FreePort());
        var clock = System.Diagnostics.Stopwatch.StartNew();

        // Three attempts have two waits between them, 0.5 + 1 = 1.5 seconds; the limit of 1.4
        // below leaves room for a first attempt made before the clock started.
        client.RunUntil(() => client.LogLines.Count(line => line == "Connecting....") >= 3, "three attempts");

        // 0.5 s, then 1 s: a busy machine can only make the third attempt later, never sooner.
        Assert.True(clock.Elapsed >= TimeSpan.FromSeconds(1.4), $"three attempts within {clock.Elapsed}");
        Assert.Equal(-1, WebManager.playerId);
    }

    /// <summary>
    /// Problem gives null for an address it accepts. The rows vary scheme and host: wss passes with
    /// a remote host, ws fails even for a private network address, and http or a missing scheme
    /// fails on loopback too.
    /// </summary>
    [Theory]
    [InlineData("ws://127.0.0.1:8081", true)]
    [InlineData("ws://localhost:8081", true)]
    [InlineData("ws://[::1]:8081", true)]
    [InlineData("wss://play.example.net:8081", true)]
    [InlineData("ws://192.168.1.20:8081", false)]
    [InlineData("ws://play.example.net:8081", false)]
    [InlineData("http://127.0.0.1:8081", false)]
    [InlineData("127.0.0.1:8081", false)]
    public void Plain_ws_is_accepted_only_for_loopback_addresses(string address, bool accepted) =>
        Assert.Equal(accepted, ServerAddress.Problem(address) is null);
}
