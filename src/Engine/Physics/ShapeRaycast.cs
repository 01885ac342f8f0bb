/*
 * Finds the first point where a ray enters a box or capsule, with the outward normal there. Cast
 * picks the routine by shape kind: Box narrows an entry and exit range through three Slab calls,
 * while Capsule keeps the nearest hit among two end spheres and the cylindrical side. Both report
 * failure when the entry lies beyond maxDistance. Distances are true lengths only because
 * direction is a unit vector, which is assumed and not checked.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Ray against one world shape. A ray that starts inside a shape never hits it.</summary>
internal static class ShapeRaycast
{
    /// <param name="direction">A unit vector.</param>
    public static bool Cast(in WorldShape shape, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal) =>
        shape.Kind == ShapeKind.Box
            ? Box(shape, origin, direction, maxDistance, out distance, out normal)
            : Capsule(shape.A, shape.B, shape.Radius, origin, direction, maxDistance, out distance, out normal);

    private static bool Box(in WorldShape box, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var entry = float.NegativeInfinity;
        var exit = float.PositiveInfinity;
        // Stays -1 until some slab sets an entry face, so the normal is never read from an axis
        // that was not crossed.
        var entryAxis = -1;
        var entrySign = 0f;
        var offset = origin - box.Center;
        if (!Slab(Vector3.Dot(offset, box.AxisX), Vector3.Dot(direction, box.AxisX), box.HalfExtents.X, 0, ref entry, ref exit, ref entryAxis, ref entrySign)) return false;
        if (!Slab(Vector3.Dot(offset, box.AxisY), Vector3.Dot(direction, box.AxisY), box.HalfExtents.Y, 1, ref entry, ref exit, ref entryAxis, ref entrySign)) return false;
        if (!Slab(Vector3.Dot(offset, box.AxisZ), Vector3.Dot(direction, box.AxisZ), box.HalfExtents.Z, 2, ref entry, ref exit, ref entryAxis, ref entrySign)) return false;
        // Entry behind the origin means the origin is inside (or the box is behind).
        if (entryAxis < 0 || entry < 0f || entry > maxDistance) return false;
        normal = box.Axis(entryAxis) * entrySign;
        distance = entry;
        return true;
    }

    /// <summary>Narrows [entry, exit] by one pair of faces; false once the ray misses the box.</summary>
    private static bool Slab(float o, float d, float half, int axis, ref float entry, ref float exit, ref int entryAxis, ref float entrySign)
    {
        // A ray parallel to these faces passes only when strictly between them, so one sliding
        // exactly along a face misses.
        if (MathF.Abs(d) < 1e-12f) return o > -half && o < half;
        var inverse = 1f / d;
        var near = (-half - o) * inverse;
        var far = (half - o) * inverse;
        if (near > far) (near, far) = (far, near);
        if (near > entry)
        {
            entry = near;
            entryAxis = axis;
            // A ray travelling towards positive enters by the negative face, hence the opposite
            // sign. With o = -5, d = 1 and half = 1, near is 4, far is 6 and the sign is -1.
            entrySign = d > 0f ? -1f : 1f;
        }
        if (far < exit) exit = far;
        return entry <= exit;
    }

    private static bool Capsule(Vector3 a, Vector3 b, float radius, Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var r2 = radius * radius;
        // Has to run first: from inside the cylindrical part, the ray could otherwise hit an end
        // sphere's surface buried within the capsule.
        if (Vector3.DistanceSquared(origin, ShapeMath.ClosestOnSegment(origin, a, b)) < r2) return false;

        var best = float.PositiveInfinity;
        var bestCenter = Vector3.Zero;
        // Whole spheres are tested, yet their buried halves cannot win, because a ray from outside
        // crosses the side or the other sphere first.
        Sphere(a);
        Sphere(b);

        var ba = b - a;
        var baba = ba.LengthSquared();
        if (baba > 1e-12f)
        {
            var oa = origin - a;
            var bard = Vector3.Dot(ba, direction);
            var baoa = Vector3.Dot(ba, oa);
            var rdoa = Vector3.Dot(direction, oa);
            var oaoa = oa.LengthSquared();
            // Quadratic for the infinite cylinder, scaled by baba to avoid normalising the axis.
            // qa falls to zero when the ray runs along the axis, where only the end spheres can be
            // hit.
            var qa = baba - bard * bard;
            var qb = baba * rdoa - baoa * bard;
            var qc = baba * oaoa - baoa * baoa - r2 * baba;
            var disc = qb * qb - qa * qc;
            if (qa > 1e-12f && disc >= 0f)
            {
                var t = (-qb - MathF.Sqrt(disc)) / qa;
                var y = baoa + t * bard;
                // y / baba is the fraction along the axis, so hits past either end are left to the
                // spheres. For a = (0,0,0), b = (0,2,0), radius 0.5 and a ray from (-3,1,0) along
                // +X, t is (12 - 2) / 4 = 2.5 and y is 2, halfway.
                if (t >= 0f && t < best && y > 0f && y < baba)
                {
                    best = t;
                    bestCenter = a + ba * (y / baba);
                }
            }
        }

        if (float.IsPositiveInfinity(best) || best > maxDistance) return false;
        distance = best;
        normal = Vector3.Normalize(origin + direction * best - bestCenter);
        return true;

        void Sphere(Vector3 c)
        {
            var oc = origin - c;
            var half = Vector3.Dot(oc, direction);
            var disc = half * half - (oc.LengthSquared() - r2);
            if (disc < 0f) return;
            var t = -half - MathF.Sqrt(disc);
            // Only the nearer root is used, so a sphere behind or around the origin gives a
            // negative t and is skipped.
            if (t < 0f || t >= best) return;
            best = t;
            bestCenter = c;
        }
    }
}
