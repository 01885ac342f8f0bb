using System.Numerics;

namespace Engine.Rendering;

/// <summary>Collects vertices and triangles; every triangle is turned to face the way its vertex normals point.</summary>
internal sealed class PrimitiveMeshBuilder
{
    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Vector2> _uvs = new();
    private readonly List<int> _triangles = new();

    /// <summary>A point of a shape's outline turned about the Y axis: distance from the axis, height, and outward normal (r, y).</summary>
    internal readonly record struct ProfilePoint(float Radius, float Y, Vector2 Normal);

    public PrimitiveMesh Finish(PrimitiveType type) => new(type, _positions, _normals, _uvs, _triangles);

    private int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        _normals.Add(normal);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    private void Triangle(int a, int b, int c)
    {
        var pa = _positions[a];
        var cross = Vector3.Cross(_positions[b] - pa, _positions[c] - pa);
        if (cross.LengthSquared() < 1e-12f) return;
        var facing = Vector3.Dot(cross, _normals[a] + _normals[b] + _normals[c]);
        if (facing >= 0f) _triangles.AddRange([a, b, c]);
        else _triangles.AddRange([a, c, b]);
    }

    private void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A square centred at <paramref name="center"/> spanning ±u and ±v, facing <paramref name="normal"/>.</summary>
    public void AddQuad(Vector3 center, Vector3 u, Vector3 v, Vector3 normal)
    {
        var a = Vertex(center - u - v, normal, new Vector2(0f, 0f));
        var b = Vertex(center + u - v, normal, new Vector2(1f, 0f));
        var c = Vertex(center + u + v, normal, new Vector2(1f, 1f));
        var d = Vertex(center - u + v, normal, new Vector2(0f, 1f));
        Quad(a, b, c, d);
    }

    /// <summary>A square of side <paramref name="size"/> in the XZ plane facing up, cut into cells.</summary>
    public void AddGrid(float size, int cells)
    {
        var start = _positions.Count;
        for (var z = 0; z <= cells; z++)
            for (var x = 0; x <= cells; x++)
            {
                var u = (float)x / cells;
                var v = (float)z / cells;
                Vertex(new Vector3((u - 0.5f) * size, 0f, (v - 0.5f) * size), Vector3.UnitY, new Vector2(u, v));
            }
        var row = cells + 1;
        for (var z = 0; z < cells; z++)
            for (var x = 0; x < cells; x++)
            {
                var i = start + z * row + x;
                Quad(i, i + 1, i + row + 1, i + row);
            }
    }

    /// <summary>The surface made by turning <paramref name="profile"/> (bottom to top) once about the Y axis.</summary>
    public void AddLathe(IReadOnlyList<ProfilePoint> profile, int slices)
    {
        var start = _positions.Count;
        var yMin = profile[0].Y;
        var ySpan = MathF.Max(1e-6f, profile[^1].Y - yMin);
        foreach (var p in profile)
            for (var s = 0; s <= slices; s++)
            {
                var angle = MathF.Tau * s / slices;
                var (sin, cos) = MathF.SinCos(angle);
                Vertex(new Vector3(p.Radius * sin, p.Y, p.Radius * cos),
                    new Vector3(p.Normal.X * sin, p.Normal.Y, p.Normal.X * cos),
                    new Vector2((float)s / slices, (p.Y - yMin) / ySpan));
            }
        var row = slices + 1;
        for (var r = 0; r < profile.Count - 1; r++)
            for (var s = 0; s < slices; s++)
            {
                var i = start + r * row + s;
                Quad(i, i + 1, i + row + 1, i + row);
            }
    }

    /// <summary>A flat round cap at height <paramref name="y"/>, facing away from the shape's middle.</summary>
    public void AddDisc(float y, float radius, int slices)
    {
        var normal = new Vector3(0f, MathF.Sign(y), 0f);
        var centre = Vertex(new Vector3(0f, y, 0f), normal, new Vector2(0.5f, 0.5f));
        var first = _positions.Count;
        for (var s = 0; s <= slices; s++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * s / slices);
            Vertex(new Vector3(radius * sin, y, radius * cos), normal, new Vector2(0.5f + 0.5f * sin, 0.5f + 0.5f * cos));
        }
        for (var s = 0; s < slices; s++) Triangle(centre, first + s, first + s + 1);
    }
}
