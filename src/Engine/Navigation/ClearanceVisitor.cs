using Engine.Physics;

namespace Engine.Navigation;

/// <summary>Looks for an obstacle in the space an agent standing on a candidate surface would fill.</summary>
internal struct ClearanceVisitor(WorldShape feet, WorldShape body) : IBoxVisitor<Obstacle>
{
    public bool Blocked;

    public bool Visit(Obstacle item)
    {
        Blocked = ShapeContact.Overlap(feet, item.Shape) || ShapeContact.Overlap(body, item.Shape);
        return !Blocked;
    }
}
