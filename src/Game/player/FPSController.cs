namespace Game.Player;

/// <summary>The player's body in the world. For now only the shape the game state needs; the first-person controller fills it in.</summary>
public class FPSController : Bots.Bots
{
}
