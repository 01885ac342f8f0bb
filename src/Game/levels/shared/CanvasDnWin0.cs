/*
 * Ties the inherited win canvas to Level0's row: 300 money, next level 1.
 */
namespace Game.Levels;

public class CanvasDnWin0 : CanvasDnWin
{
    protected override LevelWinRow Row => LevelWinRow.Level0;
}
