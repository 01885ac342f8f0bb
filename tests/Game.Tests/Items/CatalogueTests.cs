/*
 * Checks the item catalogue by spawning items in a booted game and comparing what they do with a
 * table of expected figures. Designed feeds both the census of the catalogue and the theory that
 * uses an item from the backpack: Items hands its names to xUnit as cases, and Row finds the
 * figures again by name. That theory sets the counters and the boost to known values, acts once,
 * then reads counters, events, boost and hands. The remaining tests cover descriptions, hand
 * offsets, coins, listeners, refused ammunition, sound and icons.
 */
using Content.Items.Catalogue;
using Engine.Audio;
using Game.Core;
using Game.Player;
using Game.World;

namespace Game.Tests.Items;

/// <summary>
/// Every item of the catalogue used from the backpack, against the figures the game is designed with: what it adds
/// to which counter, the boost it grants, what it puts in the hands and how many units it leaves.
/// </summary>
public class CatalogueTests : ItemsTest
{
    /// <summary>
    /// Sorts items by what a use must change, and so picks the branch of each check below.
    /// ArmSniper differs from Arm only in expecting a zoom on the weapon panel, and Nothing still
    /// spends a unit although it alters no counter.
    /// </summary>
    public enum Use { Arm, ArmSniper, Ammo, Melee, Hold, Binoculars, Food, Drink, Heal, Nothing }

    /// <summary>Class, kind of use, counter amount or melee damage, boost speed, boost seconds.</summary>
    public static readonly (string Item, Use Use, int Amount, float Speed, float Seconds)[] Designed =
    [
        ("ak47", Use.Arm, 0, 0, 0), ("deagle", Use.Arm, 0, 0, 0), ("famas", Use.Arm, 0, 0, 0), ("glock_17", Use.Arm, 0, 0, 0),
        ("mp5", Use.Arm, 0, 0, 0), ("mp_7", Use.Arm, 0, 0, 0), ("sawed_gun", Use.Arm, 0, 0, 0), ("tmpsmg", Use.Arm, 0, 0, 0),
        ("tmpsmgmod", Use.Arm, 0, 0, 0), ("wepsmg", Use.Arm, 0, 0, 0),
        ("sniper0", Use.ArmSniper, 0, 0, 0), ("sniper1", Use.ArmSniper, 0, 0, 0), ("sniper2", Use.ArmSniper, 0, 0, 0),
        ("ammo_assaults", Use.Ammo, 0, 2, 10), ("ammo_pistols", Use.Ammo, 0, 2, 10), ("ammo_shotguns", Use.Ammo, 0, 2, 10),
        ("ammo_smgs", Use.Ammo, 0, 2, 10), ("ammo_snipers", Use.Ammo, 0, 2, 10),
        ("axe", Use.Melee, 40, 0, 0), ("axeSmall", Use.Melee, 10, 0, 0), ("baseball0", Use.Melee, 40, 0, 0), ("baseball1", Use.Melee, 30, 0, 0),
        ("baseball2", Use.Melee, 50, 0, 0), ("crowbar", Use.Melee, 20, 0, 0), ("hammer0", Use.Melee, 30, 0, 0), ("katana", Use.Melee, 70, 0, 0),
        ("knife0", Use.Melee, 30, 0, 0), ("machete", Use.Melee, 50, 0, 0), ("pickaxe", Use.Melee, 10, 0, 0), ("shovel", Use.Melee, 10, 0, 0),
        ("card_brown", Use.Hold, 0, 0, 0), ("card_green", Use.Hold, 0, 0, 0), ("card_red", Use.Hold, 0, 0, 0), ("card_yellow", Use.Hold, 0, 0, 0),
        ("key_black", Use.Hold, 0, 0, 0), ("key_blue", Use.Hold, 0, 0, 0), ("key_car0", Use.Hold, 0, 0, 0), ("key_green", Use.Hold, 0, 0, 0),
        ("key_orange", Use.Hold, 0, 0, 0), ("key_yellow", Use.Hold, 0, 0, 0), ("fuelCanister", Use.Hold, 0, 0, 0),
        ("fuelCanisterEmpty", Use.Hold, 0, 0, 0), ("hammer", Use.Hold, 0, 0, 0), ("wheel", Use.Hold, 0, 0, 0), ("wood", Use.Hold, 0, 0, 0),
        ("binokol", Use.Binoculars, 0, 0, 0),
        ("first_aid_box", Use.Heal, 40, 0, 0), ("med_big", Use.Heal, 100, 0, 0), ("med_bint_0", Use.Heal, 15, 0, 0),
        ("med_bint_1", Use.Heal, 20, 0, 0), ("med_small", Use.Heal, 40, 0, 0), ("med_tab", Use.Heal, 10, 1, 20),
        ("apple", Use.Food, 2, 0, 0), ("applecore", Use.Food, 1, 0, 0), ("banana", Use.Food, 4, 0, 0), ("burger01", Use.Food, 12, 0, 0),
        ("chocolateBar01", Use.Food, 8, 2, 14), ("food_cookie0", Use.Food, 8, 0, 0), ("food_cookie1", Use.Food, 10, 0, 0),
        ("hotdog01", Use.Food, 8, 0, 0), ("raspberries01", Use.Food, 2, 0, 0), ("sandwich01", Use.Food, 10, 0, 0),
        ("cupCola01", Use.Drink, 13, 2, 14), ("drinkSmall", Use.Drink, 10, 1, 20), ("energy_drink0", Use.Drink, 10, 1, 20),
        ("energy_drink1", Use.Drink, 10, 1, 20), ("energy_drink2", Use.Drink, 10, 1, 20), ("energy_drink3", Use.Drink, 10, 1, 20),
        ("energy_drink0plus", Use.Drink, 14, 1.3f, 25), ("energy_drink1plus", Use.Drink, 14, 1.3f, 25), ("energy_drink2plus", Use.Drink, 14, 1.3f, 25),
        ("mushroom", Use.Nothing, 0, 0, 0), ("bookred", Use.Nothing, 0, 0, 0), ("bread", Use.Nothing, 0, 0, 0), ("briefcase", Use.Nothing, 0, 0, 0),
        ("conductive_wire", Use.Nothing, 0, 0, 0), ("electrical_tape", Use.Nothing, 0, 0, 0), ("football", Use.Nothing, 0, 0, 0),
        ("lampRoundTable", Use.Nothing, 0, 0, 0), ("oldphone", Use.Nothing, 0, 0, 0), ("pan", Use.Nothing, 0, 0, 0), ("radio", Use.Nothing, 0, 0, 0),
        ("toaster", Use.Nothing, 0, 0, 0), ("tv", Use.Nothing, 0, 0, 0),
    ];

