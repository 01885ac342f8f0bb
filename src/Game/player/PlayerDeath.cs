using System.Collections;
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

    /// <summary>Runs the death; the game-over load runs on <paramref name="routineOwner"/>. True when no lives are left.</summary>
    public static bool Die(Behaviour routineOwner, float gameOverDelay)
    {
        Velmora._StatePlayer = StatePlayerConst._Death;
        CanvasControll.instance?._Hide();
        Velmora._Lifes -= 1;
        EventManager.TriggerEvent("changeLifes");
        Velmora._FPSController?._SetSpawn();
        if (Velmora._Lifes <= 0)
        {
            routineOwner.StartCoroutine(_LoadScene(GameOverScene, gameOverDelay));
            return true;
        }
        PlayerTemplates.Spawn(LifeLostWindow);
        return false;
    }

    /// <summary>Covers the screen with the loading overlay, waits, then replaces the scene.</summary>
    public static IEnumerator _LoadScene(string scene, float wait)
    {
        Velmora._CreateLoading();
        yield return new WaitForSeconds(wait);
        SceneManager.LoadScene(scene);
    }
}
