using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Levels;
using Game.Player;

namespace Content.Levels;

/// <summary>
/// The scene "Game0" and the map scenes its loader adds: a road running north through the forest, with the caves, the
/// tent camp and the gas station as variants of three of the pieces. Fog walls close the map at its edge.
/// </summary>
public static class LevelMaps
{
    public const float Half = 70f;
    public const float RoadWidth = 6f;
    private static readonly Material Asphalt = Palette.Make("Asphalt", 0.22f, 0.22f, 0.24f);
    private static readonly Material Stripe = Palette.Make("RoadStripe", 0.9f, 0.88f, 0.7f);
    private static readonly Material Leaves = Palette.Make("PineLeaves", 0.14f, 0.32f, 0.16f);
    private static readonly Material Fog = Palette.Make("FogWall", 0.7f, 0.72f, 0.75f, 0.35f);
    private static readonly Material Rock = Palette.Make("CaveRock", 0.38f, 0.36f, 0.34f);
    private static readonly Material Tent = Palette.Make("Tent", 0.2f, 0.4f, 0.28f);
    private static readonly Material TentOrange = Palette.Make("TentOrange", 0.8f, 0.4f, 0.12f);
    private static readonly Material Fire = Palette.Make("Campfire", 1f, 0.5f, 0.1f);
    private static readonly Material StationRoof = Palette.Make("StationRoof", 0.85f, 0.85f, 0.85f);
    private static readonly Material StationRed = Palette.Make("StationRed", 0.75f, 0.12f, 0.1f);

    public static void Register()
    {
        SceneManager.RegisterScene(LevelWin.Scene, Game0);
        SceneManager.RegisterScene("Dop0", () => Road(0f));
        SceneManager.RegisterScene("Dop1", () => Forest("Dop1", -1f, 1));
        SceneManager.RegisterScene("Dop2", () => Forest("Dop2", 1f, 2));
        SceneManager.RegisterScene("Dop3", () => Forest("Dop3", -1f, 3, north: true));
        SceneManager.RegisterScene("Dop3peshera", Caves);
        SceneManager.RegisterScene("Dop4", () => Forest("Dop4", 1f, 4, north: true));
        SceneManager.RegisterScene("Dop5", () => Forest("Dop5", -1f, 5, south: true));
        SceneManager.RegisterScene("Dop5palatki", TentCamp);
        SceneManager.RegisterScene("Dop6", () => Forest("Dop6", 1f, 6, south: true));
        SceneManager.RegisterScene("Dop6station", GasStation);
    }

    /// <summary>The game scene of the levels: the boot, the loader, the spawn and the ground the map stands on.</summary>
    public static void Game0()
    {
        new GameObject("LoadGame").AddComponent<LoadGame>();
        Online.OnlineContent.AddTables();
        new GameObject("Game0Load").AddComponent<RizaDazaduzezedGame0Load>();
        DistanceCulling.Manager();
        new GameObject("SpawnPlayer").AddComponent<SpawnPlayer>();
        SceneMusic.PlayLevels();
        var ground = new GameObject("Ground");
        ChapterScene.Solid(ground, "Grass", new Vector3(0f, -0.5f, 0f), new Vector3(2f * Half, 1f, 2f * Half), Palette.Grass, walkable: true);
        FogEdges(ground);
    }

    /// <summary>Day light; the night levels darken it in their template.</summary>
    public static void Day() => ChapterScene.Atmosphere();

    public static void Night()
    {
        ChapterScene.Atmosphere();
        RenderSettings.fogColor = new Color(0.08f, 0.1f, 0.16f);
        RenderSettings.skyboxColor = new Color(0.03f, 0.04f, 0.09f);
        RenderSettings.ambientLight = new Color(0.16f, 0.18f, 0.26f);
        RenderSettings.fogStartDistance = 8f;
        RenderSettings.fogEndDistance = 45f;
        if (Sun() is { } sun) sun.intensity = 0.3f;
    }

    private static Light? Sun() => EngineObject.FindObjectOfType<Light>();

    /// <summary>The fog at the map's edge: whoever walks into it dies there.</summary>
    private static void FogEdges(GameObject parent)
    {
        foreach (var (centre, size) in new[]
        {
            (new Vector3(0f, 2f, Half - 2f), new Vector3(2f * Half, 4f, 3f)), (new Vector3(0f, 2f, -Half + 2f), new Vector3(2f * Half, 4f, 3f)),
            (new Vector3(Half - 2f, 2f, 0f), new Vector3(3f, 4f, 2f * Half)), (new Vector3(-Half + 2f, 2f, 0f), new Vector3(3f, 4f, 2f * Half)),
        })
        {
            var zone = Shapes.Visual(parent, "FogZone", PrimitiveType.Cube, centre, size, Fog);
            zone.AddComponent<BoxCollider>().isTrigger = true;
            zone.AddComponent<DnDeadZone>();
        }
    }

    private static void Road(float x)
    {
        var road = new GameObject("Road");
        Shapes.Visual(road, "Asphalt", PrimitiveType.Cube, new Vector3(x, 0.01f, 0f), new Vector3(RoadWidth, 0.02f, 2f * Half - 8f), Asphalt);
        for (var z = -Half + 8f; z < Half - 8f; z += 6f)
            Shapes.Visual(road, "Stripe", PrimitiveType.Cube, new Vector3(x, 0.025f, z), new Vector3(0.2f, 0.02f, 2.5f), Stripe);
    }

