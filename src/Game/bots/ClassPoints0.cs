namespace Game.Bots;

/// <summary>Marks a patrol or run point that bots collect by class name.</summary>
public class ClassPoints0 : Behaviour
{
}
