using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Collects the solid colliders a moving shape presses into, leaving out the mover's own colliders (everything
/// under <paramref name="ignoreUnder"/>) and those on layers outside <paramref name="layerMask"/>. The shape is grown
/// by <paramref name="tolerance"/>, so touching counts.
/// </summary>
internal readonly struct ContactVisitor(WorldShape grown, Transform ignoreUnder, float tolerance, int layerMask, List<Contact> contacts) : IBoxVisitor<Collider>
{
    public bool Visit(Collider item)
    {
        if (!item.IsSolid || (layerMask & (1 << item.gameObject.layer)) == 0) return true;
        if (item.transform.IsChildOf(ignoreUnder)) return true;
        if (ShapeContact.Penetration(grown, item.Proxy!.Shape, out var normal, out var depth, out var surface))
            contacts.Add(new Contact(item, normal, depth - tolerance, surface));
        return true;
    }
}
