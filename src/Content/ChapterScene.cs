using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Player;

namespace Content;

/// <summary>
/// The first chapter: open ground around a house with outside stairs to its flat roof and a ladder up its west wall,
/// a low tunnel to crouch through, a pit with a kill volume at its bottom, an explosive barrel, a pond, walls that
/// show at the map's edge when touched, the spawn point, a dummy bot to hurt and a walk-in dialog. Debug starts put
/// the player on the roof, over the pit or in the dialog.
/// </summary>
public static class ChapterScene
{
    public const string RoofStart = "/Roof";
    public const string PitStart = "/DeadZone";
    public const string DialogStart = "/Dialog";

    public static readonly Vector3 Spawn = Vector3.Zero;
    public static readonly Vector3 HouseCentre = new(8f, 0f, 14f);
    public const float HouseSize = 8f;
    public const float WallHeight = 3f;
    public const float Wall = 0.3f;
    public const float RoofTop = WallHeight + Wall;
    public const int StairSteps = 11;
    public const float StairRise = RoofTop / StairSteps;
    public const float StairDepth = 0.7f;
    public static readonly Vector3 LadderBase = new(3.35f, 0f, 14f);
    /// <summary>The tunnel runs along +Z from here, 2 wide, with its ceiling 1 unit above the ground.</summary>
    public static readonly Vector3 TunnelEntrance = new(-4f, 0f, 20f);
    public const float TunnelLength = 4f;
    public const float TunnelCeiling = 1f;
    public static readonly Vector3 PitCentre = new(-12f, 0f, 10f);
    public const float PitSize = 4f;
    public const float PitDepth = 8f;
    public static readonly Vector3 BarrelPosition = new(6f, 0f, 5f);
    public static readonly Vector3 DummyPosition = new(-4f, 0f, 8f);
    public const float GroundHalf = 60f;
    public static readonly Vector3 PondCentre = new(-14f, 0f, -14f);
    public static readonly Vector3 DialogSpot = new(12f, 0f, -8f);
    public static readonly Vector3 SentryPost = new(-40f, 0f, -40f);
    /// <summary>Past this a tree stands deep in the fog, and the culler switches it off.</summary>
    public const float TreeSightDistance = 70f;

    public static string Name => SetupMain._StartSceneGameMode;

    public static void Register()
    {
        SceneManager.RegisterScene(Name, () => Build());
        SceneManager.RegisterScene(Name + RoofStart, () => Build(new Vector3(9f, RoofTop + 0.05f, 11f), yaw: 205f, pitch: -14f));
        SceneManager.RegisterScene(Name + PitStart, () => Build(PitCentre + Vec3.up));
        SceneManager.RegisterScene(Name + DialogStart, () => Build(DialogSpot + Vec3.up));
    }

    /// <summary>Builds the chapter; with <paramref name="start"/> the player is moved there (turned to <paramref name="yaw"/> and <paramref name="pitch"/>) once he exists.</summary>
    public static void Build(Vector3? start = null, float yaw = 0f, float pitch = 0f)
    {
        new GameObject("LoadGame").AddComponent<LoadGame>();
        DistanceCulling.Manager();
        Atmosphere();
        SceneMusic.PlayChapter();
        Ground();
        House();
        Tunnel();
        Pit();
        Barrel();
        Trees();
        MapEdges();
        Pond();
        Items.ChapterItems.Place();
        WorldObjects.ChapterWorldObjects.Place();
        Windows.ChapterWindows.Place();
        new GameObject("SpawnPlayer").AddComponent<SpawnPlayer>().transform.position = Spawn;
        BotContent.Dummy("BotDummy", DummyPosition, yaw: 160f);
        DialogsContent.Place("DialogFuel", DialogSpot, yaw: 0f, cameraOffset: new Vector3(1.2f, 1.7f, 3f), 0, 23, 42);
        SoldierContent.Sentry(SentryPost);
        People.ChapterPeople.Place();
        ChapterDetails.Place();
        Ads.AdsContent.PlaceInChapter();
        if (start is { } position)
        {
            var startAt = new GameObject("PlayerStartAt").AddComponent<PlayerStartAt>();
            (startAt.position, startAt.yaw, startAt.pitch) = (position, yaw, pitch);
        }
    }

