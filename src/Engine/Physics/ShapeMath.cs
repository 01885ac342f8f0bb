/*
 * Answers nearest-point questions with squared distances, so callers such as ShapeContact compare
 * against a squared radius and take a root only when they need the depth. SegmentBox ties the
 * pieces together: it moves the segment into box space, asks SegmentEntersBox about a crossing,
 * then runs SegmentSegment against the edges built by EdgeStart and maps the winning points back.
 * Nothing is stored between calls, so order does not matter.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Closest-point helpers between points, segments and oriented boxes.</summary>
internal static class ShapeMath
{
    /// <summary>
    /// Compared with squared lengths, so a segment shorter than about 1e-6 is handled as a point
    /// and never becomes a divisor.
    /// </summary>
    private const float Tiny = 1e-12f;

    public static Vector3 ClosestOnSegment(Vector3 p, Vector3 a, Vector3 b)
    {
        var ab = b - a;
        var lengthSquared = ab.LengthSquared();
        if (lengthSquared < Tiny) return a;
        // Projects p onto the line as a fraction of ab; the clamp turns a projection beyond either
        // end into that end point.
        var t = Math.Clamp(Vector3.Dot(p - a, ab) / lengthSquared, 0f, 1f);
        return a + ab * t;
    }

    /// <summary>Squared distance between two segments, with the closest point on each.</summary>
    public static float SegmentSegment(Vector3 p1, Vector3 q1, Vector3 p2, Vector3 q2, out Vector3 c1, out Vector3 c2)
    {
        var d1 = q1 - p1;
        var d2 = q2 - p2;
        var r = p1 - p2;
        var a = d1.LengthSquared();
        var e = d2.LengthSquared();
        var f = Vector3.Dot(d2, r);
        float s, t;
        if (a <= Tiny && e <= Tiny)
        {
            s = t = 0f;
        }
        else if (a <= Tiny)
        {
            s = 0f;
            t = Math.Clamp(f / e, 0f, 1f);
        }
        else
        {
            var c = Vector3.Dot(d1, r);
            if (e <= Tiny)
            {
                t = 0f;
                s = Math.Clamp(-c / a, 0f, 1f);
            }
            else
            {
                var b = Vector3.Dot(d1, d2);
                var denominator = a * e - b * b;
                // Parallel segments make the denominator zero, so s starts at 0 and the steps
                // below settle t. For (0,0,0)-(4,0,0) against (2,1,0)-(6,1,0), t comes out as
                // -0.5, is clamped to 0, and s becomes 8/16 = 0.5, giving a squared distance of 1.
                s = denominator > Tiny ? Math.Clamp((b * f - c * e) / denominator, 0f, 1f) : 0f;
                t = (b * s + f) / e;
                if (t < 0f)
                {
                    t = 0f;
                    // Clamping t moves the point on the second segment, so s must be solved again
                    // for that end or the pair would no longer be closest.
                    s = Math.Clamp(-c / a, 0f, 1f);
                }
                else if (t > 1f)
                {
                    t = 1f;
                    s = Math.Clamp((b - c) / a, 0f, 1f);
                }
            }
        }
        c1 = p1 + d1 * s;
        c2 = p2 + d2 * t;
        return Vector3.DistanceSquared(c1, c2);
    }

    /// <summary>
    /// Clamps in box space, so a point already inside the box comes back as itself rather than
    /// being moved to a face.
    /// </summary>
    public static Vector3 ClosestOnBox(Vector3 p, in WorldShape box)
    {
        var local = Vector3.Clamp(box.ToBoxLocal(p), -box.HalfExtents, box.HalfExtents);
        return box.FromBoxLocal(local);
    }

    /// <summary>
    /// Squared distance between a segment and a box, with the closest points; zero (and a shared point) when the
    /// segment touches or crosses the box. Outside the box the nearest features are an end point against the box or
    /// the segment against one of the twelve edges, so the minimum over those is exact.
    /// </summary>
    public static float SegmentBox(Vector3 a, Vector3 b, in WorldShape box, out Vector3 onSegment, out Vector3 onBox)
    {
        var la = box.ToBoxLocal(a);
        var lb = box.ToBoxLocal(b);
        var h = box.HalfExtents;
        // Must come before the search below, which misses a segment piercing two opposite faces:
        // from (-2,0,0) to (2,0,0) through a box of half size 1, the end points alone would give 1
        // instead of 0.
        if (SegmentEntersBox(la, lb, h, out var entry))
        {
            onSegment = onBox = box.FromBoxLocal(Vector3.Lerp(la, lb, entry));
            return 0f;
        }

        var best = float.PositiveInfinity;
        Vector3 bestSegment = la, bestBox = la;
        Consider(la, Vector3.Clamp(la, -h, h));
        Consider(lb, Vector3.Clamp(lb, -h, h));
        for (var axis = 0; axis < 3; axis++)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var start = EdgeStart(h, axis, corner);
                var end = start;
                SetComponent(ref end, axis, Component(h, axis));
                SegmentSegment(la, lb, start, end, out var cs, out var cb);
                Consider(cs, cb);
            }
        }
        onSegment = box.FromBoxLocal(bestSegment);
        onBox = box.FromBoxLocal(bestBox);
        return best;

        void Consider(Vector3 s, Vector3 q)
        {
            var d = Vector3.DistanceSquared(s, q);
            // On a tie the earlier candidate stays, so end points win over edges.
            if (d >= best) return;
            best = d;
            bestSegment = s;
            bestBox = q;
        }
    }

    /// <summary>Whether the local segment a→b meets the box [-h, h], with the first parameter inside it.</summary>
    public static bool SegmentEntersBox(Vector3 a, Vector3 b, Vector3 h, out float entry)
    {
        entry = 0f;
        // Starting from [0, 1] confines the result to the segment, not its whole line. With a.X =
        // -3, b.X = 1 and half 1, the X slab gives 0.5 to 1, so entry is 0.5.
        var exit = 1f;
        var d = b - a;
        for (var i = 0; i < 3; i++)
        {
            var o = Component(a, i);
            var dir = Component(d, i);
            var half = Component(h, i);
            if (MathF.Abs(dir) < 1e-9f)
            {
                // A segment parallel to this pair of faces cannot cross them, so it is either
                // outside for good or unrestricted; lying exactly on a face counts as inside.
                if (o < -half || o > half) return false;
                continue;
            }
            var t1 = (-half - o) / dir;
            var t2 = (half - o) / dir;
            if (t1 > t2) (t1, t2) = (t2, t1);
            entry = MathF.Max(entry, t1);
            exit = MathF.Min(exit, t2);
            if (entry > exit) return false;
        }
        return true;
    }

    /// <summary>
    /// The two low bits of corner pick the signs on the other two axes, so corners 0 to 3 give the
    /// four edges parallel to axis, each starting at its negative end.
    /// </summary>
    private static Vector3 EdgeStart(Vector3 h, int axis, int corner)
    {
        var j = (axis + 1) % 3;
        var k = (axis + 2) % 3;
        var p = Vector3.Zero;
        SetComponent(ref p, axis, -Component(h, axis));
        SetComponent(ref p, j, (corner & 1) == 0 ? -Component(h, j) : Component(h, j));
        SetComponent(ref p, k, (corner & 2) == 0 ? -Component(h, k) : Component(h, k));
        return p;
    }

    public static float Component(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;

    private static void SetComponent(ref Vector3 v, int i, float value)
    {
        if (i == 0) v.X = value;
        else if (i == 1) v.Y = value;
        else v.Z = value;
    }

    /// <summary>Any unit vector at right angles to <paramref name="v"/>.</summary>
    public static Vector3 Perpendicular(Vector3 v)
    {
        var other = MathF.Abs(v.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        return Vector3.Normalize(Vector3.Cross(v, other));
    }
}
