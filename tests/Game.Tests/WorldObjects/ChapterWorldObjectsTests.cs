/*
 * Boots the chapter scene anew for each test and plays its placed objects through their own action
 * methods, window clicks and backpack use. The constructor lets one second run so that the scene
 * is up before a test looks objects up by type or name. A test then alternates an action with
 * simulated time, since openings, removals and loads finish some frames after the call that starts
 * them.
 */
using Content;
using Content.WorldObjects;
using Game.Core;
using Game.Tests.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.WorldObjects;

/// <summary>The chapter's own objects, played as a player meets them.</summary>
public class ChapterWorldObjectsTests : GameTestBase
{
    public ChapterWorldObjectsTests()
    {
        Boot(ChapterScene.Name);
        Host.RunFor(1f);
    }

    private static Game.Player.FPSController Player => Velmora._FPSController!;

    /// <summary>
    /// Acts on the item's loaded template rather than on an instance in the scene. It does not
    /// check that the backpack holds the item, so callers pick it up first.
    /// </summary>
    private static void UseFromBackpack(string item) =>
        Resources.Load(Objects.TemplateFolder + item)!.GetComponent<Objects>()!._ActionInBackpack();

    [Fact]
    public void The_blue_key_from_the_trash_can_opens_the_padlock_on_the_gate()
    {
        var bin = EngineObject.FindObjectsOfType<UniversalOpenObject>().Single(c => c.GetComponent<trashCanTest>() is not null);
        var padlock = EngineObject.FindObjectsOfType<LockByKey>().Single();
        Assert.Equal("key_blue", padlock._name);

        Player._SetPosition(ChapterWorldObjects.TrashCanPosition + new Vector3(0f, 0f, 1.5f));
        Host.RunFor(0.5f);
        bin._Action();
        Host.RunFor(0.1f);
        var window = bin._window!;
        window._Content!.GetComponentsInChildren<CanvasObjectToOpenItem>().Single(e => e._Name == "key_blue")._Click();
        window._Give();
        window._Close();
        Host.Step();
        Assert.Equal(1, BackPack._GetItemCount("key_blue"));

        UseFromBackpack("key_blue");
        Player._SetPosition(ChapterWorldObjects.GatePosition + new Vector3(0f, 0f, 1.2f));
        Host.RunFor(0.5f);
        padlock._Action();
        // The padlock opens only at the end of its hold time; the extra 0.2 s carries the run past
        // that moment.
        Host.RunFor(LockByKey.HoldSeconds + 0.2f);

        Assert.Equal(1, padlock._State);
    }

    [Fact]
    public void The_crowbar_lying_by_the_vent_knocks_its_grate_out()
    {
        var grate = EngineObject.FindObjectOfType<VentilationObject>()!;
        var crowbar = EngineObject.FindObjectsOfType<Objects>().Single(o => o._Name == "crowbar");

        crowbar._Action();
        UseFromBackpack("crowbar");
        grate._Action();
        Host.RunFor(2f);

        Assert.False(grate.Alive());
    }

    [Fact]
    public void The_chapter_has_a_trader_trade_spots_a_window_a_crate_fruit_and_the_binoculars()
    {
        Host.RunFor(TradeObjects.LoadDelay);

        Assert.Equal(ChapterWorldObjects.TraderOffers, EngineObject.FindObjectOfType<EnterTrader>()!.itemsTrade);
        Assert.All(EngineObject.FindObjectsOfType<TradeObjects>(), s => Assert.True(s.Loaded));
        Assert.Equal(["binokol", "chocolateBar01"], EngineObject.FindObjectsOfType<TradeObjects>().Select(s => s._nameObject).Order());
        Assert.Single(EngineObject.FindObjectsOfType<windowsBreak>());
        Assert.Single(EngineObject.FindObjectsOfType<box>());
        Assert.Single(EngineObject.FindObjectsOfType<apple_tree>());
        Assert.Single(EngineObject.FindObjectsOfType<raspberry_bush>());
        // A trade spot is itself an Objects and one is also named binokol, so the type check
        // demands a second pair lying in the scene.
        Assert.Contains(EngineObject.FindObjectsOfType<Objects>(), o => o._Name == "binokol" && o is not TradeObjects);
    }
}
