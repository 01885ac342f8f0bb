namespace Engine.Rendering;

/// <summary>What one camera sees this frame. The backend keeps one per camera slot and refills it every frame.</summary>
public sealed class RenderView
{
    public Camera? Camera { get; internal set; }
    public List<MeshDraw> Meshes { get; } = new();
    public List<OutlineDraw> Outlines { get; } = new();
    public List<TextMesh> Texts { get; } = new();

    internal void Clear(Camera camera)
    {
        Camera = camera;
        Meshes.Clear();
        Outlines.Clear();
        Texts.Clear();
    }
}
