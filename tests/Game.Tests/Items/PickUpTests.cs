/*
 * Checks how world items enter the backpack, both by a direct _Action and by a collider entering
 * their trigger. The trigger method is called by hand with tagged colliders, so no physics step is
 * involved, and the results are read from the backpack count and the item's state.
 */
using Engine.Physics;
using Game.Core;
using Game.World;

namespace Game.Tests.Items;

public class PickUpTests : ItemsTest
{
    public PickUpTests() => BootWithPlayer();

    [Fact]
    public void Acting_on_an_item_adds_its_units_under_its_name_and_takes_it_out_of_the_world()
    {
        Listen("updateBackPack");
        var first = SpawnItem<ammo_pistols>();
        var second = SpawnItem<ammo_pistols>();

        first._Action();
        second._Action();
        Host.Step();

        // Each item carries 24 units, and both land in the single entry checked next.
        Assert.Equal(48, Count("ammo_pistols"));
        Assert.Single(Velmora._BackPack!);
        Assert.False(first.Alive() || second.Alive());
        Assert.Equal(["updateBackPack", "updateBackPack"], Heard);
    }

    [Fact]
    public void An_item_of_no_units_still_leaves_an_entry_and_the_world()
    {
        var empty = SpawnItem<apple>();
        // Zero units must not be taken for nothing to do: the entry is made with a count of 0 and
        // the object still goes.
        empty._Count = 0;

        empty._Action();
        Host.Step();

        Assert.Equal(("apple", 0), (Velmora._BackPack![0]._NameItem, Velmora._BackPack[0]._Count));
        Assert.False(empty.Alive());
    }

    [Fact]
    public void Two_player_colliders_touching_the_trigger_in_one_step_pick_the_item_up_once()
    {
        var ammo = SpawnItem<ammo_pistols>();
        var body = TouchTagged("Player");
        var hitBox = TouchTagged("Player");

        // No frame runs between the three calls, so the item object must itself remember that it
        // was taken. Otherwise the count would be 72 instead of 24.
        ammo.OnTriggerEnter(body);
        ammo.OnTriggerEnter(hitBox);
        ammo._Action();

        Assert.Equal(24, Count("ammo_pistols"));
    }

    /// <summary>
    /// Each row breaks just one condition: the right trigger setting with the wrong tag, then the
    /// right tag with the trigger off.
    /// </summary>
    [Theory]
    [InlineData(true, "Bot")]
    [InlineData(false, "Player")]
    public void Only_the_player_walking_into_a_trigger_item_picks_it_up(bool triggerOn, string tag)
    {
        var ammo = SpawnItem<ammo_pistols>();
        ammo.triggerOn = triggerOn;

        ammo.OnTriggerEnter(TouchTagged(tag));

        Assert.Equal(0, Count("ammo_pistols"));
        Assert.True(ammo.gameObject.activeSelf);
    }

    private static Collider TouchTagged(string tag) => new GameObject("touch") { tag = tag }.AddComponent<BoxCollider>();
}
