using System.Diagnostics;
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Camera = Engine.Rendering.Camera;

namespace Engine.Bench;

/// <summary>
/// The comparison for <see cref="RenderBenchmark"/>: the shapes the engine's main camera sees, taken once headless,
/// then drawn every frame straight with Raylib's own mesh generators, default material and DrawMesh.
/// </summary>
public static class RenderBareLoop
{
    public sealed record Shape(PrimitiveType Mesh, Matrix4x4 Transform, Raylib_cs.Color Color);

    public sealed record Scene(IReadOnlyList<Shape> Shapes, Vector3 Eye, Vector3 Target, Vector3 Up, float FieldOfView);

    /// <summary>Builds the scene headless and keeps what its main camera would draw, already in Raylib's space.</summary>
    public static Scene Snapshot(string scene)
    {
        _ = new HeadlessHost();
        Engine.Core.World.Current.LoadSceneNow(scene);
        var camera = Camera.main ?? throw new InvalidOperationException($"scene {scene} has no main camera");
        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        var shapes = view.Meshes.Select(m =>
        {
            var (r, g, b, a) = m.Material.color.ToBytes();
            return new Shape(m.Mesh, Matrix4x4.Transpose(GlSpace.Model(m.LocalToWorld)), new Raylib_cs.Color(r, g, b, a));
        }).ToList();
        var t = camera.transform;
        return new Scene(shapes, GlSpace.Point(t.position), GlSpace.Point(t.position + t.forward), GlSpace.Point(t.up), camera.fieldOfView);
    }

    /// <summary>Draws the shapes for <paramref name="frames"/> frames and returns each frame's wall time.</summary>
    public static unsafe List<double> Run(Scene scene, int frames)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        InitWindow(1280, 720, "render benchmark: bare Raylib");
        SetTargetFPS(0);
        var meshes = new Dictionary<PrimitiveType, Mesh>
        {
            [PrimitiveType.Cube] = GenMeshCube(1f, 1f, 1f),
            [PrimitiveType.Sphere] = GenMeshSphere(0.5f, 16, 24),
            [PrimitiveType.Cylinder] = GenMeshCylinder(0.5f, 2f, 24),
            [PrimitiveType.Capsule] = GenMeshCylinder(0.5f, 2f, 24),
            [PrimitiveType.Plane] = GenMeshPlane(10f, 10f, 10, 10),
            [PrimitiveType.Quad] = GenMeshPlane(1f, 1f, 1, 1),
        };
        var material = LoadMaterialDefault();
        var camera = new Camera3D(scene.Eye, scene.Target, scene.Up, scene.FieldOfView, CameraProjection.Perspective);
        var times = new List<double>(frames);
        var watch = Stopwatch.StartNew();
        for (var frame = 0; frame < frames && !WindowShouldClose(); frame++)
        {
            BeginDrawing();
            ClearBackground(new Raylib_cs.Color(80, 90, 107, 255));
            BeginMode3D(camera);
            foreach (var shape in scene.Shapes)
            {
                material.Maps[(int)MaterialMapIndex.Albedo].Color = shape.Color;
                DrawMesh(meshes[shape.Mesh], material, shape.Transform);
            }
            EndMode3D();
            EndDrawing();
            times.Add(watch.Elapsed.TotalSeconds);
            watch.Restart();
        }
        foreach (var mesh in meshes.Values) UnloadMesh(mesh);
        CloseWindow();
        return times;
    }
}
