using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// A highlight drawn around the shapes of its object and its children. It lives <see cref="_TimeDelete"/> seconds,
/// counted down by the frame time, and then removes itself; whoever wants it longer keeps raising the time.
/// </summary>
public sealed class Outline : Behaviour
{
    public Color OutlineColor { get; set; } = Color.white;

    /// <summary>Thickness of the highlight in pixels at 1080 lines of screen height.</summary>
    public float OutlineWidth { get; set; } = 10f;

    /// <summary>Seconds left before the outline removes itself.</summary>
    public float _TimeDelete { get; set; } = 5f;

    public override void OnEnable() => RenderWorld.Of(this).Outlines.Add(this);

    public override void OnDisable() => RenderWorld.Of(this).Outlines.Remove(this);

    public override void Update()
    {
        _TimeDelete -= Time.deltaTime;
        if (_TimeDelete <= 0f) Destroy(this);
    }
}
