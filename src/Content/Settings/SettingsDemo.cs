using Game.UI;

namespace Content.Settings;

/// <summary>A debug start of the chapter that opens the settings window from the HUD's settings icon.</summary>
public sealed class SettingsDemo : ChapterDemo
{
    public const string SceneName = "Demo/Settings";

    public static void Register() => Register<SettingsDemo>(SceneName);

    protected override void Step(int frame)
    {
        if (frame != 3) return;
        var icon = FindObjectOfType<SetupIco>() ?? new GameObject("SetupIco").AddComponent<SetupIco>();
        icon._CLick();
    }
}
