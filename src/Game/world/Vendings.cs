namespace Game.World;

/// <summary>A vending machine: a container the levels find by its type to fill with goods for sale.</summary>
public class Vendings : ObjectToOpen
{
}
