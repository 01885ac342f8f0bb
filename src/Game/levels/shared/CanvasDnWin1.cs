/*
 * Ties the inherited win canvas to Level1's row: 500 money, next level 2.
 */
namespace Game.Levels;

public class CanvasDnWin1 : CanvasDnWin
{
    protected override LevelWinRow Row => LevelWinRow.Level1;
}
