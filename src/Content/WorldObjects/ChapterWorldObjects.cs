using Content.Items;
using Content.Trade;

namespace Content.WorldObjects;

/// <summary>
/// The chapter's market and odd objects: a trader west of the spawn with two trade spots beside him, an apple tree and
/// a raspberry bush behind them, a vent east of the house with a crowbar lying by it, a wall with a window behind the
/// practice targets, a crate by the rifle table for the axe, the binoculars on the roof, and behind the spawn a trash
/// can holding the blue key of the padlocked gate next to it, behind which the chapter ends.
/// </summary>
public static class ChapterWorldObjects
{
    public static readonly Vector3 TraderPosition = new(-9f, 0f, 1f);
    /// <summary>Inside the trader's zone, in front of his counter.</summary>
    public static readonly Vector3 AtTheTrader = new(-7.5f, 0f, 1f);
    public static readonly string[] TraderOffers =
        ["apple", "burger01", "cupCola01", "energy_drink0", "med_small", "ammo_pistols", "ammo_snipers", "crowbar", "wood"];
    public static readonly Vector3 BinocularsSpot = new(-6.5f, 0f, -2.5f);
    public static readonly Vector3 ChocolateSpot = new(-5.3f, 0f, -2.5f);
    public static readonly Vector3 AppleTreePosition = new(-12.5f, 0f, 3.5f);
    public static readonly Vector3 RaspberryBushPosition = new(-14.5f, 0f, 6f);
    public static readonly Vector3 VentPosition = new(14f, 0f, 2f);
    public static readonly Vector3 CrowbarPosition = new(12.6f, 0f, 0.4f);
    public static readonly Vector3 WindowPosition = new(-3f, 0f, 16f);
    public static readonly Vector3 CratePosition = new(3.6f, 0f, 6.8f);
    public static readonly Vector3 BinocularsOnTheRoof = new(9f, ChapterScene.RoofTop, 12f);
    public static readonly Vector3 TrashCanPosition = new(-1.2f, 0f, -3f);
    public static readonly Vector3 GatePosition = new(2f, 0f, -5f);
    /// <summary>The gate faces away from the spawn: the yard with the chapter's way out lies behind it, to the south.</summary>
    public const float GateYaw = 180f;
    /// <summary>The gate's padlock among the chapter's shared objects; debug starts place their own locks under other ids.</summary>
    public const int GateLockId = 1701;

    public static void Place()
    {
        var group = new GameObject("WorldObjects");
        TradePlacement.Trader(group, TraderPosition, yaw: 90f, TraderOffers);
        TradePlacement.Spot(group, BinocularsSpot, "binokol", oneCopy: true);
        TradePlacement.Spot(group, ChocolateSpot, "chocolateBar01");
        WorldPlacement.AppleTree(group, AppleTreePosition);
        WorldPlacement.RaspberryBush(group, RaspberryBushPosition);
        WorldPlacement.Vent(group, VentPosition, yaw: 90f);
        ChapterItems.OnlyIfNotOwned(ChapterItems.Item(group, "crowbar", CrowbarPosition, yaw: 30f));
        WorldPlacement.Window(group, WindowPosition, yaw: 0f);
        WorldPlacement.Spawn(group, WorldObjectTemplates.Crate, CratePosition, yaw: 15f);
        ChapterItems.OnlyIfNotOwned(ChapterItems.Item(group, "binokol", BinocularsOnTheRoof, yaw: 200f));
        WorldPlacement.Spawn(group, WorldObjectTemplates.TrashCan, TrashCanPosition, yaw: 180f);
        WorldPlacement.LockedGate(group, GatePosition, GateYaw, GateLockId);
        ChapterExit.Place(group, GatePosition, GateYaw);
    }
}
