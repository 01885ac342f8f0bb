namespace Engine.Rendering;

/// <summary>What one camera sees this frame. The backend keeps one per camera slot and refills it every frame.</summary>
public sealed class RenderView
{
    public Camera? Camera { get; internal set; }
    public List<MeshDraw> Meshes { get; } = new();
    public List<OutlineDraw> Outlines { get; } = new();
    public List<TextMesh> Texts { get; } = new();

    /// <summary>The sun's shadow for this camera, or none (no sun, its shadows off, or shadows turned off in the quality settings).</summary>
    public ShadowFrustum? Shadow { get; internal set; }

    /// <summary>What is drawn into the shadow map: every shadow-casting shape in reach, "shadows only" ones included.</summary>
    public List<MeshDraw> ShadowCasters { get; } = new();

    internal void Clear(Camera camera)
    {
        Camera = camera;
        Meshes.Clear();
        Outlines.Clear();
        Texts.Clear();
        ShadowCasters.Clear();
        Shadow = null;
    }
}
