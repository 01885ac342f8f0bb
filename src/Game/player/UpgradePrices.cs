namespace Game.Player;

/// <summary>What the next level of each upgrade stat costs, from the weapon item's price p and the level L already bought.</summary>
public static class UpgradePrices
{
    public static int Damage(int price, int level) => (level + 1) * (price / 2);

    public static int Magazine(int price, int level) => price / 3 * (level + 1);

    public static int Critical(int price, int level) => price / 2 * (level + 1);

    public static int SpeedShoot(int price, int level) => price / 4 * (level + 1);

    public static int SpeedReload(int price, int level) => price / 3 * (level + 1);
}
