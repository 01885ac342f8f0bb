using Engine.Rendering;

namespace Game.Core;

/// <summary>Hides its object's shape while keeping the object and its colliders.</summary>
public class NoRender : Behaviour
{
    public override void Start()
    {
        var shape = GetComponent<Renderer>();
        if (shape is not null) shape.enabled = false;
    }
}
