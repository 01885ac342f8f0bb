namespace Wire;

/// <summary>How numbers travel in the fixed layouts: hundredths in 16 bits, headings in one byte.</summary>
public static class WireNumbers
{
    /// <summary>The value times 100, truncated toward zero, keeping only the low 16 bits (so it wraps outside ±327.67).</summary>
    public static short Hundredths(float value) => unchecked((short)(int)(value * 100f));

    public static float FromHundredths(int hundredths) => unchecked((short)hundredths) / 100f;

    /// <summary>Degrees / 360 × 255, truncated: 0 to 254 for a heading in [0, 360).</summary>
    public static byte YawByte(float degrees) => unchecked((byte)(int)(degrees / 360f * 255f));

    public static float YawDegrees(int yawByte) => yawByte / 255f * 360f;
}
