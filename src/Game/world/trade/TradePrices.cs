namespace Game.World;

/// <summary>
/// A trader's prices per unit, from an item's price for the units its template stands for, in single precision and
/// truncated: 10 for 3 units buys at 3 and, at 90 percent, sells at 2.
/// </summary>
public static class TradePrices
{
    public const int DefaultModifier = 90;

    public static int Buy(int price, int count) => (int)(price / (float)count);

    public static int Sell(int price, int count, int modifier) => (int)(price / (float)count / 100f * modifier);

    /// <summary>A modifier left at 0 in the content pays the default; anything else is kept within 0..100 percent.</summary>
    public static int Modifier(int designed) => designed == 0 ? DefaultModifier : Math.Clamp(designed, 0, 100);

    /// <summary>A template standing for no units, or priced below 0, has no price a trader can use.</summary>
    public static bool Tradeable(Objects item) => item._Count > 0 && item.price >= 0;
}
