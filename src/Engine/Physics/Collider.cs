using Engine.Core;

namespace Engine.Physics;

/// <summary>
/// Base of every collider shape. A trigger reports overlaps instead of blocking. An enabled collider on an active
/// object is in the world's physics at once; its world shape follows its transform (position, rotation, lossy scale).
/// </summary>
public abstract class Collider : Behaviour
{
    private bool _isTrigger;
    private bool _walkable;

    internal ColliderProxy? Proxy { get; set; }

    public bool isTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger == value) return;
            _isTrigger = value;
            Proxy?.World.OnTriggerFlagChanged(this);
        }
    }

    /// <summary>Marks the collider's upward faces as ground the navigation mesh is baked from.</summary>
    public bool walkable
    {
        get => _walkable;
        set
        {
            if (_walkable == value) return;
            _walkable = value;
            Proxy?.World.OnNavigationInputChanged();
        }
    }

    /// <summary>The rigid body on this object or the nearest ancestor, if any.</summary>
    public Rigidbody? attachedRigidbody => Proxy is { } proxy ? proxy.World.BodyOf(this) : FindBody();

    internal Rigidbody? FindBody()
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var body = t.gameObject.GetComponent<Rigidbody>();
            if (body is not null && body.isActiveAndEnabled) return body;
        }
        return null;
    }

    /// <summary>True for colliders that stop movement: every non-trigger collider.</summary>
    internal bool IsSolid => !_isTrigger;

    public sealed override void OnEnable() => PhysicsWorld.Of(gameObject.World ?? World.Current).Register(this);

    public sealed override void OnDisable() => Proxy?.World.Unregister(this);

    /// <summary>The collider's shape placed by its transform now.</summary>
    internal abstract WorldShape ComputeShape();

    /// <summary>Shape settings changed: the cached world shape is refreshed before the next query.</summary>
    protected void ShapeChanged()
    {
        if (Proxy is { } proxy) proxy.World.MarkChanged(this);
    }

    internal override void OnCloned()
    {
        base.OnCloned();
        Proxy = null;
    }
}
