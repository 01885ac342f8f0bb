namespace Game.UI;

/// <summary>How the texts standing in the world turn to be read.</summary>
internal static class WorldLabel
{
    /// <summary>
    /// Turns <paramref name="label"/> by at most <paramref name="maxRadians"/> toward facing away from
    /// <paramref name="viewer"/> across the ground, so its readable side is toward the viewer whatever the heights.
    /// </summary>
    public static void TurnToward(Transform label, Vector3 viewer, float maxRadians)
    {
        var away = label.position - viewer;
        away.Y = 0f;
        if (away.LengthSquared() < 1e-10f) return;
        label.rotation = Quat.RotateTowards(label.rotation, Quat.LookRotation(away), maxRadians * Mathf.Rad2Deg);
    }
}
