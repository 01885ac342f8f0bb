namespace Engine.Platform;

/// <summary>
/// Where the game keeps the player's files: %APPDATA%\Velmora on Windows; elsewhere $XDG_DATA_HOME/velmora, or
/// ~/.local/share/velmora when that is unset or not absolute (the XDG rule for a relative value).
/// </summary>
public static class DataFolder
{
    public static string For(bool windows, Func<string, string?> environment)
    {
        if (windows)
        {
            var appData = environment("APPDATA");
            if (string.IsNullOrEmpty(appData)) appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            return Path.Combine(appData, "Velmora");
        }
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "velmora");
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "velmora");
    }
}
