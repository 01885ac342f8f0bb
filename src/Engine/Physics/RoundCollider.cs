using System.Numerics;

namespace Engine.Physics;

/// <summary>Base of the colliders rounded by a <see cref="radius"/> about a local <see cref="center"/>: spheres and capsules.</summary>
public abstract class RoundCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

    public Vector3 center
    {
        get => _center;
        set { _center = value; ShapeChanged(); }
    }

    public float radius
    {
        get => _radius;
        set { _radius = value; ShapeChanged(); }
    }
}
