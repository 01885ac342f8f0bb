using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// The physics of one world: every enabled collider in a bounding-volume tree, the rigid bodies, and the trigger
/// pairs. Created the first time a collider, body or controller needs it. Each fixed step moves the bodies, then
/// sends trigger enter, stay and exit. Cached world shapes follow their transforms through change notifications and
/// are refreshed before every query, so a query always sees where things are now.
/// </summary>
public sealed class PhysicsWorld : IEngineSystem
{
    private static World? _lastWorld;
    private static PhysicsWorld? _last;

    private readonly AabbTree<Collider> _tree = new();
    private readonly List<Collider> _colliders = new();
    private readonly List<Collider> _changed = new();
    private readonly List<Collider> _triggers = new();
    private readonly List<Rigidbody> _bodies = new();
    private readonly List<Rigidbody> _bodySnapshot = new();
    private readonly TriggerTracker _tracker = new();
    private int _nextId;

    public Vector3 gravity { get; set; } = new(0f, -9.81f, 0f);

    /// <summary>Whether queries asked to <see cref="QueryTriggerInteraction.UseGlobal"/> report triggers. Off: triggers are for overlap events.</summary>
    public bool queriesHitTriggers { get; set; }

    /// <summary>Changes whenever a rigid body comes or goes, so colliders look their body up again.</summary>
    internal int BodyStamp { get; private set; }

    /// <summary>Changes whenever walkable ground appears, moves, changes or goes: the navigation mesh re-bakes on it.</summary>
    internal int NavigationStamp { get; private set; }

    internal IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>Scratch lists for the movers; the engine steps one mover at a time.</summary>
    internal List<Contact> ContactScratch { get; } = new();
    internal List<Collider> ColliderScratch { get; } = new();

    /// <summary>The physics of <paramref name="world"/>, or none when nothing there has needed it yet.</summary>
    internal static PhysicsWorld? Find(World world)
    {
        if (ReferenceEquals(world, _lastWorld)) return _last;
        _lastWorld = world;
        _last = world.GetSystem<PhysicsWorld>();
        return _last;
    }

    internal static PhysicsWorld Of(World world)
    {
        var found = Find(world);
        if (found is not null) return found;
        found = new PhysicsWorld();
        world.AddSystem(found);
        _lastWorld = world;
        _last = found;
        return found;
    }

    // ---- registration ----

    internal void Register(Collider collider)
    {
        if (collider.Proxy is not null) return;
        var proxy = new ColliderProxy(this, collider, ++_nextId);
        collider.Proxy = proxy;
        proxy.Shape = collider.ComputeShape();
        proxy.Bounds = proxy.Shape.Bounds();
        proxy.Leaf = _tree.Insert(proxy.Bounds, collider);
        proxy.Slot = _colliders.Count;
        _colliders.Add(collider);
        if (collider.isTrigger) _triggers.Add(collider);
        collider.transform.WorldChanged += proxy.TransformChanged;
        if (collider.walkable) NavigationStamp++;
    }

    internal void Unregister(Collider collider)
    {
        var proxy = collider.Proxy;
        if (proxy is null || proxy.World != this) return;
        collider.transform.WorldChanged -= proxy.TransformChanged;
        _tree.Remove(proxy.Leaf);
        var last = _colliders[^1];
        _colliders[proxy.Slot] = last;
        last.Proxy!.Slot = proxy.Slot;
        _colliders.RemoveAt(_colliders.Count - 1);
        if (collider.isTrigger) _triggers.Remove(collider);
        _tracker.Forget(collider);
        collider.Proxy = null;
        if (collider.walkable) NavigationStamp++;
    }

    internal void MarkChanged(Collider collider)
    {
        var proxy = collider.Proxy;
        if (proxy is null || proxy.Queued) return;
        proxy.Queued = true;
        _changed.Add(collider);
    }

    internal void OnTriggerFlagChanged(Collider collider)
    {
        _tracker.Forget(collider);
        if (collider.isTrigger) _triggers.Add(collider);
        else _triggers.Remove(collider);
        if (collider.walkable) NavigationStamp++;
    }

