using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Moves its object under gravity and forces each fixed step, with the colliders on it and its children as its
/// body. Contacts are resolved by pushing the body out of what it sank into and dropping the velocity into the
/// surface, with friction on it, so a dropped box comes to rest on the floor. Bodies do not turn.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private const int MaxSubSteps = 32;
    private const int PushIterations = 4;
    private const float Friction = 0.5f;

    private Vector3 _force;
    private PhysicsWorld? _world;

    public float mass { get; set; } = 1f;
    public float drag { get; set; }
    public bool useGravity { get; set; } = true;

    /// <summary>A kinematic body is moved only by code; forces and gravity leave it alone.</summary>
    public bool isKinematic { get; set; }

    public Vector3 velocity { get; set; }

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic) return;
        switch (mode)
        {
            case ForceMode.Force: _force += force / SafeMass; break;
            case ForceMode.Acceleration: _force += force; break;
            case ForceMode.Impulse: velocity += force / SafeMass; break;
            default: velocity += force; break;
        }
    }

    private float SafeMass => mass > 1e-6f ? mass : 1e-6f;

    public override void OnEnable()
    {
        _world = PhysicsWorld.Of(gameObject.World ?? World.Current);
        _world.AddBody(this);
    }

    public override void OnDisable() => _world?.RemoveBody(this);

    internal void Simulate(PhysicsWorld world, float dt)
    {
        var acceleration = _force;
        _force = Vector3.Zero;
        if (isKinematic) return;
        if (useGravity) acceleration += world.gravity;
        velocity += acceleration * dt;
        if (drag > 0f) velocity /= 1f + drag * dt;

        var solids = GatherSolids(world);
        var motion = velocity * dt;
        if (solids.Count == 0)
        {
            transform.position += motion;
            return;
        }
        var thinnest = float.PositiveInfinity;
        foreach (var solid in solids) thinnest = MathF.Min(thinnest, solid.Proxy!.Shape.Thickness);
        var steps = Math.Clamp((int)MathF.Ceiling(motion.Length() / MathF.Max(thinnest * 0.5f, 0.01f)), 1, MaxSubSteps);
        for (var i = 0; i < steps; i++)
        {
            transform.position += velocity * (dt / steps);
            ResolveContacts(world, solids);
        }
    }

    private List<Collider> GatherSolids(PhysicsWorld world)
    {
        var solids = world.ColliderScratch;
        solids.Clear();
        foreach (var collider in GetComponentsInChildren<Collider>())
            if (collider.Proxy is not null && collider.IsSolid && world.BodyOf(collider) == this) solids.Add(collider);
        return solids;
    }

    private void ResolveContacts(PhysicsWorld world, List<Collider> solids)
    {
        var contacts = world.ContactScratch;
        for (var iteration = 0; iteration < PushIterations; iteration++)
        {
            world.Sync();
            var deepest = new Contact(null!, Vector3.Zero, 1e-5f, Vector3.Zero);
            foreach (var solid in solids)
            {
                contacts.Clear();
                world.CollectContacts(solid.Proxy!.Shape, transform, 0f, contacts);
                foreach (var contact in contacts)
                    if (contact.Depth > deepest.Depth) deepest = contact;
            }
            if (deepest.Collider is null) return;
            transform.position += deepest.Normal * deepest.Depth;
            Absorb(deepest.Normal);
        }
    }

    /// <summary>Drops the part of the velocity that drives into the surface and lets friction eat the sliding part.</summary>
    private void Absorb(Vector3 normal)
    {
        var into = Vector3.Dot(velocity, normal);
        if (into >= 0f) return;
        velocity -= normal * into;
        var sliding = velocity - normal * Vector3.Dot(velocity, normal);
        var speed = sliding.Length();
        if (speed < 1e-6f) return;
        var brake = MathF.Min(speed, Friction * -into);
        velocity -= sliding / speed * brake;
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        _world = null;
    }
}
