using Content;
using Content.Levels;
using Content.Online;
using Engine.Core;
using Engine.Hosting;
using Game.Core;
using Game.Core.Save;
using Game.Levels;
using Game.Online;

namespace Online.Tests;

/// <summary>
/// One game client in the co-operative levels, driven from the test: online through the menu's manager, in the lobby or
/// straight in a level of a room. Each <see cref="ClientContext"/> holds its own copy, so two of them are two players.
/// </summary>
public static class LevelSide
{
    private static HeadlessHost? _host;
    private static string _saveFolder = "";

    private static HeadlessHost Host => _host ?? throw new InvalidOperationException("the client has not started");

    /// <summary>Online in the lobby, as the main menu's online button and the character selection leave the player.</summary>
    public static void StartInLobby(string server, string nickName)
    {
        Boot(server, nickName);
        Host.World.LoadSceneNow(LobbyScene.Name);
        GoOnline();
    }

    /// <summary>Online straight in a level of a room, as the previous level's win leaves the player.</summary>
    public static void StartInLevel(string server, string nickName, string room, int level)
    {
        Boot(server, nickName);
        DarkMultiLobbySceneLoad._Level = level;
        lock (NetworkLock.Gate) WebManager._Room = room;
        Host.World.LoadSceneNow(LevelWin.Scene);
        GoOnline();
    }

    private static void Boot(string server, string nickName)
    {
        Log.WriteToConsole = false;
        _saveFolder = Path.Combine(Path.GetTempPath(), "velmora-levels-" + Guid.NewGuid().ToString("N"));
        SPlayerPrefs.settings = new SaveSettings { Folder = _saveFolder };
        WebSocketClient._AppExit = false;
        SetupWeb._Server = server;
        _host = new HeadlessHost(seed: 1);
        ContentRegistry.RegisterAll();
        Velmora._NickNamePlayer = nickName;
    }

    private static void GoOnline()
    {
        Host.Step();
        EngineObject.Instantiate(Resources.Load(OnlineContent.ManagerTemplate)!);
        Host.Step();
    }

    public static void Step() => _host?.Step();

    public static int PlayerId() => WebManager.playerId;

    public static string Room()
    {
        lock (NetworkLock.Gate) return WebManager._RoomReceived;
    }

    public static int Level() => DarkMultiLobbySceneLoad._Level;

    /// <summary>This client's copy of the level is loaded (its goal or spawner exists).</summary>
    public static bool InLevel(int level) =>
        DarkMultiLobbySceneLoad._Level == level && EngineObject.FindObjectOfType<RizaDazaduzezedGame0Load>() is not null
        && EngineObject.FindObjectOfType<Game.Online.ObjectId>() is not null && Game.Online.ObjectId._ObjectIdDict.ContainsKey(LevelWin.GoalId);

    public static bool IntroOver() => EngineObject.FindObjectOfType<DnPromoLevel>() is null;

    public static bool Sees(int id)
    {
        if (WebPlayersManager.instance is not { } table) return false;
        lock (NetworkLock.Gate) return table.players.TryGetValue(id, out var other) && other.playerOnline.Alive();
    }

    public static bool ClockSynchronised()
    {
        lock (NetworkLock.Gate) return WebManager.serverTime != DateTime.MinValue;
    }

    public static int ServerSecond() => WebManager.GetServerTimeInSeconds();

    /// <summary>Both players stand in the lobby's story zone.</summary>
    public static void StandInZone(int level)
    {
        if (EngineObject.FindObjectOfType<CanvasDnLobbyInfo>() is { } info) info._Close();
        var zone = EngineObject.FindObjectsOfType<WebEnterZoneLobbySn>().Single(z => z._Level == level);
        Velmora._FPSController!._SetPosition(zone.transform.position);
    }

    private static T Level<T>() where T : class => EngineObject.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    public static void HitTree(float damage) => Level<DnTreeDead0>().Damage(damage, "axe");

    public static int TreeLifes() => Level<DnTreeDead0>()._Lifes;

    public static void TapVan() => Level<DnVanLevel0>()._Action();

    public static int VanOfLevel1() => Level<DnVanLevel1>()._State;

    /// <summary>A goal state as a player of <paramref name="level"/> sends it, whatever level this client plays.</summary>
    public static void SendGoal(int level, int state) => LevelWin.SendGoalState(level, state);

    public static string Wave()
    {
        var wave = Level<MultiplayerSpawnEnemy>();
        return wave._CountEnemys + "/" + wave._MaxEnemysAll;
    }

    public static bool IsLeader() => WebManager._isLeader;

    public static void Quit()
    {
        _host?.Quit();
        _host = null;
        if (Directory.Exists(_saveFolder)) Directory.Delete(_saveFolder, recursive: true);
    }
}
