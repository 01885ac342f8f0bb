/*
 * Narrows the tree's box matches to colliders that pass the filter and an exact shape test.
 */
namespace Engine.Physics;

/// <summary>Collects the colliders that overlap a shape.</summary>
internal readonly struct OverlapVisitor(WorldShape shape, QueryFilter filter, List<Collider> found) : IBoxVisitor<Collider>
{
    public bool Visit(Collider item)
    {
        if (filter.Accepts(item) && ShapeContact.Overlap(shape, item.Proxy!.Shape)) found.Add(item);
        // True keeps the query running.
        return true;
    }
}
