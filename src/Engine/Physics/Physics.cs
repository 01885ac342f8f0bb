/*
 * Turns public query calls into searches of the current world's physics. Each query looks that
 * physics up, rejects unusable input, resolves the layer and trigger settings into one filter and
 * hands over to PhysicsWorld, which refreshes changed shapes before searching. The Ray overloads
 * and Linecast funnel into the Raycast that takes an origin, a direction and a hit. Reading a
 * setting or running a query never creates the world's physics, while assigning a setting does.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Queries against the colliders of the current world. Rays report the first collider they enter: a collider that
/// contains the ray's origin is never reported. Triggers are skipped unless asked for.
/// </summary>
public static class Physics
{
    /// <summary>
    /// A mask, not a layer index: bit 2 is set, giving 4. A collider on layer n is matched through
    /// 1 &lt;&lt; n.
    /// </summary>
    public const int IgnoreRaycastLayer = 1 << 2;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    /// <summary>
    /// Must equal PhysicsWorld's initial gravity, or the value read would jump once the world's
    /// physics is created.
    /// </summary>
    private static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    public static Vector3 gravity
    {
        get => PhysicsWorld.Find(World.Current)?.gravity ?? DefaultGravity;
        // Creates the physics if needed so the value has somewhere to live; other worlds keep
        // their own gravity.
        set => PhysicsWorld.Of(World.Current).gravity = value;
    }

    /// <summary>Whether queries report triggers when they leave it to this setting. Off by default.</summary>
    public static bool queriesHitTriggers
    {
        get => PhysicsWorld.Find(World.Current)?.queriesHitTriggers ?? false;
        set => PhysicsWorld.Of(World.Current).queriesHitTriggers = value;
    }

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(origin, direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        hitInfo = default;
        var world = PhysicsWorld.Find(World.Current);
        var unit = Vec3.Normalize(direction);
        // The negated comparison also rejects NaN, which a plain maxDistance < 0f would let
        // through. Zero and infinity pass.
        if (world is null || unit == Vector3.Zero || !(maxDistance >= 0f)) return false;
        return world.Raycast(origin, unit, maxDistance, Filter(world, layerMask, queryTriggerInteraction), out hitInfo);
    }

    public static bool Raycast(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out _, maxDistance, layerMask, queryTriggerInteraction);

    public static bool Raycast(Ray ray, out RaycastHit hitInfo, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(ray.origin, ray.direction, out hitInfo, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Every collider the ray enters, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = PhysicsWorld.Find(World.Current);
        var unit = Vec3.Normalize(direction);
        if (world is null || unit == Vector3.Zero || !(maxDistance >= 0f)) return [];
        var hits = new List<RaycastHit>();
        world.RaycastAll(origin, unit, maxDistance, Filter(world, layerMask, queryTriggerInteraction), hits);
        // Hits arrive in the order the tree visits boxes, which need not match the distances to
        // the shapes inside. The sort is unstable, so hits at equal distance have no fixed order.
        hits.Sort(static (a, b) => a.distance.CompareTo(b.distance));
        return hits.ToArray();
    }

    public static RaycastHit[] RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        RaycastAll(ray.origin, ray.direction, maxDistance, layerMask, queryTriggerInteraction);

    /// <summary>Whether anything lies on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(Vector3 start, Vector3 end, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Linecast(start, end, out _, layerMask, queryTriggerInteraction);

    public static bool Linecast(Vector3 start, Vector3 end, out RaycastHit hitInfo, int layerMask = DefaultRaycastLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal) =>
        Raycast(start, end - start, out hitInfo, Vector3.Distance(start, end), layerMask, queryTriggerInteraction);

    /// <summary>Every collider that overlaps the sphere, in no particular order.</summary>
    public static Collider[] OverlapSphere(Vector3 position, float radius, int layerMask = AllLayers,
        QueryTriggerInteraction queryTriggerInteraction = QueryTriggerInteraction.UseGlobal)
    {
        var world = PhysicsWorld.Find(World.Current);
        // Negative and NaN radii find nothing; a zero radius still queries, as a point.
        if (world is null || !(radius >= 0f)) return [];
        var found = new List<Collider>();
        world.Overlap(WorldShape.Sphere(position, radius), Filter(world, layerMask, queryTriggerInteraction), found);
        return found.ToArray();
    }

    /// <summary>
    /// Settles UseGlobal here, once per query, so the visitors' filter gets a plain yes or no:
    /// Collide gives true, UseGlobal gives the world's queriesHitTriggers, anything else false.
    /// </summary>
    private static QueryFilter Filter(PhysicsWorld world, int layerMask, QueryTriggerInteraction interaction) =>
        new(layerMask, world.HitsTriggers(interaction));
}