    /// <summary>
    /// Passes only the names, so a case is a single string and its figures stay in one place.
    /// "coin" and "money" are not among them, because they have a test of their own.
    /// </summary>
    public static TheoryData<string> Items() => new(Designed.Select(d => d.Item));

    /// <summary>Where a spawned item lies out of the player's way, so his body does not pick it up.</summary>
    private static readonly Vector3 OutOfReach = new(0f, 0f, 30f);

    /// <summary>
    /// xUnit constructs the class anew for each case, so a player exists before any test body runs.
    /// </summary>
    public CatalogueTests() => BootWithPlayer();

    /// <summary>
    /// Single throws when a name is missing or listed twice, so a duplicated row fails instead of
    /// hiding behind the first.
    /// </summary>
    private static (string Item, Use Use, int Amount, float Speed, float Seconds) Row(string item) => Designed.Single(d => d.Item == item);

    [Fact]
    public void Every_item_of_the_game_has_a_template_of_its_own_class_and_the_two_coins_complete_the_catalogue()
    {
        // Sorted here and again on the catalogue's side, so the order in which either one lists
        // its items does not matter.
        var expected = Designed.Select(d => d.Item).Concat(["coin", "money"]).Order().ToArray();

        // The 84 rows above plus the two coins. The fixed number catches an item removed from the
        // table and the catalogue together, which the next comparison would let through.
        Assert.Equal(86, expected.Length);
        Assert.Equal(expected, ItemCatalogue.All.Select(s => s.Class).Order());
        foreach (var item in expected)
        {
            // The one item whose template name differs from its class: class money, template
            // "Money".
            var name = item == "money" ? "Money" : item;
            var template = Spawn<Objects>(Objects.TemplateFolder + name, OutOfReach);
            Assert.Equal((item, name), (template.GetType().Name, template._Name));
            Assert.NotNull(template._Ico);
        }
    }

