namespace Game.Bots;

/// <summary>The shooting state of an armed bot. Only soldiers carry one; the shooting manager fills it in.</summary>
public class BotShootData
{
}
