/*
 * Holds the fixed table of the level chain, one immutable row per level, read by the win sequence
 * for payment, canvas and next level.
 */
namespace Game.Levels;

/// <summary>What winning one level of the chain gives and where it leads.</summary>
public sealed record LevelWinRow(int Level, int Task, int Money, string Canvas, int BroadcastValue, int NextLevel, string RoomSuffix)
{
    public static readonly LevelWinRow Level0 = new(0, 0, 300, "__RizaDazaduzezed/UI/CanvasDnWin0", 1, 1, "1");
    public static readonly LevelWinRow Level1 = new(1, 1, 500, "__RizaDazaduzezed/UI/CanvasDnWin1", 4, 2, "2");
    public static readonly LevelWinRow Level2 = new(2, 2, 700, "__RizaDazaduzezed/UI/CanvasDnWin2", 4, 3, "3");
    public static readonly LevelWinRow Level3 = new(3, 3, 1100, "__RizaDazaduzezed/UI/CanvasDnWin3", 99999, 4, "4");

    /// <summary>
    /// Must stay below the rows: static fields initialize in textual order, so placed above them it
    /// would hold nulls.
    /// </summary>
    public static readonly LevelWinRow[] Chain = { Level0, Level1, Level2, Level3 };
}