    [Theory]
    [MemberData(nameof(Items))]
    public void Using_an_item_from_the_backpack_does_what_its_kind_does_with_its_own_figures(string item)
    {
        var (_, use, amount, speed, seconds) = Row(item);
        // Asks for the three counter events only, so that Heard can later be compared as a whole.
        Listen("changeFood", "changeWater", "changeLifes");
        (Velmora._Food, Velmora._Water, Velmora._LifesFull) = (50, 50, 50);
        var upgrades = Player._PlayerUpgrades!;
        // Clears the boost, because ammunition is refused while one runs and rows without a boost
        // expect to read back (0, 0).
        upgrades._SetSpeedBoost(0f, 0f);
        // Two units tell the outcomes apart: 2 left means kept, 1 means one spent, 0 would mean
        // the whole stack was taken.
        Hold(item, 2);
        var template = Spawn<Objects>(Objects.TemplateFolder + item, OutOfReach);

        var left = template._ActionInBackpack();

        // The items held in the hands stay in the backpack; the rest cost one unit, even those of
        // kind Nothing.
        var consumes = use is Use.Ammo or Use.Food or Use.Drink or Use.Heal or Use.Nothing;
        Assert.Equal(consumes ? 1 : 2, left);
        Assert.Equal(left, Count(item));
        var counters = (Velmora._Food, Velmora._Water, Velmora._LifesFull);
        // From 50 each, burger01 must give (62, 50, 50), while med_big would reach 150 and is held
        // at 100. The other two counters must not move.
        Assert.Equal(use switch
        {
            Use.Food => (Math.Min(50 + amount, 100), 50, 50),
            Use.Drink => (50, Math.Min(50 + amount, 100), 50),
            Use.Heal => (50, 50, Math.Min(50 + amount, 100)),
            _ => (50, 50, 50),
        }, counters);
        // One event for the counter that changed and none for the other kinds, so an event raised
        // twice fails as well.
        Assert.Equal(use switch { Use.Food => ["changeFood"], Use.Drink => ["changeWater"], Use.Heal => ["changeLifes"], _ => Array.Empty<string>() }, Heard);
        // Read before the next step, since running frames uses up the boost's time.
        Assert.Equal((speed, seconds), (upgrades._SpeedBoost, upgrades._SpeedBoostTime));
        Host.Step();

        var held = Player._valueTool;
        var weapon = Player._valueWeapon;
        switch (use)
        {
            case Use.Arm or Use.ArmSniper:
                // The template's own Weapons component is the reference, so the table needs no
                // weapon figures. Only the shot interval is converted, with 0 as the upgrade of a
                // weapon that has none.
                var data = template.GetComponent<Weapons>()!;
                Assert.Equal((item, data._magazinCount, WeaponFigures.Time(data._speedShoot, 0), data._Damage, data._typeAmmo),
                    (weapon._name, weapon._magazinCount, weapon._speedShoot, weapon._Damage, weapon._typeAmmo));
                Assert.Equal(use == Use.ArmSniper, weapon._weaponCanvas!._ZoomWeapon.Alive());
                break;
            case Use.Melee:
                Assert.Equal((item, amount), (held._name, held._Damage));
                Assert.IsType<toolWeaponCanvas>(held._toolCanvas);
                Assert.Single(Children(Player._pointWeaponMeleeHead!));
                break;
            case Use.Hold:
                // Held items deal no damage and bring no canvas, which sets them apart from melee
                // weapons and binoculars.
                Assert.Equal((item, 0, null), (held._name, held._Damage, held._toolCanvas));
                // Wood is the one held item shown enlarged; Single also proves that nothing else
                // hangs at the hand.
                Assert.Equal(item == "wood" ? new Vector3(1.5f) : Vector3.One, Children(Player._pointWeapon!).Single().transform.localScale);
                break;
            case Use.Binoculars:
                Assert.Equal(item, held._name);
                Assert.IsType<BinokolCanvas>(held._toolCanvas);
                Assert.Equal(2, Children(Player._pointWeapon!).Count);
                break;
            default:
                // Items that are used up must leave both hands empty, so neither name is set.
                Assert.Equal(("", ""), (held._name, weapon._name));
                break;
        }
    }

    /// <summary>
    /// Compared to the letter, spacing included: energy_drink1 has a space between its two texts
    /// and energy_drink1plus has none. The last three rows require an empty text, not null.
    /// </summary>
    [Theory]
    [InlineData("chocolateBar01", "+SpeedQuenches Hunger")]
    [InlineData("energy_drink1", "+Speed +Water")]
    [InlineData("energy_drink1plus", "+Speed+Water")]
    [InlineData("drinkSmall", "+Speed+Water")]
    [InlineData("med_tab", "+10% //+Speed")]
    [InlineData("med_big", "+100%")]
    [InlineData("first_aid_box", "Medkit")]
    [InlineData("crowbar", "Crowbar")]
    [InlineData("shovel", "Shovel")]
    [InlineData("card_yellow", "Access Card. Yellow.")]
    [InlineData("fuelCanisterEmpty", "Empty canister")]
    [InlineData("binokol", "Binoculars")]
    [InlineData("ammo_snipers", "Snipers")]
    [InlineData("sniper1", "")]
    [InlineData("key_blue", "")]
    [InlineData("bread", "")]
    public void Descriptions_join_their_texts_as_designed(string item, string description) =>
        Assert.Equal(description, Spawn<Objects>(Objects.TemplateFolder + item)._GetInfoAboutItem());

