/*
 * Tries out single world objects beside a booted player: vent grate, window, crate, fruit plants,
 * movable placements, trash can and money bag. A test typically spawns the object, sets what the
 * player holds or owns, calls the action directly and reads lifes, state, messages or backpack
 * counts. Steps of the host between action and check let starts run and destroyed objects go.
 * Where chance decides, the checks accept a range or a set of outcomes, or the random generator is
 * seeded first.
 */
using Content.WorldObjects;
using Engine.Audio;
using Engine.Physics;
using Game.Core;
using Game.Player;
using Game.Tests.Items;
using Game.UI;
using Game.World;

namespace Game.Tests.WorldObjects;

public class WorldObjectsTests : ItemsTest
{
    public WorldObjectsTests() => BootWithPlayer();

    /// <summary>Takes the item from the backpack into the hands, as the backpack's use button does.</summary>
    private static void TakeInHand(string item)
    {
        Hold(item, 1);
        // The spawned copy lies 40 away, clear of the objects under test near the origin.
        Spawn<Objects>(Objects.TemplateFolder + item, new Vector3(0f, 0f, 40f))._ActionInBackpack();
    }

    /// <summary>
    /// Counts sources by the name of their clip; a source without a clip does not count.
    /// </summary>
    private static int Playing(string sound) => EngineObject.FindObjectsOfType<AudioSource>().Count(s => s.clip?.name == sound);

    [Fact]
    public void The_crowbar_in_hand_knocks_the_vent_grate_away_from_the_player_once_and_it_is_gone_soon_after()
    {
        var grate = Spawn<VentilationObject>(WorldObjectTemplates.Vent, new Vector3(0f, 1f, 2f));
        TakeInHand("crowbar");
        Host.Step();
        var size = grate.boxCollider!.size;

        grate._Action();
        // The second blow in the same frame must change nothing: still one Rigidbody, one shrink
        // to 0.9 of the size and one sound.
        grate._Action();
        Host.RunFor(0.3f);

        Assert.Equal(1, grate._State);
        Assert.Single(grate.GetComponents<Rigidbody>());
        Assert.True(grate.GetComponent<Rigidbody>()!.velocity.Z > 0f, "the grate falls away from the player");
        Assert.Equal(size * 0.9f, grate.boxCollider.size);
        Assert.Equal(1, Playing(VentilationObject.KnockSound));
        Host.RunFor(1.3f);
        Assert.False(grate.Alive());
    }

    /// <summary>
    /// The hint depends on the backpack, not on the hand: one crowbar or more gives 40, even with
    /// an axe held, and none gives 39. A count of -1 skips Hold, so the backpack is never told of a
    /// crowbar at all.
    /// </summary>
    [Theory]
    [InlineData("", 1, 40)]
    [InlineData("axe", 2, 40)]
    [InlineData("", 0, 39)]
    [InlineData("", -1, 39)]
    public void Without_the_crowbar_in_hand_the_grate_hints_once_where_the_crowbar_is_and_stays(string held, int crowbars, int hint)
    {
        var grate = Spawn<VentilationObject>(WorldObjectTemplates.Vent, new Vector3(0f, 1f, 2f));
        if (crowbars >= 0) Hold("crowbar", crowbars);
        // Only the name in the hand is set, so hand and backpack can be varied independently.
        Player._valueTool._name = held;

        grate._Action();
        grate._Action();
        Host.Step();

        Assert.True(Hinted(hint));
        Assert.Single(EngineObject.FindObjectsOfType<Message>());
        Assert.Equal(0, grate._State);
    }

