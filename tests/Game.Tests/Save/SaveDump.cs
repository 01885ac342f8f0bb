/*
 * Turns the static lists of Velmora into one string each, with the fields of a record joined by
 * ':' and the records by ',' in list order. Tests call it after a load and compare the result with
 * an expected text, so a missing, extra or reordered record fails the assertion.
 */
using Game.Core;

namespace Game.Tests.Save;

/// <summary>The loaded lists as short text, so a whole list is compared in one assertion.</summary>
internal static class SaveDump
{
    public static string Skins() => Join(Velmora._SkinDictionary, s => $"{s._PrefabMaterialPath}:{s.stateUnlock}");
    public static string Hats() => Join(Velmora._HatDictionary, h => $"{h._PrefabPath}:{h.stateUnlock}");
    public static string Masks() => Join(Velmora._MaskDictionary, m => $"{m._PrefabPath}:{m.stateUnlock}");
    public static string BackPack() => Join(Velmora._BackPack, b => $"{b._NameItem}:{b._Count}");
    public static string Pets() => Join(Velmora._Pets, p => $"{p._Class}:{p._Skill}:{p._Age}:{p._Wash}:{p._Eat}:{p._Happy}");

    public static string Weapons() =>
        Join(Velmora._weaponsUpgrade, w => $"{w._Name}:{w._Damage}:{w._magazinCount}:{w._timeReload}:{w._speedShoot}:{w._critical}");

    /// <summary>Only the achievements with some progress, as id:stars:completed:count.</summary>
    public static string Progress() =>
        Join(Velmora._Achivments?.Where(a => a._Stars != 0 || a._Completed || a._Count != 0),
            a => $"{a._IDtask}:{a._Stars}:{a._Completed}:{a._Count}");

    /// <summary>
    /// A null list gives the same empty string as an empty one, so a test that must tell them apart
    /// has to look at the list itself.
    /// </summary>
    private static string Join<T>(IEnumerable<T>? list, Func<T, string> show) => string.Join(",", (list ?? []).Select(show));
}
