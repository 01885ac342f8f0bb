using System.Runtime;
using Engine.Core;

namespace Engine.Raylib;

/// <summary>
/// Ahead-of-time code leaves out the framework's collections and LINQ made over the game's own types, so a start
/// still compiles several hundred methods while it builds the first scene. The runtime writes down which ones, per
/// start scene, and compiles them on spare cores from the next start on, before the scene asks for them.
/// </summary>
public static class StartupProfile
{
    /// <summary>Starts recording (and, when an earlier start left a profile, replaying) for the start at <paramref name="scene"/>.</summary>
    public static void Start(string folder, string scene)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Only the start's speed depends on it.
            Log.Warning($"no start-up profile: {ex.Message}");
            return;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName(scene));
    }

    /// <summary>The scene's name kept to letters and digits, since it may come from the command line.</summary>
    internal static string FileName(string scene) =>
        new string(scene.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '-').ToArray()) + ".jitprofile";

    /// <summary>The user's cache folder for the game: nothing in it is needed, any of it may be deleted.</summary>
    public static string DefaultFolder()
    {
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Velmora", "startup");
        var cacheHome = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
        if (string.IsNullOrEmpty(cacheHome) || !Path.IsPathRooted(cacheHome))
            cacheHome = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        return Path.Combine(cacheHome, "velmora", "startup");
    }
}
