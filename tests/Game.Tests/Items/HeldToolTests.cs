/*
 * Checks what the player holds once an item's data is set as the tool, and what is cleared when a
 * firearm is armed instead. The constructor adds a replacement rule and its template before the
 * scene boots, and disposal takes the rule out again because the rule list is static and outlives
 * the test. Each test makes bare item data, calls the setter on it, steps the host, then reads the
 * mount points and the player's tool values.
 */
using Engine.Physics;
using Game.Core;
using Game.Player;
using Game.World;

namespace Game.Tests.Items;

public class HeldToolTests : ItemsTest, IDisposable
{
    private const string Name = "TestLamp";
    private static readonly ObjectsReplace Rule = new() { _Name = Name, _Path = "Tests/Replaced/" };

    /// <summary>
    /// The scale of 1.5 differs from the default of 1, so a held copy with this scale must have
    /// taken it from the override.
    /// </summary>
    private sealed class Wood : Objects
    {
        public override Vector3 _GetScaleFixInHand() => new(1.5f, 1.5f, 1.5f);
    }

    private sealed class Panel : toolCanvas
    {
        public int destroyed;

        public override void _Destroy() => destroyed++;
    }

    public HeldToolTests()
    {
        // An item that only exists under its replacement folder, so the rule is the only way to find it.
        SetupObjects._ObjectsReplace.Add(Rule);
        Resources.RegisterTemplate(Rule._Path + Name, root =>
        {
            root.AddComponent<BoxCollider>();
            root.AddComponent<Wood>()._Name = Name;
            new GameObject("Glass").transform.SetParent(root.transform, false);
        });
        BootWithPlayer();
    }

    /// <summary>
    /// Implemented explicitly so that a call through IDisposable lands here. The inner Dispose()
    /// resolves to the inherited method, as an explicit implementation can't be reached by its
    /// simple name, so there is no recursion.
    /// </summary>
    void IDisposable.Dispose()
    {
        SetupObjects._ObjectsReplace.Remove(Rule);
        Dispose();
    }

    /// <summary>The item's data, as the backpack hands it over: a copy out of the world.</summary>
    private static Objects Tool()
    {
        var tool = new GameObject("data").AddComponent<Wood>();
        tool._Name = Name;
        return tool;
    }

    /// <summary>
    /// Assert.Single fails on no child as well as on two, so this also proves that nothing else is
    /// left on the mount.
    /// </summary>
    private static GameObject Mounted(GameObject? point) =>
        Assert.Single(Enumerable.Range(0, point!.transform.childCount).Select(i => point.transform.GetChild(i).gameObject));

    [Theory]
    [InlineData(0, false)]
    [InlineData(40, true)]
    public void A_tool_is_held_in_the_hand_and_a_melee_weapon_on_the_first_person_mount(int damage, bool melee)
    {
        Tool()._SetTool(damage);
        Host.Step();

        var copy = Mounted(melee ? Player._pointWeaponMeleeHead : Player._pointWeapon);
        Assert.Equal((Name, damage), (Player._valueTool._name, Player._valueTool._Damage));
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), copy.transform.localScale);
        // The layer is read from the child, not the root, so it has to be set down the hierarchy:
        // FX at damage 40, layer 0 at damage 0.
        Assert.Equal(melee ? LayerMask.NameToLayer("FX") : 0, copy.transform.GetChild(0).gameObject.layer);
        Assert.Null(copy.GetComponent<BoxCollider>());
    }

    [Fact]
    public void Binoculars_are_held_twice_once_for_the_world_and_once_for_the_first_person_view()
    {
        Resources.RegisterTemplate(Objects.TemplateFolder + Name, root => root.AddComponent<Wood>()._Name = Name);

        Tool()._SetToolViewFirst();
        Host.Step();

        var copies = Enumerable.Range(0, Player._pointWeapon!.transform.childCount).Select(i => Player._pointWeapon.transform.GetChild(i).gameObject).ToList();
        // The comparison is ordered: the Skins copy has to be the first child and the FX copy the
        // second.
        Assert.Equal([LayerMask.NameToLayer("Skins"), LayerMask.NameToLayer("FX")], copies.Select(c => c.layer));
        Assert.Equal((Name, 0), (Player._valueTool._name, Player._valueTool._Damage));
    }

    [Fact]
    public void Arming_a_firearm_puts_the_tool_and_its_panel_away_first()
    {
        // Damage above zero puts the tool on the melee mount, which is why that mount is the one
        // checked for being empty below.
        Tool()._SetTool(30);
        var panel = new GameObject("ToolPanel").AddComponent<Panel>();
        Player._valueTool._toolCanvas = panel;
        Hold("glock_17", 1);

        SpawnItem<glock_17>()._ActionInBackpack();
        Host.Step();

        Assert.Equal(("", 0, 1), (Player._valueTool._name, Player._valueTool._Damage, panel.destroyed));
        Assert.Equal(0, Player._pointWeaponMeleeHead!.transform.childCount);
        Assert.Equal("glock_17", Player._valueWeapon._name);
    }
}
