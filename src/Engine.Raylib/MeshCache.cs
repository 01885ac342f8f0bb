using Engine.Rendering;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The built-in shapes on the GPU, uploaded once each. Vertices are mirrored into GL space (z negated) and every
/// triangle is reversed, since the mirror turns our clockwise front faces into GL's counter-clockwise ones.
/// </summary>
internal sealed class MeshCache : IDisposable
{
    private readonly Mesh[] _meshes = new Mesh[Enum.GetValues<PrimitiveType>().Length];
    private readonly bool[] _uploaded = new bool[Enum.GetValues<PrimitiveType>().Length];

    public Mesh Get(PrimitiveType type)
    {
        var i = (int)type;
        if (!_uploaded[i])
        {
            _meshes[i] = Upload(PrimitiveMesh.Get(type));
            _uploaded[i] = true;
        }
        return _meshes[i];
    }

    private static Mesh Upload(PrimitiveMesh source)
    {
        var mesh = new Mesh { VertexCount = source.positions.Count, TriangleCount = source.triangles.Count / 3 };
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var vertices = mesh.VerticesAs<Vector3>();
        var normals = mesh.NormalsAs<Vector3>();
        var uvs = mesh.TexCoordsAs<Vector2>();
        var indices = mesh.IndicesAs<ushort>();
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            vertices[i] = GlSpace.Point(source.positions[i]);
            normals[i] = GlSpace.Point(source.normals[i]);
            uvs[i] = source.uvs[i];
        }
        for (var t = 0; t < source.triangles.Count; t += 3)
        {
            indices[t] = (ushort)source.triangles[t];
            indices[t + 1] = (ushort)source.triangles[t + 2];
            indices[t + 2] = (ushort)source.triangles[t + 1];
        }
        UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        for (var i = 0; i < _meshes.Length; i++)
            if (_uploaded[i]) UnloadMesh(_meshes[i]);
        Array.Clear(_uploaded);
    }
}
