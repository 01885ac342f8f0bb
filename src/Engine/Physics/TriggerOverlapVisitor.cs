namespace Engine.Physics;

/// <summary>Finds the colliders one trigger overlaps and hands each to the tracker.</summary>
internal readonly struct TriggerOverlapVisitor(TriggerTracker tracker, PhysicsWorld world, Collider trigger) : IBoxVisitor<Collider>
{
    public bool Visit(Collider item)
    {
        tracker.Consider(world, trigger, item);
        return true;
    }
}
