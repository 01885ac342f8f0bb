using Content;
using Content.Levels;
using Content.Online;
using Engine.Core;
using Engine.Input;
using Engine.Platform;
using Game.Core;
using Game.Levels;
using Game.Online;

namespace Online.Tests;

/// <summary>
/// One game client in the co-operative levels, driven from the test: online through the menu's manager, in the lobby or
/// straight in a level of a room. Each <see cref="ClientContext"/> holds its own copy, so two of them are two players.
/// The player is played only through the keyboard and mouse (<see cref="PlayerDriver"/>); everything else here reads.
/// </summary>
public abstract partial class LevelSide : PlayerSide
{
    /// <summary>Online in the lobby, as the main menu's online button and the character selection leave the player.</summary>
    public static void StartInLobby(string server, string nickName) => StartInLobbyOwning(server, nickName, "");

    /// <summary>
    /// As <see cref="StartInLobby"/>, for a player whose save from earlier play holds these items ("name:count;...").
    /// </summary>
    public static void StartInLobbyOwning(string server, string nickName, string backpack)
    {
        BootAs(server, nickName);
        if (backpack != "") SPlayerPrefs.SetString("_BackPack", backpack);
        Host.World.LoadSceneNow(LobbyScene.Name);
        GoOnline();
    }

    /// <summary>Online straight in a level of a room, as the previous level's win leaves the player.</summary>
    public static void StartInLevel(string server, string nickName, string room, int level)
    {
        BootAs(server, nickName);
        DarkMultiLobbySceneLoad._Level = level;
        lock (NetworkLock.Gate) WebManager._Room = room;
        Host.World.LoadSceneNow(LevelWin.Scene);
        GoOnline();
    }

    private static void BootAs(string server, string nickName)
    {
        Boot(server, "velmora-levels-");
        // The calendar runs with the simulated frames, so a minute of play takes a minute of game time, not of wall time.
        var booted = DateTime.UtcNow;
        WallClock.Source = () => booted + TimeSpan.FromSeconds(Time.realtimeSinceStartup);
        ContentRegistry.RegisterAll();
        Velmora._NickNamePlayer = nickName;
    }

    private static void GoOnline()
    {
        Host.Step();
        OnlineContent.AddManager();
        Host.Step();
    }

    /// <summary>The fire button: a shot or a swing of what he holds.</summary>
    public static void Fire() => Driver.Tap(KeyCode.Mouse0);

    public static void Stand(float seconds) => Driver.Stand(seconds);

    /// <summary>Shoots at the nearest living enemy in sight range for a while, with whatever firearm he holds.</summary>
    public static void Hunt(float seconds) => Driver.Shoot(NearestEnemy, seconds);

    private static Vector3? NearestEnemy()
    {
        var at = Velmora._FPSController!.transform.position;
        var nearest = EngineObject.FindObjectsOfType<Game.Bots.Bots>()
            .Where(b => b.CompareTag("BotEnemy") && b._valueLifes > 0 && Vector3.Distance(b.transform.position, at) < 40f)
            .OrderBy(b => Vector3.Distance(b.transform.position, at)).FirstOrDefault();
        return nearest is null ? null : nearest.transform.position + new Vector3(0f, 0.5f, 0f);
    }

    /// <summary>Opens the backpack (Q), clicks the item's cell and then the use button, which closes it.</summary>
    public static void UseFromBackpack(string item) => Driver.UseFromBackpack(item);

    /// <summary>Closes the lobby's information window with its button, when it is shown.</summary>
    public static void CloseLobbyInfo() =>
        Driver.Click("the information window's close button", () => EngineObject.FindObjectOfType<CanvasDnLobbyInfo>()?
            .GetComponentsInChildren<Engine.UI.Button>().FirstOrDefault()?.GetComponent<Engine.UI.RectTransform>());

    /// <summary>"x|y|z" of where the player stands.</summary>
    public static string Position()
    {
        if (Velmora._FPSController is not { } player) return "nowhere (no player in " + SceneManager.GetActiveScene().name + ")";
        var at = player.transform.position;
        return string.Join('|', new[] { at.X, at.Y, at.Z }.Select(v => v.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)));
    }

    public static int Health() => Velmora._LifesFull;

    public static string State() => Velmora._StatePlayer;

    public static int Money() => Velmora._Money;

    public static int Count(string item) => Game.UI.BackPack._GetItemCount(item);

    public static string Held() => Velmora._FPSController?._valueTool._name ?? "";

    /// <summary>The texts of the messages on screen now, one a line.</summary>
    public static string Messages() => string.Join('\n', EngineObject.FindObjectsOfType<Game.UI.Message>().Select(m => m._currentText));

    public static int Level() => DarkMultiLobbySceneLoad._Level;

    /// <summary>This client's copy of the level is loaded (its shared objects have registered).</summary>
    public static bool InLevel(int level) =>
        DarkMultiLobbySceneLoad._Level == level && EngineObject.FindObjectOfType<RizaDazaduzezedGame0Load>() is not null
        && Game.Online.ObjectId._ObjectIdDict.Count > 0;

    public static bool IntroOver() => EngineObject.FindObjectOfType<DnPromoLevel>() is null;

    public static bool Sees(int id)
    {
        if (WebPlayersManager.instance is not { } table) return false;
        lock (NetworkLock.Gate) return table.players.TryGetValue(id, out var other) && other.playerOnline.Alive();
    }

    /// <summary>The centre of the lobby zone that leads to <paramref name="level"/>, as "x|z".</summary>
    public static string ZoneOf(int level)
    {
        var at = EngineObject.FindObjectsOfType<WebEnterZoneLobbySn>().Single(z => z._Level == level).transform.position;
        return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{at.X}|{at.Z}");
    }

    private static T Level<T>() where T : class => EngineObject.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    public static int TreeLifes() => Level<DnTreeDead0>()._Lifes;

    public static int VanOfLevel1() => Level<DnVanLevel1>()._State;

    /// <summary>A goal state as a player of <paramref name="level"/> sends it, whatever level this client plays.</summary>
    public static void SendGoal(int level, int state) => LevelWin.SendGoalState(level, state);

    public static string Wave()
    {
        var wave = Level<MultiplayerSpawnEnemy>();
        return wave._CountEnemys + "/" + wave._MaxEnemysAll;
    }
}
