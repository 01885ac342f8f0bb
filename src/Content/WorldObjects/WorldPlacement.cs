using Content.Items;
using Content.Locks;
using Engine.Physics;
using Engine.Rendering;
using Game.World;

namespace Content.WorldObjects;

/// <summary>Puts the small world objects into a scene with what they stand in: a vent in its housing, a window in its wall, a tree with its apples.</summary>
public static class WorldPlacement
{
    public const float GateHalfWidth = 1f;
    public const float GateHeight = 2.2f;

    private static readonly Material Concrete = Palette.Make("Concrete", 0.6f, 0.6f, 0.58f);
    private static readonly Material Crown = Palette.Make("AppleCrown", 0.22f, 0.48f, 0.2f);
    private static readonly Material Bush = Palette.Make("Bush", 0.18f, 0.4f, 0.18f);
    private static readonly Material GatePaint = Palette.Make("GatePaint", 0.24f, 0.4f, 0.34f);

    public static GameObject Spawn(GameObject parent, string path, Vector3 position, float yaw = 0f)
    {
        var copy = EngineObject.Instantiate(Resources.LoadTemplate(path) ?? throw new InvalidOperationException($"No template \"{path}\""),
            position, Quat.Euler(0f, yaw, 0f));
        copy.transform.SetParent(parent.transform, true);
        return copy;
    }

    /// <summary>A concrete duct housing, its dark shaft and the grate over its mouth, which faces along <paramref name="yaw"/>.</summary>
    public static VentilationObject Vent(GameObject parent, Vector3 position, float yaw)
    {
        var housing = new GameObject("VentHousing");
        housing.transform.SetParent(parent.transform, false);
        housing.transform.SetPositionAndRotation(position, Quat.Euler(0f, yaw, 0f));
        ChapterScene.Solid(housing, "Top", new Vector3(0f, 1.05f, 0.6f), new Vector3(1.4f, 0.3f, 1.2f), Concrete);
        ChapterScene.Solid(housing, "Left", new Vector3(-0.55f, 0.45f, 0.6f), new Vector3(0.3f, 0.9f, 1.2f), Concrete);
        ChapterScene.Solid(housing, "Right", new Vector3(0.55f, 0.45f, 0.6f), new Vector3(0.3f, 0.9f, 1.2f), Concrete);
        ChapterScene.Solid(housing, "Back", new Vector3(0f, 0.45f, 1.15f), new Vector3(0.8f, 0.9f, 0.1f), Palette.Dark);
        var grate = Spawn(parent, WorldObjectTemplates.Vent, housing.transform.TransformPoint(new Vector3(0f, 0.45f, 0.02f)), yaw);
        return grate.GetComponent<VentilationObject>()!;
    }

    /// <summary>A low wall with a breakable window in it; the broken frame will take the window's place.</summary>
    public static windowsBreak Window(GameObject parent, Vector3 position, float yaw)
    {
        var wall = new GameObject("WindowWall");
        wall.transform.SetParent(parent.transform, false);
        wall.transform.SetPositionAndRotation(position, Quat.Euler(0f, yaw, 0f));
        const float half = WorldObjectTemplates.WindowWidth / 2f + 0.08f;
        const float sill = WorldObjectTemplates.SillHeight;
        ChapterScene.Solid(wall, "Below", new Vector3(0f, sill / 2f - 0.04f, 0f), new Vector3(3.2f, sill - 0.08f, 0.25f), Palette.Wall);
        ChapterScene.Solid(wall, "Above", new Vector3(0f, sill + 1.4f, 0f), new Vector3(3.2f, 0.6f, 0.25f), Palette.Wall);
        ChapterScene.Solid(wall, "Left", new Vector3(-(half + 1.6f) / 2f, sill + 0.55f, 0f), new Vector3(1.6f - half, 1.1f, 0.25f), Palette.Wall);
        ChapterScene.Solid(wall, "Right", new Vector3((half + 1.6f) / 2f, sill + 0.55f, 0f), new Vector3(1.6f - half, 1.1f, 0.25f), Palette.Wall);
        var at = wall.transform.TransformPoint(new Vector3(0f, sill, 0f));
        var window = Spawn(parent, WorldObjectTemplates.Window, at, yaw).GetComponent<windowsBreak>()!;
        // The broken frame takes this point's own rotation, so the point stands at the top of the scene.
        var point = new GameObject("PointBreakWindow");
        point.transform.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        window._pointBreakWindow = point;
        return window;
    }

