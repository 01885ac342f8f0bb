namespace Game.Levels;

/// <summary>The stone blocking the caves' way: only a pickaxe breaks it.</summary>
public class StoneLevel1001 : BreakableObstacle
{
    private static readonly string[] Pickaxe = { "pickaxe" };

    protected override string[] Tools => Pickaxe;
    protected override int NameText => 48;
    protected override int WrongToolText => 47;
}
