namespace Engine.Platform;

/// <summary>
/// Decides which addresses may leave the game for a browser: absolute http or https with a host, and none of the
/// characters a URL never holds unescaped (spaces, controls, quotes, angle brackets, backslash, backtick), which would
/// only be there to confuse whatever reads it next.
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
        if (parsed.Scheme != Uri.UriSchemeHttp && parsed.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(parsed.Host)) return false;
        url = parsed;
        return true;
    }
}
