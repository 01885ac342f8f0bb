/*
 * Builds the catalogue as one read-only table of ItemLook rows. A row calls a shape builder from
 * ItemModels and sets only the properties that differ from ItemLook's defaults; the private
 * methods below the table do this for families that share settings, such as guns, ammunition and
 * keys. The table is a static field, so the models are built once, when the class is initialised,
 * and every reader gets the same rows and part arrays. The builders are imported statically and
 * called by bare name, except Card and Key, which the private methods of the same name hide.
 */
using Engine.Rendering;
using Game.UI;
using static Content.Items.Catalogue.ItemModels;

namespace Content.Items.Catalogue;

/// <summary>The templates of every catalogue item: one row per item, its model drawn by the shape builders.</summary>
public static class CatalogueLooks
{
    /// <summary>
    /// What a row leaves out keeps its default: one unit per pick-up, price 0, usable, tradable,
    /// not picked up by walking into it. So "apple" sets only a price, while "coin" turns use and
    /// trade off and the walk-in pick-up on, and stays at price 0. The money row takes its name
    /// from BackPack.MoneyName, so the two cannot drift apart, and starts with a count of 0. Each
    /// gun category has an ammunition row named "ammo_" plus that category, such as "smgs" and
    /// "ammo_smgs". Only "wheel" and "wood" set a hand placement of their own.
    /// </summary>
    public static readonly IReadOnlyList<ItemLook> All =
    [
        Gun("ak47", LongGun(0.36f, 0.34f, 0.26f, 0.14f, Gunmetal, Wood), new("assaults", 30, 0.1f, 2.5f, 25), 1200),
        Gun("deagle", Pistol(0.24f, Steel, Polymer), new("pistols", 7, 0.45f, 1.8f, 45), 800),
        Gun("famas", LongGun(0.5f, 0.22f, 0.12f, 0.12f, Polymer, Polymer), new("assaults", 25, 0.08f, 2.4f, 24), 1500),
        Gun("glock_17", Pistol(0.19f, Gunmetal, Gunmetal), new("pistols", 12, 0.25f, 1.5f, 20), 300),
        Gun("mp5", LongGun(0.28f, 0.14f, 0.18f, 0.16f, Gunmetal, Polymer), new("smgs", 30, 0.07f, 2f, 16), 900),
        Gun("mp_7", LongGun(0.22f, 0.1f, 0.1f, 0.12f, Polymer, Gunmetal), new("smgs", 20, 0.06f, 1.8f, 15), 850),
        Gun("sawed_gun", LongGun(0.2f, 0.3f, 0f, 0f, Gunmetal, Wood, doubleBarrel: true), new("shotguns", 2, 0.6f, 2.2f, 60), 600),
        Gun("tmpsmg", LongGun(0.2f, 0.1f, 0f, 0.18f, Polymer, Polymer), new("smgs", 30, 0.065f, 1.9f, 14), 700),
        Gun("tmpsmgmod", LongGun(0.2f, 0.14f, 0.14f, 0.18f, Gunmetal, new Color(0.35f, 0.38f, 0.25f)), new("smgs", 30, 0.06f, 1.7f, 17), 1000),
        Gun("wepsmg", LongGun(0.26f, 0.12f, 0.16f, 0.2f, Polymer, new Color(0.5f, 0.42f, 0.3f)), new("smgs", 35, 0.07f, 2f, 16), 950),
        Gun("sniper0", LongGun(0.4f, 0.5f, 0.3f, 0.06f, Gunmetal, Wood, scope: true), new("snipers", 5, 1.2f, 3f, 90), 2000),
        Gun("sniper1", LongGun(0.42f, 0.55f, 0.3f, 0.08f, Polymer, new Color(0.3f, 0.35f, 0.22f), scope: true), new("snipers", 8, 0.9f, 2.8f, 80), 2500),
        Gun("sniper2", LongGun(0.46f, 0.62f, 0.32f, 0.1f, new Color(0.55f, 0.5f, 0.4f), new Color(0.55f, 0.5f, 0.4f), scope: true), new("snipers", 10, 0.7f, 3.2f, 110), 3500),

        Ammo("ammo_assaults", new Color(0.45f, 0.38f, 0.2f), 0.16f, 0.09f, 0.1f, 0.025f, count: 30, price: 80),
        Ammo("ammo_pistols", new Color(0.3f, 0.42f, 0.25f), 0.12f, 0.07f, 0.08f, 0.012f, count: 24, price: 50),
        Ammo("ammo_shotguns", new Color(0.7f, 0.15f, 0.12f), 0.14f, 0.07f, 0.09f, 0.03f, count: 8, price: 60),
        Ammo("ammo_smgs", new Color(0.2f, 0.3f, 0.5f), 0.14f, 0.08f, 0.08f, 0.014f, count: 30, price: 70),
        Ammo("ammo_snipers", new Color(0.22f, 0.24f, 0.18f), 0.2f, 0.06f, 0.08f, 0.04f, count: 10, price: 120),

        new("axe", Axe(0.66f, Wood, Steel)) { Price = 150 },
        new("axeSmall", Axe(0.4f, Wood, Steel)) { Price = 80 },
        new("baseball0", Bat(new Color(0.75f, 0.55f, 0.3f), Rubber)) { Price = 100 },
        new("baseball1", Bat(Steel, Rubber)) { Price = 90 },
        new("baseball2", Bat(new Color(0.35f, 0.22f, 0.12f), Rubber, spikes: true)) { Price = 160 },
        new("crowbar", Crowbar(new Color(0.75f, 0.12f, 0.1f))) { Price = 60 },
        new("hammer0", Hammer(0.5f, 0.07f, Wood, Gunmetal)) { Price = 110 },
        new("katana", Blade(0.7f, 0.03f, 0.25f, Steel, Rubber, guard: true)) { Price = 400 },
        new("knife0", Blade(0.14f, 0.025f, 0.1f, Steel, Polymer, guard: false)) { Price = 70 },
        new("machete", Blade(0.42f, 0.06f, 0.14f, Steel, Polymer, guard: false)) { Price = 180 },
        new("pickaxe", Pickaxe(0.7f, Wood, Gunmetal)) { Price = 120 },
        new("shovel", Shovel(Wood, Steel)) { Price = 90 },

        Card("card_brown", new Color(0.5f, 0.32f, 0.18f)), Card("card_green", new Color(0.2f, 0.6f, 0.25f)),
        Card("card_red", new Color(0.8f, 0.15f, 0.12f)), Card("card_yellow", new Color(0.95f, 0.8f, 0.15f)),
        Key("key_black", Rubber), Key("key_blue", new Color(0.2f, 0.35f, 0.85f)),
        new("key_car0", ItemModels.Key(Steel, Rubber, carKey: true)) { Price = 0, Trade = false },
        Key("key_green", new Color(0.2f, 0.65f, 0.25f)), Key("key_orange", new Color(0.95f, 0.5f, 0.1f)), Key("key_yellow", new Color(0.95f, 0.85f, 0.15f)),

        new("fuelCanister", Canister(new Color(0.8f, 0.12f, 0.1f))) { Price = 100 },
        new("fuelCanisterEmpty", Canister(new Color(0.6f, 0.45f, 0.42f))) { Price = 30 },
        new("hammer", Hammer(0.32f, 0.04f, Wood, Steel)) { Price = 40 },
        new("wheel", Wheel()) { Price = 150, InHand = (new Vector3(0.3f, -0.6f, 0.4f), new Vector3(0f, -20f, 0f)) },
        new("wood", Log(new Color(0.4f, 0.26f, 0.14f), new Color(0.85f, 0.7f, 0.45f))) { Price = 10, InHand = (new Vector3(-0.1f, -0.15f, 0.25f), new Vector3(0f, 80f, 0f)) },
        new("binokol", Binoculars()) { Price = 250 },

        new("first_aid_box", Medkit(0.26f, 0.12f, 0.18f, new Color(0.8f, 0.12f, 0.1f), Color.white)) { Price = 60 },
        new("med_big", Medkit(0.3f, 0.14f, 0.2f, Paper, Red)) { Price = 120 },
        new("med_bint_0", Bandage(0.06f, 0.05f)) { Price = 15 },
        new("med_bint_1", Bandage(0.09f, 0.06f)) { Price = 20 },
        new("med_small", Medkit(0.18f, 0.1f, 0.12f, Paper, Red)) { Price = 30 },
        new("med_tab", PillBottle()) { Price = 25 },

        new("apple", Fruit(0.1f, new Color(0.78f, 0.1f, 0.08f), new Color(0.35f, 0.22f, 0.1f))) { Price = 5 },
        new("applecore", AppleCore(new Color(0.78f, 0.1f, 0.08f))) { Price = 1 },
        new("banana", Banana()) { Price = 6 },
        new("burger01", Burger()) { Price = 25 },
        new("chocolateBar01", ChocolateBar()) { Price = 15 },
        new("food_cookie0", Cookie(new Color(0.78f, 0.55f, 0.3f), new Color(0.25f, 0.12f, 0.05f))) { Price = 8 },
        new("food_cookie1", Cookie(new Color(0.4f, 0.24f, 0.12f), Color.white)) { Price = 10 },
        new("hotdog01", HotDog()) { Price = 15 },
        new("raspberries01", Berries(new Color(0.85f, 0.15f, 0.3f))) { Price = 4 },
        new("sandwich01", Sandwich()) { Price = 18 },

        new("cupCola01", Cup(new Color(0.72f, 0.06f, 0.1f))) { Price = 10 },
        new("drinkSmall", Carton(new Color(0.95f, 0.55f, 0.1f))) { Price = 8 },
        Energy("energy_drink0", 0.12f, new Color(0.15f, 0.65f, 0.2f), Color.black, 20),
        Energy("energy_drink1", 0.12f, new Color(0.15f, 0.35f, 0.8f), Steel, 20),
        Energy("energy_drink2", 0.12f, new Color(0.8f, 0.12f, 0.12f), Color.white, 20),
        Energy("energy_drink3", 0.12f, new Color(0.5f, 0.2f, 0.65f), Brass, 20),
        Energy("energy_drink0plus", 0.16f, new Color(0.15f, 0.65f, 0.2f), Brass, 35),
        Energy("energy_drink1plus", 0.16f, new Color(0.15f, 0.35f, 0.8f), Brass, 35),
        Energy("energy_drink2plus", 0.16f, new Color(0.8f, 0.12f, 0.12f), Brass, 35),

        new("coin", Coin(new Color(0.95f, 0.78f, 0.2f))) { Use = false, Trigger = true, Trade = false },
        new(BackPack.MoneyName, CoinStack(new Color(0.95f, 0.78f, 0.2f))) { Count = 0, Use = false, Trade = false },
        new("mushroom", Mushroom()) { Price = 12 },

        Prop("bookred", Book(new Color(0.7f, 0.12f, 0.12f)), 20), Prop("bread", Loaf(), 6),
        Prop("briefcase", Briefcase(new Color(0.3f, 0.18f, 0.1f)), 90), Prop("conductive_wire", Spool(new Color(0.85f, 0.45f, 0.2f), Wood), 35),
        Prop("electrical_tape", TapeRoll(Rubber), 12), Prop("football", Ball(), 40), Prop("lampRoundTable", Lamp(new Color(0.95f, 0.9f, 0.75f)), 45),
        Prop("oldphone", Telephone(new Color(0.55f, 0.1f, 0.1f)), 55), Prop("pan", Pan(Gunmetal), 25), Prop("radio", Radio(new Color(0.45f, 0.3f, 0.18f)), 70),
        Prop("toaster", Toaster(Steel), 60), Prop("tv", Television(new Color(0.35f, 0.25f, 0.18f)), 150),
    ];

