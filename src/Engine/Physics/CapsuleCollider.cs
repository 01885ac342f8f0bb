using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A capsule of total <see cref="height"/> along the local axis <see cref="direction"/> (0 = X, 1 = Y, 2 = Z).
/// A height below twice the radius leaves a sphere.
/// </summary>
public sealed class CapsuleCollider : CapsuleShapedCollider
{
    private int _direction = 1;

    public int direction
    {
        get => _direction;
        set { _direction = Math.Clamp(value, 0, 2); ShapeChanged(); }
    }

    internal override WorldShape ComputeShape()
    {
        var s = Vector3.Abs(transform.lossyScale);
        var along = _direction == 0 ? s.X : _direction == 1 ? s.Y : s.Z;
        var across = _direction == 0 ? MathF.Max(s.Y, s.Z) : _direction == 1 ? MathF.Max(s.X, s.Z) : MathF.Max(s.X, s.Y);
        var axis = _direction == 0 ? Vector3.UnitX : _direction == 1 ? Vector3.UnitY : Vector3.UnitZ;
        var r = radius * across;
        var half = MathF.Max(height * along * 0.5f - r, 0f);
        var c = transform.TransformPoint(center);
        var worldAxis = Vector3.Transform(axis, transform.rotation) * half;
        return WorldShape.Capsule(c - worldAxis, c + worldAxis, r);
    }
}
