using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>The built-in shapes on the GPU, one per shape and level of detail, uploaded when first drawn.</summary>
internal sealed class MeshCache : IDisposable
{
    private readonly GpuMesh?[,] _meshes = new GpuMesh?[Enum.GetValues<PrimitiveType>().Length, PrimitiveMesh.DetailLevels];

    public GpuMesh Get(PrimitiveType type, int detail)
    {
        detail = PrimitiveMesh.HasDetailLevels(type) ? detail : 0;
        return _meshes[(int)type, detail] ??= new GpuMesh(PrimitiveMesh.Get(type, detail));
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes) mesh?.Dispose();
        Array.Clear(_meshes);
    }
}
