namespace Game.Levels;

/// <summary>The fallen tree across level 0's road (object id 1): only an axe chops it.</summary>
public class DnTreeDead0 : BreakableObstacle
{
    public const int ObjectIdTree = 1;
    private static readonly string[] Axes = { "axe", "axeSmall" };

    protected override string[] Tools => Axes;
    protected override int NameText => 29;
    protected override int WrongToolText => 37;
}
