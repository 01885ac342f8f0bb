/*
 * Turns a clock reading into a text frame and parses such text back, using the invariant culture
 * both ways.
 */
using System.Globalization;
using System.Text;

namespace Wire;

/// <summary>The time reply (type 104): the server's UTC clock as "year#month#day#hour#minute#second".</summary>
public static class ServerClock
{
    /// <summary>
    /// The value is not converted, so it must already be UTC. Fields are not padded: 09:07:00 ends
    /// in "9#7#0".
    /// </summary>
    public static byte[] ToFrame(DateTime utc)
    {
        var text = string.Join('#', new[] { utc.Year, utc.Month, utc.Day, utc.Hour, utc.Minute, utc.Second }
            .Select(n => n.ToString(CultureInfo.InvariantCulture)));
        return TextFrame.Write(FrameType.Time, text);
    }

    /// <summary>Exactly six decimal fields naming a real UTC date and time; anything else is refused.</summary>
    public static bool TryParse(string text, out DateTime utc)
    {
        utc = DateTime.MinValue;
        var fields = text.Split('#');
        if (fields.Length != 6) return false;
        var numbers = new int[6];
        for (var i = 0; i < 6; i++)
            if (!int.TryParse(fields[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out numbers[i])) return false;
        try
        {
            // The constructor checks the ranges: "2024#2#30#0#0#0" has six good numbers but no
            // such day, so it throws and the result is false.
            utc = new DateTime(numbers[0], numbers[1], numbers[2], numbers[3], numbers[4], numbers[5], DateTimeKind.Utc);
            return true;
        }
        catch (ArgumentOutOfRangeException)
        {
            return false;
        }
    }

    /// <summary>
    /// Drops the type byte without checking it; the frame must hold at least that byte.
    /// </summary>
    public static bool TryRead(ReadOnlySpan<byte> frame, out DateTime utc) => TryParse(Encoding.UTF8.GetString(frame[1..]), out utc);
}
