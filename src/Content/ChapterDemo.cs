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
            ChapterScene.Build();
            addToScene?.Invoke();
            new GameObject(typeof(T).Name).AddComponent<T>();
        });

    public override void Update() => Step(++_frame);

    /// <summary>Called once a frame with the frame's number, 1 for the first.</summary>
    protected abstract void Step(int frame);
}
