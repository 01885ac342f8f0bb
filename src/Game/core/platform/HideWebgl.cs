namespace Game.Core;

/// <summary>Marks content hidden in web builds; there is no web build, so it does nothing.</summary>
public class HideWebgl : Behaviour
{
}
