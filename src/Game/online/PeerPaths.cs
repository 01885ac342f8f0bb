namespace Game.Online;

/// <summary>
/// Resource paths another player names are loaded here, so each kind must stay inside its own folders: a peer can pick
/// which sound or which look, never an arbitrary template.
/// </summary>
public static class PeerPaths
{
    private static readonly string[] Sounds = ["Sounds/"];
    private static readonly string[] Skins = ["Skins/Players/"];
    private static readonly string[] Masks = ["Hats/Players/", "__RizaDazaduzezed/SkinsM/"];
    private static readonly string[] Bodies = ["Skins/Players/", "__RizaDazaduzezed/SkinsS/"];

    public static bool IsSound(string path) => Inside(path, Sounds);

    /// <summary>Look paths may be empty: the player wears none.</summary>
    public static bool IsSkin(string path) => path == "" || Inside(path, Skins);

    public static bool IsMask(string path) => path == "" || Inside(path, Masks);

    public static bool IsBody(string path) => path == "" || Inside(path, Bodies);

    /// <summary>The longest resource path of the game, with room to spare.</summary>
    public const int MaxLength = 128;

    private static bool Inside(string path, string[] folders) =>
        path.Length <= MaxLength
        && !path.Any(char.IsControl)
        && folders.Any(folder => path.StartsWith(folder, StringComparison.Ordinal))
        && !path.Split('/').Contains("..")
        && path.IndexOf('\\') < 0;
}
