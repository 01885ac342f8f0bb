/*
 * Maps a class name to the kind and figures that CatalogueItem switches on when an item is
 * touched, used or described. The table is built once, at type initialisation: small factory
 * methods fill in what the rows of a kind share, and with expressions override single rows. A
 * dictionary over the table then serves Of, whose result each CatalogueItem keeps. Describe builds
 * its text at call time from the row's literal and text numbers.
 */
using Game.I18n;
using Game.Player;

namespace Game.World;

/// <summary>
/// Every item class of the game with the figures that set it apart. The classes themselves are empty: each finds its
/// row here by its own name, so the table is the one place an item's behaviour is written down.
/// </summary>
public static class ItemCatalogue
{
    /// <summary>The medicines proper, whose names all start so: they sound like any item taken in hand.</summary>
    public const string MedGroup = "med_";
    /// <summary>
    /// Numbers for InterfaceText.Get, named because several rows and factories share them.
    /// </summary>
    private const int SpeedText = 49;
    private const int HungerText = 72;
    private const int WaterText = 73;

    /// <summary>
    /// The first argument must equal the item's class name, case included; a misspelt row is never
    /// found and its class silently becomes a prop. A with expression replaces a whole description
    /// array, so chocolateBar01 lists HungerText again beside SpeedText.
    /// </summary>
    public static readonly IReadOnlyList<ItemRow> All =
    [
        Firearm("ak47"), Firearm("deagle"), Firearm("famas"), Firearm("glock_17"), Firearm("mp5"), Firearm("mp_7"),
        Firearm("sawed_gun"), Firearm("tmpsmg"), Firearm("tmpsmgmod"), Firearm("wepsmg"),
        Sniper("sniper0"), Sniper("sniper1"), Sniper("sniper2"),

        Ammunition("assaults"), Ammunition("pistols"), Ammunition("shotguns"), Ammunition("smgs"), Ammunition("snipers"),

        Melee("axe", 40) with { WebPosition = new(0.02f, -0.08f, 0.2f), WebRotation = new(-17f, -16f, 5f) },
        Melee("axeSmall", 10) with { WebPosition = new(0.04f, 0f, 0.1f), WebRotation = new(-18f, -16f, 3f) },
        Melee("baseball0", 40), Melee("baseball1", 30), Melee("baseball2", 50),
        Melee("crowbar", 20, 135), Melee("hammer0", 30), Melee("katana", 70),
        Melee("knife0", 30) with { WebPosition = new(0.03f, -0.02f, 0.13f), WebRotation = new(-15f, -20f, 5f) },
        Melee("machete", 50), Melee("pickaxe", 10, 142), Melee("shovel", 10, 143),

        Held("card_brown", 41), Held("card_green", 42), Held("card_red", 43), Held("card_yellow", 134),
        Held("key_black"), Held("key_blue"), Held("key_car0"), Held("key_green"), Held("key_orange"), Held("key_yellow"),
        Held("fuelCanister", 139), Held("fuelCanisterEmpty", 138), Held("hammer"), Held("wheel"),
        Held("wood") with { HandScale = 1.5f },
        new("binokol", ItemKind.Binoculars) { DescriptionTexts = [104] },

        Heal("first_aid_box", 40) with { DescriptionTexts = [97] },
        Heal("med_big", 100) with { DescriptionLiteral = "+100%" },
        Heal("med_bint_0", 15) with { DescriptionLiteral = "+15%" },
        Heal("med_bint_1", 20) with { DescriptionLiteral = "+20%" },
        Heal("med_small", 40) with { DescriptionLiteral = "+40%" },
        Heal("med_tab", 10) with { DescriptionLiteral = "+10% //", DescriptionTexts = [SpeedText], BoostSpeed = 1f, BoostTime = 20f },

        Food("apple", 2), Food("applecore", 1), Food("banana", 4), Food("burger01", 12),
        Food("chocolateBar01", 8) with { DescriptionTexts = [SpeedText, HungerText], BoostSpeed = 2f, BoostTime = 14f },
        Food("food_cookie0", 8), Food("food_cookie1", 10), Food("hotdog01", 8), Food("raspberries01", 2), Food("sandwich01", 10),

        Drink("cupCola01", 13, 2f, 14f), Drink("drinkSmall", 10, 1f, 20f),
        Drink("energy_drink0", 10, 1f, 20f, " "), Drink("energy_drink1", 10, 1f, 20f, " "),
        Drink("energy_drink2", 10, 1f, 20f, " "), Drink("energy_drink3", 10, 1f, 20f, " "),
        Drink("energy_drink0plus", 14, 1.3f, 25f), Drink("energy_drink1plus", 14, 1.3f, 25f), Drink("energy_drink2plus", 14, 1.3f, 25f),

        new("coin", ItemKind.Coin) { Amount = CoinValue },
        new("money", ItemKind.Money) { DescriptionTexts = [24] },
        new("mushroom", ItemKind.Collectible),

        Prop("bookred"), Prop("bread"), Prop("briefcase"), Prop("conductive_wire"), Prop("electrical_tape"), Prop("football"),
        Prop("lampRoundTable"), Prop("oldphone"), Prop("pan"), Prop("radio"), Prop("toaster"), Prop("tv"),
    ];

