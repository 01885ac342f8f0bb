namespace Game.Bots.Enemies;

/// <summary>The bear: the heavy predator, 340 lifes.</summary>
public class SnBear0 : Predator
{
    public const int Lifes = 340;

    protected override int StartLifes => Lifes;
}
