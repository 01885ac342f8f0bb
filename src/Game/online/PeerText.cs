using System.Globalization;
using System.Text;

namespace Game.Online;

/// <summary>How a text another player chose is written into the log: control characters escaped, and cut short.</summary>
public static class PeerText
{
    /// <summary>Characters of a peer's text the log keeps; the rest is counted, not written.</summary>
    public const int LogLength = 64;

    public static string ForLog(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var kept = Math.Min(text.Length, LogLength);
        var written = new StringBuilder(kept + 24);
        for (var i = 0; i < kept; i++)
        {
            var c = text[i];
            if (char.IsControl(c) || char.IsSurrogate(c) && !char.IsSurrogatePair(text, i)) written.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            else written.Append(c);
        }
        if (text.Length > kept) written.Append("… (").Append(text.Length.ToString(CultureInfo.InvariantCulture)).Append(" characters)");
        return written.ToString();
    }
}
