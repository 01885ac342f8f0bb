using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// A copy of what a navigation bake reads from the physics world: the walkable surfaces and every fixed solid
/// obstacle, as world shapes. Taken on the main thread, it lets the bake itself run on a worker while the game goes
/// on moving things.
/// </summary>
internal sealed class BakeInput
{
    private BakeInput(List<(WorldShape Shape, Aabb Bounds)> walkables, List<(WorldShape Shape, Aabb Bounds)> obstacles, NavMeshBuildSettings settings)
    {
        Walkables = walkables;
        Obstacles = obstacles;
        Settings = settings;
    }

    public List<(WorldShape Shape, Aabb Bounds)> Walkables { get; }
    public List<(WorldShape Shape, Aabb Bounds)> Obstacles { get; }
    public NavMeshBuildSettings Settings { get; }

    /// <summary>Copies the physics world's current shapes (brought up to date first); none without physics.</summary>
    public static BakeInput Take(PhysicsWorld? physics, NavMeshBuildSettings settings)
    {
        var walkables = new List<(WorldShape, Aabb)>();
        var obstacles = new List<(WorldShape, Aabb)>();
        if (physics is not null)
        {
            physics.Sync();
            foreach (var collider in physics.Colliders)
            {
                // Bodies, controllers and agents move on their own: they neither carry nor block the mesh.
                if (!collider.IsSolid || MovesOnItsOwn(collider) || collider.Proxy is not { } proxy) continue;
                obstacles.Add((proxy.Shape, proxy.Bounds));
                if (collider.walkable) walkables.Add((proxy.Shape, proxy.Bounds));
            }
        }
        return new BakeInput(walkables, obstacles, settings);
    }

    private static bool MovesOnItsOwn(Collider collider) =>
        collider is CharacterController ||
        collider.attachedRigidbody is not null ||
        collider.GetComponentInParent<CharacterController>() is not null ||
        collider.GetComponentInParent<NavMeshAgent>() is not null;
}
