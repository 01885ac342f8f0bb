using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>
/// One built-in shape at one level of detail on the GPU, indexed, with a buffer of per-copy data beside it, so any
/// number of copies is one instanced draw call. Vertices are mirrored into GL space (z negated) and every triangle
/// is reversed, since the mirror turns our clockwise front faces into GL's counter-clockwise ones.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // Attribute locations, fixed by the shaders' layout qualifiers.
    public const int PositionLocation = 0;
    public const int TexCoordLocation = 1;
    public const int NormalLocation = 2;
    public const int ModelLocation = 8;
    public const int ColorLocation = 12;
    public const int TilingLocation = 13;
    private const int GlFloat = 0x1406;

    private readonly uint _vao;
    private readonly uint[] _buffers = new uint[4];
    private uint _instances;
    private int _capacity;

    public GpuMesh(PrimitiveMesh source)
    {
        IndexCount = source.triangles.Count;
        var positions = new Vector3[source.positions.Count];
        var normals = new Vector3[positions.Length];
        var uvs = new Vector2[positions.Length];
        for (var i = 0; i < positions.Length; i++)
        {
            positions[i] = GlSpace.Point(source.positions[i]);
            normals[i] = GlSpace.Point(source.normals[i]);
            uvs[i] = source.uvs[i];
        }
        var indices = new ushort[IndexCount];
        for (var t = 0; t < IndexCount; t += 3)
        {
            indices[t] = (ushort)source.triangles[t];
            indices[t + 1] = (ushort)source.triangles[t + 2];
            indices[t + 2] = (ushort)source.triangles[t + 1];
        }

        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _buffers[0] = Attribute(positions, PositionLocation, 3);
        _buffers[1] = Attribute(uvs, TexCoordLocation, 2);
        _buffers[2] = Attribute(normals, NormalLocation, 3);
        fixed (ushort* p = indices) _buffers[3] = Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
        Reserve(64);
    }

    public int IndexCount { get; }

    private static uint Attribute<T>(T[] data, int location, int components) where T : unmanaged
    {
        uint id;
        fixed (T* p = data) id = Rlgl.LoadVertexBuffer(p, data.Length * sizeof(T), false);
        Rlgl.SetVertexAttribute((uint)location, components, GlFloat, false, 0, 0);
        Rlgl.EnableVertexAttribute((uint)location);
        return id;
    }

    /// <summary>Makes the per-copy buffer hold at least <paramref name="count"/> copies (doubling, so it settles quickly).</summary>
    private void Reserve(int count)
    {
        if (count <= _capacity) return;
        var capacity = Math.Max(count, _capacity * 2);
        Rlgl.EnableVertexArray(_vao);
        if (_instances != 0) Rlgl.UnloadVertexBuffer(_instances);
        _instances = Rlgl.LoadVertexBuffer(null, capacity * InstanceData.Stride, true);
        for (var column = 0; column < 4; column++) PerCopy(ModelLocation + column, column * 16);
        PerCopy(ColorLocation, 64);
        PerCopy(TilingLocation, 80);
        Rlgl.DisableVertexArray();
        _capacity = capacity;
    }

    private static void PerCopy(int location, int offset)
    {
        Rlgl.SetVertexAttribute((uint)location, 4, GlFloat, false, InstanceData.Stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
        Rlgl.SetVertexAttributeDivisor((uint)location, 1);
    }

    /// <summary>Draws <paramref name="count"/> copies with whatever shader, textures and uniforms are bound.</summary>
    public void Draw(InstanceData[] copies, int count)
    {
        if (count == 0) return;
        Reserve(count);
        fixed (InstanceData* p = copies) Rlgl.UpdateVertexBuffer(_instances, p, count * InstanceData.Stride, 0);
        Rlgl.EnableVertexArray(_vao);
        Rlgl.DrawVertexArrayElementsInstanced(0, IndexCount, null, count);
        Rlgl.DisableVertexArray();
    }

    public void Dispose()
    {
        foreach (var id in _buffers) Rlgl.UnloadVertexBuffer(id);
        if (_instances != 0) Rlgl.UnloadVertexBuffer(_instances);
        Rlgl.UnloadVertexArray(_vao);
    }
}
