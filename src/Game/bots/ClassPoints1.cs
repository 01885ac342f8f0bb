namespace Game.Bots;

/// <summary>Marks a second set of patrol or save points that bots collect by class name.</summary>
public class ClassPoints1 : Behaviour
{
}
