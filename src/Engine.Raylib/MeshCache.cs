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

    /// <summary>Uploads one shape not yet on the GPU; false once every shape is there at every level.</summary>
    public bool UploadNext()
    {
        for (var type = 0; type < _meshes.GetLength(0); type++)
        {
            var levels = PrimitiveMesh.HasDetailLevels((PrimitiveType)type) ? PrimitiveMesh.DetailLevels : 1;
            for (var detail = 0; detail < levels; detail++)
            {
                if (_meshes[type, detail] is not null) continue;
                Get((PrimitiveType)type, detail);
                return true;
            }
        }
        return false;
    }

    public void Dispose()
    {
        foreach (var mesh in _meshes) mesh?.Dispose();
        Array.Clear(_meshes);
    }
}
