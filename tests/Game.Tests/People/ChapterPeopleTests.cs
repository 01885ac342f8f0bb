/*
 * Lets the booted chapter run and watches what its characters do, by position, by _State or by
 * event. The constructor boots the scene, and since xUnit makes a new instance for each test, each
 * starts with everyone in their opening place. Long walks are run in slices of a second, so that a
 * test can sample on the way or stop early. Where only the place on the ground matters, Flat takes
 * the height out of the comparison.
 */
using Content.People;
using Game.Bots;
using Game.Core;
using Game.Tests.Core;
using Game.World;

namespace Game.Tests.People;

/// <summary>The chapter's people going about their business in the chapter as a player opens it.</summary>
public class ChapterPeopleTests : GameTestBase
{
    public ChapterPeopleTests()
    {
        Velmora._Device = "desktop";
        Boot(Content.ChapterScene.Name);
    }

    private static GameObject Person(string name) => GameObject.Find(name) ?? throw new InvalidOperationException($"no {name} in the chapter");

    [Fact]
    public void The_villager_wanders_off_and_his_son_keeps_close()
    {
        var villager = Person("Villager").transform;
        var son = Person("VillagerSon").transform;
        var start = villager.position;
        // The greatest distance is kept rather than the last one, since a wanderer may be back
        // near his start when the twenty seconds end.
        var farthest = 0f;
        for (var second = 0; second < 20; second++)
        {
            Host.RunFor(1f);
            farthest = MathF.Max(farthest, Vector3.Distance(start, villager.position));
        }
        Assert.True(farthest > 3f, $"the villager got no farther than {farthest} from where he stood");
        Assert.True(Vector3.Distance(villager.position, son.position) < 4f, "the son lost his father");
    }

    [Fact]
    public void The_neighbour_walks_to_the_hut_door_and_stays_there()
    {
        var neighbour = Person("Neighbour").transform;
        Host.RunFor(40f);
        Assert.True(Vector3.Distance(Flat(neighbour.position), Flat(ChapterPeople.HutDoor)) < 1f);
    }

    [Fact]
    public void The_picker_carries_each_mushroom_to_her_basket_then_idles()
    {
        var picker = Person("MushroomPicker").GetComponent<BotWalkPointCollectV2>()!;
        var basket = Person(BotWalkPointCollectV2.FinalPointName).transform.position;
        var deliveries = new List<float>();
        // Measures at the moment of the event, because the picker walks on afterwards. It has to
        // be registered before time runs, or early deliveries would be missed.
        EventManager.StartListening(BotWalkPointCollectV2.DeliveredEvent, _ => deliveries.Add(Vector3.Distance(Flat(picker.transform.position), Flat(basket))));
        Assert.Equal(ChapterPeople.Mushrooms, Mushrooms().Length);

        // State 4 is her final idling and ends the wait early. The limit of 240 seconds makes a
        // picker who gets stuck fail the checks below instead of running forever.
        for (var second = 0; second < 240 && picker._State != 4; second++) Host.RunFor(1f);

        Assert.Equal(ChapterPeople.Mushrooms, deliveries.Count);
        Assert.All(deliveries, d => Assert.True(d <= 2f));
        Assert.Empty(Mushrooms());
        Assert.Equal(4, picker._State);
    }

    [Fact]
    public void Every_mushroom_comes_up_on_a_marked_spot()
    {
        Host.Step();
        Assert.All(Mushrooms(), m => Assert.Contains(ChapterPeople.MushroomSpots, s => Vector3.Distance(s, m.transform.position) < 0.01f));
    }

    [Fact]
    public void Crossing_the_alarm_zone_calls_the_sentry()
    {
        var sentry = EngineObject.FindObjectsOfType<SolderBot>().Single();
        Host.Step(2);
        // Half a second spent eight units south of the zone shows that being near is not enough;
        // the walk with W then brings the alarm.
        Velmora._FPSController!._SetPosition(ChapterPeople.AlarmZone + new Vector3(0f, 1f, -8f));
        Host.RunFor(0.5f);
        Assert.NotEqual(CallEnemyZone.Alerted, sentry._State);

        Input.Press(Engine.Input.KeyCode.W);
        Host.RunFor(2f);
        Assert.Equal(CallEnemyZone.Alerted, sentry._State);
    }

    [Fact]
    public void The_stranger_darkens_as_he_is_hit_and_once_killed_sinks_away()
    {
        var stranger = Person("Stranger").GetComponent<BotGoToLifes>()!;
        var cloth = stranger.GetComponent<WoundTint>()!.cloth!;
        Host.Step();
        var unhurt = cloth.color;

        stranger._Damage!._SetDamage(50f, stranger.transform.position, "");
        Host.Step();
        var hurt = cloth.color;
        // Red minus green measures the shift toward red, so a cloth that merely got darker or
        // lighter overall would not pass.
        Assert.True(hurt.r - hurt.g > unhurt.r - unhurt.g, "the hit left no mark");

        // With the 50 from before this makes 110 damage. The first hit had to leave him alive for
        // his colour to be read, and the second leaves him eight seconds to sink and be removed.
        stranger._Damage._SetDamage(60f, stranger.transform.position, "");
        Host.RunFor(8f);
        Assert.False(stranger.Alive());
    }

    private static Objects[] Mushrooms() => EngineObject.FindObjectsOfType<Objects>().Where(o => o._Name == "mushroom").ToArray();

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