    internal void OnNavigationInputChanged() => NavigationStamp++;

    internal void AddBody(Rigidbody body)
    {
        if (_bodies.Contains(body)) return;
        _bodies.Add(body);
        BodyStamp++;
    }

    internal void RemoveBody(Rigidbody body)
    {
        if (_bodies.Remove(body)) BodyStamp++;
    }

    internal Rigidbody? BodyOf(Collider collider)
    {
        var proxy = collider.Proxy;
        if (proxy is null) return collider.FindBody();
        if (proxy.BodyStamp != BodyStamp)
        {
            proxy.Body = collider.FindBody();
            proxy.BodyStamp = BodyStamp;
        }
        return proxy.Body;
    }

    /// <summary>Refreshes the world shapes of colliders whose transform or settings changed since the last sync.</summary>
    internal void Sync()
    {
        for (var i = 0; i < _changed.Count; i++)
        {
            var collider = _changed[i];
            var proxy = collider.Proxy;
            if (proxy is null || !proxy.Queued) continue;
            proxy.Queued = false;
            proxy.Shape = collider.ComputeShape();
            proxy.Bounds = proxy.Shape.Bounds();
            proxy.BodyStamp = -1;
            _tree.Update(proxy.Leaf, proxy.Bounds);
            if (collider.walkable) NavigationStamp++;
        }
        _changed.Clear();
        _tree.RebuildIfWorn();
    }

    // ---- the step ----

    public void FixedStep(float dt)
    {
        Sync();
        _bodySnapshot.Clear();
        _bodySnapshot.AddRange(_bodies);
        foreach (var body in _bodySnapshot)
            if (body.isActiveAndEnabled) body.Simulate(this, dt);
        Sync();
        _tracker.Step(this, _triggers);
    }

    // ---- queries ----

    internal bool HitsTriggers(QueryTriggerInteraction interaction) =>
        interaction == QueryTriggerInteraction.Collide || (interaction == QueryTriggerInteraction.UseGlobal && queriesHitTriggers);

    /// <param name="direction">A unit vector.</param>
    internal bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, out RaycastHit hit)
    {
        Sync();
        var visitor = new ClosestHitVisitor(origin, direction, filter);
        _tree.Raycast(origin, direction, maxDistance, ref visitor);
        hit = default;
        if (visitor.Hit is null) return false;
        hit = new RaycastHit
        {
            collider = visitor.Hit,
            distance = visitor.Distance,
            normal = visitor.Normal,
            point = origin + direction * visitor.Distance,
        };
        return true;
    }

    /// <param name="direction">A unit vector.</param>
    internal void RaycastAll(Vector3 origin, Vector3 direction, float maxDistance, QueryFilter filter, List<RaycastHit> hits)
    {
        Sync();
        var visitor = new AllHitsVisitor(origin, direction, filter, hits);
        _tree.Raycast(origin, direction, maxDistance, ref visitor);
    }

    internal void Overlap(in WorldShape shape, QueryFilter filter, List<Collider> found)
    {
        Sync();
        var visitor = new OverlapVisitor(shape, filter, found);
        _tree.Query(shape.Bounds(), ref visitor);
    }

    /// <summary>
    /// The solid colliders on <paramref name="layerMask"/>'s layers that <paramref name="shape"/> overlaps or comes
    /// within <paramref name="tolerance"/> of, except those under <paramref name="ignoreUnder"/>.
    /// </summary>
    internal void CollectContacts(in WorldShape shape, Transform ignoreUnder, float tolerance, List<Contact> contacts, int layerMask = Physics.AllLayers)
    {
        Sync();
        var grown = shape.Inflated(tolerance);
        var visitor = new ContactVisitor(grown, ignoreUnder, tolerance, layerMask, contacts);
        _tree.Query(grown.Bounds(), ref visitor);
    }

    /// <summary>Runs <paramref name="visitor"/> over every registered collider whose box meets <paramref name="box"/>.</summary>
    internal void Query<TVisitor>(in Aabb box, ref TVisitor visitor) where TVisitor : struct, IBoxVisitor<Collider>
    {
        Sync();
        _tree.Query(box, ref visitor);
    }
}