    /// <summary>
    /// Hits count in whole lifes against 10: 9.9 takes 9 and leaves 1, while 4, 4 and 4.9 take 4
    /// each and break the window. In the last row the second hit strikes a window that is already
    /// broken and must not leave a second frame.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10f }, true, 0)]
    [InlineData(new[] { 9.9f }, false, 1)]
    [InlineData(new[] { 4f, 4f, 4.9f }, true, -2)]
    [InlineData(new[] { 30f, 30f }, true, -20)]
    public void A_window_breaks_once_its_lifes_are_gone_and_leaves_one_broken_frame(float[] hits, bool broken, int lifes)
    {
        var window = Spawn<windowsBreak>(WorldObjectTemplates.Window, new Vector3(0f, 1f, 4f));
        var point = new GameObject("Point");
        point.transform.position = new Vector3(0f, 1f, 4f);
        // The 30 degree turn differs from the window's own, so the check below can tell that the
        // broken frame takes its rotation from this point.
        point.transform.rotation = Quat.Euler(0f, 30f, 0f);
        window._pointBreakWindow = point;
        var hitBox = window.GetComponentInChildren<Damage>()!;
        Host.Step();

        foreach (var hit in hits) hitBox._SetDamage(hit, Vector3.Zero, "");
        Host.Step();

        Assert.Equal(!broken, window.Alive());
        // Shards are traced to their parent, and Distinct folds those of one frame together, so a
        // second frame would make the count 2.
        var frames = EngineObject.FindObjectsOfType<GameObject>().Where(o => o.name == "Shard").Select(o => o.transform.parent!).Distinct().ToList();
        Assert.Equal(broken ? 1 : 0, frames.Count);
        if (broken) Assert.Equal(30f, Quat.ToEuler(frames[0].rotation).Y, 3);
        if (!broken) Assert.Equal(lifes, window.GetLifes());
    }

    [Fact]
    public void The_axe_breaks_the_crate_blow_by_blow_showing_each_blow_and_a_crate_breaks_once()
    {
        var crate = Spawn<box>(WorldObjectTemplates.Crate, new Vector3(0f, 0f, 1.5f));
        TakeInHand("axe");
        Host.Step();
        var power = Player._PlayerUpgrades!._Power;
        var blows = new List<int>();

        // The cap of 100 ends the loop should the crate never break.
        while (crate.Alive() && blows.Count < 100)
        {
            var before = crate._Lifes;
            crate._Action();
            blows.Add(before - crate._Lifes);
            Assert.Equal(crate._damage, blows[^1]);
            Assert.Contains(EngineObject.FindObjectsOfType<text3Ddamage>(), n => n._TMP_Text!.text == "-" + blows[^1]);
            Host.Step();
        }

        Assert.All(blows, b => Assert.InRange(b, (int)(power * 0.5f), (int)(power * 2f)));
        // The crate must break on the very blow that uses up its 50 lifes: blows of 20, 20 and 15
        // pass, as 55 reaches 50 and 40 does not.
        Assert.True(blows.Sum() >= 50 && blows.Sum() - blows[^1] < 50);
        // A blow on the broken crate must show no further number, so the count of numbers stays
        // equal to the count of blows.
        crate._Action();
        Assert.Equal(blows.Count, EngineObject.FindObjectsOfType<text3Ddamage>().Length);
    }

    [Fact]
    public void Without_the_axe_every_blow_on_the_crate_says_an_axe_is_needed()
    {
        var crate = Spawn<box>(WorldObjectTemplates.Crate, new Vector3(0f, 0f, 1.5f));
        Player._valueTool._name = "crowbar";

        crate._Action();
        crate._Action();
        Host.Step();

        Assert.Equal(50, crate._Lifes);
        // Unlike the grate, which hints once, the crate answers each blow with a message of its
        // own.
        Assert.Equal(2, EngineObject.FindObjectsOfType<Message>().Length);
        Assert.True(Hinted(32));
    }

    [Fact]
    public void Half_the_trees_and_bushes_carry_nothing_and_on_the_others_each_pick_up_stays_with_even_odds()
    {
        const int plants = 400;
        const int pickUps = 4;
        var all = new List<GameObject?[]>();
        for (var i = 0; i < plants; i++)
        {
            var root = new GameObject("Plant");
            var picks = Enumerable.Range(0, pickUps).Select(_ => (GameObject?)new GameObject("PickUp")).ToArray();
            if (i % 2 == 0) root.AddComponent<apple_tree>()._apples = picks;
            else root.AddComponent<raspberry_bush>()._raspberrys = picks;
            all.Add(picks);
        }
        // The plants draw in this step, so their pick-ups had to be assigned before it.
        Host.Step();

        var bare = all.Count(p => p.All(o => !o.Alive()));
        var kept = all.Sum(p => p.Count(o => o.Alive() && o!.activeSelf));
        // About 200 of 400 plants are bare by the first draw. A carrying plant can still lose all
        // four pick-ups, with odds of 1 in 16, so the upper bound gets 25 more: 160 to 265.
        Assert.InRange(bare, plants * 0.5 - 40, plants * 0.5 + 40 + plants / 16);
        // Half the plants times even odds leaves a quarter of 1600 pick-ups, 400, give or take 15
        // percent: 340 to 460.
        Assert.InRange(kept, plants * pickUps * 0.25 * 0.85, plants * pickUps * 0.25 * 1.15);
    }

