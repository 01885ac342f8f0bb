using System.Collections;

namespace Game.Core;

/// <summary>
/// Runs a scene change on an object of its own that survives the load, then removes itself once the new scene is in.
/// A change that never reaches its load (an unknown scene) still clears the changing flag, so the game is not left
/// refusing every later change.
/// </summary>
public class SceneChangeRunner : Behaviour
{
    public static void Run(IEnumerator change)
    {
        var runner = new GameObject(nameof(SceneChangeRunner)).AddComponent<SceneChangeRunner>();
        DontDestroyOnLoad(runner.gameObject);
        runner.StartCoroutine(runner.RunThenLeave(change));
    }

    private IEnumerator RunThenLeave(IEnumerator change)
    {
        yield return change;
        // The load is carried out at the end of the frame that asked for it; the next frame is already the new scene.
        yield return null;
        Velmora._ChangingScene = false;
        Destroy(gameObject);
    }
}
