using System.Numerics;

namespace Engine.Physics;

/// <summary>Overlap and penetration between two world shapes.</summary>
internal static class ShapeContact
{
    public static bool Overlap(in WorldShape x, in WorldShape y)
    {
        if (x.Kind == ShapeKind.Capsule && y.Kind == ShapeKind.Capsule)
        {
            var reach = x.Radius + y.Radius;
            return ShapeMath.SegmentSegment(x.A, x.B, y.A, y.B, out _, out _) < reach * reach;
        }
        if (x.Kind == ShapeKind.Capsule) return CapsuleTouchesBox(x, y);
        if (y.Kind == ShapeKind.Capsule) return CapsuleTouchesBox(y, x);
        return BoxBox(x, y, out _, out _);
    }

    /// <summary>
    /// How far, and along which unit direction, <paramref name="x"/> must move to stop overlapping <paramref name="y"/>.
    /// <paramref name="surface"/> is the outward normal of <paramref name="y"/>'s surface where they touch: the
    /// contact normal, except at a box's edge or corner, where it is the most upward of the faces meeting there
    /// (a rounded shape resting on a step's edge stands on the step's top).
    /// </summary>
    public static bool Penetration(in WorldShape x, in WorldShape y, out Vector3 normal, out float depth, out Vector3 surface)
    {
        bool found;
        if (x.Kind == ShapeKind.Capsule && y.Kind == ShapeKind.Capsule) found = CapsuleCapsule(x, y, out normal, out depth);
        else if (x.Kind == ShapeKind.Capsule) return CapsuleBox(x, y, out normal, out depth, out surface);
        else if (y.Kind == ShapeKind.Capsule)
        {
            found = CapsuleBox(y, x, out var n, out depth, out _);
            normal = -n;
        }
        else found = BoxBox(x, y, out normal, out depth);
        surface = normal;
        return found;
    }

    private static bool CapsuleTouchesBox(in WorldShape capsule, in WorldShape box) =>
        ShapeMath.SegmentBox(capsule.A, capsule.B, box, out _, out _) < capsule.Radius * capsule.Radius;

    private static bool CapsuleCapsule(in WorldShape x, in WorldShape y, out Vector3 normal, out float depth)
    {
        var reach = x.Radius + y.Radius;
        var d2 = ShapeMath.SegmentSegment(x.A, x.B, y.A, y.B, out var cx, out var cy);
        normal = Vector3.UnitY;
        depth = 0f;
        if (d2 >= reach * reach) return false;
        var distance = MathF.Sqrt(d2);
        if (distance > 1e-6f) normal = (cx - cy) / distance;
        else if (Vector3.DistanceSquared(x.A, x.B) > 1e-10f) normal = ShapeMath.Perpendicular(x.B - x.A);
        depth = reach - distance;
        return true;
    }

    private static bool CapsuleBox(in WorldShape capsule, in WorldShape box, out Vector3 normal, out float depth, out Vector3 surface)
    {
        var r = capsule.Radius;
        var d2 = ShapeMath.SegmentBox(capsule.A, capsule.B, box, out var onSegment, out var onBox);
        normal = surface = Vector3.UnitY;
        depth = 0f;
        if (d2 >= r * r) return false;
        if (d2 > 1e-10f)
        {
            var distance = MathF.Sqrt(d2);
            normal = (onSegment - onBox) / distance;
            depth = r - distance;
            surface = UppermostFace(box, onBox, normal);
            return true;
        }
        // The core segment reaches into the box: push out along the box face that needs the least travel.
        depth = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            var axis = box.Axis(i);
            var pa = Vector3.Dot(capsule.A, axis);
            var pb = Vector3.Dot(capsule.B, axis);
            var c = Vector3.Dot(box.Center, axis);
            var h = box.HalfExtent(i);
            var outPositive = c + h - (MathF.Min(pa, pb) - r);
            var outNegative = MathF.Max(pa, pb) + r - (c - h);
            if (outPositive < depth)
            {
                depth = outPositive;
                normal = axis;
            }
            if (outNegative < depth)
            {
                depth = outNegative;
                normal = -axis;
            }
        }
        surface = normal;
        return true;
    }

    /// <summary>The most upward outward normal among the faces of <paramref name="box"/> that <paramref name="point"/> lies on; <paramref name="fallback"/> when it lies on none.</summary>
    private static Vector3 UppermostFace(in WorldShape box, Vector3 point, Vector3 fallback)
    {
        var local = box.ToBoxLocal(point);
        var best = fallback;
        var found = false;
        for (var i = 0; i < 3; i++)
        {
            var h = box.HalfExtent(i);
            var along = i == 0 ? local.X : i == 1 ? local.Y : local.Z;
            if (MathF.Abs(along) < h - 1e-4f * MathF.Max(h, 1f)) continue;
            var face = along >= 0f ? box.Axis(i) : -box.Axis(i);
            if (found && face.Y <= best.Y) continue;
            best = face;
            found = true;
        }
        return best;
    }

    /// <summary>Separating-axis test over the fifteen axes of two boxes; the shallowest axis gives the push.</summary>
    private static bool BoxBox(in WorldShape x, in WorldShape y, out Vector3 normal, out float depth)
    {
        normal = Vector3.UnitY;
        depth = float.PositiveInfinity;
        var weighted = float.PositiveInfinity;
        var offset = x.Center - y.Center;
        for (var i = 0; i < 15; i++)
        {
            Vector3 axis;
            var edge = i >= 6;
            if (i < 3) axis = x.Axis(i);
            else if (i < 6) axis = y.Axis(i - 3);
            else
            {
                axis = Vector3.Cross(x.Axis((i - 6) / 3), y.Axis((i - 6) % 3));
                var lengthSquared = axis.LengthSquared();
                if (lengthSquared < 1e-6f) continue;
                axis /= MathF.Sqrt(lengthSquared);
            }
            var reach = Projection(x, axis) + Projection(y, axis);
            var along = Vector3.Dot(offset, axis);
            var overlap = reach - MathF.Abs(along);
            if (overlap <= 0f) return false;
            // Edge axes win only when clearly shallower, which keeps resting boxes on their faces.
            var score = edge ? overlap * 1.05f + 1e-4f : overlap;
            if (score >= weighted) continue;
            weighted = score;
            depth = overlap;
            normal = along >= 0f ? axis : -axis;
        }
        return true;
    }

    private static float Projection(in WorldShape box, Vector3 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector3.Dot(box.AxisX, axis)) +
        box.HalfExtents.Y * MathF.Abs(Vector3.Dot(box.AxisY, axis)) +
        box.HalfExtents.Z * MathF.Abs(Vector3.Dot(box.AxisZ, axis));
}
