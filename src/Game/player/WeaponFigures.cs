namespace Game.Player;

/// <summary>
/// A weapon's figures after its bought upgrade levels. The times are worked in single precision and rounded to
/// hundredths with halves going to the even neighbour, so every copy of the game shows the same figures.
/// </summary>
public static class WeaponFigures
{
    public static int Magazine(int baseMagazine, int level) => baseMagazine + level * (Math.Max(baseMagazine, 4) / 4);

    public static int Damage(int baseDamage, int level) => baseDamage + level * (baseDamage / 3);

    public static int Critical(int level) => level * 10;

    /// <summary>Each level takes an eighth off the base time (reload time or shot interval).</summary>
    public static float Time(float baseTime, int level)
    {
        var cut = (float)(baseTime * 0.125f);
        cut = (float)(cut * level);
        var hundredths = (float)((float)(baseTime - cut) * 100f);
        return (float)(MathF.Round(hundredths, MidpointRounding.ToEven) * 0.01f);
    }
}