    /// <summary>Fog, sky, ambient light and the sun shared by the game scenes.</summary>
    internal static void Atmosphere()
    {
        RenderSettings.Reset();
        RenderSettings.fog = true;
        RenderSettings.fogMode = FogMode.Linear;
        RenderSettings.fogStartDistance = 25f;
        RenderSettings.fogEndDistance = 90f;
        RenderSettings.fogColor = new Color(0.62f, 0.68f, 0.74f);
        RenderSettings.skyboxColor = new Color(0.55f, 0.68f, 0.82f);
        RenderSettings.ambientLight = new Color(0.42f, 0.44f, 0.48f);
        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = new Vector3(50f, -35f, 0f);
        var light = sun.AddComponent<Light>();
        light.color = new Color(1f, 0.95f, 0.86f);
        light.intensity = 0.95f;
        light.shadows = LightShadows.Soft;
    }

    /// <summary>A drawn box that also blocks; <paramref name="walkable"/> boxes are baked into the navigation mesh.</summary>
    public static GameObject Solid(GameObject parent, string name, Vector3 centre, Vector3 size, Material material, bool walkable = false)
    {
        var box = Shapes.Visual(parent, name, PrimitiveType.Cube, centre, size, material);
        box.AddComponent<BoxCollider>().walkable = walkable;
        return box;
    }

    private static GameObject Group(string name) => new(name);

    /// <summary>Ground 120 units square, its top at height 0, with the pit's square left open.</summary>
    private static void Ground()
    {
        var ground = Group("Ground");
        const float half = GroundHalf;
        var pitMin = PitCentre - new Vector3(PitSize / 2f, 0f, PitSize / 2f);
        var pitMax = PitCentre + new Vector3(PitSize / 2f, 0f, PitSize / 2f);
        void Slab(string name, float x0, float x1, float z0, float z1) =>
            Solid(ground, name, new Vector3((x0 + x1) / 2f, -0.5f, (z0 + z1) / 2f), new Vector3(x1 - x0, 1f, z1 - z0), Palette.Grass, walkable: true);
        Slab("GroundWest", -half, pitMin.X, -half, half);
        Slab("GroundEast", pitMax.X, half, -half, half);
        Slab("GroundSouth", pitMin.X, pitMax.X, -half, pitMin.Z);
        Slab("GroundNorth", pitMin.X, pitMax.X, pitMax.Z, half);
    }