    /// <summary>Pines on one side of the road, in the north or south half or all along it.</summary>
    private static void Forest(string name, float side, int seed, bool north = false, bool south = false)
    {
        var forest = new GameObject(name);
        var random = new Random(seed);
        var zMin = north ? 10f : -Half + 6f;
        var zMax = south ? -10f : Half - 6f;
        for (var i = 0; i < 18; i++)
        {
            var place = new Vector3(side * (RoadWidth + 3f + (float)random.NextDouble() * (Half - 14f)), 0f,
                zMin + (float)random.NextDouble() * (zMax - zMin));
            Pine(forest, place, 0.8f + (float)random.NextDouble() * 0.6f);
        }
    }

    /// <summary>A pine at <paramref name="place"/> that the culler switches off once it is deep in the fog.</summary>
    public static void Pine(GameObject parent, Vector3 place, float size)
    {
        var pine = LevelParts.Child(parent, "Pine", place);
        var trunk = Shapes.Visual(pine, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1.5f * size, 0f), new Vector3(0.35f, 1.5f, 0.35f) * size, Palette.Wood);
        trunk.AddComponent<CapsuleCollider>();
        Shapes.Visual(pine, "Crown", PrimitiveType.Cylinder, new Vector3(0f, 3.6f * size, 0f), new Vector3(2.2f, 1.4f, 2.2f) * size, Leaves);
        Shapes.Visual(pine, "Top", PrimitiveType.Cylinder, new Vector3(0f, 5f * size, 0f), new Vector3(1.3f, 0.8f, 1.3f) * size, Leaves);
        DistanceCulling.Cull(pine, ChapterScene.TreeSightDistance);
    }

    /// <summary>Rock hills west of the road with dark cave mouths in them.</summary>
    private static void Caves()
    {
        var caves = new GameObject("Caves");
        foreach (var (x, z, w) in new[] { (-24f, 20f, 14f), (-30f, 4f, 10f), (-20f, -14f, 12f) })
        {
            ChapterScene.Solid(caves, "Hill", new Vector3(x, 3f, z), new Vector3(w, 6f, 10f), Rock);
            Shapes.Visual(caves, "CaveMouth", PrimitiveType.Cube, new Vector3(x + w / 2f + 0.01f, 1.4f, z), new Vector3(0.05f, 2.8f, 3f), Palette.Dark);
        }
    }

    /// <summary>The night camp south of the road's end: tents around a fire.</summary>
    private static void TentCamp()
    {
        var camp = new GameObject("TentCamp");
        var centre = new Vector3(10f, 0f, -20f);
        Shapes.Visual(camp, "Fire", PrimitiveType.Cylinder, centre + new Vector3(0f, 0.2f, 0f), new Vector3(0.8f, 0.2f, 0.8f), Fire);
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5f;
            var at = centre + new Vector3(MathF.Cos(angle) * 6f, 0f, MathF.Sin(angle) * 6f);
            var tent = Shapes.Visual(camp, "Tent", PrimitiveType.Cube, at + new Vector3(0f, 0.8f, 0f), new Vector3(2.2f, 1.6f, 2.6f), i % 2 == 0 ? Tent : TentOrange,
                new Vector3(0f, -angle * 180f / MathF.PI, 45f));
            tent.AddComponent<BoxCollider>();
        }
    }

    /// <summary>The gas station east of the road: a canopy on posts over the island, and the shop behind.</summary>
    private static void GasStation()
    {
        var station = new GameObject("GasStation");
        var at = GasStationCentre;
        ChapterScene.Solid(station, "Slab", at + new Vector3(0f, 0.02f, 0f), new Vector3(14f, 0.04f, 12f), Palette.Stone, walkable: true);
        Shapes.Visual(station, "Canopy", PrimitiveType.Cube, at + new Vector3(0f, 4.2f, 0f), new Vector3(10f, 0.4f, 7f), StationRoof);
        Shapes.Visual(station, "CanopyBand", PrimitiveType.Cube, at + new Vector3(0f, 4.2f, 0f), new Vector3(10.1f, 0.2f, 7.1f), StationRed);
        foreach (var (x, z) in new[] { (-4.5f, -3f), (4.5f, -3f), (-4.5f, 3f), (4.5f, 3f) })
            ChapterScene.Solid(station, "Post", at + new Vector3(x, 2f, z), new Vector3(0.3f, 4f, 0.3f), StationRoof);
        ChapterScene.Solid(station, "Shop", at + new Vector3(0f, 1.6f, 6.5f), new Vector3(10f, 3.2f, 3f), Palette.Wall);
        Shapes.Visual(station, "ShopWindow", PrimitiveType.Cube, at + new Vector3(0f, 1.6f, 4.98f), new Vector3(6f, 1.4f, 0.02f), Palette.Make("ShopGlass", 0.5f, 0.7f, 0.8f));
    }

    public static readonly Vector3 GasStationCentre = new(14f, 0f, 10f);
}
