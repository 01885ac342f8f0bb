using Game.UI;

namespace Content.Settings;

/// <summary>A debug start of the chapter that opens the settings window from the HUD's settings icon.</summary>
public sealed class SettingsDemo : Behaviour
{
    public const string SceneName = "Demo/Settings";

    private int _frame;

    public static void Register() =>
        SceneManager.RegisterScene(SceneName, () =>
        {
            ChapterScene.Build();
            new GameObject("SettingsDemo").AddComponent<SettingsDemo>();
        });

    public override void Update()
    {
        if (++_frame != 3) return;
        var icon = FindObjectOfType<SetupIco>() ?? new GameObject("SetupIco").AddComponent<SetupIco>();
        icon._CLick();
    }
}
