/*
 * Builds the two side locations as templates, each filling the root it is given. In the caves the
 * objects refer to each other: the map's trigger holds the chest and the dig spot, and the dig
 * spot holds the chest, so they are created in the reverse order, chest first. The hunt sets a
 * hunter between the players' start and the wolves' spawn points. Both locations give their
 * interacting objects numeric ids, add spawners, patrol points and an exit car, and end with an
 * intro object that holds the start points.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Levels;

namespace Content.Levels;

/// <summary>The side locations: the caves with their treasure (1001) and the wolf hunt behind the hunter (1002).</summary>
public static class SideLocations
{
    public const string CavesPath = "__RizaDazaduzezed/Levels/1001/1001";
    public const string HuntPath = "__RizaDazaduzezed/Levels/1002/1002";
    /// <summary>
    /// These ids are distinct from one another and are written to ObjectId components; a new object
    /// in either location needs a number of its own.
    /// </summary>
    public const int StoneId = 31;
    public const int MapId = 32;
    public const int DigId = 33;
    public const int HuntSpawnerId = 34;
    public static readonly Vector3 MapAt = new(-14f, 0f, 20f);
    public static readonly Vector3 DigAt = new(-10f, 0f, -6f);
    public static readonly Vector3 StoneAt = new(-16f, 0f, 4f);
    public static readonly Vector3 StartAt = new(-8f, 0f, 8f);
    public static readonly Vector3 ExitAt = new(-6f, 0f, -24f);
    public static readonly Vector3 HunterAt = new(0f, 0f, 20f);
    private static readonly Material Parchment = Palette.Make("TreasureMap", 0.85f, 0.75f, 0.5f);
    private static readonly Material Gold = Palette.Make("Gold", 0.95f, 0.75f, 0.2f);
    private static readonly Material Cloak = Palette.Make("HunterCloak", 0.3f, 0.35f, 0.2f);

    public static void Register()
    {
        Resources.RegisterTemplate(CavesPath, Caves);
        Resources.RegisterTemplate(HuntPath, Hunt);
    }

    private static void Caves(GameObject root)
    {
        root.AddComponent<LevelAtmosphere>();
        // The stone's root carries the collider and the behaviour, while the rock's shape is a
        // child, so the shape can be hidden without switching off the behaviour.
        var stone = LevelParts.Child(root, "Stone", StoneAt);
        var model = Shapes.Visual(stone, "Model", PrimitiveType.Sphere, new Vector3(0f, 1.2f, 0f), new Vector3(3f, 2.4f, 2.6f), Palette.Stone);
        var collider = stone.AddComponent<BoxCollider>();
        (collider.size, collider.center) = (new Vector3(3f, 2.4f, 2.6f), new Vector3(0f, 1.2f, 0f));
        var breakable = LevelParts.Id(stone.AddComponent<StoneLevel1001>(), StoneId);
        (breakable._Model, breakable._Collider) = (model, collider);
        // The stone is its own target: blows that land on it are forwarded to the same object.
        LevelParts.HitBox(stone, stone);
        // Hung from the model and not from the root, so the caption goes when the model does.
        LevelParts.Label(model, "Break with a pickaxe", new Vector3(0f, 0.8f, 0f), 0.03f);

        // The box fills heights 0 to 0.6 and the lid 0.6 to 0.8, which together match the
        // collider's 0.8.
        var chest = LevelParts.Interactable<Chest1001>(root, "Chest", DigAt, new Vector3(1.2f, 0.8f, 0.8f));
        LevelParts.Box(chest.gameObject, "Box", new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 0.8f), Palette.Wood);
        LevelParts.Box(chest.gameObject, "Lid", new Vector3(0f, 0.7f, 0f), new Vector3(1.25f, 0.2f, 0.85f), Gold);

        // The dig spot lies 2 in front of the chest, at (-10, 0, -8), so the two colliders do not
        // overlap.
        var dig = LevelParts.Id(LevelParts.Interactable<Kychka1001>(root, "DigSpot", DigAt + new Vector3(0f, 0f, -2f), new Vector3(1.5f, 0.3f, 1.5f)), DigId);
        dig.Chest = chest.gameObject;
        LevelParts.Box(dig.gameObject, "Mound", new Vector3(0f, 0.1f, 0f), new Vector3(1.5f, 0.2f, 1.5f), Palette.Dirt);
        // The strips start at 0.205, just above the mound's top at 0.2, so the faces do not
        // coincide and flicker.
        LevelParts.Box(dig.gameObject, "CrossA", new Vector3(0f, 0.22f, 0f), new Vector3(1.2f, 0.03f, 0.15f), Palette.Hazard);
        LevelParts.Box(dig.gameObject, "CrossB", new Vector3(0f, 0.22f, 0f), new Vector3(0.15f, 0.03f, 1.2f), Palette.Hazard);
        // The marker is an object of its own, so it can be switched without touching the mound or
        // its collider.
        dig.FxInform = LevelParts.Child(dig.gameObject, "Marker", new Vector3(0f, 2f, 0f));
        LevelParts.Label(dig.FxInform, "Dig here", Vector3.Zero);

        var map = LevelParts.Child(root, "TreasureMap", MapAt);
        // A trigger does not block the player; it covers 2 × 2 around the stand, from the ground
        // up to 2.
        var trigger = map.AddComponent<BoxCollider>();
        (trigger.isTrigger, trigger.size, trigger.center) = (true, new Vector3(2f, 2f, 2f), new Vector3(0f, 1f, 0f));
        var found = LevelParts.Id(map.AddComponent<TriggerChestActive1001>(), MapId);
        (found.Chest, found.ChestKychka) = (chest.gameObject, dig.gameObject);
        LevelParts.Box(map, "Map", new Vector3(0f, 0.9f, 0f), new Vector3(0.8f, 0.02f, 0.6f), Parchment);
        LevelParts.Box(map, "Stand", new Vector3(0f, 0.45f, 0f), new Vector3(0.1f, 0.9f, 0.1f), Palette.Wood);
        LevelParts.Label(map, "Treasure map", new Vector3(0f, 1.5f, 0f));

        // The wolves and bears come out of the forest east of the road and roam there, further from the caves than
        // they can see: whoever stays on the caves' side is safe, whoever crosses the road meets them.
        var spawner = LevelParts.Child(root, "Enemies", Vector3.Zero).AddComponent<SpawnEnemyLevel1001>();
        spawner.pointsSpawn = LevelParts.Points(root, "EnemySpawn", new Vector3(45f, 0f, 35f), new Vector3(50f, 0f, 0f), new Vector3(45f, 0f, -35f));
        spawner.pointSpawnBear = LevelParts.Child(root, "BearSpawn", new Vector3(50f, 0f, -20f));
        spawner.pointSpawnBear2 = LevelParts.Child(root, "BearSpawn2", new Vector3(50f, 0f, 20f));
        // The patrol points lie at x 30 to 40, on the near side of the spawn points at 45 to 50,
        // so walking to them draws the enemies towards the road but not across it.
        LevelParts.Patrol(root, new Vector3(30f, 0f, 30f), new Vector3(35f, 0f, -25f), new Vector3(40f, 0f, 5f));
        ExitCar(root, ExitAt);
        Shelter(root);
        LevelItems.Place(root, "shovel", StartAt + new Vector3(-1.5f, 0.1f, 1.5f));
        // Both tools lie inside the shelter, within reach of the start; the stone's caption asks
        // for this one.
        LevelItems.Place(root, "pickaxe", StartAt + new Vector3(-1f, 0.1f, 1.5f));
        var intro = LevelParts.Child(root, "Intro", Vector3.Zero).AddComponent<DnPromoLevel1001>();
        intro._PointSpawn = LevelParts.Points(root, "Start", StartAt);
    }

    /// <summary>Rock walls on three sides of the start, open to the north where the treasure map lies, with their backs to the road.</summary>
    private static void Shelter(GameObject root)
    {
        // The walls are placed relative to StartAt. The side walls reach back to z -3.3, level
        // with the outer face of the back wall, so the corners have no gap.
        var shelter = LevelParts.Child(root, "Shelter", StartAt);
        foreach (var (centre, size) in new[]
        {
            (new Vector3(3f, 1.5f, 0f), new Vector3(0.6f, 3f, 6.6f)), (new Vector3(-3f, 1.5f, 0f), new Vector3(0.6f, 3f, 6.6f)),
            (new Vector3(0f, 1.5f, -3f), new Vector3(6f, 3f, 0.6f)),
        })
            ChapterScene.Solid(shelter, "Wall", centre, size, Palette.Stone);
    }

    /// <summary>The car the players leave by: walking up to it takes them back to the lobby.</summary>
    private static void ExitCar(GameObject root, Vector3 at)
    {
        var car = LevelParts.Child(root, "ExitCar", at);
        Vehicles.Jeep(car);
        LevelParts.Label(car, "Back to the lobby", new Vector3(0f, 2.6f, 0f));
        // The trigger needs its own child because the jeep already puts a solid box on the car. It
        // reaches 1.05 past the body at each side and 1 past each end, so a player stopped by the
        // car is already inside it.
        var zone = LevelParts.Child(car, "ExitZone", Vector3.Zero);
        var trigger = zone.AddComponent<BoxCollider>();
        (trigger.isTrigger, trigger.size, trigger.center) = (true, new Vector3(4f, 2f, 6f), new Vector3(0f, 1f, 0f));
        // The name must equal the one LobbyScene registers, as the scene is looked up by it.
        zone.AddComponent<Game.Online.WebEnterZone>()._SceneName = LobbyScene.Name;
    }

    private static void Hunt(GameObject root)
    {
        root.AddComponent<LevelAtmosphere>();
        var hunterRoot = LevelParts.Child(root, "Hunter", HunterAt);
        var hunter = BotContent.Actor<BotHunterLevel>(hunterRoot, "Bot", Cloak, nameText: 38);
        hunter._valueLifes = 200;
        // The hunter's id comes from his own class and not from the constants above, so code that
        // knows BotHunterLevel can find him by it.
        LevelParts.Id(hunter, BotHunterLevel.ObjectIdHunter);
        var body = hunterRoot.AddComponent<BoxCollider>();
        (body.size, body.center) = (new Vector3(0.6f, 1.8f, 0.6f), new Vector3(0f, 0.9f, 0f));
        // The rifle hangs from the model, so Actor must have set _Model by now; the exclamation
        // mark only quiets the compiler and checks nothing.
        Shapes.Visual(hunter._Model!, "Rifle", PrimitiveType.Cube, new Vector3(0.3f, 1.2f, 0.4f), new Vector3(0.06f, 0.06f, 0.9f), Palette.Dark);
        // With the agent off, navigation cannot move the hunter from his post. An actor without an
        // agent is left as it is.
        if (hunterRoot.GetComponent<Engine.Navigation.NavMeshAgent>() is { } agent) agent.enabled = false;

        var spawner = LevelParts.Id(LevelParts.Child(root, "Enemies", Vector3.Zero).AddComponent<SpawnEnemyLevel1002>(), HuntSpawnerId);
        spawner.pointsSpawn = LevelParts.Points(root, "EnemySpawn", new Vector3(-30f, 0f, 45f), new Vector3(30f, 0f, 45f), new Vector3(0f, 0f, 55f));
        // The points lie 5 to 10 beyond the hunter, at z 25 to 30, while the wolves spawn at z 45
        // to 55, so their patrol brings them towards him.
        LevelParts.Patrol(root, HunterAt + new Vector3(5f, 0f, 5f), HunterAt + new Vector3(-5f, 0f, 5f), HunterAt + new Vector3(0f, 0f, 10f));
        // The car stands next to the farthest spawn point, so leaving means crossing the wolves'
        // ground; the players start at z 12, behind the hunter.
        ExitCar(root, new Vector3(3f, 0f, 56f));
        var intro = LevelParts.Child(root, "Intro", Vector3.Zero).AddComponent<DnPromoLevel1002>();
        intro._PointSpawn = LevelParts.Points(root, "Start", new Vector3(2f, 0f, 12f), new Vector3(-2f, 0f, 12f));
    }
}
