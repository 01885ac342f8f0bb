using Engine.Core;
using Engine.Hosting;
using Game.Core;
using Game.Online;

namespace Server.Tests;

/// <summary>
/// The game's own client in a headless host: the online manager with its socket client, and the tables the handlers
/// write. The host is stepped in real time while a test waits, so the socket threads and the frames interleave as in play.
/// </summary>
public sealed class GameClient : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly GameObject _root;

    public GameClient(string server, string rootCertificate = "")
    {
        Log.WriteToConsole = false;
        Log.Clear();
        ResetOnline();
        SetupWeb._Server = server;
        SetupWeb._ServerRootCertificate = rootCertificate;
        _root = new GameObject("Online");
        Players = _root.AddComponent<WebPlayersManager>();
        Chat = _root.AddComponent<ChatPanel>();
        _root.AddComponent<WebManager>();
        _host.Step();
    }

    public WebPlayersManager Players { get; }
    public ChatPanel Chat { get; }

    public IEnumerable<string> LogLines => Log.Entries.Select(e => e.Message);

    /// <summary>Steps frames until the condition holds under the network lock; fails after a generous real-time limit.</summary>
    public void RunUntil(Func<bool> condition, string waitingFor)
    {
        var limit = DateTime.UtcNow + RawPeer.Patience;
        while (DateTime.UtcNow < limit)
        {
            lock (NetworkLock.Gate)
            {
                if (condition()) return;
            }
            _host.Step();
            Thread.Sleep(5);
        }
        Assert.Fail("timed out waiting for " + waitingFor + "; the log: " + string.Join(" | ", LogLines.TakeLast(12)));
    }

    /// <summary>Asks for the room until the server confirms it, as the player's state sender does.</summary>
    public void EnterRoom(string room)
    {
        lock (NetworkLock.Gate) WebManager._Room = room;
        var asked = 0;
        RunUntil(() =>
        {
            if (WebManager.playerId != -1 && asked++ % 12 == 0) WebManager._SendRoom();
            return WebManager._RoomReceived == room;
        }, "the room " + room);
    }

    public void Quit() => _host.Quit();

    public void Step(int frames) => _host.Step(frames);

    /// <summary>Removes the client the way a scene does, so its socket closes and its tables let go of their statics.</summary>
    public void Dispose()
    {
        EngineObject.DestroyImmediate(_root);
        ResetOnline();
    }

    private static void ResetOnline()
    {
        WebSocketClient._AppExit = false;
        WebSocketClient.instance = null;
        WebManager.instance = null;
        WebManager._Room = "";
        WebManager._ResetData();
    }
}
