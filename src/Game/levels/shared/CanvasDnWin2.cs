/*
 * Ties the inherited win canvas to Level2's row: 700 money, next level 3.
 */
namespace Game.Levels;

public class CanvasDnWin2 : CanvasDnWin
{
    protected override LevelWinRow Row => LevelWinRow.Level2;
}
