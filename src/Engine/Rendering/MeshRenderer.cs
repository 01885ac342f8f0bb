namespace Engine.Rendering;

/// <summary>Draws one of the built-in shapes with a material. Without a shape it draws nothing (a 3D text's renderer).</summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveType? mesh { get; set; }

    public override Bounds bounds
    {
        get
        {
            if (mesh is { } shape) return PrimitiveMesh.Get(shape).bounds.Transformed(transform.localToWorldMatrix);
            var text = GetComponent<TextMesh>();
            return text is not null ? text.bounds : new Bounds(transform.position, default);
        }
    }
}
