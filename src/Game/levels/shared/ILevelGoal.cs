using System.Collections;

namespace Game.Levels;

/// <summary>The goal object of a level of the chain (object id 2): reaching it runs the shared win sequence.</summary>
public interface ILevelGoal
{
    LevelWinRow Row { get; }

    void _Win();

    IEnumerator _LoadNextLevel();

    void _AddMoney();
}
