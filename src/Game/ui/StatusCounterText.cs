using System.Globalization;

namespace Game.UI;

/// <summary>Writes a HUD counter as a whole number.</summary>
public static class StatusCounterText
{
    public static void Show(int value, Engine.UI.Text? text)
    {
        if (text is not null) text.text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the counter floored at zero and returns the floored value for the caller to write back.</summary>
    public static int ShowFloored(int value, Engine.UI.Text? text)
    {
        var floored = Math.Max(0, value);
        Show(floored, text);
        return floored;
    }
}
