using Game.Core;

namespace Game.UI;

/// <summary>What the texts standing in the world share: finding the local player and turning to be read from a point.</summary>
internal static class WorldLabel
{
    /// <summary>The local player, or null while there is none; <paramref name="gone"/> tells a destroyed player from one not made yet.</summary>
    public static GameObject? Player(out bool gone)
    {
        var player = Velmora._FPSController;
        gone = player is not null && !player.Alive();
        return player.Alive() ? player!.gameObject : null;
    }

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
