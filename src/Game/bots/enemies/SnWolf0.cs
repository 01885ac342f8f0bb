namespace Game.Bots.Enemies;

/// <summary>The wolf: the light predator, 40 lifes.</summary>
public class SnWolf0 : Predator
{
    public const int Lifes = 40;

    protected override int StartLifes => Lifes;
}
