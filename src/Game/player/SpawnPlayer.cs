namespace Game.Player;

/// <summary>The scene's player spawn point: the first one found is where the player appears and respawns.</summary>
public class SpawnPlayer : Behaviour
{
}
