using System.Numerics;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Engine.Bench;

/// <summary>
/// The comparison for <see cref="RenderBenchmark"/>: the same field drawn with Raylib's own fastest path, its
/// immediate-mode shapes (batched by Raylib into a few draw calls a frame), with the default shader.
/// </summary>
public static class RenderBareLoop
{
    /// <summary>The slices and rings of our most detailed spheres, cylinders and capsules.</summary>
    private const int Slices = 24;
    private const int SphereRings = 16;
    private const int CapRings = 8;

    /// <summary>Draws one frame of the field seen from the field's eye moved by <paramref name="walked"/>, presenting it.</summary>
    public static void DrawFrame(BenchField field, Vector3 walked = default)
    {
        BeginDrawing();
        ClearBackground(new Raylib_cs.Color(80, 90, 107, 255));
        BeginMode3D(new Camera3D(Gl(BenchField.Eye + walked), Gl(BenchField.Target + walked), Vector3.UnitY, BenchField.FieldOfView, CameraProjection.Perspective));
        DrawPlane(Gl(new Vector3(0f, 0f, 6f)), new Vector2(20f, 20f), Rl(BenchField.Floor));
        const float r = BenchField.Size / 2f;
        foreach (var shape in field.Shapes)
        {
            var p = Gl(shape.Position);
            var colour = Rl(shape.Color);
            switch (shape.Type)
            {
                case PrimitiveType.Cube:
                    DrawCube(p, BenchField.Size, BenchField.Size, BenchField.Size, colour);
                    break;
                case PrimitiveType.Sphere:
                    DrawSphereEx(p, r, SphereRings, Slices, colour);
                    break;
                case PrimitiveType.Cylinder:
                    DrawCylinderEx(p - new Vector3(0f, 2f * r, 0f), p + new Vector3(0f, 2f * r, 0f), r, r, Slices, colour);
                    break;
                case PrimitiveType.Capsule:
                    DrawCapsule(p - new Vector3(0f, r, 0f), p + new Vector3(0f, r, 0f), r, Slices, CapRings, colour);
                    break;
            }
        }
        EndMode3D();
        EndDrawing();
    }

    private static Vector3 Gl(Vector3 p) => GlSpace.Point(p);

    private static Raylib_cs.Color Rl(Engine.Rendering.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new Raylib_cs.Color(r, g, b, a);
    }
}
