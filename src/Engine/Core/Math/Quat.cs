/*
 * Builds, converts and blends rotations on top of System.Numerics. Constructors take degrees and
 * convert to radians, while directions go through Vec3.Normalize, whose zero result for very short
 * vectors leads to the identity instead of NaN. ToEuler undoes Euler, and RotateTowards takes its
 * step size from Angle.
 */
using System.Numerics;

namespace Engine.Core;

/// <summary>Quaternion helpers: Euler angles in degrees applied Z, then X, then Y; LookRotation with Z forward and Y up.</summary>
public static class Quat
{
    public static readonly Quaternion identity = Quaternion.Identity;

    /// <summary>
    /// CreateFromYawPitchRoll expects Y, X, Z, hence the changed argument order.
    /// </summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Mathf.Deg2Rad, x * Mathf.Deg2Rad, z * Mathf.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>Euler angles in degrees, each in [0, 360), that <see cref="Euler(Vector3)"/> turns back into the same rotation.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var f = Vector3.Transform(Vec3.forward, q);
        // The forward vector's Y is minus the sine of the pitch. Clamping stops a rounding excess
        // past 1 from making Asin return NaN.
        var pitch = MathF.Asin(Math.Clamp(-f.Y, -1f, 1f));
        float yaw, roll;
        // Within about 0.26 degrees of straight up or down, yaw and roll turn about nearly the
        // same axis, so roll is fixed at 0 and yaw is read from the right vector.
        if (MathF.Abs(f.Y) > 0.99999f)
        {
            var r = Vector3.Transform(Vec3.right, q);
            yaw = MathF.Atan2(-r.Z, r.X);
            roll = 0f;
        }
        else
        {
            yaw = MathF.Atan2(f.X, f.Z);
            // Removing yaw and pitch leaves only the roll, which shows as the right vector's turn
            // in the XY plane.
            var rest = Quaternion.Inverse(Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f)) * q;
            var r = Vector3.Transform(Vec3.right, rest);
            roll = MathF.Atan2(r.Y, r.X);
        }
        return new Vector3(Wrap(pitch * Mathf.Rad2Deg), Wrap(yaw * Mathf.Rad2Deg), Wrap(roll * Mathf.Rad2Deg));
    }

    private static float Wrap(float degrees)
    {
        var d = Mathf.Repeat(degrees, 360f);
        // Snaps values just under 360 to 0, so rounding noise such as -0.00001 does not read as a
        // full turn.
        return d >= 360f - 1e-4f ? 0f : d;
    }

    public static Quaternion AngleAxis(float degrees, Vector3 axis)
    {
        var n = Vec3.Normalize(axis);
        return n == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(n, degrees * Mathf.Deg2Rad);
    }

    public static Quaternion LookRotation(Vector3 forward) => LookRotation(forward, Vec3.up);

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        var z = Vec3.Normalize(forward);
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z);
        // A zero up, or one parallel to forward, gives no usable cross product, so a world axis
        // well away from forward replaces it.
        if (x.LengthSquared() < 1e-10f)
            x = Vector3.Cross(MathF.Abs(z.Y) < 0.9f ? Vec3.up : Vec3.forward, z);
        x = Vector3.Normalize(x);
        var y = Vector3.Cross(z, x);
        // System.Numerics multiplies row vectors, so the rows are the rotated X, Y and Z axes.
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            y.X, y.Y, y.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static Quaternion FromToRotation(Vector3 from, Vector3 to)
    {
        var a = Vec3.Normalize(from);
        var b = Vec3.Normalize(to);
        if (a == Vector3.Zero || b == Vector3.Zero) return Quaternion.Identity;
        var dot = Vector3.Dot(a, b);
        if (dot > 0.999999f) return Quaternion.Identity;
        // For opposite directions the cross product vanishes and any perpendicular axis serves for
        // the half turn; up replaces right when the direction lies along X.
        if (dot < -0.999999f)
        {
            var axis = Vector3.Cross(Vec3.right, a);
            if (axis.LengthSquared() < 1e-6f) axis = Vector3.Cross(Vec3.up, a);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        var c = Vector3.Cross(a, b);
        // The cross product and 1 + dot are the half-angle quaternion scaled by a common factor,
        // which Normalize removes. At 90 degrees, (axis, 1) becomes (0.707 axis, 0.707).
        return Quaternion.Normalize(new Quaternion(c, 1f + dot));
    }

    /// <summary>Angle in degrees between two rotations.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        // q and -q are the same rotation, so the sign of the dot product is dropped.
        var dot = MathF.Min(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 1f);
        // Differences below about 0.16 degrees count as zero.
        return dot > 0.999999f ? 0f : MathF.Acos(dot) * 2f * Mathf.Rad2Deg;
    }

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a, b, Mathf.Clamp01(t));

    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => Quaternion.Normalize(Quaternion.Lerp(a, b, Mathf.Clamp01(t)));

    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegreesDelta)
    {
        var angle = Angle(from, to);
        // The zero check avoids a division by zero. At 90 degrees apart, a limit of 30 gives t =
        // 1/3.
        return angle == 0f ? to : Quaternion.Slerp(from, to, MathF.Min(1f, maxDegreesDelta / angle));
    }

    public static Quaternion Inverse(Quaternion q) => Quaternion.Inverse(q);
}
