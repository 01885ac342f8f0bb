using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Core;
using Game.Core.Save;
using Game.Online;

namespace Online.Tests;

/// <summary>
/// What every client driver shares: one headless game with a save folder of its own, whose player is played through
/// the keyboard and mouse by a <see cref="PlayerDriver"/>, and the reads of its online session. Each
/// <see cref="ClientContext"/> holds its own copy of these statics.
/// </summary>
public abstract class PlayerSide
{
    private static HeadlessHost? _host;
    private static string _saveFolder = "";

    protected static PlayerDriver Driver { get; private set; } = new(new ScriptedInput());

    protected static HeadlessHost Host => _host ?? throw new InvalidOperationException("the client has not started");

    /// <summary>A fresh game on a desktop, with its own save folder and the given server, not yet in any scene.</summary>
    protected static void Boot(string server, string saveFolderPrefix)
    {
        Log.WriteToConsole = false;
        _saveFolder = Path.Combine(Path.GetTempPath(), saveFolderPrefix + Guid.NewGuid().ToString("N"));
        SPlayerPrefs.settings = new SaveSettings { Folder = _saveFolder };
        WebSocketClient._AppExit = false;
        SetupWeb._Server = server;
        var input = new ScriptedInput();
        Driver = new PlayerDriver(input);
        _host = new HeadlessHost(input, seed: 1);
        Velmora._Device = "desktop";
    }

    /// <summary>One frame, with the driver's keys and mouse for it; a client not started yet or already quit stands still.</summary>
    public static void Step()
    {
        if (_host is null) return;
        Driver.BeforeFrame();
        _host.Step();
    }

    /// <summary>The player has done everything he was asked to.</summary>
    public static bool Idle() => Driver.Idle;

    public static string Doing() => Driver.Doing;

    public static void WalkTo(float x, float z) => Driver.WalkTo(new Vector3(x, 0f, z));

    public static void Face(float x, float y, float z) => Driver.Face(new Vector3(x, y, z));

    /// <summary>The use key, on whatever the centre of the screen is on.</summary>
    public static void Use() => Driver.Tap(KeyCode.E);

    public static int PlayerId() => WebManager.playerId;

    public static string Room()
    {
        lock (NetworkLock.Gate) return WebManager._RoomReceived;
    }

    public static bool IsLeader() => WebManager._isLeader;

    public static bool ClockSynchronised()
    {
        lock (NetworkLock.Gate) return WebManager.serverTime != DateTime.MinValue;
    }

    /// <summary>Quits the game: the socket closes and the server tells the room this player has gone.</summary>
    public static void Quit()
    {
        _host?.Quit();
        _host = null;
        if (Directory.Exists(_saveFolder)) Directory.Delete(_saveFolder, recursive: true);
    }
}
