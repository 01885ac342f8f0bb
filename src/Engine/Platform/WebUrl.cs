namespace Engine.Platform;

/// <summary>
/// Decides which addresses may leave the game for a browser: absolute http or https with a host, or a file that ships
/// with the game (under its own folder, such as the privacy policy), and none of the characters a URL never holds
/// unescaped (spaces, controls, quotes, angle brackets, backslash, backtick), which would only be there to confuse
/// whatever reads it next. No other local file is ever handed out.
/// </summary>
public static class WebUrl
{
    private const string NeverInUrl = "\"<>\\`{}|^";

    public static bool TryParse(string? text, out Uri url)
    {
        url = null!;
        if (string.IsNullOrEmpty(text)) return false;
        foreach (var ch in text)
            if (char.IsWhiteSpace(ch) || char.IsControl(ch) || NeverInUrl.Contains(ch)) return false;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var parsed)) return false;
        var allowed = parsed.Scheme == Uri.UriSchemeFile
            ? ShipsWithTheGame(parsed)
            : (parsed.Scheme == Uri.UriSchemeHttp || parsed.Scheme == Uri.UriSchemeHttps) && !string.IsNullOrEmpty(parsed.Host);
        if (!allowed) return false;
        url = parsed;
        return true;
    }

    /// <summary>The file URL of a file shipped in the game's folder, given by its path from there (as settings name it).</summary>
    public static string ShippedFile(string relativePath) => new Uri(Path.Combine(AppContext.BaseDirectory, relativePath)).AbsoluteUri;

    private static bool ShipsWithTheGame(Uri file)
    {
        if (!string.IsNullOrEmpty(file.Host) && file.Host != "localhost") return false;
        var path = Path.GetFullPath(file.LocalPath);
        var folder = Path.GetFullPath(AppContext.BaseDirectory);
        if (!folder.EndsWith(Path.DirectorySeparatorChar)) folder += Path.DirectorySeparatorChar;
        return path.StartsWith(folder, StringComparison.Ordinal) && File.Exists(path);
    }
}
