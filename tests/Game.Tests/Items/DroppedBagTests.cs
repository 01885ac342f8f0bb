/*
 * Drops apples through the backpack's own panel in the chapter scene, then follows the bag until
 * it rests and is taken again.
 */
using Content;
using Engine.Input;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.Items;

/// <summary>A bag dropped from the backpack in the chapter, where it comes to rest or goes.</summary>
public class DroppedBagTests : ItemsTest
{
    private BagWithItem DropAnAppleAt(Vector3 feet)
    {
        Velmora._Device = "desktop";
        Boot(ChapterScene.Name);
        Host.Step(2);
        Hold("apple", 2);
        Velmora._FPSController!._SetPosition(feet);
        Host.Step(10);
        EngineObject.FindObjectOfType<BackPackOnce>()!._ShowBackPack();
        Host.Step();
        var panel = BackPack.instance!;
        // The click selects the apple's cell, and _DropObject acts on that selection, so the order
        // matters.
        panel._Content!.GetComponentsInChildren<ItemBackPack>().Single(c => c._Object!._Name == "apple")._Click(null);
        panel._DropObject();
        Host.Step();
        panel._Close();
        return Assert.Single(EngineObject.FindObjectsOfType<BagWithItem>());
    }

    [Fact]
    public void A_bag_dropped_on_the_ground_stays_there_resting_on_it_and_can_be_taken_again()
    {
        var bag = DropAnAppleAt(new Vector3(4f, 0f, -4f));
        Host.RunFor(6f);
        Assert.True(bag.Alive());
        // Measures the lowest edge of the meshes, since the bag's own position need not lie at its
        // bottom.
        var lowest = bag.GetComponentsInChildren<Engine.Rendering.MeshRenderer>().Min(r => r.bounds.min.Y);
        Assert.InRange(lowest, -0.05f, 0.05f);
        // Once kinematic, the bag is no longer moved by gravity or collisions.
        Assert.True(bag.GetComponent<Engine.Physics.Rigidbody>()!.isKinematic);

        bag._Action();
        Assert.Equal(2, Count("apple"));
    }
}
