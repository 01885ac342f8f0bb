namespace Content.Settings;

/// <summary>The settings window and its debug start.</summary>
public static class SettingsContent
{
    public static void Register()
    {
        SettingsWindowTemplate.Register();
        SettingsDemo.Register();
    }
}
