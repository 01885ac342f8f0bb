using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Keeps the overlapping pairs in which at least one side is a trigger and turns their changes into messages:
/// enter at the first step a pair overlaps (also when it already overlapped as a side was created or enabled), stay
/// at each later step, exit when the overlap ends or a side is disabled or destroyed (sent at the next step).
/// Each message goes to every live behaviour on the collider's object and on its rigid body's object.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly Dictionary<long, TriggerPair> _pairs = new();
    private readonly List<TriggerEvent> _leftEarly = new();
    private readonly List<TriggerEvent> _exits = new();
    private readonly List<TriggerEvent> _found = new();
    private readonly List<long> _ended = new();
    private readonly List<Behaviour> _receivers = new();
    private int _step;

    /// <summary>Ends every pair of a collider that is leaving the world or changing its trigger flag.</summary>
    public void Forget(Collider collider)
    {
        foreach (var (key, pair) in _pairs)
        {
            if (pair.A != collider && pair.B != collider) continue;
            _ended.Add(key);
            _leftEarly.Add(new TriggerEvent(TriggerPhase.Exit, pair.A, pair.B));
        }
        foreach (var key in _ended) _pairs.Remove(key);
        _ended.Clear();
    }

    public void Step(PhysicsWorld world, IReadOnlyList<Collider> triggers)
    {
        _step++;
        _found.Clear();
        _exits.Clear();
        _exits.AddRange(_leftEarly);
        _leftEarly.Clear();

        for (var i = 0; i < triggers.Count; i++)
        {
            var trigger = triggers[i];
            var visitor = new TriggerOverlapVisitor(this, world, trigger);
            world.Query(trigger.Proxy!.Bounds, ref visitor);
        }

        foreach (var (key, pair) in _pairs)
        {
            if (pair.Seen == _step) continue;
            _ended.Add(key);
            _exits.Add(new TriggerEvent(TriggerPhase.Exit, pair.A, pair.B));
        }
        foreach (var key in _ended) _pairs.Remove(key);
        _ended.Clear();

        Dispatch(world, _exits);
        Dispatch(world, _found);
    }

    internal void Consider(PhysicsWorld world, Collider trigger, Collider other)
    {
        if (other == trigger) return;
        var triggerId = trigger.Proxy!.Id;
        var otherId = other.Proxy!.Id;
        // A trigger meeting a trigger is found from both sides; the lower id speaks for the pair.
        if (other.isTrigger && otherId < triggerId) return;
        if (SameBody(world, trigger, other)) return;
        if (!ShapeContact.Overlap(trigger.Proxy.Shape, other.Proxy.Shape)) return;

        var key = ((long)Math.Min(triggerId, otherId) << 32) | (uint)Math.Max(triggerId, otherId);
        if (_pairs.TryGetValue(key, out var pair))
        {
            pair.Seen = _step;
            _found.Add(new TriggerEvent(TriggerPhase.Stay, pair.A, pair.B));
            return;
        }
        _pairs.Add(key, new TriggerPair(trigger, other, _step));
        _found.Add(new TriggerEvent(TriggerPhase.Enter, trigger, other));
    }

    /// <summary>Parts of one body never trigger each other: colliders of one rigid body, or a controller and the colliders under it.</summary>
    private static bool SameBody(PhysicsWorld world, Collider a, Collider b)
    {
        var body = world.BodyOf(a);
        if (body is not null && body == world.BodyOf(b)) return true;
        if (a is CharacterController && b.transform.IsChildOf(a.transform)) return true;
        return b is CharacterController && a.transform.IsChildOf(b.transform);
    }

    private void Dispatch(PhysicsWorld world, List<TriggerEvent> events)
    {
        foreach (var e in events)
        {
            // A side that a hook switched off during this dispatch gets its exit at the next step instead.
            if (e.Phase != TriggerPhase.Exit && (e.A.Proxy is null || e.B.Proxy is null)) continue;
            Deliver(world, e.Phase, e.A, e.B);
            Deliver(world, e.Phase, e.B, e.A);
        }
    }

    private void Deliver(PhysicsWorld world, TriggerPhase phase, Collider self, Collider other)
    {
        _receivers.Clear();
        var owner = self.gameObject;
        Collect(owner);
        var body = world.BodyOf(self);
        if (body is not null && body.gameObject != owner) Collect(body.gameObject);
        foreach (var receiver in _receivers)
        {
            if (!receiver.Live) continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: receiver.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay: receiver.OnTriggerStay(other); break;
                    default: receiver.OnTriggerExit(other); break;
                }
            }
            catch (Exception ex)
            {
                Log.Exception(ex, receiver);
            }
        }
    }

    private void Collect(GameObject owner)
    {
        // An index loop: this runs for every trigger message of every fixed step, and a foreach would box.
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && (b.Hooks & BehaviourHooks.Triggers) != 0) _receivers.Add(b);
    }
}
