/*
 * Checks the five upgrade price functions against worked numbers for an item costing 7, a price
 * that leaves a remainder when it is shared out. Each row names a stat, a switch turns that name
 * into a function, and the function prices three levels in a row.
 */
using Game.Player;

namespace Game.Tests.Upgrades;

public class UpgradePricesTests
{
    public static readonly TheoryData<string, int[]> PricesOfSeven = new()
    {
        // Each price is a whole share of the item's price (remainder dropped) times the level being bought.
        { "damage", [3, 6, 9] },
        { "magazine", [2, 4, 6] },
        { "critical", [3, 6, 9] },
        { "fire rate", [1, 2, 3] },
        { "reload", [2, 4, 6] },
    };

    [Theory]
    [MemberData(nameof(PricesOfSeven))]
    public void Each_level_costs_a_share_of_the_item_price_times_the_level_bought(string stat, int[] expected)
    {
        Func<int, int, int> price = stat switch
        {
            "damage" => UpgradePrices.Damage,
            "magazine" => UpgradePrices.Magazine,
            "critical" => UpgradePrices.Critical,
            "fire rate" => UpgradePrices.SpeedShoot,
            _ => UpgradePrices.SpeedReload,
        };
        // The level passed is the one already owned, so 0 gives the first price. Magazine: 7 / 3
        // drops to 2, then 2 × 1, 2 × 2 and 2 × 3.
        Assert.Equal(expected, Enumerable.Range(0, 3).Select(level => price(7, level)));
    }
}
