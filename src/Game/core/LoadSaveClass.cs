/*
 * Copies progress, settings and owned items between the static fields of Velmora and MySkin and
 * the save store. _LoadData reads single values through SPlayerPrefs and the lists through
 * SaveLists, and sets Loaded at the end; until then _SaveData returns without writing. A key must
 * have the same spelling and type in both methods, because a value of another type reads back as
 * the default.
 */
using Engine.Audio;
using Game.Core.Save;
using Game.I18n;
using Game.UI;

namespace Game.Core;

/// <summary>Maps the global game state to the keys of the save file: read once per process, written whole on every save.</summary>
public class LoadSaveClass : Behaviour
{
    /// <summary>
    /// Serves both as the skin worn when none is saved and as the entry that _LoadData makes sure
    /// the skin list contains.
    /// </summary>
    public const string DefaultSkin = "Skins/Players/0";
    private const int NickNameText = 115;
    private const string EnglishNickName = "Player Name";

    /// <summary>
    /// The state in memory came from the save. Until then it holds only defaults, and saving them would wipe the
    /// player's progress, so a save before the load does nothing.
    /// </summary>
    public static bool Loaded { get; internal set; }

    public static void _LoadData()
    {
        // Must run before the saved choice is read below, so that a stored 0 or 1 overrides this
        // mobile default.
        if (Velmora._Device == "mobile" && SetupMain._AutoShootInMobile) Velmora._AutoShoot = true;

        Velmora._LevelPlayer = SPlayerPrefs.GetInt("_LevelPlayer", 0);
        Velmora._Money = SPlayerPrefs.GetInt("_Money", 0);
        Velmora._Setup_Sensitivity = SPlayerPrefs.GetFloat("_Setup_Sensitivity", 1f);
        Velmora._Water = SPlayerPrefs.GetInt("_Water", 100);
        Velmora._Food = SPlayerPrefs.GetInt("_Food", 100);
        Velmora._Volume = SPlayerPrefs.GetFloat("_Volume", 1f);
        Velmora._VolumeMusic = SPlayerPrefs.GetFloat("_VolumeMusic", 1f);
        // The default is worked out even when a name is stored. Once saved, it is an ordinary
        // stored name and no longer follows the interface language.
        Velmora._NickNamePlayer = SPlayerPrefs.GetString("_NickNamePlayer", DefaultNickName());

        // With no stored choice the result is -1, which matches neither case, so _AutoShoot keeps
        // the value it had.
        switch (SPlayerPrefs.GetInt("_AutoShoot", -1))
        {
            case 1: Velmora._AutoShoot = true; break;
            case 0: Velmora._AutoShoot = false; break;
        }

        MySkin._PrefabPlayer = SPlayerPrefs.GetString("_PrefabPlayer", DefaultSkin);
        MySkin._PrefabPlayerHat = SPlayerPrefs.GetString("_PrefabPlayerHat", "");
        MySkin._PrefabPlayerMask = SPlayerPrefs.GetString("_PrefabPlayerMask", "");

        // Records are appended to whatever the list already holds, so loading twice in one process
        // would duplicate them.
        var skins = Velmora._SkinDictionary ??= new List<SkinClasses>();
        skins.AddRange(SaveLists.Skins.Read());
        if (!skins.Exists(s => s._PrefabMaterialPath == DefaultSkin))
            skins.Add(new SkinClasses { _PrefabMaterialPath = DefaultSkin, stateUnlock = true });
        (Velmora._HatDictionary ??= new List<HatClasses>()).AddRange(SaveLists.Hats.Read());
        (Velmora._MaskDictionary ??= new List<MaskClasses>()).AddRange(SaveLists.Masks.Read());
        (Velmora._BackPack ??= new List<BackPacks>()).AddRange(SaveLists.BackPack.Read());
        (Velmora._Pets ??= new List<PetClass>()).AddRange(SaveLists.Pets.Read());
        (Velmora._weaponsUpgrade ??= new List<weaponUpgrade>()).AddRange(SaveLists.WeaponUpgrades.Read());
        // Saved progress is only copied onto achievements already in the list, matched by id; an
        // unknown id is dropped. The list must therefore be filled before this runs: while it is
        // null, no progress is restored.
        foreach (var progress in SaveLists.Achievements.Read())
        {
            var achievement = Velmora._Achivments?.Find(a => a._IDtask == progress._IDtask);
            if (achievement is null) continue;
            achievement._Stars = progress._Stars;
            achievement._Completed = progress._Completed;
            achievement._Count = progress._Count;
        }

        AudioListener.volume = Velmora._Volume;
        // Set last, so an exception during the load leaves saving blocked.
        Loaded = true;
    }

    public static void _SaveData()
    {
        if (!Loaded)
        {
            Log.Warning("Save skipped: the saved game has not been loaded yet, and saving now would replace it with defaults.");
            return;
        }

        // Disposed when the method returns, so the Sets below reach the disk as one file write
        // instead of one each.
        using var batch = SPlayerPrefs.BeginBatch();
        SPlayerPrefs.SetInt("_LevelPlayer", Velmora._LevelPlayer);
        SPlayerPrefs.SetInt("_Money", Velmora._Money);
        SPlayerPrefs.SetInt("_Water", Velmora._Water);
        SPlayerPrefs.SetInt("_Food", Velmora._Food);
        SPlayerPrefs.SetString("_NickNamePlayer", Velmora._NickNamePlayer);
        SPlayerPrefs.SetString("_PrefabPlayer", MySkin._PrefabPlayer);
        SPlayerPrefs.SetString("_PrefabPlayerHat", MySkin._PrefabPlayerHat);
        SPlayerPrefs.SetString("_PrefabPlayerMask", MySkin._PrefabPlayerMask);
        SPlayerPrefs.SetFloat("_Setup_Sensitivity", Velmora._Setup_Sensitivity);
        SPlayerPrefs.SetFloat("_Volume", Velmora._Volume);
        SPlayerPrefs.SetFloat("_VolumeMusic", Velmora._VolumeMusic);
        // Stored as the 1 or 0 that the load's switch expects. A saved 0 keeps auto-shoot off on
        // mobile too.
        SPlayerPrefs.SetInt("_AutoShoot", Velmora._AutoShoot ? 1 : 0);
        // For these lists null and empty differ: null leaves the saved text untouched, while an
        // empty list replaces it with empty text.
        SaveLists.Skins.Write(Velmora._SkinDictionary);
        SaveLists.Hats.Write(Velmora._HatDictionary);
        SaveLists.Masks.Write(Velmora._MaskDictionary);
        SaveLists.BackPack.Write(Velmora._BackPack);
        SaveLists.Achievements.Write(Velmora._Achivments);
        SaveLists.Pets.Write(Velmora._Pets);
        SaveLists.WeaponUpgrades.Write(Velmora._weaponsUpgrade);
    }

    /// <summary>Interface text 115 in the current language; English while the table is not filled.</summary>
    private static string DefaultNickName()
    {
        var texts = VelmoraTranslateConts._Translate;
        // Index 115 needs at least 116 entries, so the count is tested before the table is
        // indexed.
        return texts.Count > NickNameText && texts[NickNameText] != TextTable.Unwritten ? texts[NickNameText] : EnglishNickName;
    }
}