    private static void House()
    {
        var house = Group("House");
        house.transform.position = HouseCentre;
        const float half = HouseSize / 2f;
        const float height = WallHeight;
        var wallY = height / 2f;
        // Footsteps sound after the name of the floor object: boards inside, cement ("Wood") on the stone stairs.
        Solid(house, "WoodHome", new Vector3(0f, 0.02f, 0f), new Vector3(HouseSize, 0.04f, HouseSize), Palette.Wood, walkable: true);
        Solid(house, "WallNorth", new Vector3(0f, wallY, half), new Vector3(HouseSize, height, Wall), Palette.Wall);
        Solid(house, "WallWest", new Vector3(-half, wallY, 0f), new Vector3(Wall, height, HouseSize), Palette.Wall);
        Solid(house, "WallEast", new Vector3(half, wallY, 0f), new Vector3(Wall, height, HouseSize), Palette.Wall);
        // The south wall has a door 1.4 wide and 2.2 high in its middle.
        const float door = 1.4f;
        const float doorHeight = 2.2f;
        var side = (HouseSize - door) / 2f;
        Solid(house, "WallSouthLeft", new Vector3(-(door + side) / 2f, wallY, -half), new Vector3(side, height, Wall), Palette.Wall);
        Solid(house, "WallSouthRight", new Vector3((door + side) / 2f, wallY, -half), new Vector3(side, height, Wall), Palette.Wall);
        Solid(house, "WallSouthTop", new Vector3(0f, (doorHeight + height) / 2f, -half), new Vector3(door, height - doorHeight, Wall), Palette.Wall);
        Solid(house, "Roof", new Vector3(0f, height + Wall / 2f, 0f), new Vector3(HouseSize + Wall, Wall, HouseSize + Wall), Palette.Roof, walkable: true);
        Solid(house, "Chimney", new Vector3(-2.5f, RoofTop + 0.6f, 2.5f), new Vector3(0.8f, 1.2f, 0.8f), Palette.Stone);

        // Outside stairs along the east wall, climbing north to the roof's edge; the top step is level with the roof.
        var stairX = half + Wall / 2f + 0.6f;
        for (var i = 1; i <= StairSteps; i++)
        {
            var top = i * StairRise;
            Solid(house, "Wood", new Vector3(stairX, top / 2f, -half + (i - 0.5f) * StairDepth), new Vector3(1.2f, top, StairDepth), Palette.Stone, walkable: true);
        }

        // The ladder against the west wall: rails and rungs to look at, a volume to climb in.
        var ladder = Group("Ladder");
        ladder.transform.SetParent(house.transform, false);
        ladder.transform.position = LadderBase;
        var railX = -half - Wall / 2f - LadderBase.X + HouseCentre.X - 0.08f;
        foreach (var z in new[] { -0.45f, 0.45f })
            Shapes.Visual(ladder, "Rail", PrimitiveType.Cube, new Vector3(railX, RoofTop / 2f + 0.3f, z), new Vector3(0.08f, RoofTop + 0.6f, 0.08f), Palette.Wood);
        for (var y = 0.3f; y < RoofTop + 0.5f; y += 0.35f)
            Shapes.Visual(ladder, "Rung", PrimitiveType.Cube, new Vector3(railX, y, 0f), new Vector3(0.06f, 0.06f, 0.9f), Palette.Wood);
        var volume = new GameObject("LadderVolume");
        volume.transform.SetParent(ladder.transform, false);
        var trigger = volume.AddComponent<BoxCollider>();
        trigger.isTrigger = true;
        var wallFace = HouseCentre.X - half - Wall / 2f - LadderBase.X;
        trigger.center = new Vector3(wallFace - 0.45f, (RoofTop + 0.3f) / 2f, 0f);
        trigger.size = new Vector3(0.9f, RoofTop + 0.3f, 1.2f);
        volume.AddComponent<LadderController>();
    }

    private static void Tunnel()
    {
        var tunnel = Group("Tunnel");
        tunnel.transform.position = TunnelEntrance + new Vector3(0f, 0f, TunnelLength / 2f);
        const float width = 2f;
        var top = TunnelCeiling + Wall;
        foreach (var side in new[] { -1f, 1f })
            Solid(tunnel, side < 0 ? "WallWest" : "WallEast", new Vector3(side * (width + Wall) / 2f, top / 2f, 0f), new Vector3(Wall, top, TunnelLength), Palette.Stone);
        Solid(tunnel, "Ceiling", new Vector3(0f, TunnelCeiling + Wall / 2f, 0f), new Vector3(width + 2f * Wall, Wall, TunnelLength), Palette.Stone);
    }

    private static void Pit()
    {
        var pit = Group("Pit");
        pit.transform.position = PitCentre;
        const float half = PitSize / 2f;
        var wallY = -PitDepth / 2f - 0.5f;
        foreach (var (name, centre, size) in new[]
        {
            ("PitWallNorth", new Vector3(0f, wallY, half + 0.25f), new Vector3(PitSize + 1f, PitDepth - 1f, 0.5f)),
            ("PitWallSouth", new Vector3(0f, wallY, -half - 0.25f), new Vector3(PitSize + 1f, PitDepth - 1f, 0.5f)),
            ("PitWallWest", new Vector3(-half - 0.25f, wallY, 0f), new Vector3(0.5f, PitDepth - 1f, PitSize)),
            ("PitWallEast", new Vector3(half + 0.25f, wallY, 0f), new Vector3(0.5f, PitDepth - 1f, PitSize)),
        })
            Solid(pit, name, centre, size, Palette.Dirt);
        Solid(pit, "PitFloor", new Vector3(0f, -PitDepth - 0.25f, 0f), new Vector3(PitSize, 0.5f, PitSize), Palette.Dark);
        var zone = Shapes.Visual(pit, "DeadZone", PrimitiveType.Cube, new Vector3(0f, -PitDepth + 1.5f, 0f), new Vector3(PitSize, 3f, PitSize), Palette.Hazard);
        zone.AddComponent<BoxCollider>().isTrigger = true;
        zone.AddComponent<DeadZone>();
    }