    [Fact]
    public void The_apples_left_on_a_tree_and_the_raspberries_on_a_bush_are_picked_into_the_backpack()
    {
        // Seeded before the plants are placed, so the same fruit stays on every run. The last
        // check guards against a seed that leaves both bare, when comparing 0 with 0 would prove
        // nothing.
        Rng.Seed(3);
        var tree = WorldPlacement.AppleTree(new GameObject("Group"), new Vector3(0f, 0f, 3f), apples: 8);
        var bush = WorldPlacement.RaspberryBush(new GameObject("Group"), new Vector3(3f, 0f, 3f), berries: 8);
        Host.Step();
        // The lists are fixed before the picking, because picked fruit may no longer be alive when
        // the counts are compared.
        var apples = tree._apples.Where(a => a.Alive()).ToList();
        var berries = bush._raspberrys.Where(b => b.Alive()).ToList();

        foreach (var pickUp in apples.Concat(berries)) pickUp!.GetComponent<Objects>()!._Action();
        Host.Step();

        Assert.Equal((apples.Count, berries.Count), (Count("apple"), Count("raspberries01")));
        Assert.True(apples.Count + berries.Count > 0, "this seed leaves something to pick");
    }

    [Fact]
    public void A_placed_object_moves_to_one_of_the_active_markers_it_names_and_stays_put_without_any()
    {
        var markers = new[] { new Vector3(5f, 0f, 5f), new Vector3(-5f, 1f, 9f) }
            .Select(p => { var m = new GameObject("Marker"); m.transform.position = p; m.AddComponent<ShopTrigger>(); return m; }).ToList();
        var hidden = new GameObject("Hidden");
        hidden.transform.position = new Vector3(50f, 0f, 50f);
        hidden.AddComponent<ShopTrigger>();
        // An inactive marker must be passed over, so its position is not among the accepted ones.
        hidden.SetActive(false);
        var placed = new GameObject("Placed").AddComponent<ObjectFindSpawn>();
        // The marker is named by its component type, not by the name of its object, which is
        // "Marker".
        placed._nameSpawnPoint = nameof(ShopTrigger);
        var unplaced = new GameObject("Unplaced").AddComponent<ObjectFindSpawn>();
        unplaced._nameSpawnPoint = "NoSuchMarker";
        unplaced.transform.position = new Vector3(1f, 2f, 3f);

        Host.Step();

        Assert.Contains(placed.transform.position, markers.Select(m => m.transform.position));
        Assert.Equal(new Vector3(1f, 2f, 3f), unplaced.transform.position);
    }

    [Fact]
    public void The_trash_can_holds_the_blue_key_and_21_shotgun_cartridges()
    {
        var bin = Spawn<UniversalOpenObject>(WorldObjectTemplates.TrashCan, new Vector3(0f, 0f, 3f));
        Host.Step(2);

        Assert.Equal([("key_blue", 1), ("ammo_shotguns", 21)], bin._ObjectsInObjectToOpen.Select(s => (s._Name, s._Cols)));
        // The contents stay in the bin until someone takes them out.
        Assert.Equal(0, Count("key_blue"));
    }

    [Fact]
    public void A_bag_of_money_pays_out_announces_it_and_saves()
    {
        Listen("changeMoney");
        Velmora._Money = 5;
        var bag = Spawn<BagWithItem>(BackPack.BagTemplate, new Vector3(0f, 0f, 30f));
        (bag._Name, bag._Count) = (BackPack.MoneyName, 70);

        bag._Action();

        // 5 + 70 = 75 must stand both in memory and in the saved preferences, where a missing
        // entry would read as 0.
        Assert.Equal((75, 75), (Velmora._Money, SPlayerPrefs.GetInt("_Money", 0)));
        Assert.Equal(["changeMoney"], Heard);
        Assert.Equal(0, Count(BackPack.MoneyName));
    }
}
