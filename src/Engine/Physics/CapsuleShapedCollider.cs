namespace Engine.Physics;

/// <summary>Base of the capsule-shaped colliders: a <see cref="RoundCollider"/> stretched to a total <see cref="height"/>.</summary>
public abstract class CapsuleShapedCollider : RoundCollider
{
    private float _height = 2f;

    /// <summary>Total height; below twice the radius the capsule is a sphere.</summary>
    public float height
    {
        get => _height;
        set { _height = value; ShapeChanged(); }
    }
}
