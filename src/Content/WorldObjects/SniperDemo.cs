using Content.Items;
using Game.Player;

namespace Content.WorldObjects;

/// <summary>The debug start "ChaptersZintra/Sniper": the first sniper rifle armed and its scope zoomed on a practice target.</summary>
public sealed class SniperDemo : LensDemo
{
    public const string SceneSuffix = "/Sniper";

    public static void Register() => Register<SniperDemo>(ChapterScene.Name + SceneSuffix);

    protected override Vector3 AimPoint => ChapterItems.TargetPositions[0] + new Vector3(0f, ChapterItems.BoardHeight, 0f);

    protected override (string Item, int Count)[] Kit => [("sniper0", 1), ("ammo_snipers", 10)];

    protected override void Zoom() => ZoomWeapon.instance?._Click();
}
