namespace Game.Player;

/// <summary>
/// The five firearm categories. A category names the weapon's ammunition item ("ammo_" + category) and its shot
/// sound, and decides the arm pose, the recoil tilt, the first-person mount point and the category's display name.
/// </summary>
public static class WeaponCategories
{
    public const string AmmoPrefix = "ammo_";
    public const string ShotSoundFolder = "Sounds/Standart/Weapons/";

    /// <summary>Category, arm pose ("" keeps the current pose), recoil tilt in degrees, pistol mount, interface text of the name.</summary>
    public static readonly IReadOnlyList<(string Name, string Pose, float Recoil, bool PistolMount, int Text)> All = new[]
    {
        ("pistols", "pistol", 3f, true, 51),
        ("assaults", "", 3f, false, 52),
        ("shotguns", "rifle", 4f, false, 53),
        ("smgs", "pistol", 3f, true, 54),
        ("snipers", "", 6f, false, 105),
    };

    public static bool UsesPistolMount(string category) => Find(category)?.PistolMount ?? false;

    public static string Pose(string category) => Find(category)?.Pose ?? "";

    /// <summary>0 for a category outside the table: it does not shake the camera.</summary>
    public static float Recoil(string category) => Find(category)?.Recoil ?? 0f;

    /// <summary>The interface text naming the category, -1 for a category outside the table.</summary>
    public static int NameText(string category) => Find(category)?.Text ?? -1;

    private static (string Name, string Pose, float Recoil, bool PistolMount, int Text)? Find(string category)
    {
        foreach (var row in All)
            if (row.Name == category) return row;
        return null;
    }
}
