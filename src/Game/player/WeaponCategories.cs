namespace Game.Player;

/// <summary>
/// The five firearm categories. A category names the weapon's ammunition item ("ammo_" + category) and its shot
/// sound, and decides the arm pose, the recoil tilt and the first-person mount point; its display name is
/// <see cref="Game.I18n.TranslateGameItems._TranslateWeaponType"/>.
/// </summary>
public static class WeaponCategories
{
    public const string AmmoPrefix = "ammo_";
    public const string ShotSoundFolder = "Sounds/Standart/Weapons/";

    /// <summary>Category, arm pose ("" keeps the current pose), recoil tilt in degrees, pistol mount.</summary>
    public static readonly IReadOnlyList<(string Name, string Pose, float Recoil, bool PistolMount)> All = new[]
    {
        ("pistols", "pistol", 3f, true),
        ("assaults", "", 3f, false),
        ("shotguns", "rifle", 4f, false),
        ("smgs", "pistol", 3f, true),
        ("snipers", "", 6f, false),
    };

    public static bool UsesPistolMount(string category) => Find(category)?.PistolMount ?? false;

    public static string Pose(string category) => Find(category)?.Pose ?? "";

    /// <summary>0 for a category outside the table: it does not shake the camera.</summary>
    public static float Recoil(string category) => Find(category)?.Recoil ?? 0f;

    public static bool IsCategory(string category) => Find(category) is not null;

    private static (string Name, string Pose, float Recoil, bool PistolMount)? Find(string category)
    {
        foreach (var row in All)
            if (row.Name == category) return row;
        return null;
    }
}
