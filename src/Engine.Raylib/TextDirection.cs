using System.Globalization;
using System.Text;

namespace Engine.Raylib;

/// <summary>
/// Splits a line into runs of one writing direction and orders them for display. This is the part of the Unicode
/// bidirectional algorithm the game's texts need: right-to-left letters (Arabic, Hebrew) and left-to-right ones
/// (letters of other scripts, digits); neutrals between two letters of one direction take it, other neutrals take
/// the line's direction (that of its first letter); marks keep the direction of their letter.
/// </summary>
internal static class TextDirection
{
    public readonly record struct Run(int Start, int Length, bool RightToLeft);

    public static bool IsRightToLeft(int codepoint) =>
        codepoint is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;

    /// <summary>Whether a line reads right to left: its first letter (digits and signs decide nothing) is a right-to-left one.</summary>
    public static bool ReadsRightToLeft(string line)
    {
        for (var i = 0; i < line.Length;)
        {
            var rune = Rune.GetRuneAt(line, i);
            if (Rune.IsLetter(rune)) return IsRightToLeft(rune.Value);
            i += rune.Utf16SequenceLength;
        }
        return false;
    }

    /// <summary>
    /// The share of the free width left of a line aligned by <paramref name="alignX"/> (0 left, 0.5 centre, 1 right).
    /// Left alignment means "where the line starts": a line that reads right to left starts at the right. Centred and
    /// right-aligned text keeps its place, as it is set beside something on its right.
    /// </summary>
    public static float LineShare(float alignX, string line) => alignX == 0f && ReadsRightToLeft(line) ? 1f : alignX;

    /// <summary>Replaces <paramref name="runs"/>' contents with the direction runs of <paramref name="text"/> in logical order; returns whether the line reads right to left.</summary>
    public static bool Runs(string text, List<Run> runs)
    {
        // Per UTF-16 unit: +1 left to right, -1 right to left, 0 not settled yet.
        Span<sbyte> strong = text.Length <= 512 ? stackalloc sbyte[text.Length] : new sbyte[text.Length];
        sbyte? first = null;
        sbyte previous = 0;
        for (var i = 0; i < text.Length;)
        {
            var rune = Rune.GetRuneAt(text, i);
            sbyte d = 0;
            var category = Rune.GetUnicodeCategory(rune);
            if (IsRightToLeft(rune.Value) && (Rune.IsLetter(rune) || category == UnicodeCategory.OtherLetter)) d = -1;
            else if (IsMark(category) || rune.Value is 0x200C or 0x200D) d = previous;
            else if (Rune.IsLetterOrDigit(rune)) d = 1;
            first ??= d != 0 && !IsMark(category) ? d : null;
            for (var k = 0; k < rune.Utf16SequenceLength; k++) strong[i + k] = d;
            if (d != 0) previous = d;
            i += rune.Utf16SequenceLength;
        }
        var lineRightToLeft = first == -1;
        var line = lineRightToLeft ? (sbyte)-1 : (sbyte)1;
        for (var i = 0; i < text.Length; i++)
        {
            if (strong[i] != 0) continue;
            var end = i;
            while (end < text.Length && strong[end] == 0) end++;
            var before = i > 0 ? strong[i - 1] : line;
            var after = end < text.Length ? strong[end] : line;
            var settled = before == after ? before : line;
            for (var k = i; k < end; k++) strong[k] = settled;
            i = end - 1;
        }
        runs.Clear();
        for (var i = 0; i < text.Length;)
        {
            var end = i + 1;
            while (end < text.Length && strong[end] == strong[i]) end++;
            runs.Add(new Run(i, end - i, strong[i] < 0));
            i = end;
        }
        return lineRightToLeft;
    }

    private static bool IsMark(UnicodeCategory c) =>
        c is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
}
