/*
 * Drives two game clients that share one machine and one port, then checks which of them runs the
 * server, which room they reach and what their screens say. A test calls the static methods of
 * MenuSide inside each client by name, and each client has its own copy of that state. The room
 * advances the clients frame by frame while it polls a condition, so a test must keep stepping for
 * anything to change. Some conditions act as well as read: a click is retried each round until its
 * button exists. Small socket helpers at the end pick a port, occupy it, or probe whether
 * something listens there.
 */
using System.Net;
using System.Net.Sockets;
using GameServer.Hosting;

namespace Online.Tests;

/// <summary>
/// Two games on one machine with the build's server setting and nobody serving: the first to find no server starts
/// the one it bundles, the other joins it, and the server goes when the game that started it quits. The setting keeps
/// the build's form (a secure address of this machine) on a port of the test's own, so no test meets another or a
/// game that really runs here.
/// </summary>
public sealed class OutOfTheBoxTests : IDisposable
{
    private const string LobbyRoom = "5_Lobby";
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so this initializer gives each one a
    /// port of its own.
    /// </summary>
    private readonly int _port = FreePort();
    private readonly Client _ann = Client.Isolated("ann-box", typeof(MenuSide));
    private readonly Client _bea = Client.Isolated("bea-box", typeof(MenuSide));
    private readonly Room _room;

    public OutOfTheBoxTests() => _room = new Room(_ann, _bea);

    private string Setting => "wss://localhost:" + _port;

    /// <summary>
    /// Runs after each test, also for clients that have already left through the room, so disposing
    /// a client must work after it has quit.
    /// </summary>
    public void Dispose()
    {
        _ann.Dispose();
        _bea.Dispose();
    }

    [Fact]
    public void Two_games_go_online_from_the_menu_meet_in_the_lobby_and_leave_nothing_listening()
    {
        foreach (var player in new[] { _ann, _bea }) player.Do(nameof(MenuSide.StartAtMenu), Setting);
        _room.Step();
        // Read from the client's own texts because Click compares the whole caption with the text
        // on the button.
        var playOnline = _ann.Call<string>(nameof(MenuSide.InterfaceText), 108);

        foreach (var player in new[] { _ann, _bea })
        {
            // The condition does the clicking: it returns false while the button is missing and
            // ends the wait on the first click that lands. Click also steps that client two frames
            // by itself, ahead of the other.
            _room.RunUntil(() => player.Call<bool>(nameof(MenuSide.Click), playOnline), "the menu's online button");
            // The scene is tested first, so "Play" is not looked for until the character selection
            // is the active scene.
            _room.RunUntil(() => player.Call<string>(nameof(MenuSide.Scene)) == "CharacterSelection" && player.Call<bool>(nameof(MenuSide.Click), "Play"),
                "the character selection's play button");
        }
        _room.RunUntil(() => InLobbyTogether(_ann, _bea) && InLobbyTogether(_bea, _ann), "both players in the lobby's room, each seeing the other");

        Assert.Equal("Lobby", _ann.Call<string>(nameof(MenuSide.Scene)));
        Assert.NotEqual(_ann.Id, _bea.Id);
        // Exactly one of the two must run the server; which one is left open.
        Assert.Single(new[] { _ann, _bea }, p => p.Call<bool>(nameof(MenuSide.RunsServer)));

        _room.Leave(_ann);
        _room.Leave(_bea);
        Assert.False(Listening(), "a server still listens on port " + _port + " after both games quit");
    }

    [Fact]
    public void When_the_game_that_runs_the_server_quits_the_other_is_told_starts_its_own_and_is_told_again()
    {
        _ann.Do(nameof(MenuSide.StartDebug), Setting, "Lobby");
        // Bea starts only once Ann's server is up, which makes Ann the host whose departure the
        // rest of the test depends on.
        _room.RunUntil(() => _ann.Call<bool>(nameof(MenuSide.RunsServer)) && _ann.Call<string>(nameof(MenuSide.Room)) == LobbyRoom, "the first game in the lobby on its own server");
        _bea.Do(nameof(MenuSide.StartDebug), Setting, "Lobby");
        _room.RunUntil(() => InLobbyTogether(_ann, _bea) && InLobbyTogether(_bea, _ann), "the second game in the lobby with the first");
        Assert.False(_bea.Call<bool>(nameof(MenuSide.RunsServer)));
        var lost = _bea.Call<string>(nameof(MenuSide.InterfaceText), 109);
        var back = _bea.Call<string>(nameof(MenuSide.InterfaceText), 111);
        // Shows that the message noted later comes from Ann's quitting and not from Bea's own
        // start.
        Assert.DoesNotContain(lost, _bea.Call<string>(nameof(MenuSide.Messages)));

        _room.Leave(_ann);
        _room.RunUntil(() => _bea.Call<string>(nameof(MenuSide.StatusLine)).Contains(lost, StringComparison.Ordinal), "the status line to say the connection is gone");
        // No frame runs between the wait above and this read, so it sees the same status line that
        // ended the wait.
        Assert.Contains("Ping: 0ms", _bea.Call<string>(nameof(MenuSide.StatusLine)));
        _room.RunUntil(() => _bea.Call<bool>(nameof(MenuSide.RunsServer)) && _bea.Call<string>(nameof(MenuSide.Room)) == LobbyRoom, "the second game back in the lobby on a server of its own");
        // Messages are noted as they type out, so this gives the last one time to reach its full
        // text before it is compared whole.
        _room.RunFor(0.5f);

        // Filtering keeps order and duplicates, so each text must appear exactly once, the loss
        // before the return; other messages are ignored.
        Assert.Equal(new[] { lost, back }, _bea.Call<string>(nameof(MenuSide.Messages)).Split('\n').Where(m => m == lost || m == back));
        Assert.DoesNotContain(lost, _bea.Call<string>(nameof(MenuSide.StatusLine)));
        _room.Leave(_bea);
        Assert.False(Listening());
    }

