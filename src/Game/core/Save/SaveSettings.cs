namespace Game.Core.Save;

/// <summary>
/// Where the save file lives and the password it is sealed with. The store reads these once, when it opens; the
/// desktop app and the tests assign their own before the first read.
/// </summary>
public sealed class SaveSettings
{
    public const string DefaultFileName = "velmora.save";

    /// <summary>The per-user data folder: %APPDATA%/Velmora on Windows, $XDG_DATA_HOME/velmora or ~/.local/share/velmora elsewhere.</summary>
    public string Folder { get; init; } = DefaultFolder();

    public string FileName { get; init; } = DefaultFileName;

    /// <summary>
    /// Comes with the build's settings, so a build can change it without touching the code; read when the store
    /// opens, not when the settings are made, which is before anything else of a start.
    /// </summary>
    public string Password
    {
        get => field ??= GameSettings.Current.SavePassword;
        init;
    }

    public string FilePath => Path.Combine(Folder, FileName);

    public static string DefaultFolder()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Velmora");
        var dataHome = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is invalid by its own rules and would put the save wherever the game was started.
        if (string.IsNullOrEmpty(dataHome) || !Path.IsPathRooted(dataHome))
            dataHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(dataHome, "velmora");
    }
}
