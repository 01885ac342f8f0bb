using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// An upright capsule moved by code. <see cref="Move"/> collides and slides against solid colliders in small
/// sub-steps, so it cannot pass through thin walls; it lifts by <see cref="stepOffset"/> before moving sideways and
/// sets down again after, onto the step's edge if need be, which climbs steps and stairs up to that height; walking
/// off a step it follows the ground down as far. Slopes steeper than <see cref="slopeLimit"/> act as walls. The capsule keeps <see cref="skinWidth"/> off surfaces, ignores the colliders of its own object and
/// children, and counts as a collider for triggers and rays. Its transform may be moved directly at any time.
/// </summary>
public sealed class CharacterController : CapsuleShapedCollider
{
    private const float ContactTolerance = 0.01f;
    private const int PushIterations = 4;

    /// <summary>Contacts flatter than this (horizontal part of the normal) hold the capsule up rather than stop it sideways.</summary>
    private const float FloorLike = 0.3f;

    /// <summary>Below this upward part of the normal, the capsule rolls off a ledge's edge instead of resting on it.</summary>
    private const float LedgeGrip = 0.1f;

    /// <summary>
    /// The highest ledge that may hold the capsule up in this move: a step's height above the feet it started on.
    /// Airborne there is none, so a capsule falling past an edge slides off it rather than climbing on from there.
    /// </summary>
    private float _highestLedge;

    public float stepOffset { get; set; } = 0.3f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float slopeLimit { get; set; } = 45f;

    public float skinWidth { get; set; } = 0.08f;

    /// <summary>The layers whose solid colliders stop and push the capsule; the others it passes through.</summary>
    public int collisionMask { get; set; } = Physics.AllLayers;

    /// <summary>Whether the last <see cref="Move"/> ended standing on walkable ground.</summary>
    public bool isGrounded { get; private set; }

    /// <summary>The displacement of the last move divided by that frame's time.</summary>
    public Vector3 velocity { get; private set; }

    public CollisionFlags collisionFlags { get; private set; }

    internal override WorldShape ComputeShape() => CapsuleAt(transform.position, 0f);

    private WorldShape CapsuleAt(Vector3 position, float grow)
    {
        var scale = transform.lossyScale;
        var abs = Vector3.Abs(scale);
        var r = radius * MathF.Max(abs.X, abs.Z);
        var half = MathF.Max(height * abs.Y * 0.5f - r, 0f);
        var c = position + center * scale;
        return WorldShape.Capsule(c - Vector3.UnitY * half, c + Vector3.UnitY * half, r + grow);
    }

    /// <summary>Moves by <paramref name="motion"/> as far as the world allows and reports where it touched.</summary>
    public CollisionFlags Move(Vector3 motion)
    {
        if (Proxy is not { } proxy) return CollisionFlags.None;
        var world = proxy.World;
        var start = transform.position;
        var cosSlope = MathF.Cos(Math.Clamp(slopeLimit, 0f, 90f) * Mathf.Deg2Rad);
        var horizontal = new Vector3(motion.X, 0f, motion.Z);

        var feet = CapsuleAt(start, skinWidth);
        _highestLedge = isGrounded ? feet.A.Y - feet.Radius + MathF.Max(stepOffset, 0f) + ContactTolerance : float.NegativeInfinity;
        var canLift = isGrounded && stepOffset > 0f && horizontal.LengthSquared() > 1e-12f;
        var result = Attempt(world, start, motion, canLift ? stepOffset : 0f, cosSlope);
        if (canLift && result.Blocked)
        {
            // Lifted, the capsule may catch a low ceiling's edge that it would pass under at its own height.
            var unlifted = Attempt(world, start, motion, 0f, cosSlope);
            if (Vector3.Dot(unlifted.Position - result.Position, horizontal) > 1e-6f) result = unlifted;
        }

        if (result.Position != start) transform.position = result.Position;
        var dt = Time.deltaTime;
        velocity = dt > 0f ? (result.Position - start) / dt : Vector3.Zero;
        collisionFlags = result.Flags;
        isGrounded = (result.Flags & CollisionFlags.Below) != 0;
        return result.Flags;
    }

    /// <summary>Up by <paramref name="lift"/> (as far as the space above allows), sideways, then down by the lift and the vertical motion.</summary>
    private MoveResult Attempt(PhysicsWorld world, Vector3 start, Vector3 motion, float lift, float cosSlope)
    {
        var position = start;
        if (lift > 0f)
        {
            Slide(world, ref position, new Vector3(0f, lift, 0f), lateral: false, cosSlope);
            lift = position.Y - start.Y;
        }
        var horizontal = new Vector3(motion.X, 0f, motion.Z);
        var beforeSideways = position;
        var flags = Slide(world, ref position, horizontal, lateral: true, cosSlope);
        var blocked = Vector3.Dot(position - beforeSideways, horizontal) < 0.99f * horizontal.LengthSquared();
        // What a lifted capsule touches above or below is an effect of the lift, not of the move.
        if (lift > 0f) flags &= CollisionFlags.Sides;
        flags |= Slide(world, ref position, new Vector3(0f, motion.Y - lift, 0f), lateral: false, cosSlope);
        if (motion.Y > 0f) flags &= ~CollisionFlags.Below;
        else if (lift > 0f && (flags & CollisionFlags.Below) == 0) flags |= StepDown(world, ref position, lift, cosSlope);
        return new MoveResult(position, flags, blocked);
    }

