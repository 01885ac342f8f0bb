using Game.Ads;
using Game.Bots;
using Game.Player;
using Game.UI;
using Game.World;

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
        FPSController.Moved = false;
        CanvasControll.instance = null;
        CanvasControll._showCursorAlways = false;
        CanvasEnemyLifes.instance = null;
        BotHelper.instance = null;
        CanvasShoot.instance = null;
        BackPack.instance = null;
        CanvasReward.instance = null;
        ManagerBotsShooting.instance = null;
    }
}
