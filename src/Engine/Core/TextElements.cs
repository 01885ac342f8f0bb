using System.Globalization;
using System.Text;

namespace Engine.Core;

/// <summary>
/// Text cut and edited by what a reader sees as one character (a grapheme cluster: a letter with its marks, an emoji
/// with its modifiers or joined parts), never in the middle of one. Half a surrogate pair has no UTF-8 form, so text
/// split there could not be saved or sent.
/// </summary>
public static class TextElements
{
    /// <summary>True when every surrogate in the text has its partner.</summary>
    public static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) i++;
            else if (char.IsSurrogate(text[i])) return false;
        }
        return true;
    }

    /// <summary>The text without its lone surrogates (what a broken input method may send).</summary>
    public static string WithoutLoneSurrogates(string text)
    {
        if (IsWellFormed(text)) return text;
        var kept = new StringBuilder(text.Length);
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1])) kept.Append(text[i]).Append(text[++i]);
            else if (!char.IsSurrogate(text[i])) kept.Append(text[i]);
        }
        return kept.ToString();
    }

    /// <summary>The longest start of the text that is at most <paramref name="maxLength"/> UTF-16 units and ends between two characters.</summary>
    public static string Truncate(string text, int maxLength)
    {
        if (text.Length <= maxLength) return text;
        var end = 0;
        while (end < text.Length)
        {
            var next = end + StringInfo.GetNextTextElementLength(text, end);
            if (next > maxLength) break;
            end = next;
        }
        return text[..end];
    }

    /// <summary>The text without its last character (as a reader counts it): what Backspace takes away.</summary>
    public static string WithoutLast(string text)
    {
        var last = 0;
        for (var start = 0; start < text.Length; start += StringInfo.GetNextTextElementLength(text, start)) last = start;
        return text[..last];
    }
}