    /// <summary>A trunk and crown with <paramref name="apples"/> apples hanging within reach.</summary>
    public static apple_tree AppleTree(GameObject parent, Vector3 position, int apples = 6)
    {
        var tree = new GameObject("AppleTree");
        tree.transform.SetParent(parent.transform, false);
        tree.transform.position = position;
        Shapes.Visual(tree, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1f, 0f), new Vector3(0.3f, 1f, 0.3f), Palette.Wood).AddComponent<CapsuleCollider>();
        Shapes.Visual(tree, "Crown", PrimitiveType.Sphere, new Vector3(0f, 2.5f, 0f), new Vector3(2.2f, 1.8f, 2.2f), Crown);
        var component = tree.AddComponent<apple_tree>();
        component._apples = Ring(tree, "apple", apples, radius: 1.05f, height: 1.8f);
        return component;
    }

    /// <summary>A low bush with <paramref name="berries"/> bunches of raspberries round it.</summary>
    public static raspberry_bush RaspberryBush(GameObject parent, Vector3 position, int berries = 5)
    {
        var bush = new GameObject("RaspberryBush");
        bush.transform.SetParent(parent.transform, false);
        bush.transform.position = position;
        Shapes.Visual(bush, "Leaves", PrimitiveType.Sphere, new Vector3(0f, 0.4f, 0f), new Vector3(1.2f, 0.8f, 1.2f), Bush);
        var component = bush.AddComponent<raspberry_bush>();
        component._raspberrys = Ring(bush, "raspberries01", berries, radius: 0.6f, height: 0.45f);
        return component;
    }

    /// <summary>
    /// A padlocked gate: two posts and a leaf of boards on a hinge, the key lock on the leaf's outer face (shared with
    /// the other players under <paramref name="id"/>); the leaf swings inwards, along the gate's forward axis, once the
    /// lock is gone.
    /// </summary>
    public static LockByKey LockedGate(GameObject parent, Vector3 position, float yaw, int id)
    {
        var gate = new GameObject("LockedGate");
        gate.transform.SetParent(parent.transform, false);
        gate.transform.SetPositionAndRotation(position, Quat.Euler(0f, yaw, 0f));
        foreach (var x in new[] { -GateHalfWidth, GateHalfWidth })
            ChapterScene.Solid(gate, "Post", new Vector3(x, GateHeight / 2f, 0f), new Vector3(0.15f, GateHeight, 0.15f), Palette.Wood);
        var hinge = new GameObject("Hinge");
        hinge.transform.SetParent(gate.transform, false);
        hinge.transform.localPosition = new Vector3(-GateHalfWidth + 0.08f, 0f, 0f);
        var leaf = 2f * GateHalfWidth - 0.16f;
        ChapterScene.Solid(hinge, "Leaf", new Vector3(leaf / 2f, 1.05f, 0f), new Vector3(leaf, 1.9f, 0.06f), GatePaint);
        Shapes.Visual(hinge, "Bar", PrimitiveType.Cube, new Vector3(leaf / 2f, 1.1f, -0.05f), new Vector3(leaf, 0.12f, 0.04f), Palette.Metal);
        var padlock = Spawn(parent, LocksContent.KeyLockPath, gate.transform.TransformPoint(new Vector3(0f, 0.95f, -0.12f)), yaw);
        if (padlock.GetComponent<Game.Online.ObjectId>() is { } shared) shared._id = id;
        hinge.AddComponent<GateSwing>()._lock = padlock;
        return padlock.GetComponent<LockByKey>()!;
    }

    /// <summary>Pick-ups of an item evenly round a circle about the owner.</summary>
    private static GameObject?[] Ring(GameObject owner, string item, int count, float radius, float height)
    {
        var pickUps = new GameObject?[count];
        for (var i = 0; i < count; i++)
        {
            var angle = i * MathF.PI * 2f / count;
            var at = owner.transform.position + new Vector3(MathF.Cos(angle) * radius, height + (i % 2) * 0.25f, MathF.Sin(angle) * radius);
            pickUps[i] = ChapterItems.Item(owner, item, at, yaw: i * 40f);
        }
        return pickUps;
    }
}
