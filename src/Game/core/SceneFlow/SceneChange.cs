namespace Game.Core;

/// <summary>
/// The one way the game changes scene: the loading overlay goes up, a fixed wait passes, then the next scene replaces
/// this one. The wait runs on a runner kept across the load, so closing the window or leaving the object that asked
/// for the change can never strand the overlay.
/// </summary>
public static class SceneChange
{
    private static (string Scene, float Wait)? _waiting;

    /// <summary>Starts a change unless one is already under way; false when the request was ignored.</summary>
    public static bool To(string scene, float wait)
    {
        if (Velmora._ChangingScene) return false;
        Velmora._ChangingScene = true;
        SceneChangeRunner.Run(scene, wait);
        return true;
    }

    /// <summary>
    /// A change that must not be lost, such as the game over: it starts now, or as soon as the change under way has
    /// ended, so the game is never left over with nowhere to go.
    /// </summary>
    public static void Soon(string scene, float wait)
    {
        if (!To(scene, wait)) _waiting = (scene, wait);
    }

    /// <summary>The runner's change has reached its scene: later changes may start, the one waiting first.</summary>
    internal static void Ended()
    {
        Velmora._ChangingScene = false;
        if (_waiting is not { } next) return;
        _waiting = null;
        To(next.Scene, next.Wait);
    }
}
