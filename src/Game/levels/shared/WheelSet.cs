namespace Game.Levels;

/// <summary>The four wheel positions of a vehicle, each a model with its tyre (Norm) and one without (Bad).</summary>
public static class WheelSet
{
    /// <summary>
    /// Shows <paramref name="tyres"/> tyres: on the first positions when <paramref name="fromFirst"/> (a van being
    /// fitted from wheel 1), else on the last ones (a jeep losing them from wheel 1).
    /// </summary>
    public static void Show(GameObject?[] norm, GameObject?[] bad, int tyres, bool fromFirst)
    {
        for (var i = 0; i < 4; i++)
        {
            var on = fromFirst ? i < tyres : i >= 4 - tyres;
            norm[i]?.SetActive(on);
            bad[i]?.SetActive(!on);
        }
    }
}
