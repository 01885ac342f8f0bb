namespace Game.Player;

/// <summary>Turning one direction toward another by a capped angle, as models and floating texts do every frame.</summary>
public static class DirectionMath
{
    /// <summary>
    /// <paramref name="current"/> turned toward <paramref name="target"/> by at most <paramref name="maxRadians"/>,
    /// as a unit vector. A zero target leaves the direction as it is.
    /// </summary>
    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxRadians)
    {
        if (target.LengthSquared() < 1e-12f) return current;
        var to = Vector3.Normalize(target);
        if (current.LengthSquared() < 1e-12f) return to;
        var from = Vector3.Normalize(current);
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        if (angle <= maxRadians || angle < 1e-6f) return to;
        var axis = Vector3.Cross(from, to);
        // Opposite directions have no unique axis: turn about the vertical, which is what a standing model does.
        axis = axis.LengthSquared() < 1e-12f ? Vec3.up : Vector3.Normalize(axis);
        return Vector3.Normalize(Vector3.Transform(from, Quaternion.CreateFromAxisAngle(axis, maxRadians)));
    }
}
