namespace Game.Bots;

/// <summary>The base of every actor in the scene's actor list. For now only the shape the game state needs; the bot base fills it in.</summary>
public class Bots : Behaviour
{
}
