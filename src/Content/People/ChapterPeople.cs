using Engine.Physics;
using Engine.Rendering;
using Game.Bots;
using Game.Core;
using Game.World;

namespace Content.People;

/// <summary>
/// The chapter's people: in the village far east of the house a villager wanders with his son at his heels, a
/// neighbour comes to the hut's door, and a mushroom picker fills her basket with whatever mushrooms nobody took; in
/// the west a stranger walks out of the woods to the sentry and can be shot on the way, and crossing the zone before
/// the sentry's post calls every enemy.
/// </summary>
public static class ChapterPeople
{
    /// <summary>The village lies far east of the spawn and the house, out of earshot of their footsteps.</summary>
    public static readonly Vector3 Village = new(40f, 0f, 32f);
    public static readonly Vector3 VillagerStart = Village;
    public static readonly Vector3 NeighbourStart = Village + new Vector3(10f, 0f, -8f);
    public static readonly Vector3 HutCentre = Village + new Vector3(6f, 0f, 8f);
    public static readonly Vector3 HutDoor = HutCentre + new Vector3(0f, 0f, -2.2f);
    public static readonly Vector3 Basket = HutCentre + new Vector3(-3f, 0f, -1.5f);
    public static readonly Vector3 PickerStart = Basket + new Vector3(-1f, 0f, -1f);
    /// <summary>Where the mushrooms may come up; each game draws a spot for each of them.</summary>
    public static readonly Vector3[] MushroomSpots =
    [
        Village + new Vector3(-6f, 0f, 10f), Village + new Vector3(-2f, 0f, 16f), Village + new Vector3(8f, 0f, 16f),
        Village + new Vector3(12f, 0f, 2f), Village + new Vector3(-8f, 0f, 2f), Village + new Vector3(2f, 0f, -10f),
    ];
    public const int Mushrooms = 3;
    public static readonly Vector3 StrangerStart = new(-52f, 0f, -10f);
    public static readonly Vector3 StrangerGoal = ChapterScene.SentryPost + new Vector3(4f, 0f, 6f);
    public static readonly Vector3 AlarmZone = ChapterScene.SentryPost + new Vector3(10f, 0f, 10f);

    /// <summary>Game text 23: the fuel has run out and a gas station should be ahead.</summary>
    private const int VillagerLine = 23;
    /// <summary>Game text 9: "You can't run from me!"</summary>
    private const int StrangerLine = 9;
    private const float TalkEvery = 14f;

    private static readonly Material Farmer = Palette.Make("FarmerShirt", 0.55f, 0.42f, 0.25f);
    private static readonly Material Kid = Palette.Make("KidShirt", 0.25f, 0.5f, 0.75f);
    private static readonly Material Neighbour = Palette.Make("NeighbourCoat", 0.45f, 0.2f, 0.25f);
    private static readonly Material Picker = Palette.Make("PickerApron", 0.35f, 0.5f, 0.3f);
    private static readonly Material Wicker = Palette.Make("Wicker", 0.6f, 0.45f, 0.25f);
    private static readonly Material Alarm = Palette.Make("AlarmZone", 1f, 0.2f, 0.1f, 0.25f);

    /// <summary>A debug start among the people, looking east over the village.</summary>
    public const string PeopleStart = "/People";

    public static void Register() =>
        SceneManager.RegisterScene(ChapterScene.Name + PeopleStart, () => ChapterScene.Build(Village + new Vector3(-3f, 1f, -7f), yaw: 25f, pitch: -4f));

    public static void Place()
    {
        var people = new GameObject("People");
        var villager = People.Person<BotAnyWalk>(people, "Villager", VillagerStart, 200f, Farmer);
        People.Talks(villager, VillagerLine, TalkEvery);
        var son = People.Person<BotGoToFollow>(people, "VillagerSon", VillagerStart + new Vector3(1.5f, 0f, 0f), 200f, Kid);
        (son.PointGo, son._Animation) = (villager.gameObject, "walk");
        son.transform.localScale = new Vector3(0.7f, 0.7f, 0.7f);

        Hut(people);
        var neighbour = People.Person<BotGoTo>(people, "Neighbour", NeighbourStart, 300f, Neighbour);
        (neighbour.PointGo, neighbour._Animation) = (People.Spot(people, "Doorstep", HutDoor), "waving");

        MushroomPicker(people);
        Stranger(people);
        AlarmZoneBeforeTheSentry(people);
    }

