using Game.Player;

namespace Game.Tests.Player;

/// <summary>
/// The singletons and flags of the player, HUD and bot code as a new process holds them. Each test runs in a new
/// world, so a live object registered by an earlier test would otherwise still answer here.
/// </summary>
public static class PlayerStatics
{
    public static void Reset()
    {
        ButtobJump.instance = null;
        ButtonSit.instance = null;
    }
}
