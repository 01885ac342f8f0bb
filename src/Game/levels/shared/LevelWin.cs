using System.Collections;
using Game.Core;
using Game.Online;
using Game.UI;

namespace Game.Levels;

/// <summary>
/// The win sequence every goal object of the chain shares: paid, achieved and saved at once, the win canvas up, and
/// five seconds later the next level in a room named after this one.
/// </summary>
public static class LevelWin
{
    /// <summary>The member of a goal state that names the level it was sent from.</summary>
    public const string LevelKey = "n";
    public const float NextLevelDelay = 5f;
    public const string Scene = "Game0";
    /// <summary>Joins a level's number to the room name; without it "…-12-5" + "1" would be the room of minute 51.</summary>
    public const string RoomSeparator = "_";

    /// <summary>Runs the sequence once; the goal has already set its start flag and sent its state.</summary>
    public static void Complete(Behaviour goalObject, ILevelGoal goal, Achivments? achievement)
    {
        if (goal.Row.Level == LevelWinRow.Level3.Level)
            foreach (var item in new[] { "fuelCanister", "fuelCanisterEmpty", "wheel" }) BackPack._DeleteItem(item, 0, true);
        Velmora._StatePlayer = StatePlayerConst._Win;
        if (achievement is not null) achievement._Completed = true;
        goalObject.StartCoroutine(goal._LoadNextLevel());
        goal._AddMoney();
        LoadSaveClass._SaveData();
    }

    public static IEnumerator LoadNextLevel(LevelWinRow row)
    {
        LevelTemplates.Spawn(row.Canvas);
        DarkMultiLobbySceneLoad._Level = row.NextLevel;
        yield return new WaitForSeconds(NextLevelDelay);
        DarkMultiLobbySceneLoad._Level = row.NextLevel;
        LevelNetwork.MoveToRoom(WebManager._Room + RoomSeparator + row.RoomSuffix);
        SceneManager.LoadScene(Scene);
    }

    /// <summary>Level money is the player's for good: saved with the win and shown at once.</summary>
    public static void AddMoney(int amount)
    {
        Velmora._Money += amount;
        EventManager.TriggerEvent("changeMoney");
    }

    /// <summary>The goal state: "s" and the level it belongs to.</summary>
    public static void SendGoalState(int level, int state, int? total = null) =>
        LevelNetwork.SendState(GoalId, writer =>
        {
            writer.WriteNumber("s", state);
            if (total is { } m) writer.WriteNumber("m", m);
            writer.WriteNumber(LevelKey, level);
        });

    public const int GoalId = 2;
}
