using System.Globalization;

namespace Game.UI;

/// <summary>Writes a HUD counter as a whole number.</summary>
public static class StatusCounterText
{
    /// <summary>Shows the value; counters are shown every frame, so an unchanged one makes no new string.</summary>
    public static void Show(int value, Engine.UI.Text? text)
    {
        if (text is null) return;
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        if (text.text.AsSpan().SequenceEqual(digits[..length])) return;
        text.text = new string(digits[..length]);
    }

    /// <summary>Shows the counter floored at zero and returns the floored value for the caller to write back.</summary>
    public static int ShowFloored(int value, Engine.UI.Text? text)
    {
        var floored = Math.Max(0, value);
        Show(floored, text);
        return floored;
    }
}
