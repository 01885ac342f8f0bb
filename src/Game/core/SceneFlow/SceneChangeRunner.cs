using System.Collections;

namespace Game.Core;

/// <summary>
/// Runs a scene change on an object of its own that survives the load, then removes itself once the new scene is in.
/// A change that never reaches its scene (an unknown name, logged by the scene manager) takes its overlay down and
/// clears the changing flag, so the game is neither covered nor left refusing every later change.
/// </summary>
public class SceneChangeRunner : Behaviour
{
    public static void Run(string scene, float wait)
    {
        var runner = new GameObject(nameof(SceneChangeRunner)).AddComponent<SceneChangeRunner>();
        DontDestroyOnLoad(runner.gameObject);
        runner.StartCoroutine(runner.Change(scene, wait));
    }

    private IEnumerator Change(string scene, float wait)
    {
        var overlay = Velmora._CreateLoading();
        yield return new WaitForSeconds(wait);
        SceneManager.LoadScene(scene);
        // The load is carried out at the end of the frame that asked for it; the next frame is already the new scene.
        yield return null;
        if (overlay.Alive()) Destroy(overlay);
        Destroy(gameObject);
        SceneChange.Ended();
    }
}