    private static void Barrel()
    {
        var barrel = Shapes.Visual(Group("Props"), "ExplosiveBarrel", PrimitiveType.Cylinder, BarrelPosition + new Vector3(0f, 0.5f, 0f), new Vector3(0.7f, 0.5f, 0.7f), Palette.Barrel);
        barrel.AddComponent<CapsuleCollider>();
        Shapes.Visual(barrel, "Band", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(1.04f, 0.15f, 1.04f), Palette.Metal);
        var interactable = barrel.AddComponent<ExplosiveBarrel>();
        interactable._MeshRenderer = barrel.GetComponent<MeshRenderer>();
        var hitBox = barrel.AddComponent<Damage>();
        hitBox._Object = barrel;
        hitBox._Color = new Color(1f, 0.6f, 0.2f);

        var explosion = new GameObject("BarrelExplosion");
        explosion.transform.position = BarrelPosition;
        explosion.SetActive(false);
        var sphere = explosion.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        var boom = explosion.AddComponent<SphereDamageBoom>();
        boom._SphereCollider = sphere;
        boom._objectParent = barrel;
        boom._SoundBoom = EffectContent.BoomPath;
        interactable.explosion = explosion;
    }

    private static void Trees()
    {
        var trees = Group("Trees");
        var places = new[]
        {
            new Vector3(-8f, 0f, -6f), new Vector3(12f, 0f, -4f), new Vector3(-18f, 0f, 22f), new Vector3(20f, 0f, 24f),
            new Vector3(2f, 0f, 32f), new Vector3(-26f, 0f, 2f), new Vector3(24f, 0f, 8f), new Vector3(-10f, 0f, 34f),
        };
        var leaves = Palette.Make("Leaves", 0.2f, 0.42f, 0.2f);
        foreach (var place in places)
        {
            var tree = Levels.LevelParts.Child(trees, "Tree", place);
            var trunk = Shapes.Visual(tree, "Trunk", PrimitiveType.Cylinder, new Vector3(0f, 1.5f, 0f), new Vector3(0.4f, 1.5f, 0.4f), Palette.Wood);
            trunk.AddComponent<CapsuleCollider>();
            Shapes.Visual(tree, "Crown", PrimitiveType.Sphere, new Vector3(0f, 3.8f, 0f), new Vector3(2.6f, 2.4f, 2.6f), leaves);
            DistanceCulling.Cull(tree, TreeSightDistance);
        }
    }

    /// <summary>Wall segments just inside the ground's edge on all four sides; each shows only while the player leans on it.</summary>
    private static void MapEdges()
    {
        var edges = Group("MapEdges");
        var template = Resources.LoadTemplate(MovementContent.MapEdgePath)!;
        const float segment = MovementContent.EdgeLength;
        var line = GroundHalf - MovementContent.EdgeThickness / 2f;
        for (var along = -GroundHalf + segment / 2f; along < GroundHalf; along += segment)
            foreach (var (position, yaw) in new[]
            {
                (new Vector3(along, 0f, line), 0f), (new Vector3(along, 0f, -line), 0f),
                (new Vector3(line, 0f, along), 90f), (new Vector3(-line, 0f, along), 90f),
            })
                EngineObject.Instantiate(template, position, Quat.Euler(0f, yaw, 0f), edges.transform);
    }

    private static void Pond()
    {
        var pond = EngineObject.Instantiate(Resources.LoadTemplate(MovementContent.WaterPath)!, PondCentre + new Vector3(0f, 0.03f, 0f), Quaternion.Identity);
        pond.name = "Pond";
        pond.transform.localScale = new Vector3(8f, 1f, 6f);
        // A thin trigger at the surface: the feet stand in it and step sound like water.
        var wet = new GameObject("Water");
        wet.transform.SetParent(pond.transform, false);
        var volume = wet.AddComponent<BoxCollider>();
        (volume.isTrigger, volume.center, volume.size) = (true, new Vector3(0f, -0.1f, 0f), new Vector3(1f, 0.2f, 1f));
    }
}
