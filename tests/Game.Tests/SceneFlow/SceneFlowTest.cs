using Engine.UI;
using Game.Core;
using Game.Tests.Player;

namespace Game.Tests.SceneFlow;

/// <summary>Walking the scenes as a player does: pressing screen buttons by name and waiting for the next scene.</summary>
public abstract class SceneFlowTest : ChapterTest
{
    protected static string ActiveScene => SceneManager.GetActiveScene().name;

    protected static bool Loading => GameObject.Find("LoadingCanvas") is not null;

    /// <summary>Presses the active button of that name, as a click on it would.</summary>
    protected static void Press(string buttonName)
    {
        var button = EngineObject.FindObjectsOfType<Button>().FirstOrDefault(b => b.gameObject.name == buttonName)
                     ?? throw new InvalidOperationException($"no button \"{buttonName}\" on screen");
        button.onClick.Invoke();
    }

    /// <summary>Runs until <paramref name="scene"/> is the active scene and its loading overlay is gone.</summary>
    protected void RunUntilIn(string scene, float seconds = 10f) =>
        Host.RunUntil(() => ActiveScene == scene && !Loading, (int)(seconds * 60f));

    /// <summary>As a new process would: the save is read again from its file on next use.</summary>
    protected static void RestartProcess()
    {
        SPlayerPrefs.initialization = false;
        Velmora.initialization = false;
        MainSceneController._LoadOnce = false;
    }

    protected static int Saved(string key) => SPlayerPrefs.GetInt(key, int.MinValue);

    /// <summary>The saved value as a new process reads it from the file.</summary>
    protected static int SavedOnDisk(string key)
    {
        SPlayerPrefs.initialization = false;
        return Saved(key);
    }

    protected static IEnumerable<string> Errors() => Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.ToString());
}