    /// <summary>
    /// Takes the parts and the muzzle as one tuple, so the muzzle always belongs to the drawn
    /// barrel. For "deagle" the slide is 0.24 long and centred at z 0.07, so it ends at 0.19, which
    /// is the muzzle's z; for "ak47" half the receiver plus the barrel gives 0.18 + 0.34 = 0.52.
    /// The weapon data is positional: "ak47" has a magazine of 30, 0.1 seconds between shots, 2.5
    /// seconds to reload and 25 damage. The pick-up count stays 1, since the magazine size is
    /// separate from it.
    /// </summary>
    private static ItemLook Gun(string name, (ModelPart[] Parts, Vector3 Muzzle) model, FirearmData data, int price) =>
        new(name, model.Parts) { Price = price, Firearm = data, Muzzle = model.Muzzle };

    /// <summary>
    /// Sets the walk-in pick-up on, and a count that is the number of units one box gives. The
    /// value named round is half a cartridge's height, because a cylinder is two units tall at
    /// scale 1. For "ammo_assaults" the lid is at 0.09 and round is 0.025, so a cartridge is
    /// centred at 0.115 and stands from 0.09 to 0.14, resting on the lid. Width, height and depth
    /// are all floats in a row, so swapping them compiles and only shows in the model.
    /// </summary>
    private static ItemLook Ammo(string name, Color box, float width, float height, float depth, float round, int count, int price) =>
        new(name, AmmoBox(box, width, height, depth, round)) { Count = count, Price = price, Trigger = true };