    [Fact]
    public void While_something_else_holds_the_port_the_character_selection_says_there_is_no_connection_and_then_that_it_is_back()
    {
        // Must hold the port before the client starts, so that the client finds neither a game
        // server nor a free port for its own.
        var blocker = new PortBlocker(_port);
        _ann.Do(nameof(MenuSide.StartAtMenu), Setting);
        _room.Step();
        var (playOnline, lost, back) = (_ann.Call<string>(nameof(MenuSide.InterfaceText), 108),
            _ann.Call<string>(nameof(MenuSide.InterfaceText), 109), _ann.Call<string>(nameof(MenuSide.InterfaceText), 111));
        _room.RunUntil(() => _ann.Call<bool>(nameof(MenuSide.Click), playOnline), "the menu's online button");

        // Equality with the whole log means the text has finished typing and no other message has
        // been shown.
        _room.RunUntil(() => _ann.Call<string>(nameof(MenuSide.Scene)) == "CharacterSelection" && _ann.Call<string>(nameof(MenuSide.Messages)) == lost,
            "the character selection to say there is no connection");
        Assert.False(_ann.Call<bool>(nameof(MenuSide.RunsServer)));
        blocker.Dispose();
        _room.RunUntil(() => _ann.Id != -1, "a connection once the port is free");
        _room.RunFor(0.3f);

        Assert.True(_ann.Call<bool>(nameof(MenuSide.RunsServer)));
        Assert.Equal(lost + "\n" + back, _ann.Call<string>(nameof(MenuSide.Messages)));
    }

    /// <summary>
    /// Pairs a scene to open with the room expected for it. A part after the place does not show in
    /// the room: "Lobby/Zones" shares the room of "Lobby", and "Levels/1001/Objective" gives
    /// "5_Levels/1001".
    /// </summary>
    public static TheoryData<string, string> DebugStarts => new()
    {
        { "Lobby", LobbyRoom },
        { "Lobby/Zones", LobbyRoom },
        { "Levels/2", "5_Levels/2" },
        { "Levels/1001/Objective", "5_Levels/1001" },
    };

    [Theory]
    [MemberData(nameof(DebugStarts))]
    public void Debug_starts_with_no_server_given_land_both_players_in_one_room(string scene, string room)
    {
        foreach (var player in new[] { _ann, _bea }) player.Do(nameof(MenuSide.StartDebug), Setting, scene);

        _room.RunUntil(() => Together(_ann, _bea, room) && Together(_bea, _ann, room), "both players in " + room + ", each seeing the other");
    }

    [Fact]
    public async Task A_debug_start_given_a_running_server_plays_there_and_starts_none()
    {
        // Port 0 lets the system choose, so the clients take the address from the server instead
        // of using Setting.
        await using var server = await GameServerHost.StartAsync(new ServerOptions { Port = 0 });
        foreach (var player in new[] { _ann, _bea }) player.Do(nameof(MenuSide.StartDebug), server.Address.ToString(), "Levels/0");

        _room.RunUntil(() => Together(_ann, _bea, "5_Levels/0") && Together(_bea, _ann, "5_Levels/0"), "both players in the level's room");
        Assert.All(new[] { _ann, _bea }, p => Assert.False(p.Call<bool>(nameof(MenuSide.RunsServer))));
    }

    private static bool InLobbyTogether(Client one, Client other) => Together(one, other, LobbyRoom);

    /// <summary>
    /// Looks from one side only: that client is in the room and sees the other, where an id of -1
    /// counts as not connected. Callers ask it both ways round, since either client may learn of
    /// the other first.
    /// </summary>
    private static bool Together(Client one, Client other, string room) =>
        one.Id != -1 && other.Id != -1 && one.Call<string>(nameof(MenuSide.Room)) == room && one.Call<bool>(nameof(MenuSide.Sees), other.Id);

    /// <summary>
    /// A completed connection means something listens; a refused one raises SocketException and
    /// gives false.
    /// </summary>
    private bool Listening()
    {
        using var probe = new TcpClient();
        try
        {
            probe.Connect(IPAddress.Loopback, _port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Something on the port that is not a game server: it takes each connection and hangs up at once.</summary>
    private sealed class PortBlocker : IDisposable
    {
        private readonly TcpListener _listener;

        public PortBlocker(int port)
        {
            _listener = new TcpListener(IPAddress.Loopback, port);
            _listener.Start();
            // Left running unawaited; it must follow Start, because accepting on a listener that
            // has not started throws an exception the loop does not catch.
            _ = HangUpAsync();
        }

        public void Dispose() => _listener.Stop();

        private async Task HangUpAsync()
        {
            try
            {
                while (true) (await _listener.AcceptTcpClientAsync()).Dispose();
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException)
            {
                // Stopped.
            }
        }
    }

    /// <summary>
    /// Binding to port 0 makes the system assign a free port; the probe is released on return so
    /// that a server can bind it.
    /// </summary>
    private static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