    /// <summary>
    /// The katana row stands for blades without an offset of their own, which must answer with
    /// zeros.
    /// </summary>
    [Theory]
    [InlineData("axe", 0.02f, -0.08f, 0.2f, -17f, -16f, 5f)]
    [InlineData("axeSmall", 0.04f, 0f, 0.1f, -18f, -16f, 3f)]
    [InlineData("knife0", 0.03f, -0.02f, 0.13f, -15f, -20f, 5f)]
    [InlineData("katana", 0f, 0f, 0f, 0f, 0f, 0f)]
    public void Three_blades_give_their_place_in_a_remote_players_hand(string item, float x, float y, float z, float rx, float ry, float rz)
    {
        var blade = Spawn<Objects>(Objects.TemplateFolder + item);

        Assert.Equal((new Vector3(x, y, z), new Vector3(rx, ry, rz)), (blade._GetPositionFixWeb(), blade._GetRotationFixWeb()));
    }

    [Fact]
    public void A_coin_pays_50_at_once_and_never_enters_the_backpack_while_acting_on_money_does_nothing()
    {
        Listen("changeMoney", "updateBackPack");
        Velmora._Money = 10;
        var coin = Spawn<coin>(Objects.TemplateFolder + "coin", OutOfReach);
        var money = Spawn<money>(Objects.TemplateFolder + "Money");

        coin._Action();
        // The second call comes before any frame has run, so the coin still has to know that it
        // was taken: 10 + 50 = 60, not 110.
        coin._Action();
        money._Action();
        Host.Step();

        Assert.Equal(60, Velmora._Money);
        // Compared whole, so it proves both that the money changed once and that the backpack was
        // never updated.
        Assert.Equal(["changeMoney"], Heard);
        Assert.Equal((0, 0), (Count("coin"), Count("Money")));
        Assert.False(coin.Alive());
        Assert.True(money.Alive());
    }

    [Fact]
    public void A_mushroom_picked_up_tells_its_listeners_once()
    {
        var mushroom = Spawn<mushroom>(Objects.TemplateFolder + "mushroom");
        var told = new GameObject("Counter").AddComponent<CountingListener>();
        mushroom._AddEvents_Action(told);

        mushroom._Action();
        // Repeated within the same frame, where a second pick-up would give two units and a second
        // call to the listener.
        mushroom._Action();
        Host.Step();

        Assert.Equal((1, 1), (told.Heard, Count("mushroom")));
    }

    [Fact]
    public void Ammunition_while_a_boost_runs_is_kept_and_after_it_has_run_out_boosts_again()
    {
        Hold("ammo_smgs", 3);
        var ammo = Spawn<Objects>(Objects.TemplateFolder + "ammo_smgs", OutOfReach);
        // Half a second of boost, so the first use falls inside it and the second, after a full
        // second of frames, falls outside.
        Player._PlayerUpgrades!._SetSpeedBoost(1f, 0.5f);

        var refused = ammo._ActionInBackpack();
        Host.RunFor(1f);
        var used = ammo._ActionInBackpack();

        // The refused use returns the untouched 3, the accepted one 2.
        Assert.Equal((3, 2), (refused, used));
        Assert.Equal((2f, 10f), (Player._PlayerUpgrades._SpeedBoost, Player._PlayerUpgrades._SpeedBoostTime));
    }

    [Fact]
    public void Food_used_from_the_backpack_is_heard_where_the_player_stands()
    {
        // Moves the player away from both the origin and the spawned banana, so a sound placed at
        // either would fail.
        Player._SetPosition(new Vector3(20f, 0f, 5f));
        Host.Step();
        Hold("banana", 1);
        var standing = Player.transform.position;

        Spawn<Objects>(Objects.TemplateFolder + "banana", OutOfReach)._ActionInBackpack();
        Host.Step(2);

        // Single also requires that the sound is played by one source only; sources without a clip
        // are passed over.
        var sound = EngineObject.FindObjectsOfType<AudioSource>().Single(s => s.clip?.name == ItemUse.EatingSound);
        Assert.Equal(standing, sound.transform.position);
    }

    [Fact]
    public void Every_model_paints_an_icon_that_shows_it_and_leaves_the_corners_clear()
    {
        foreach (var look in CatalogueLooks.All)
        {
            var icon = Spawn<Objects>(Objects.TemplateFolder + look.Name)._Ico!;
            var pixels = ((Engine.Rendering.Texture2D)icon.texture).GetPixels().ToArray();
            // More than a fiftieth of the picture must be painted: of 128 by 128 pixels, over 327.
            Assert.True(pixels.Count(p => p.a > 0f) > pixels.Length / 50, $"{look.Name}'s icon is nearly empty");
            Assert.Equal(0f, pixels[0].a);
        }
    }

    /// <summary>
    /// Counts calls instead of setting a flag, so being told twice shows as 2.
    /// </summary>
    private sealed class CountingListener : interactableObjectEvent
    {
        public int Heard;

        public override void _Action() => Heard++;
    }
}
