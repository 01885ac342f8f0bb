namespace Content.Menus;

/// <summary>A debug start: any scene plus a step run once a frame with the frame's number (1 for the first), to open one screen for a look.</summary>
public sealed class ScriptedScene : Behaviour
{
    public Action<int>? _Step;
    private int _frame;

    public static void Register(string name, Action build, Action<int> step) =>
        SceneManager.RegisterScene(name, () =>
        {
            build();
            new GameObject(nameof(ScriptedScene)).AddComponent<ScriptedScene>()._Step = step;
        });

    public override void Update() => _Step?.Invoke(++_frame);
}
