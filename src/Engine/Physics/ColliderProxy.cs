namespace Engine.Physics;

/// <summary>What the physics world keeps for one registered collider: its id, tree leaf and cached world shape.</summary>
internal sealed class ColliderProxy
{
    public ColliderProxy(PhysicsWorld world, Collider collider, int id)
    {
        World = world;
        Id = id;
        TransformChanged = () => world.MarkChanged(collider);
    }

    public PhysicsWorld World { get; }

    /// <summary>Unique while registered; trigger pairs are keyed by it.</summary>
    public int Id { get; }

    public Action TransformChanged { get; }

    public int Leaf { get; set; } = -1;
    public int Slot { get; set; } = -1;
    // Fields, not properties: queries pass these large structs by reference.
    public WorldShape Shape;
    public Aabb Bounds;

    /// <summary>Queued for a shape refresh at the next sync.</summary>
    public bool Queued { get; set; }

    public Rigidbody? Body { get; set; }
    public int BodyStamp { get; set; } = -1;
}
