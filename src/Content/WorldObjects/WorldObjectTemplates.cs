using Content.Items;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Game.Player;
using Game.World;

namespace Content.WorldObjects;

/// <summary>
/// The small world objects a level places: a vent grate, a window that shatters and its broken frame, a crate for the
/// axe, a trash can stocked with a key, a doorway into another scene, and the grate's clang.
/// </summary>
public static class WorldObjectTemplates
{
    public const string Vent = "World/Vent";
    public const string Window = "World/BreakableWindow";
    public const string Crate = "World/Crate";
    public const string TrashCan = "World/Containers/TrashCan";
    public const string Doorway = "World/Doorway";
    public const float WindowWidth = 1.2f;
    public const float WindowHeight = 1f;
    /// <summary>How high above the ground a window's sill is placed; the broken glass falls that far.</summary>
    public const float SillHeight = 1f;

    private static readonly Material Glass = Palette.Make("WindowGlass", 0.6f, 0.8f, 0.9f, 0.45f);
    private static readonly Material Frame = Palette.Make("WindowFrame", 0.92f, 0.92f, 0.9f);
    private static readonly Material Grate = Palette.Make("Grate", 0.55f, 0.57f, 0.6f);
    private static readonly Material Plank = Palette.Make("Plank", 0.62f, 0.45f, 0.25f);
    private static readonly Material Bin = Palette.Make("Bin", 0.25f, 0.38f, 0.3f);

    public static void Register()
    {
        Resources.RegisterTemplate(Vent, BuildVent);
        Resources.RegisterTemplate(Window, BuildWindow);
        Resources.RegisterTemplate(windowsBreak.BrokenTemplate, BuildBrokenWindow);
        Resources.RegisterTemplate(Crate, BuildCrate);
        Resources.RegisterTemplate(TrashCan, BuildTrashCan);
        Resources.RegisterTemplate(Doorway, BuildDoorway);
        EffectContent.RegisterSound(VentilationObject.KnockSound, new SoundShape
        {
            Waveform = Waveform.Square, Frequency = 220f, EndFrequency = 140f, Length = 0.5f, Attack = 0.002f, Decay = 0.3f, Sustain = 0.2f,
            Release = 0.15f, Volume = 0.6f,
        });
    }

    /// <summary>A grate of bars in a frame, 0.8 wide and 0.6 high, centred on its origin, facing -Z.</summary>
    private static void BuildVent(GameObject root)
    {
        var grate = root.AddComponent<VentilationObject>();
        grate.boxCollider = root.AddComponent<BoxCollider>();
        grate.boxCollider.size = new Vector3(0.8f, 0.6f, 0.05f);
        var frame = Shapes.Visual(root, "FrameTop", PrimitiveType.Cube, new Vector3(0f, 0.28f, 0f), new Vector3(0.8f, 0.04f, 0.04f), Grate);
        grate._MeshRenderer = frame.GetComponent<MeshRenderer>();
        Shapes.Visual(root, "FrameBottom", PrimitiveType.Cube, new Vector3(0f, -0.28f, 0f), new Vector3(0.8f, 0.04f, 0.04f), Grate);
        Shapes.Visual(root, "FrameLeft", PrimitiveType.Cube, new Vector3(-0.38f, 0f, 0f), new Vector3(0.04f, 0.6f, 0.04f), Grate);
        Shapes.Visual(root, "FrameRight", PrimitiveType.Cube, new Vector3(0.38f, 0f, 0f), new Vector3(0.04f, 0.6f, 0.04f), Grate);
        for (var x = -0.3f; x < 0.31f; x += 0.1f)
            Shapes.Visual(root, "Bar", PrimitiveType.Cube, new Vector3(x, 0f, 0f), new Vector3(0.02f, 0.52f, 0.02f), Grate);
    }

    /// <summary>A framed pane standing on its origin, facing -Z; the pane is the hit box.</summary>
    private static void BuildWindow(GameObject root)
    {
        root.AddComponent<windowsBreak>();
        WindowFrame(root);
        var pane = Shapes.Visual(root, "Pane", PrimitiveType.Cube, new Vector3(0f, WindowHeight / 2f, 0f), new Vector3(WindowWidth, WindowHeight, 0.02f), Glass);
        pane.AddComponent<BoxCollider>();
        var hitBox = pane.AddComponent<Damage>();
        hitBox._Object = root;
        hitBox._Color = new Color(0.8f, 0.9f, 1f);
    }

    /// <summary>The same frame with jagged shards left at its edges and glass on the ground below.</summary>
    private static void BuildBrokenWindow(GameObject root)
    {
        WindowFrame(root);
        foreach (var (x, y, w, h, turn) in new[]
        {
            (-0.45f, 0.15f, 0.25f, 0.3f, 25f), (0.42f, 0.85f, 0.3f, 0.25f, -30f), (-0.4f, 0.8f, 0.3f, 0.2f, 40f), (0.45f, 0.2f, 0.2f, 0.35f, -15f),
        })
            Shapes.Visual(root, "Shard", PrimitiveType.Cube, new Vector3(x, y, 0f), new Vector3(w, h, 0.02f), Glass, new Vector3(0f, 0f, turn));
        for (var i = 0; i < 6; i++)
            Shapes.Visual(root, "Splinter", PrimitiveType.Cube, new Vector3(-0.4f + i * 0.16f, 0.01f - SillHeight, -0.2f - (i % 3) * 0.12f), new Vector3(0.1f, 0.01f, 0.07f), Glass,
                new Vector3(0f, i * 35f, 0f));
    }

