namespace Game.Player;

/// <summary>A marker that only helps while laying out scenes; it does nothing in play.</summary>
public class SpawnPlayerEditor : Behaviour
{
}
