using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A collider's shape placed in the world: an oriented box (centre, unit axes, half extents) or a rounded segment
/// (end points and radius; equal end points make a sphere).
/// </summary>
internal readonly struct WorldShape
{
    public readonly ShapeKind Kind;
    public readonly Vector3 Center;
    public readonly Vector3 AxisX;
    public readonly Vector3 AxisY;
    public readonly Vector3 AxisZ;
    public readonly Vector3 HalfExtents;
    public readonly Vector3 A;
    public readonly Vector3 B;
    public readonly float Radius;

    private WorldShape(ShapeKind kind, Vector3 center, Vector3 axisX, Vector3 axisY, Vector3 axisZ, Vector3 halfExtents, Vector3 a, Vector3 b, float radius)
    {
        Kind = kind;
        Center = center;
        AxisX = axisX;
        AxisY = axisY;
        AxisZ = axisZ;
        HalfExtents = halfExtents;
        A = a;
        B = b;
        Radius = radius;
    }

    public static WorldShape Box(Vector3 center, Quaternion rotation, Vector3 halfExtents) => new(
        ShapeKind.Box, center,
        Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), Vector3.Transform(Vector3.UnitZ, rotation),
        Vector3.Abs(halfExtents), center, center, 0f);

    public static WorldShape AxisAlignedBox(Vector3 center, Vector3 halfExtents) =>
        new(ShapeKind.Box, center, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Abs(halfExtents), center, center, 0f);

    public static WorldShape Capsule(Vector3 a, Vector3 b, float radius) =>
        new(ShapeKind.Capsule, (a + b) * 0.5f, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Vector3.Zero, a, b, MathF.Abs(radius));

    public static WorldShape Sphere(Vector3 center, float radius) => Capsule(center, center, radius);

    /// <summary>The shape grown by <paramref name="margin"/> on every side (box corners stay square).</summary>
    public WorldShape Inflated(float margin) => Kind == ShapeKind.Capsule
        ? Capsule(A, B, Radius + margin)
        : new WorldShape(ShapeKind.Box, Center, AxisX, AxisY, AxisZ, HalfExtents + new Vector3(margin), Center, Center, 0f);

    /// <summary>The shape moved by <paramref name="offset"/>.</summary>
    public WorldShape Moved(Vector3 offset) =>
        new(Kind, Center + offset, AxisX, AxisY, AxisZ, HalfExtents, A + offset, B + offset, Radius);

    /// <summary>Half the thinnest extent: how far the shape may move in one sub-step without passing through a thin wall.</summary>
    public float Thickness => Kind == ShapeKind.Capsule ? Radius : MathF.Min(HalfExtents.X, MathF.Min(HalfExtents.Y, HalfExtents.Z));

    public Vector3 Axis(int i) => i == 0 ? AxisX : i == 1 ? AxisY : AxisZ;

    public float HalfExtent(int i) => i == 0 ? HalfExtents.X : i == 1 ? HalfExtents.Y : HalfExtents.Z;

    public Aabb Bounds()
    {
        if (Kind == ShapeKind.Capsule)
        {
            var r = new Vector3(Radius);
            return new Aabb(Vector3.Min(A, B) - r, Vector3.Max(A, B) + r);
        }
        var extents = Vector3.Abs(AxisX) * HalfExtents.X + Vector3.Abs(AxisY) * HalfExtents.Y + Vector3.Abs(AxisZ) * HalfExtents.Z;
        return Aabb.FromCenter(Center, extents);
    }

    /// <summary>A point in the box's own frame (origin at its centre, along its axes).</summary>
    public Vector3 ToBoxLocal(Vector3 world)
    {
        var d = world - Center;
        return new Vector3(Vector3.Dot(d, AxisX), Vector3.Dot(d, AxisY), Vector3.Dot(d, AxisZ));
    }

    public Vector3 DirectionToBoxLocal(Vector3 world) =>
        new(Vector3.Dot(world, AxisX), Vector3.Dot(world, AxisY), Vector3.Dot(world, AxisZ));

    public Vector3 FromBoxLocal(Vector3 local) => Center + AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    public Vector3 DirectionFromBoxLocal(Vector3 local) => AxisX * local.X + AxisY * local.Y + AxisZ * local.Z;

    /// <summary>True when the point lies strictly inside the shape.</summary>
    public bool Contains(Vector3 point)
    {
        if (Kind == ShapeKind.Capsule)
            return Vector3.DistanceSquared(point, ShapeMath.ClosestOnSegment(point, A, B)) < Radius * Radius;
        var local = Vector3.Abs(ToBoxLocal(point));
        return local.X < HalfExtents.X && local.Y < HalfExtents.Y && local.Z < HalfExtents.Z;
    }
}
