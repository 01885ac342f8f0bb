/*
 * Ties the inherited win canvas to Level3's row: 1100 money, next level 4.
 */
namespace Game.Levels;

public class CanvasDnWin3 : CanvasDnWin
{
    protected override LevelWinRow Row => LevelWinRow.Level3;
}
