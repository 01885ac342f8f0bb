/*
 * Builds the van and the jeep from simple shapes through one shared method, which differs by
 * paint, size and the place of the cabin. Vehicle puts a single solid box on the root, adds the
 * visible parts and returns four Wheel records that let the caller swap a whole tyre for a flat
 * one. The front of a vehicle points along positive z.
 */
using Engine.Physics;
using Engine.Rendering;

namespace Content.Levels;

/// <summary>The van and the jeep of the levels: a body, a cabin with windows, and four wheels that can lose their tyres.</summary>
public static class Vehicles
{
    private static readonly Material VanPaint = Palette.Make("VanPaint", 0.85f, 0.85f, 0.8f);
    private static readonly Material JeepPaint = Palette.Make("JeepPaint", 0.25f, 0.35f, 0.2f);
    private static readonly Material Glass = Palette.Make("CarGlass", 0.35f, 0.5f, 0.6f);
    private static readonly Material Tyre = Palette.Make("Tyre", 0.08f, 0.08f, 0.08f);
    private static readonly Material Rim = Palette.Make("Rim", 0.7f, 0.7f, 0.72f);

    /// <summary>A wheel position: the whole tyre and the bare rim of a missing or flat one.</summary>
    public sealed record Wheel(GameObject Norm, GameObject Bad, GameObject Hub);

    public static Wheel[] Van(GameObject root) => Vehicle(root, VanPaint, new Vector3(2.2f, 2.2f, 5f), cabinFront: true);

    public static Wheel[] Jeep(GameObject root) => Vehicle(root, JeepPaint, new Vector3(1.9f, 1.3f, 4f), cabinFront: false);

    private static Wheel[] Vehicle(GameObject root, Material paint, Vector3 size, bool cabinFront)
    {
        var box = root.AddComponent<BoxCollider>();
        box.size = size;
        // The body is raised by 0.5 to leave room for the wheels: the van, 2.2 high, fills 0.5 to
        // 2.7 with its centre at 1.6. The collider and the visible body must keep the same centre.
        box.center = new Vector3(0f, 0.5f + size.Y / 2f, 0f);
        Shapes.Visual(root, "Body", PrimitiveType.Cube, new Vector3(0f, 0.5f + size.Y / 2f, 0f), size, paint);
        // For the van this gives 1.9, close to the nose at 2.5; the jeep's cabin sits at 0.3, near
        // the middle.
        var cabinZ = cabinFront ? size.Z / 2f - 0.6f : 0.3f;
        Shapes.Visual(root, "Windscreen", PrimitiveType.Cube, new Vector3(0f, 0.5f + size.Y * 0.75f, cabinZ + 0.55f), new Vector3(size.X * 0.9f, size.Y * 0.35f, 0.05f), Glass);
        foreach (var side in new[] { -1f, 1f })
            Shapes.Visual(root, "SideWindow", PrimitiveType.Cube, new Vector3(side * size.X / 2f, 0.5f + size.Y * 0.75f, cabinZ), new Vector3(0.05f, size.Y * 0.3f, 1f), Glass);
        Shapes.Visual(root, "Bumper", PrimitiveType.Cube, new Vector3(0f, 0.6f, size.Z / 2f + 0.05f), new Vector3(size.X, 0.25f, 0.1f), Palette.Metal);
        if (!cabinFront) Shapes.Visual(root, "Spare", PrimitiveType.Cylinder, new Vector3(0f, 1.2f, -size.Z / 2f - 0.15f), new Vector3(0.8f, 0.12f, 0.8f), Tyre, new Vector3(90f, 0f, 0f));
        var wheels = new Wheel[4];
        var i = 0;
        // The order is front then rear, and negative x before positive x within each pair, so
        // indexes 0 and 1 are the front wheels. The index is taken before i is used in the name,
        // so wheels[0] is called "Wheel1".
        foreach (var z in new[] { size.Z / 2f - 0.9f, -size.Z / 2f + 0.9f })
            foreach (var x in new[] { -size.X / 2f, size.X / 2f })
                wheels[i++] = MakeWheel(root, "Wheel" + i, new Vector3(x, 0.45f, z));
        return wheels;
    }

    private static Wheel MakeWheel(GameObject root, string name, Vector3 at)
    {
        // The hub sits at height 0.45, half the tyre's 0.9, so the wheel just touches the ground.
        var hub = new GameObject(name);
        hub.transform.SetParent(root.transform, false);
        hub.transform.localPosition = at;
        var norm = Shapes.Visual(hub, "Tyre", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.9f, 0.15f, 0.9f), Tyre, new Vector3(0f, 0f, 90f));
        // Sizes here are relative to the tyre: the rim is 0.45 across and 1.05 times as thick, so
        // it shows slightly on both faces.
        Shapes.Visual(norm, "Rim", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.5f, 1.05f, 0.5f), Rim);
        // Lowered by 0.2 because the rim is smaller: its centre at 0.25 and radius of 0.25 bring
        // it down to the ground. It is a sibling of the whole tyre, so either can be switched
        // alone.
        var bad = Shapes.Visual(hub, "BareRim", PrimitiveType.Cylinder, new Vector3(0f, -0.2f, 0f), new Vector3(0.5f, 0.15f, 0.5f), Rim, new Vector3(0f, 0f, 90f));
        Shapes.Visual(bad, "FlatTyre", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1.4f, 0.6f, 1.4f), Tyre);
        return new Wheel(norm, bad, hub);
    }
}