    private static void WindowFrame(GameObject root)
    {
        const float bar = 0.08f;
        Shapes.Visual(root, "FrameTop", PrimitiveType.Cube, new Vector3(0f, WindowHeight + bar / 2f, 0f), new Vector3(WindowWidth + 2f * bar, bar, 0.1f), Frame);
        Shapes.Visual(root, "FrameBottom", PrimitiveType.Cube, new Vector3(0f, -bar / 2f, 0f), new Vector3(WindowWidth + 2f * bar, bar, 0.14f), Frame);
        Shapes.Visual(root, "FrameLeft", PrimitiveType.Cube, new Vector3(-(WindowWidth + bar) / 2f, WindowHeight / 2f, 0f), new Vector3(bar, WindowHeight, 0.1f), Frame);
        Shapes.Visual(root, "FrameRight", PrimitiveType.Cube, new Vector3((WindowWidth + bar) / 2f, WindowHeight / 2f, 0f), new Vector3(bar, WindowHeight, 0.1f), Frame);
    }

    /// <summary>A wooden crate of planks, 0.8 on a side, standing on its origin.</summary>
    private static void BuildCrate(GameObject root)
    {
        const float side = 0.8f;
        var crate = root.AddComponent<box>();
        crate._Name = "box";
        var collider = root.AddComponent<BoxCollider>();
        (collider.center, collider.size) = (new Vector3(0f, side / 2f, 0f), new Vector3(side, side, side));
        var body = Shapes.Visual(root, "Body", PrimitiveType.Cube, new Vector3(0f, side / 2f, 0f), new Vector3(side * 0.96f, side * 0.96f, side * 0.96f), Plank);
        crate._MeshRenderer = body.GetComponent<MeshRenderer>();
        foreach (var z in new[] { -side / 2f, side / 2f })
        {
            Shapes.Visual(root, "Batten", PrimitiveType.Cube, new Vector3(0f, side / 2f, z), new Vector3(side, 0.08f, 0.03f), Palette.Wood);
            Shapes.Visual(root, "Brace", PrimitiveType.Cube, new Vector3(0f, side / 2f, z), new Vector3(side * 1.25f, 0.08f, 0.03f), Palette.Wood, new Vector3(0f, 0f, 45f));
        }
    }

    /// <summary>A green bin with a lid: a container stocked with the blue key and shotgun cartridges.</summary>
    private static void BuildTrashCan(GameObject root)
    {
        var collider = root.AddComponent<BoxCollider>();
        (collider.center, collider.size) = (new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.6f));
        var model = new GameObject("Model");
        model.transform.SetParent(root.transform, false);
        var container = root.AddComponent<UniversalOpenObject>();
        container._parentObject = model;
        container._parentObjectCorrect = new Vector3(0f, -0.15f, 0f);
        var body = Shapes.Visual(model, "Body", PrimitiveType.Cylinder, new Vector3(0f, 0.45f, 0f), new Vector3(0.55f, 0.45f, 0.55f), Bin);
        container._MeshRenderer = body.GetComponent<MeshRenderer>();
        Shapes.Visual(model, "Lid", PrimitiveType.Cylinder, new Vector3(0f, 0.93f, 0f), new Vector3(0.6f, 0.04f, 0.6f), Palette.Dark);
        Shapes.Visual(model, "Handle", PrimitiveType.Cube, new Vector3(0f, 0.99f, 0f), new Vector3(0.2f, 0.04f, 0.05f), Palette.Metal);
        root.AddComponent<trashCanTest>();
    }

    /// <summary>A door frame with a dark opening; walking into it loads the scene its <see cref="EnterRoom"/> names.</summary>
    private static void BuildDoorway(GameObject root)
    {
        Shapes.Visual(root, "Opening", PrimitiveType.Cube, new Vector3(0f, 1.1f, 0.05f), new Vector3(1.2f, 2.2f, 0.05f), Palette.Dark);
        Shapes.Visual(root, "PostLeft", PrimitiveType.Cube, new Vector3(-0.7f, 1.15f, 0f), new Vector3(0.2f, 2.3f, 0.2f), Palette.Wood);
        Shapes.Visual(root, "PostRight", PrimitiveType.Cube, new Vector3(0.7f, 1.15f, 0f), new Vector3(0.2f, 2.3f, 0.2f), Palette.Wood);
        Shapes.Visual(root, "Lintel", PrimitiveType.Cube, new Vector3(0f, 2.35f, 0f), new Vector3(1.6f, 0.2f, 0.2f), Palette.Wood);
        var volume = root.AddComponent<BoxCollider>();
        (volume.isTrigger, volume.center, volume.size) = (true, new Vector3(0f, 1f, 0f), new Vector3(1.2f, 2f, 0.6f));
        // Back to the chapter unless the placement names another scene.
        root.AddComponent<EnterRoom>()._SceneName = ChapterScene.Name;
    }
}