    /// <summary>
    /// Walking off a step, follows the ground down by up to <paramref name="drop"/>, so going down stairs does not
    /// turn into a fall at every step; with no ground that near, the capsule stays where it was and falls from there.
    /// </summary>
    private CollisionFlags StepDown(PhysicsWorld world, ref Vector3 position, float drop, float cosSlope)
    {
        var lowered = position;
        var flags = Slide(world, ref lowered, new Vector3(0f, -drop, 0f), lateral: false, cosSlope);
        if ((flags & CollisionFlags.Below) == 0) return CollisionFlags.None;
        position = lowered;
        return flags;
    }

    private readonly record struct MoveResult(Vector3 Position, CollisionFlags Flags, bool Blocked);

    private CollisionFlags Slide(PhysicsWorld world, ref Vector3 position, Vector3 motion, bool lateral, float cosSlope)
    {
        var reach = CapsuleAt(position, skinWidth).Thickness;
        var steps = Math.Clamp((int)MathF.Ceiling(motion.Length() / MathF.Max(reach * 0.5f, 0.01f)), 1, 1024);
        var step = motion / steps;
        var flags = CollisionFlags.None;
        for (var i = 0; i < steps; i++)
        {
            position += step;
            flags |= Resolve(world, ref position, lateral, cosSlope);
        }
        return flags;
    }

    /// <summary>Pushes the capsule out of what it sank into, the most urgent contact first, and notes where it touched.</summary>
    private CollisionFlags Resolve(PhysicsWorld world, ref Vector3 position, bool lateral, float cosSlope)
    {
        var flags = CollisionFlags.None;
        var contacts = world.ContactScratch;
        for (var iteration = 0; iteration < PushIterations; iteration++)
        {
            contacts.Clear();
            var shape = CapsuleAt(position, skinWidth);
            world.CollectContacts(shape, transform, ContactTolerance, contacts, collisionMask);
            var best = Vector3.Zero;
            foreach (var contact in contacts)
            {
                var support = SupportOf(contact, shape, cosSlope);
                flags |= Classify(contact.Normal, support);
                if (contact.Depth <= 1e-5f) continue;
                var push = Push(contact, lateral, support, shape.Radius);
                if (push.LengthSquared() > best.LengthSquared()) best = push;
            }
            if (best == Vector3.Zero) break;
            position += best;
        }
        return flags;
    }

    /// <summary>
    /// Sideways moves are stopped only sideways, so a ledge's rounded contact never lifts the capsule over a step
    /// that is too high. Vertical moves are stopped only vertically by what holds the capsule up (no creeping down
    /// slopes) and by ceilings and their edges; steep ground and walls push them sideways, which slides them off.
    /// </summary>
    private static Vector3 Push(in Contact contact, bool lateral, Support support, float radius)
    {
        var n = contact.Normal;
        var flat = new Vector3(n.X, 0f, n.Z);
        var flatLength = flat.Length();
        if (lateral) return flatLength < FloorLike ? Vector3.Zero : flat / flatLength * (contact.Depth / flatLength);
        if (support == Support.Ledge) return new Vector3(0f, OffEdge(n, contact.Depth, radius), 0f);
        if (support == Support.Ground || n.Y <= -FloorLike) return new Vector3(0f, contact.Depth / n.Y, 0f);
        return flatLength > 1e-4f ? flat / flatLength * (contact.Depth / flatLength) : Vector3.Zero;
    }

    /// <summary>
    /// How far straight up a sphere of <paramref name="radius"/> must go to clear an edge it sank into: an edge is a
    /// point of contact, and one low on the sphere's side needs far more than a face's depth over the normal's slope.
    /// </summary>
    private static float OffEdge(Vector3 normal, float depth, float radius)
    {
        var distance = radius - depth;
        var across = new Vector3(normal.X, 0f, normal.Z).Length() * distance;
        return MathF.Sqrt(MathF.Max(radius * radius - across * across, 0f)) - normal.Y * distance;
    }

    /// <summary>
    /// Walkable ground holds the capsule up, and so does the edge of walkable ground under its rounded bottom, if
    /// no higher than a step: set down after a step-up, the capsule's front meets the step's edge long before its
    /// middle is over the step, and that edge's contact is as steep as a wall.
    /// </summary>
    private Support SupportOf(in Contact contact, in WorldShape capsule, float cosSlope)
    {
        var n = contact.Normal;
        if (n.Y >= cosSlope) return Support.Ground;
        if (n.Y < LedgeGrip || contact.Surface.Y < cosSlope) return Support.None;
        // Pointing up, the contact is on the lower hemisphere, one radius less the depth from its centre.
        var ledge = capsule.A.Y - n.Y * (capsule.Radius - contact.Depth);
        return ledge <= _highestLedge ? Support.Ledge : Support.None;
    }

    private enum Support { None, Ground, Ledge }

    private static CollisionFlags Classify(Vector3 normal, Support support) =>
        support != Support.None ? CollisionFlags.Below : normal.Y < -0.5f ? CollisionFlags.Above : CollisionFlags.Sides;

    internal override void OnCloned()
    {
        base.OnCloned();
        isGrounded = false;
        velocity = Vector3.Zero;
        collisionFlags = CollisionFlags.None;
    }
}
