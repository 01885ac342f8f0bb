/*
 * Fills the vending machines: StockAll works through a fixed table, and AddEnergyDrink puts a
 * random drink into machine 1. Both find machines through Machine and pass over a missing one.
 */
using Game.Online;
using Game.World;

namespace Game.Levels;

/// <summary>The lobby's vending machines, found by their fixed ids, and what each of them sells.</summary>
public static class LobbyStock
{
    public const string EnergyDrinkPrefix = "Objects/energy_drink";

    /// <summary>
    /// Pairs an object id with its goods; machine 5, for instance, gets 4 fuelCanister and 10
    /// fuelCanisterEmpty.
    /// </summary>
    public static readonly (int Machine, (string Item, int Count)[] Goods)[] Machines =
    {
        (1, new[] { ("axeSmall", 1), ("axe", 1), ("machete", 1), ("baseball0", 1), ("baseball1", 1), ("baseball2", 1), ("katana", 1), ("pickaxe", 1) }),
        (2, new[] { ("glock_17", 1), ("sawed_gun", 1), ("mp_7", 1), ("ak47", 1) }),
        (3, new[] { ("ammo_pistols", 150), ("ammo_shotguns", 120), ("ammo_smgs", 210), ("ammo_assaults", 60) }),
        (4, new[] { ("med_big", 5), ("med_small", 5), ("med_bint_0", 5), ("med_bint_1", 5), ("med_tab", 5) }),
        (5, new[] { ("fuelCanister", 4), ("fuelCanisterEmpty", 10) }),
    };

    public static Vendings? Machine(int id) => ObjectId.GetObjectById(id)?.GetComponent<Vendings>();

    public static void StockAll()
    {
        foreach (var (id, goods) in Machines)
        {
            if (Machine(id) is not { } machine) continue;
            foreach (var (item, count) in goods) machine._AddItemToObjectWithPrice(item, count);
        }
    }

    /// <summary>One of the four energy drinks, 14 to 19 of it, in the first machine.</summary>
    public static void AddEnergyDrink()
    {
        // The upper bound is excluded, so the name ends in 0 to 3.
        var copy = LevelTemplates.Spawn(EnergyDrinkPrefix + Rng.Range(0, 4));
        if (copy is null) return;
        if (copy.GetComponent<Objects>() is { } drink) Machine(1)?._AddItemToObjectWithPrice(drink, Rng.Range(14, 20));
        // The copy was spawned only to hand its Objects component to the machine, so it is hidden
        // and destroyed even if no machine was found.
        copy.SetActive(false);
        EngineObject.Destroy(copy);
    }
}