    /// <summary>
    /// Cards get no price, so it stays 0, and traders do not buy them; use stays on. The class name
    /// before the call is needed: a bare Card would mean this method, which takes a name first.
    /// </summary>
    private static ItemLook Card(string name, Color color) => new(name, ItemModels.Card(color)) { Trade = false };

    /// <summary>
    /// The colour goes to the bow only; shank and teeth are steel in each key made here. This
    /// method has no way to ask for the car key's plastic head, so "key_car0" calls the builder
    /// directly and must repeat the trade setting itself. Its explicit price of 0 equals what these
    /// keys get by default.
    /// </summary>
    private static ItemLook Key(string name, Color color) => new(name, ItemModels.Key(Steel, color)) { Trade = false };

    /// <summary>
    /// The can and band colours come in that order, and the band sits at 55 percent of the height,
    /// so it moves up with a taller can: its centre is at 0.066 for a height of 0.12 and at 0.088
    /// for 0.16. The "plus" rows repeat the can colour of their plain namesake but are taller, have
    /// a brass band and cost 35 instead of 20. Brass alone does not mark them, as "energy_drink3"
    /// has it too.
    /// </summary>
    private static ItemLook Energy(string name, float height, Color can, Color band, int price) => new(name, Can(height, can, band)) { Price = price };

    /// <summary>Props do nothing when used, so the backpack offers no use.</summary>
    private static ItemLook Prop(string name, ModelPart[] model, int price) => new(name, model) { Price = price, Use = false };
}
