namespace Wire;

/// <summary>
/// The bounds of a chat line, on both sides: the chat window cuts what a player types to <see cref="MaxText"/>
/// characters, and no line the game itself writes (a taunt, a death notice) is longer, so neither the server nor a
/// client takes more from a peer.
/// </summary>
public static class ChatLine
{
    public const int MaxText = 40;
    /// <summary>Nicknames are cut to 20 text elements; a few of them may take several characters each.</summary>
    public const int MaxName = 64;
    /// <summary>The speaker of the death notices, whose text starts with the dead player's own id.</summary>
    public const string NoticeSpeaker = "#";

    /// <summary>The text cut to <paramref name="limit"/> characters, without leaving half a surrogate pair at the end.</summary>
    public static string Cut(string text, int limit)
    {
        if (text.Length <= limit) return text;
        var end = char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit;
        return text[..end];
    }
}
