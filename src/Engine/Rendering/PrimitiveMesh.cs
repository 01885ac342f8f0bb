using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The geometry of one built-in shape in our left-handed space: triangles are wound so that the cross product of
/// their first two edges points out of the surface (clockwise seen from outside), normals point outward and UVs run
/// from 0 at the bottom to 1 at the top. Built once per shape and level of detail, and shared.
/// </summary>
public sealed class PrimitiveMesh
{
    /// <summary>Round shapes come in this many tessellations, 0 the finest; each level halves the slices and rings.</summary>
    public const int DetailLevels = 3;
    private const int Slices = 24;
    private const int SphereRings = 16;
    private const int CapRings = 8;

    private static readonly PrimitiveMesh?[,] Cache = new PrimitiveMesh?[Enum.GetValues<PrimitiveType>().Length, DetailLevels];

    internal PrimitiveMesh(PrimitiveType type, List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<int> triangles)
    {
        this.type = type;
        this.positions = positions.ToArray();
        this.normals = normals.ToArray();
        this.uvs = uvs.ToArray();
        this.triangles = triangles.ToArray();
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var p in this.positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        bounds = Bounds.MinMax(min, max);
    }

    public PrimitiveType type { get; }
    public IReadOnlyList<Vector3> positions { get; }
    public IReadOnlyList<Vector3> normals { get; }
    public IReadOnlyList<Vector2> uvs { get; }
    /// <summary>Three vertex indices per triangle.</summary>
    public IReadOnlyList<int> triangles { get; }
    public Bounds bounds { get; }

    /// <summary>The shape at a level of detail (0 the finest); flat and boxy shapes have only one.</summary>
    public static PrimitiveMesh Get(PrimitiveType type, int detail = 0)
    {
        detail = HasDetailLevels(type) ? Math.Clamp(detail, 0, DetailLevels - 1) : 0;
        lock (Cache)
        {
            return Cache[(int)type, detail] ??= Build(type, detail);
        }
    }

    public static bool HasDetailLevels(PrimitiveType type) => type is PrimitiveType.Sphere or PrimitiveType.Capsule or PrimitiveType.Cylinder;

    /// <summary>
    /// The level for a shape whose bounding sphere spans <paramref name="pixels"/> on screen: the finest from 64 px,
    /// the middle one from 16 px, the coarsest below. A coarse sphere is a few pixels of facets no one can count.
    /// </summary>
    public static int DetailForScreenSize(PrimitiveType type, float pixels) =>
        !HasDetailLevels(type) || pixels >= 64f ? 0 : pixels >= 16f ? 1 : 2;

    private static PrimitiveMesh Build(PrimitiveType type, int detail)
    {
        var slices = Slices >> detail;
        var b = new PrimitiveMeshBuilder();
        switch (type)
        {
            case PrimitiveType.Cube:
                foreach (var (n, u, v) in CubeFaces) b.AddQuad(n * 0.5f, u * 0.5f, v * 0.5f, n);
                break;
            case PrimitiveType.Quad:
                b.AddQuad(Vector3.Zero, new Vector3(0.5f, 0f, 0f), new Vector3(0f, 0.5f, 0f), -Vector3.UnitZ);
                break;
            case PrimitiveType.Plane:
                b.AddGrid(10f, 10);
                break;
            case PrimitiveType.Sphere:
                b.AddLathe(Arc(-MathF.PI / 2f, MathF.PI / 2f, SphereRings >> detail, 0f), slices);
                break;
            case PrimitiveType.Capsule:
                b.AddLathe(Arc(-MathF.PI / 2f, 0f, CapRings >> detail, -0.5f).Concat(Arc(0f, MathF.PI / 2f, CapRings >> detail, 0.5f)).ToList(), slices);
                break;
            case PrimitiveType.Cylinder:
                b.AddLathe([new(0.5f, -1f, Vector2.UnitX), new(0.5f, 1f, Vector2.UnitX)], slices);
                b.AddDisc(-1f, 0.5f, slices);
                b.AddDisc(1f, 0.5f, slices);
                break;
        }
        return b.Finish(type);
    }

    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] CubeFaces =
    [
        (Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitY),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (-Vector3.UnitY, Vector3.UnitX, -Vector3.UnitZ),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitY),
    ];

    /// <summary>A quarter or half circle of radius 0.5 around height <paramref name="y"/>, as a lathe profile.</summary>
    private static List<PrimitiveMeshBuilder.ProfilePoint> Arc(float from, float to, int steps, float y)
    {
        var list = new List<PrimitiveMeshBuilder.ProfilePoint>();
        for (var i = 0; i <= steps; i++)
        {
            var a = from + (to - from) * i / steps;
            var n = new Vector2(MathF.Cos(a), MathF.Sin(a));
            list.Add(new(0.5f * n.X, y + 0.5f * n.Y, n));
        }
        return list;
    }
}
