namespace Game.Core;

/// <summary>
/// The one way the game changes scene: the loading overlay goes up, a fixed wait passes, then the next scene replaces
/// this one. The wait runs on a runner kept across the load, so closing the window or leaving the object that asked
/// for the change can never strand the overlay.
/// </summary>
public static class SceneChange
{
    /// <summary>Starts a change unless one is already under way; false when the request was ignored.</summary>
    public static bool To(string scene, float wait)
    {
        if (Velmora._ChangingScene) return false;
        Velmora._ChangingScene = true;
        SceneChangeRunner.Run(scene, wait);
        return true;
    }
}
