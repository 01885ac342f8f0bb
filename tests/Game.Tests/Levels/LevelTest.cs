using System.Text;
using System.Text.Json;
using Game.Core;
using Game.Levels;
using Game.Online;
using Game.Player;
using Game.Tests.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.Levels;

/// <summary>
/// A level of the co-operative game booted in "Game0" as the lobby leaves it: offline unless a test gives the client
/// an id, every frame that would leave the client kept in <see cref="Sent"/>.
/// </summary>
public abstract class LevelTest : GameTestBase
{
    /// <summary>Longer than every intro.</summary>
    protected const float IntroSeconds = 10.5f;

    protected readonly List<byte[]> Sent = new();

    protected LevelTest()
    {
        Message._SendText = "";
        WebManager._socketSend = Sent.Add;
    }

    protected FPSController Player => Velmora._FPSController ?? throw new InvalidOperationException("no player");

    /// <summary>Boots "Game0" for the level and lets its map scenes load; with <paramref name="skipIntro"/> the intro also ends.</summary>
    protected void BootLevel(int level, bool skipIntro = true)
    {
        DarkMultiLobbySceneLoad._Level = level;
        Boot(LevelWin.Scene);
        Host.Step(5);
        if (skipIntro) Host.RunFor(IntroSeconds);
    }

    protected static T Find<T>() where T : class =>
        EngineObject.FindObjectOfType<T>(includeInactive: true) ?? throw new InvalidOperationException("no " + typeof(T).Name);

    protected static void GoOnline(int playerId, bool leader = false)
    {
        WebManager.playerId = playerId;
        WebManager._isLeader = leader;
    }

    /// <summary>
    /// Another player of the room, as the server's player list (with its leader flag) and his last lifes report
    /// bring him in; the table's next pass gives him his model.
    /// </summary>
    protected static void OtherPlayer(int id, int lifes = 100, bool leader = false)
    {
        lock (NetworkLock.Gate)
        {
            WebManager._GetData2(Wire.ServerJson.PlayerList([new Wire.PlayerEntry(id, (short)(id * 100), 0, -2000, 0, 0, leader)]));
            WebManager._GetData106(WebManager._LifesFrame("lifes", id, lifes));
        }
    }

    /// <summary>The tool in the player's hand, as arming an item from the backpack leaves it.</summary>
    protected void HoldTool(string item)
    {
        BackPack._AddItem(item, 1);
        Player._valueTool._name = item;
    }

    /// <summary>Completes a timed action at once: the bar's countdown is not what these tests are about.</summary>
    protected void ActAndHold(interactableObject target)
    {
        target._Action();
        Host.Step();
        Assert.NotNull(target._CanvasActionWithTimer);
        Host.RunFor(target._CanvasActionWithTimer!._Timer + 0.2f);
    }

    protected void Act(interactableObject target)
    {
        target._Action();
        Host.RunFor(0.2f);
    }

    protected static int Count(string item) => BackPack._GetItemCount(item);

    protected static Achivments Task(int task) => Velmora._Achivments!.Single(a => a._IDtask == task);

    /// <summary>The object states sent, as (object id, state JSON).</summary>
    protected List<(int Id, JsonElement State)> SentStates() =>
        Sent.Where(f => f[0] == ObjectId.SyncType).Select(f =>
        {
            using var envelope = JsonDocument.Parse(Encoding.UTF8.GetString(f, 1, f.Length - 1));
            var id = envelope.RootElement.GetProperty("i").GetInt32();
            var state = JsonDocument.Parse(envelope.RootElement.GetProperty("d").GetString()!).RootElement;
            return (id, state);
        }).ToList();

    protected static bool Showing(int gameText) =>
        Message._SendText == LevelTexts.Game(gameText) && EngineObject.FindObjectsOfType<Message>().Length > 0;

    protected static string GoalState(int level, int state) => $"{{\"s\":{state},\"n\":{level}}}";

    /// <summary>The player has won: paid, achieved, "win", and five seconds later in the next level of the room.</summary>
    protected void AssertWonAndMovedOn(LevelWinRow row, int moneyBefore, string roomBefore)
    {
        Assert.Equal(StatePlayerConst._Win, Velmora._StatePlayer);
        Assert.Equal(moneyBefore + row.Money, Velmora._Money);
        Assert.True(Task(row.Task)._Completed);
        Assert.Equal(row.NextLevel, DarkMultiLobbySceneLoad._Level);
        Assert.NotNull(EngineObject.FindObjectOfType<CanvasDnWin>());
        Assert.Equal(moneyBefore + row.Money, SPlayerPrefs.GetInt("_Money", -1));
        Host.RunFor(LevelWin.NextLevelDelay + 0.5f);
        Assert.Equal(roomBefore + "_" + row.RoomSuffix, WebManager._Room);
        Assert.Equal("", WebManager._RoomReceived);
        Assert.False(WebManager._isLeader);
        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
        Assert.Null(EngineObject.FindObjectOfType<CanvasDnWin>());
    }
}
