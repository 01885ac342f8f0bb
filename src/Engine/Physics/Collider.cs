using Engine.Core;

namespace Engine.Physics;

/// <summary>Base of every collider shape. A trigger reports overlaps instead of blocking.</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger { get; set; }
}