    /// <summary>Money a coin picked up in the world adds.</summary>
    public const int CoinValue = 50;

    /// <summary>
    /// Must stay below All: static initialisers run in textual order, and above it All would still
    /// be null. ToDictionary throws on a repeated class name, so one duplicate row makes the whole
    /// type fail to initialise.
    /// </summary>
    private static readonly Dictionary<string, ItemRow> ByClass = All.ToDictionary(s => s.Class);

    /// <summary>The row of an item class; a class outside the table is a plain prop.</summary>
    public static ItemRow Of(string className) =>
        ByClass.TryGetValue(className, out var spec) ? spec : new ItemRow(className, ItemKind.Prop);

    /// <summary>The item's description in the current language.</summary>
    public static string Describe(ItemRow spec)
    {
        // Ammunition rows carry a category instead of text numbers, so they leave before the join.
        if (spec.Kind == ItemKind.Ammunition) return TranslateGameItems._TranslateWeaponType(spec.Category);
        // The join goes only between texts, not after the literal: med_tab gives "+10% //"
        // directly followed by text 49, while energy_drink0 gives texts 49 and 73 with a space
        // between.
        return spec.DescriptionLiteral + string.Join(spec.DescriptionJoin, spec.DescriptionTexts.Select(InterfaceText.Get));
    }

    /// <summary>
    /// No figures here: damage, magazine and timings are read from the Weapons component on the
    /// item's template when it is armed.
    /// </summary>
    private static ItemRow Firearm(string name) => new(name, ItemKind.Firearm);

    /// <summary>
    /// A kind of its own so that CatalogueItem arms it with sniper set to true.
    /// </summary>
    private static ItemRow Sniper(string name) => new(name, ItemKind.SniperRifle);

    /// <summary>
    /// The prefixed name is the lookup key and must match the class name; the bare category is kept
    /// for Describe.
    /// </summary>
    private static ItemRow Ammunition(string category) =>
        new(WeaponCategories.AmmoPrefix + category, ItemKind.Ammunition) { Category = category, BoostSpeed = 2f, BoostTime = 10f };

    /// <summary>
    /// Damage travels in Amount to ItemUse.Melee. Descriptions may be left out: crowbar has damage
    /// 20 and text 135, katana 70 and no text.
    /// </summary>
    private static ItemRow Melee(string name, int damage, params int[] description) =>
        new(name, ItemKind.Melee) { Amount = damage, DescriptionTexts = description };

    /// <summary>
    /// Needs no Amount, since CatalogueItem holds these with _SetTool(0), which mounts them in the
    /// hand rather than on the melee mount.
    /// </summary>
    private static ItemRow Held(string name, params int[] description) => new(name, ItemKind.HeldTool) { DescriptionTexts = description };

    private static ItemRow Heal(string name, int health) => new(name, ItemKind.Healing) { Amount = health };

    private static ItemRow Food(string name, int food) => new(name, ItemKind.Food) { Amount = food, DescriptionTexts = [HungerText] };

    /// <summary>
    /// Speed and seconds are required, as every drink row boosts; cupCola01 becomes Amount 13,
    /// BoostSpeed 2 and BoostTime 14.
    /// </summary>
    private static ItemRow Drink(string name, int water, float speed, float seconds, string join = "") =>
        new(name, ItemKind.Drink)
        {
            Amount = water, BoostSpeed = speed, BoostTime = seconds, DescriptionTexts = [SpeedText, WaterText], DescriptionJoin = join,
        };

    /// <summary>
    /// Gives the same row that Of falls back to; backpack use takes the base path and consumes one
    /// unit.
    /// </summary>
    private static ItemRow Prop(string name) => new(name, ItemKind.Prop);
}
