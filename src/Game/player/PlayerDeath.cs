using Game.Core;
using Game.UI;

namespace Game.Player;

/// <summary>
/// The player's death when his health runs out: he is "dead", the HUD hides, one life goes, he is put back on the
/// spawn, and either the game is over (no lives left) or the life-lost window opens.
/// </summary>
public static class PlayerDeath
{
    public const string GameOverScene = "GameOver";
    public const string LifeLostWindow = "Engine/UI/CanvasLifeMinus";
    /// <summary>Seconds between a death by lost health and the game-over load when no lives are left.</summary>
    public const float GameOverDelay = 1f;

    /// <summary>Runs the death; true when no lives are left and the game-over scene is on its way (after a change already under way).</summary>
    public static bool Die(float gameOverDelay)
    {
        Velmora._StatePlayer = StatePlayerConst._Death;
        CanvasControll.instance?._Hide();
        Velmora._Lifes -= 1;
        EventManager.TriggerEvent("changeLifes");
        Velmora._FPSController?._SetSpawn();
        if (Velmora._Lifes <= 0)
        {
            SceneChange.Soon(GameOverScene, gameOverDelay);
            return true;
        }
        PlayerTemplates.Spawn(LifeLostWindow);
        return false;
    }
}
