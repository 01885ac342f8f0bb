/*
 * Ties each saved list to its key, its smallest field count and a pair of functions that turn a
 * record into text fields and back. SaveList calls the first on writing and the second on reading;
 * a null from the second makes it skip that record with a warning. Both functions must agree on
 * the field order, which existing saves depend on as well. SaveList checks the field count first,
 * so indices below it are in range, and extra fields are ignored.
 */
using System.Globalization;

namespace Game.Core.Save;

/// <summary>The record layout of each saved list, field by field in the order the save file has always used.</summary>
internal static class SaveLists
{
    /// <summary>
    /// An unlocked skin at "Skins/Players/0" is stored as "Skins/Players/0:True;" and comes back
    /// with f[0] as the path and f[1] as the flag.
    /// </summary>
    public static readonly SaveList<SkinClasses> Skins = new("_SkinDictionary", 2,
        s => [s._PrefabMaterialPath, Bool(s.stateUnlock)],
        f => Bool(f[1], out var unlocked) ? new SkinClasses { _PrefabMaterialPath = f[0], stateUnlock = unlocked } : null);

    public static readonly SaveList<HatClasses> Hats = new("_HatDictionary", 2,
        h => [h._PrefabPath, Bool(h.stateUnlock)],
        f => Bool(f[1], out var unlocked) ? new HatClasses { _PrefabPath = f[0], stateUnlock = unlocked } : null);

    public static readonly SaveList<MaskClasses> Masks = new("_MaskDictionary", 2,
        m => [m._PrefabPath, Bool(m.stateUnlock)],
        f => Bool(f[1], out var unlocked) ? new MaskClasses { _PrefabPath = f[0], stateUnlock = unlocked } : null);

    // An item used up to 0 is gone from the backpack after the next start.
    public static readonly SaveList<BackPacks> BackPack = new("_BackPack", 2,
        b => [b._NameItem, Int(b._Count)],
        f => Int(f[1], out var count) ? new BackPacks { _NameItem = f[0], _Count = count } : null,
        keep: b => b._Count >= 1);

    /// <summary>Read back as progress records; the loader copies them onto the fixed achievements with the same id.</summary>
    public static readonly SaveList<Achivments> Achievements = new("_Achivments", 4,
        a => [Int(a._IDtask), Int(a._Stars), Bool(a._Completed), Int(a._Count)],
        f => Ints(f, [0, 1, 3], out var n) && Bool(f[2], out var completed)
            ? new Achivments { _IDtask = n[0], _Stars = n[1], _Completed = completed, _Count = n[2] }
            : null);

    /// <summary>
    /// The class name takes field 0, so the parsed numbers sit one place lower: n[0] comes from
    /// f[1] and n[4] from f[5].
    /// </summary>
    public static readonly SaveList<PetClass> Pets = new("_Pets", 6,
        p => [p._Class, Int(p._Skill), Int(p._Age), Int(p._Wash), Int(p._Eat), Int(p._Happy)],
        f => Ints(f, [1, 2, 3, 4, 5], out var n)
            ? new PetClass { _Class = f[0], _Skill = n[0], _Age = n[1], _Wash = n[2], _Eat = n[3], _Happy = n[4] }
            : null);

    /// <summary>
    /// The key is spelled differently from the _weaponsUpgrade field it fills. Changing it would
    /// make existing saves read as an empty list.
    /// </summary>
    public static readonly SaveList<weaponUpgrade> WeaponUpgrades = new("_weaponUpgrade", 6,
        w => [w._Name, Int(w._Damage), Int(w._magazinCount), Int(w._timeReload), Int(w._speedShoot), Int(w._critical)],
        f => Ints(f, [1, 2, 3, 4, 5], out var n)
            ? new weaponUpgrade
            {
                _Name = f[0], _Damage = n[0], _magazinCount = n[1], _timeReload = n[2], _speedShoot = n[3], _critical = n[4],
            }
            : null);

    private static string Bool(bool value) => value ? "True" : "False";

    // "True" and "False" in any letter case.
    private static bool Bool(string text, out bool value) => bool.TryParse(text, out value);

    private static string Int(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Accepts digits with an optional leading sign, such as "-5"; spaces, group separators and
    /// values outside the int range give false.
    /// </summary>
    private static bool Int(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Parses the chosen fields into values in the order of indices. For "7:3:True:12" with indices
    /// 0, 1 and 3 the result is 7, 3, 12, leaving the flag to be parsed separately. It stops at the
    /// first bad number, and the callers then discard the whole record.
    /// </summary>
    private static bool Ints(string[] fields, int[] indices, out int[] values)
    {
        values = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            if (!Int(fields[indices[i]], out values[i])) return false;
        return true;
    }
}
