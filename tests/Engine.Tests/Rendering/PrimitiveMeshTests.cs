/*
 * Checks the geometry of the built-in meshes from their raw vertex and index lists. The Sizes
 * table feeds both the size test and the facing test, and the remaining tests cover the levels of
 * detail. Facing is judged from the order of each triangle's corners, which decides the sign of a
 * cross product, and not from the stored normals alone.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class PrimitiveMeshTests
{
    /// <summary>
    /// Full extents, not half. A zero marks a flat shape, and the facing test relies on that.
    /// </summary>
    public static TheoryData<PrimitiveType, Vector3> Sizes => new()
    {
        { PrimitiveType.Cube, new(1f, 1f, 1f) },
        { PrimitiveType.Sphere, new(1f, 1f, 1f) },
        { PrimitiveType.Capsule, new(1f, 2f, 1f) },
        { PrimitiveType.Cylinder, new(1f, 2f, 1f) },
        { PrimitiveType.Plane, new(10f, 0f, 10f) },
        { PrimitiveType.Quad, new(1f, 1f, 0f) },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Shapes_have_the_usual_size_centred_on_the_origin(PrimitiveType type, Vector3 size)
    {
        var mesh = PrimitiveMesh.Get(type);
        Assert.True(Vector3.Distance(size, mesh.bounds.size) < 1e-3f, $"{type}: {mesh.bounds.size}");
        Assert.True(mesh.bounds.center.Length() < 1e-3f);
        // Positions, normals and uvs run in parallel by vertex index, while triangles holds three
        // such indices per face.
        Assert.Equal(mesh.positions.Count, mesh.normals.Count);
        Assert.Equal(mesh.positions.Count, mesh.uvs.Count);
        Assert.Equal(0, mesh.triangles.Count % 3);
        Assert.All(mesh.uvs, uv => Assert.True(uv.X is >= 0f and <= 1f && uv.Y is >= 0f and <= 1f));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Every_triangle_faces_out_of_the_shape(PrimitiveType type, Vector3 size)
    {
        var mesh = PrimitiveMesh.Get(type);
        // A flat shape lies in a plane through the origin, so its triangle centres have no outward
        // direction and the stored normal is used instead. Comparing with exactly zero works
        // because the sizes are literals.
        var flat = size.X == 0f || size.Y == 0f || size.Z == 0f;
        for (var i = 0; i < mesh.triangles.Count; i += 3)
        {
            var (a, b, c) = (mesh.positions[mesh.triangles[i]], mesh.positions[mesh.triangles[i + 1]], mesh.positions[mesh.triangles[i + 2]]);
            // Corner order sets the direction. For (0, 0, -0.5), (0, 0.5, -0.5), (0.5, 0, -0.5)
            // the cross product is (0, 0, -0.25). The centre also has Z = -0.5, so the dot product
            // is 0.125 and the face points out.
            var facing = Vector3.Cross(b - a, c - a);
            var outward = flat ? mesh.normals[mesh.triangles[i]] : (a + b + c) / 3f;
            Assert.True(Vector3.Dot(facing, outward) > 0f, $"{type} triangle {i / 3} faces in");
        }
        if (type == PrimitiveType.Quad) Assert.All(mesh.normals, n => Assert.Equal(-Vector3.UnitZ, n));
        if (type == PrimitiveType.Plane) Assert.All(mesh.normals, n => Assert.Equal(Vector3.UnitY, n));
    }

    [Theory]
    [InlineData(PrimitiveType.Sphere)]
    [InlineData(PrimitiveType.Capsule)]
    [InlineData(PrimitiveType.Cylinder)]
    public void Coarser_levels_keep_the_shape_with_fewer_triangles_facing_out(PrimitiveType type)
    {
        var finest = PrimitiveMesh.Get(type);
        // Starting at the largest int lets level 0 pass; from then on each level must have
        // strictly fewer indices than the one before, so higher numbers are coarser.
        var previous = int.MaxValue;
        for (var detail = 0; detail < PrimitiveMesh.DetailLevels; detail++)
        {
            var mesh = PrimitiveMesh.Get(type, detail);
            Assert.True(mesh.triangles.Count < previous, $"{type} level {detail}: {mesh.triangles.Count / 3} triangles");
            previous = mesh.triangles.Count;
            // Six slices still reach the full radius on one axis and 0.87 of it on the other.
            Assert.Equal(finest.bounds.size.Y, mesh.bounds.size.Y, 3);
            // The lower limit sits just under the 0.87 that six slices reach, and the upper one
            // allows only rounding error above the finest width.
            Assert.InRange(mesh.bounds.size.X, 0.85f * finest.bounds.size.X, finest.bounds.size.X + 1e-3f);
            for (var i = 0; i < mesh.triangles.Count; i += 3)
            {
                var (a, b, c) = (mesh.positions[mesh.triangles[i]], mesh.positions[mesh.triangles[i + 1]], mesh.positions[mesh.triangles[i + 2]]);
                // These three shapes are solid and centred on the origin, so a triangle's centre
                // serves as the outward direction with no flat case.
                Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), (a + b + c) / 3f) > 0f, $"{type} level {detail} triangle {i / 3} faces in");
            }
        }
    }

    [Fact]
    public void Shapes_without_levels_are_the_same_mesh_at_every_level()
    {
        // The check compares references, so Get has to return one stored mesh here and not equal
        // copies. Changing that mesh would change it for every holder.
        foreach (var type in new[] { PrimitiveType.Cube, PrimitiveType.Plane, PrimitiveType.Quad })
            Assert.Same(PrimitiveMesh.Get(type), PrimitiveMesh.Get(type, PrimitiveMesh.DetailLevels - 1));
    }
}
