using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Looks for a fixed solid collider in the space an agent standing on a candidate surface would fill.</summary>
internal struct ClearanceVisitor(WorldShape feet, WorldShape body, HashSet<Collider> ignored) : IBoxVisitor<Collider>
{
    public bool Blocked;

    public bool Visit(Collider item)
    {
        if (!item.IsSolid || ignored.Contains(item)) return true;
        var shape = item.Proxy!.Shape;
        Blocked = ShapeContact.Overlap(feet, shape) || ShapeContact.Overlap(body, shape);
        return !Blocked;
    }
}
