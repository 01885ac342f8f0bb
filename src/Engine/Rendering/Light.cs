using Engine.Core;

namespace Engine.Rendering;

/// <summary>A directional light, shining along its transform's forward direction. The first enabled one lights the scene.</summary>
public sealed class Light : Behaviour
{
    public Color color { get; set; } = Color.white;
    public float intensity { get; set; } = 1f;
    public LightShadows shadows { get; set; } = LightShadows.None;

    public override void OnEnable() => RenderWorld.Of(this).Lights.Add(this);

    public override void OnDisable() => RenderWorld.Of(this).Lights.Remove(this);
}
