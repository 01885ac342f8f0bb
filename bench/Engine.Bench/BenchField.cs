using System.Numerics;
using Engine.Core;
using Engine.Rendering;

namespace Engine.Bench;

/// <summary>
/// A field of small axis-aligned shapes on a floor, seen from above and in front, lit by a sun that casts shadows.
/// The same list of shapes builds the engine's scene and feeds the bare Raylib loop, so both draw the same things.
/// </summary>
public sealed class BenchField
{
    public const int Count = 2000;
    public const float Size = 0.22f;
    public static readonly Vector3 Eye = new(0f, 4.5f, -7f);
    public static readonly Vector3 Target = new(0f, 0f, 6f);
    public const float FieldOfView = 60f;

    public sealed record Shape(PrimitiveType Type, Vector3 Position, Color Color);

    private BenchField(IReadOnlyList<Shape> shapes) => Shapes = shapes;

    public IReadOnlyList<Shape> Shapes { get; }

    public static BenchField Cubes() => Make(_ => PrimitiveType.Cube);

    public static BenchField Mixed()
    {
        var kinds = new[] { PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Cylinder, PrimitiveType.Capsule };
        return Make(i => kinds[i % kinds.Length]);
    }

    private static BenchField Make(Func<int, PrimitiveType> kind)
    {
        const int columns = 50;
        var rows = (Count + columns - 1) / columns;
        var shapes = new List<Shape>(Count);
        for (var i = 0; i < Count; i++)
        {
            var (column, row) = (i % columns, i / columns);
            var position = new Vector3(-8f + 16f * column / (columns - 1), 0.22f, -1f + 14f * row / (rows - 1));
            shapes.Add(new Shape(kind(i), position, Palette[i % Palette.Length]));
        }
        return new BenchField(shapes);
    }

    private static readonly Color[] Palette = Enumerable.Range(0, 8)
        .Select(i => new Color(0.3f + 0.08f * i, 0.8f - 0.07f * i, 0.4f + 0.05f * (i % 3))).ToArray();

    public static readonly Color Floor = new(0.55f, 0.52f, 0.47f);

    /// <summary>Builds the field as a scene of the current world: camera, sun with soft shadows, floor, shapes by shared material.</summary>
    public void Build()
    {
        RenderSettings.Reset();
        var camera = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        camera.transform.position = Eye;
        camera.transform.LookAt(Target);
        camera.AddComponent<Camera>().fieldOfView = FieldOfView;

        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50f, -30f, 0f);
        sun.AddComponent<Light>().shadows = LightShadows.Soft;

        var floor = PrimitiveFactory.CreatePrimitive(PrimitiveType.Plane);
        floor.transform.localScale = new Vector3(2f, 1f, 2f);
        floor.transform.position = new Vector3(0f, 0f, 6f);
        floor.GetComponent<MeshRenderer>()!.sharedMaterial = new Material("Floor") { color = Floor };

        var materials = new Dictionary<Color, Material>();
        foreach (var shape in Shapes)
        {
            if (!materials.TryGetValue(shape.Color, out var material)) materials[shape.Color] = material = new Material($"Field {materials.Count}") { color = shape.Color };
            var go = PrimitiveFactory.CreatePrimitive(shape.Type);
            go.transform.position = shape.Position;
            go.transform.localScale = new Vector3(Size);
            go.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        }
    }
}
