using System.Collections;
using Game.Core;
using Game.Online;
using Game.World;

namespace Game.Levels;

/// <summary>
/// A vehicle that is a level's goal: it counts its state up to what wins, shares it with the room, and runs the
/// win sequence once, whether its own player or another reached the goal.
/// </summary>
public abstract class LevelGoal : interactableObject, WebSyncData, ILevelGoal
{
    public GameObject? _message;
    public int _State;
    public bool _StartWin;

    public abstract LevelWinRow Row { get; }
    /// <summary>The state that wins the level.</summary>
    protected abstract int WinningState { get; }
    /// <summary>The achievement the win completes, kept in the van's own field of it.</summary>
    protected abstract Achivments? Achievement { get; set; }

    public override void Start() => Achievement = Levels.Achievement.Find(Row.Task);

    public void WebSendData() => LevelWin.SendGoalState(Row.Level, _State);

    /// <summary>
    /// Another player's progress. Only a state of this level, inside the goal's range and ahead of what this player
    /// already sees, is taken: a stale or repeated one never undoes progress or wins a level early.
    /// </summary>
    public void SyncData(string Data)
    {
        if (LevelState.Read(Data) is not { IsOfCurrentLevel: true } state || state.Number("s") is not { } s) return;
        var reached = Math.Min(s, WinningState);
        if (reached < 0 || reached <= _State) return;
        _State = reached;
        OnStateReceived();
    }

    /// <summary>Shows the received state; the goal wins when it has reached its winning state.</summary>
    protected virtual void OnStateReceived()
    {
        if (_State >= WinningState) _Win();
    }

    public void _Win()
    {
        if (_StartWin) return;
        _StartWin = true;
        WebSendData();
        LevelWin.Complete(this, this, Achievement);
    }

    public IEnumerator _LoadNextLevel() => LevelWin.LoadNextLevel(Row);

    public void _AddMoney() => LevelWin.AddMoney(Row.Money);

    /// <summary>A timed action on the goal may end only while the player is still playing and no window is open.</summary>
    protected static bool CanFinishAction => Velmora._StatePlayer != StatePlayerConst._Win && Velmora._openedWindows.Count == 0;

    /// <summary>The player's held tool, "" without a player.</summary>
    protected static string HeldTool => Velmora._FPSController?._valueTool._name ?? "";
}
