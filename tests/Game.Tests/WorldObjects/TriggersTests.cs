/*
 * Covers components that react to touch or to passing time: a doorway that loads a scene, an item
 * that leaves when already owned, and a spawned object that settles or disappears. The constructor
 * registers a scene holding one marker object before it boots, so finding the marker shows that
 * the load went through. Each test sets up its object before the first step, then moves the player
 * or lets time run and reads the outcome.
 */
using Content.WorldObjects;
using Engine.Physics;
using Game.Tests.Items;
using Game.World;

namespace Game.Tests.WorldObjects;

public class TriggersTests : ItemsTest
{
    private const string Elsewhere = "Tests/Elsewhere";

    public TriggersTests()
    {
        SceneManager.RegisterScene(Elsewhere, () => new GameObject("ElsewhereMarker"));
        BootWithPlayer();
    }

    [Fact]
    public void Walking_twice_into_a_doorway_starts_one_load_of_its_scene_behind_the_loading_overlay()
    {
        var doorway = Spawn<EnterRoom>(WorldObjectTemplates.Doorway, new Vector3(0f, 0f, 4f));
        doorway._SceneName = Elsewhere;
        Host.Step();

        Player._SetPosition(new Vector3(0f, 0f, 4f));
        Host.RunFor(0.3f);
        // Stepping out makes the next move a second entry, made while the first load is still
        // under way.
        Player._SetPosition(Vector3.Zero);
        Host.RunFor(0.3f);
        Player._SetPosition(new Vector3(0f, 0f, 4f));
        Host.RunFor(0.3f);

        Assert.Equal(1, doorway._State);
        Assert.Single(EngineObject.FindObjectsOfType<GameObject>(), o => o.name == "LoadingCanvas");
        Host.RunFor(1.5f);
        Assert.NotNull(GameObject.Find("ElsewhereMarker"));
    }

    [Fact]
    public void A_doorway_to_a_scene_that_does_not_exist_says_so_and_stays_open()
    {
        var doorway = Spawn<EnterRoom>(WorldObjectTemplates.Doorway, new Vector3(0f, 0f, 4f));
        doorway._SceneName = "NoSuchScene";
        Host.Step();

        Player._SetPosition(new Vector3(0f, 0f, 4f));
        Host.RunFor(2.5f);

        Assert.Equal(0, doorway._State);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("NoSuchScene"));
        // The error was wanted here, so it is cleared before anything later reads the log.
        Log.Clear();
    }

    /// <summary>
    /// Removal needs both the flag and at least one owned: flag with 1 removes the key, flag with 0
    /// keeps it, and 3 owned without the flag keep it too.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 0, true)]
    [InlineData(false, 3, true)]
    public void An_item_the_player_owns_already_leaves_the_scene_at_its_start(bool destroyIfHave, int owned, bool stays)
    {
        Hold("key_green", owned);
        var key = Spawn<Objects>(Objects.TemplateFolder + "key_green", new Vector3(0f, 0f, 20f));
        key.gameObject.AddComponent<ObjectIsBackPack>()._DestroyIfHave = destroyIfHave;

        Host.Step(2);

        Assert.Equal(stays, key.Alive());
    }

    [Fact]
    public void A_spawned_object_that_touches_nothing_for_5_s_is_removed()
    {
        var drop = Dropped(new Vector3(0f, 200f, 20f));

        // 4.8 s and then 5.2 s bracket the 5 s limit from both sides.
        Host.RunFor(4.8f);
        Assert.True(drop.Alive());
        Host.RunFor(0.4f);
        Assert.False(drop.Alive());
    }

    [Fact]
    public void A_spawned_object_that_lands_settles_raised_a_little_with_physics_off()
    {
        var drop = Dropped(new Vector3(0f, 1.5f, 20f));
        var settler = drop.GetComponent<RigidbodyObjectSpawn>()!;

        Host.RunUntil(() => !settler.Alive(), 200);
        var settled = drop.transform.position;
        // Six more seconds outlast the 5 s limit, which shows that landing ends the countdown and
        // that the object no longer moves.
        Host.RunFor(6f);

        Assert.True(drop.Alive());
        Assert.True(drop.GetComponent<Rigidbody>()!.isKinematic);
        Assert.Equal(settled, drop.transform.position);
        // The trigger, 0.2 in radius, first touches the ground with its centre between 0 and 0.2 above it.
        Assert.InRange(settled.Y, RigidbodyObjectSpawn.Raise, RigidbodyObjectSpawn.Raise + 0.2f);
    }

    private static GameObject Dropped(Vector3 at)
    {
        var drop = new GameObject("Drop");
        drop.transform.position = at;
        var touch = drop.AddComponent<SphereCollider>();
        (touch.isTrigger, touch.radius) = (true, 0.2f);
        // No Rigidbody is added here, yet the landing test reads one from the drop: it comes with
        // this component.
        drop.AddComponent<RigidbodyObjectSpawn>();
        return drop;
    }
}
