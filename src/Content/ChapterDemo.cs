using Game.Core;
using Game.Core.Save;

namespace Content;

/// <summary>
/// A debug start: the chapter plus a script that acts frame by frame, so one feature can be opened in the window
/// with --scene and looked at.
/// </summary>
public abstract class ChapterDemo : Behaviour
{
    private int _frame;

    /// <summary>Registers <paramref name="sceneName"/> as the chapter, whatever <paramref name="addToScene"/> builds, and the script.</summary>
    protected static void Register<T>(string sceneName, Action? addToScene = null) where T : ChapterDemo, new() =>
        SceneManager.RegisterScene(sceneName, () =>
        {
            UseScratchSave();
            ChapterScene.Build();
            addToScene?.Invoke();
            new GameObject(typeof(T).Name).AddComponent<T>();
        });

    public override void Update() => Step(++_frame);

    /// <summary>
    /// What a debug start buys, sells or takes is saved where the player's own save never is: a scratch folder emptied
    /// when the first debug start of the process opens. A save folder chosen already (tests choose their own) stays.
    /// </summary>
    private static void UseScratchSave()
    {
        var folder = Path.Combine(Path.GetTempPath(), "velmora-debug-start");
        if (SPlayerPrefs.settings is { } chosen && chosen.Folder != SaveSettings.DefaultFolder()) return;
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        SPlayerPrefs.settings = new SaveSettings { Folder = folder };
        SPlayerPrefs.initialization = false;
    }

    /// <summary>Called once a frame with the frame's number, 1 for the first.</summary>
    protected abstract void Step(int frame);
}
