using System.Numerics;

namespace Engine.Physics;

/// <summary>Keeps the nearest collider a ray enters, shortening the ray at each hit.</summary>
internal struct ClosestHitVisitor(Vector3 origin, Vector3 direction, QueryFilter filter) : IRayVisitor<Collider>
{
    public Collider? Hit;
    public float Distance;
    public Vector3 Normal;

    public void Visit(Collider item, ref float maxDistance)
    {
        if (!filter.Accepts(item)) return;
        if (!ShapeRaycast.Cast(item.Proxy!.Shape, origin, direction, maxDistance, out var distance, out var normal)) return;
        Hit = item;
        Distance = distance;
        Normal = normal;
        maxDistance = distance;
    }
}
