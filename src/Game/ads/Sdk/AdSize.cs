namespace Game.Ads.Sdk;

/// <summary>A banner's size in density-independent units (160 to the inch).</summary>
public readonly record struct AdSize(int WidthDp, int HeightDp)
{
    /// <summary>Pixels per density-independent unit on a screen of <paramref name="dpi"/> dots per inch.</summary>
    public static float PixelsPerDp(float dpi) => dpi / 160f;
}
