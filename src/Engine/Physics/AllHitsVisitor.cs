/*
 * Gathers the hits for a ray query, testing each collider the tree offers against the filter and
 * then its exact shape.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>Collects every collider a ray enters within its length.</summary>
internal readonly struct AllHitsVisitor(Vector3 origin, Vector3 direction, QueryFilter filter, List<RaycastHit> hits) : IRayVisitor<Collider>
{
    public void Visit(Collider item, ref float maxDistance)
    {
        if (!filter.Accepts(item)) return;
        if (!ShapeRaycast.Cast(item.Proxy!.Shape, origin, direction, maxDistance, out var distance, out var normal)) return;
        // Leaving maxDistance unshortened keeps colliders behind this hit in reach.
        hits.Add(new RaycastHit { collider = item, distance = distance, normal = normal, point = origin + direction * distance });
    }
}
