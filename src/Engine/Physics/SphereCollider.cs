using System.Numerics;

namespace Engine.Physics;

/// <summary>A sphere around <see cref="center"/>; the radius grows with the largest axis of the object's scale.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override WorldShape ComputeShape()
    {
        var s = Vector3.Abs(transform.lossyScale);
        return WorldShape.Sphere(transform.TransformPoint(center), radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
