using System.Globalization;
using Engine.Rendering;

namespace Game.Core;

/// <summary>Small helpers many subsystems share: time text, a random sign, sprite lookup, and the online text form of a position.</summary>
public class FFunc : Behaviour
{
    /// <summary>"m:ss"-style text of a duration: "{h}:{mm}:{ss}" with hours (or when forced), else "{mm}:{ss}".</summary>
    public static string __TimeFormatter(float seconds, bool forceHHMMSS)
    {
        var hours = (int)(seconds / 3600f);
        var minutes = (int)(seconds / 60f) % 60;
        // Whole seconds only: rounding 59.5 and up would print "60" in the seconds place.
        var wholeSeconds = (int)MathF.Floor(seconds % 60f);
        return hours != 0 || forceHHMMSS
            ? string.Format(CultureInfo.InvariantCulture, "{0}:{1:00}:{2:00}", hours, minutes, wholeSeconds)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, wholeSeconds);
    }

    /// <summary>-1 or 1 with equal chance.</summary>
    public static int __RandomPlusMinus() => Rng.Range(0, 2) == 0 ? -1 : 1;

    public static Sprite? __LoadSprite(string _path) => Resources.Load<Sprite>(_path);

    /// <summary>Parses "x|y|z", each coordinate in hundredths as a signed 16-bit number; (0, 0, 0) with a logged error otherwise.</summary>
    public static Vector3 StringToVector3(string vectorString)
    {
        var parts = vectorString.Split('|');
        if (parts.Length != 3)
        {
            Log.Error("Ошибка разбора строки: неверный формат данных");
            return Vector3.Zero;
        }
        try
        {
            return new Vector3(ParseHundredths(parts[0]), ParseHundredths(parts[1]), ParseHundredths(parts[2]));
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error("Ошибка преобразования строки в Vector3: " + e.Message);
            return Vector3.Zero;
        }
    }

    private static float ParseHundredths(string part) => short.Parse(part, CultureInfo.InvariantCulture) / 100f;
}
