namespace Game.Online;

/// <summary>What a chat line may hold: one line of plain text, never control characters from another player's client.</summary>
public static class ChatText
{
    /// <summary>The longest line a player may send.</summary>
    public const int MaxLength = Wire.ChatLine.MaxText;

    /// <summary>The line as it is sent: trimmed, one line, at most <see cref="MaxLength"/> characters; "" when nothing is left.</summary>
    public static string Outgoing(string? typed)
    {
        var line = Plain(typed).Trim();
        return Wire.ChatLine.Cut(line, MaxLength).TrimEnd();
    }

    /// <summary>A line as it is shown: control characters (line breaks, escapes) become spaces.</summary>
    public static string Plain(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        return string.Create(text.Length, text, (span, source) =>
        {
            for (var i = 0; i < source.Length; i++) span[i] = char.IsControl(source[i]) ? ' ' : source[i];
        });
    }
}
