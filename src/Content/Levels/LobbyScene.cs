/*
 * Builds the lobby scene from code: the game's managing objects first, then the yard with its
 * machines, counters, zones and hunter. Register ties Build to the scene name, and LevelsDemo also
 * calls Build directly for its own lobby scenes. The zones come from the table Zones, which Hunter
 * reads again to place the fence, so the hunt's pad and fence move together. Nearly everything
 * solid or visible hangs under the yard object.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Levels;
using Game.Player;

namespace Content.Levels;

/// <summary>
/// The lobby: a yard with the store's five machines, the clothing and mask counters, the hunter by the fence to the
/// hunt, and the matchmaking zones, each with its countdown, that lead into the levels.
/// </summary>
public static class LobbyScene
{
    /// <summary>
    /// Taken from DnControllerSkins, so both use the same scene name; the exit cars of the side
    /// locations load the lobby by it too.
    /// </summary>
    public const string Name = DnControllerSkins.LobbyScene;
    private static readonly Material Yard = Palette.Make("LobbyYard", 0.45f, 0.45f, 0.42f);
    private static readonly Material Zone = Palette.Make("LobbyZone", 0.2f, 0.6f, 0.9f, 0.35f);
    private static readonly Material HuntZone = Palette.Make("LobbyHuntZone", 0.8f, 0.3f, 0.2f, 0.35f);
    private static readonly Material Fence = Palette.Make("Fence", 0.45f, 0.3f, 0.15f);
    private static readonly Material Counter = Palette.Make("ShopCounter", 0.55f, 0.25f, 0.55f);
    private static readonly Material Cloak = Palette.Make("LobbyHunterCloak", 0.3f, 0.35f, 0.2f);

    /// <summary>The zones: where they lead, the room part that tells them apart, their caption and place.</summary>
    public static readonly (int Level, string Prefix, string Caption, Vector3 At)[] Zones =
    {
        (0, "A", "Story: levels", new Vector3(-8f, 0f, 14f)),
        (1001, "C", "Caves", new Vector3(0f, 0f, 14f)),
        (1002, "H", "Wolf hunt", new Vector3(10f, 0f, 22f)),
    };

    public static void Register() => SceneManager.RegisterScene(Name, Build);

    public static void Build()
    {
        new GameObject("LoadGame").AddComponent<LoadGame>();
        Online.OnlineContent.AddTables();
        new GameObject("Lobby").AddComponent<DarkMultiLobbySceneLoad>();
        new GameObject("HiperMarket").AddComponent<GameLoadHiperMarket>();
        new GameObject("SpawnPlayer").AddComponent<SpawnPlayer>();
        ChapterScene.Atmosphere();
        SceneMusic.PlayLevels();
        var yard = new GameObject("Yard");
        // The slab is 1 thick and centred at -0.5, which puts its top at height 0, where the other
        // objects stand. It reaches from -25 to 25 in x and from -20 to 30 in z.
        ChapterScene.Solid(yard, "Ground", new Vector3(0f, -0.5f, 5f), new Vector3(50f, 1f, 50f), Yard, walkable: true);
        // Ids run from 1 while the captions are indexed from 0: id 3 stands at x -2.5 and gets
        // MachineCaptions[2], "Ammo".
        for (var id = 1; id <= 5; id++)
        {
            var machine = WorldObjects.WorldPlacement.Spawn(yard, Containers.ContainerTemplates.Vending, new Vector3(-10f + id * 2.5f, 0f, -6f), 180f);
            machine.AddComponent<Game.Online.ObjectId>()._id = id;
            LevelParts.Label(machine, MachineCaptions[id - 1], new Vector3(0f, 2.3f, 0f));
        }
        Shop<ShopSkinsOdejda>(yard, "Clothes", new Vector3(-12f, 0f, 2f));
        Shop<ShopSkinsMask>(yard, "Masks", new Vector3(-12f, 0f, 6f));
        // A new row in Zones is enough to get a pad, trigger, caption and countdown.
        foreach (var zone in Zones) MatchZone(yard, zone.Level, zone.Prefix, zone.Caption, zone.At);
        Hunter(yard);
        People.LobbyPeople.Place();
    }

    /// <summary>
    /// The order follows the machine ids. The loop in Build needs a caption for each id, or the
    /// index runs out of range.
    /// </summary>
    private static readonly string[] MachineCaptions = { "Tools", "Weapons", "Ammo", "Medicine", "Fuel" };

    private static void Shop<T>(GameObject yard, string caption, Vector3 at) where T : LobbyShopCounter, new()
    {
        // The collider made here stands on the ground with its centre at 0.55, and the visible box
        // below has the same size and centre, so the counter is used exactly where it is seen.
        var counter = LevelParts.Interactable<T>(yard, caption + "Counter", at, new Vector3(1.6f, 1.1f, 0.8f));
        LevelParts.Box(counter.gameObject, "Counter", new Vector3(0f, 0.55f, 0f), new Vector3(1.6f, 1.1f, 0.8f), Counter);
        LevelParts.Label(counter.gameObject, caption, new Vector3(0f, 1.6f, 0f));
        counter.gameObject.AddComponent<Game.World.ShopTrigger>();
    }

    private static void MatchZone(GameObject yard, int level, string prefix, string caption, Vector3 at)
    {
        var zone = LevelParts.Child(yard, "Zone" + prefix, at);
        // The pad is a disc of radius 2, but the trigger is a 4 × 4 square, so its corners, about
        // 2.8 from the centre, count as inside although they lie off the disc.
        Shapes.Visual(zone, "Pad", PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(4f, 0.02f, 4f), level == 1002 ? HuntZone : Zone);
        var trigger = zone.AddComponent<BoxCollider>();
        (trigger.isTrigger, trigger.size, trigger.center) = (true, new Vector3(4f, 2f, 4f), new Vector3(0f, 1f, 0f));
        // The level says where the zone leads and the prefix tells its room apart; the prefix also
        // ends the object's name, as in "ZoneA".
        var enter = zone.AddComponent<WebEnterZoneLobbySn>();
        (enter._Level, enter._Prefix) = (level, prefix);
        LevelParts.Label(zone, caption, new Vector3(0f, 3.2f, 0f));
        var countdown = UiParts.Text3D("Countdown", zone.transform, 60, 0.08f, new Color(1f, 0.9f, 0.3f));
        countdown.billboard = true;
        countdown.transform.localPosition = new Vector3(0f, 2.3f, 0f);
        // The component keeps the text object, which hangs at 2.3, below the caption at 3.2.
        enter._TextMesh = countdown;
    }

    /// <summary>The hunter stands inside the fence that closes the hunt's zone off until the player owns a firearm.</summary>
    private static void Hunter(GameObject yard)
    {
        // First throws if no zone has level 1002, so that row must stay in the table while the
        // hunter is placed.
        var huntZone = Zones.First(z => z.Level == 1002).At;
        var fence = LevelParts.Child(yard, "Fence", huntZone + new Vector3(0f, 0f, -3.5f));
        ChapterScene.Solid(fence, "Rail", new Vector3(0f, 0.6f, 0f), new Vector3(8f, 0.15f, 0.1f), Fence);
        ChapterScene.Solid(fence, "RailTop", new Vector3(0f, 1.2f, 0f), new Vector3(8f, 0.15f, 0.1f), Fence);
        // Nine posts at whole steps from -4 to 4; these values are exact in a float, so the last
        // post is not lost to rounding.
        for (var x = -4f; x <= 4f; x += 1f) ChapterScene.Solid(fence, "Post", new Vector3(x, 0.75f, 0f), new Vector3(0.12f, 1.5f, 0.12f), Fence);
        var hunterRoot = BotContent.Root("LobbyHunter", huntZone + new Vector3(4f, 0f, -5f), 180f);
        // The root already has its world position, which the true keeps while it moves under the
        // yard.
        hunterRoot.transform.SetParent(yard.transform, true);
        CharacterModel.Build(hunterRoot, "Model", Palette.BotSkin, Cloak, AnimatorControllers.Bot);
        var hunter = hunterRoot.AddComponent<BotHunterLobby>();
        // The rails and posts are children of this one object, so the hunter can act on the whole
        // fence through a single reference.
        hunter._Zabor = fence;
        LevelParts.Label(hunterRoot, "Hunter", new Vector3(0f, 2.2f, 0f));
    }
}