    private static void MushroomPicker(GameObject people)
    {
        var basket = new GameObject(BotWalkPointCollectV2.FinalPointName);
        basket.transform.SetParent(people.transform, false);
        basket.transform.position = Basket;
        Shapes.Visual(basket, "Basket", PrimitiveType.Cylinder, new Vector3(0f, 0.2f, 0f), new Vector3(0.7f, 0.2f, 0.7f), Wicker);
        foreach (var spot in MushroomSpots) People.Marker<MushroomSpot>(people, "MushroomSpot", spot);
        for (var i = 0; i < Mushrooms; i++)
        {
            var mushroom = Items.ChapterItems.Item(people, "mushroom", MushroomSpots[i]);
            mushroom?.AddComponent<ObjectFindSpawn>()._nameSpawnPoint = nameof(MushroomSpot);
        }
        var picker = People.Person<BotWalkPointCollectV2>(people, "MushroomPicker", PickerStart, 90f, Picker);
        picker._searchObjectsName = ["mushroom"];
    }

    /// <summary>A stranger who walks up to the tunnel and can be killed on the way; he darkens as he is hurt.</summary>
    private static void Stranger(GameObject people)
    {
        var cloth = Palette.Make("StrangerCloak", 0.3f, 0.3f, 0.32f);
        var stranger = People.Person<BotGoToLifes>(people, "Stranger", StrangerStart, 150f, cloth, tag: "BotEnemy", nameText: BotContent.DummyNameText);
        (stranger.PointGo, stranger._Animation) = (People.Spot(people, "StrangerGoal", StrangerGoal), "walk");
        People.Talks(stranger, StrangerLine, TalkEvery);
        var wound = stranger.gameObject.AddComponent<WoundTint>();
        (wound._Bot, wound.cloth) = (stranger, cloth);
    }

    /// <summary>A walled hut with a doorway on its south side.</summary>
    private static void Hut(GameObject people)
    {
        var hut = People.Spot(people, "Hut", HutCentre);
        const float half = 1.8f;
        ChapterScene.Solid(hut, "HutWallNorth", new Vector3(0f, 1.2f, half), new Vector3(2f * half, 2.4f, 0.2f), Palette.Wood);
        ChapterScene.Solid(hut, "HutWallWest", new Vector3(-half, 1.2f, 0f), new Vector3(0.2f, 2.4f, 2f * half), Palette.Wood);
        ChapterScene.Solid(hut, "HutWallEast", new Vector3(half, 1.2f, 0f), new Vector3(0.2f, 2.4f, 2f * half), Palette.Wood);
        foreach (var side in new[] { -1f, 1f })
            ChapterScene.Solid(hut, "HutWallSouth", new Vector3(side * (half + 0.6f) / 2f, 1.2f, -half), new Vector3(half - 0.6f, 2.4f, 0.2f), Palette.Wood);
        ChapterScene.Solid(hut, "HutRoof", new Vector3(0f, 2.5f, 0f), new Vector3(2f * half + 0.4f, 0.2f, 2f * half + 0.4f), Palette.Roof);
    }

    /// <summary>Crossing the zone before the sentry's post calls every enemy.</summary>
    private static void AlarmZoneBeforeTheSentry(GameObject people)
    {
        var zone = Shapes.Visual(people, "CallEnemyZone", PrimitiveType.Cube, AlarmZone + new Vector3(0f, 1.5f, 0f), new Vector3(10f, 3f, 10f), Alarm);
        zone.AddComponent<BoxCollider>().isTrigger = true;
        zone.AddComponent<CallEnemyZone>()._CallAllEnemy = true;
        // The volume is drawn so it can be seen while laying the scene out; in play only its trigger is left.
        zone.AddComponent<NoRender>();
    }
}
