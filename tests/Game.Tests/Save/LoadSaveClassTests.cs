/*
 * Tests how the game's state is written to and read from the save: numbers, settings, chosen skins
 * and the lists of things owned. A load must come before a save, because a save without one is
 * refused. Most tests load, change the static state, save, and call Restart, which loads again as
 * a new process would; NewProcess only forgets the state and leaves the load to the test. SaveDump
 * turns the lists into short text so that a whole list can be compared at once.
 */
using Game.Core;
using Game.I18n;
using Game.UI;

namespace Game.Tests.Save;

public class LoadSaveClassTests : SaveTest
{
    [Fact]
    public void A_first_start_gets_the_defaults_and_writes_nothing()
    {
        LoadSaveClass._LoadData();

        Assert.Equal((0, 0, 100, 100), (Velmora._LevelPlayer, Velmora._Money, Velmora._Food, Velmora._Water));
        Assert.Equal((1f, 1f, 1f), (Velmora._Setup_Sensitivity, Velmora._Volume, Velmora._VolumeMusic));
        Assert.Equal("Player Name", Velmora._NickNamePlayer);
        Assert.Equal(("Skins/Players/0", "", ""), (MySkin._PrefabPlayer, MySkin._PrefabPlayerHat, MySkin._PrefabPlayerMask));
        // The default skin is owned from the start, written as path and unlocked flag.
        Assert.Equal("Skins/Players/0:True", SaveDump.Skins());
        Assert.Empty(Velmora._HatDictionary!);
        Assert.Empty(Velmora._MaskDictionary!);
        Assert.Empty(Velmora._BackPack!);
        Assert.Empty(Velmora._Pets!);
        Assert.Empty(Velmora._weaponsUpgrade!);
        // The achievement list is not empty after a load; the dump shows just the entries with
        // some progress, and at first there are none.
        Assert.Equal("", SaveDump.Progress());
        Assert.False(Velmora._AutoShoot);
        // Loading alone must not create a save.
        Assert.Empty(FilesInFolder());
    }

    [Fact]
    public void Every_key_and_list_survives_a_save_and_a_restart()
    {
        LoadSaveClass._LoadData();
        Velmora._LevelPlayer = 7;
        Velmora._Money = -15;
        Velmora._Water = 3;
        // Zero differs from the default of 100, so it must come back as zero and not be taken for
        // a missing value.
        Velmora._Food = 0;
        // Colons and semicolons are the separators of the lists, but the nickname has a key of its
        // own and must keep them.
        Velmora._NickNamePlayer = "Ödön: the; tester";
        Velmora._Setup_Sensitivity = 0.1f;
        Velmora._Volume = 0.3f;
        Velmora._VolumeMusic = 0f;
        Velmora._AutoShoot = true;
        MySkin._PrefabPlayer = "Skins/Players/3";
        MySkin._PrefabPlayerHat = "Hats/Cap";
        MySkin._PrefabPlayerMask = "Masks/Fox";
        Velmora._SkinDictionary!.Add(new SkinClasses { _PrefabMaterialPath = "Clothes/Jacket_", stateUnlock = false });
        Velmora._HatDictionary!.AddRange([new HatClasses { _PrefabPath = "Hats/Cap", stateUnlock = true }, new HatClasses { _PrefabPath = "Hats/Helmet" }]);
        Velmora._MaskDictionary!.Add(new MaskClasses { _PrefabPath = "Masks/Fox", stateUnlock = true });
        // Bread has a count of 0 and is dropped on saving, so two of the three items come back.
        Velmora._BackPack!.AddRange([
            new BackPacks { _NameItem = "Axe", _Count = 1 }, new BackPacks { _NameItem = "Bread", _Count = 0 },
            new BackPacks { _NameItem = "Ammo", _Count = 120 }]);
        Velmora._Pets!.Add(new PetClass { _Class = "Cat", _Skill = 1, _Age = -2, _Wash = 3, _Eat = 4, _Happy = 5 });
        Velmora._weaponsUpgrade!.Add(new weaponUpgrade { _Name = "Rifle", _Damage = 3, _magazinCount = 2, _timeReload = 1, _speedShoot = 0, _critical = 3 });
        var mushrooms = Velmora._Achivments![6];
        (mushrooms._Stars, mushrooms._Completed, mushrooms._Count) = (2, true, 100);
        Velmora._Achivments[1]._Count = 1;

        LoadSaveClass._SaveData();
        Restart();

        Assert.Equal((7, -15, 3, 0), (Velmora._LevelPlayer, Velmora._Money, Velmora._Water, Velmora._Food));
        Assert.Equal("Ödön: the; tester", Velmora._NickNamePlayer);
        Assert.Equal((0.1f, 0.3f, 0f), (Velmora._Setup_Sensitivity, Velmora._Volume, Velmora._VolumeMusic));
        // Loading also applies the volume to the audio listener, not just to the stored setting.
        Assert.Equal(0.3f, Engine.Audio.AudioListener.volume);
        Assert.True(Velmora._AutoShoot);
        Assert.Equal(("Skins/Players/3", "Hats/Cap", "Masks/Fox"), (MySkin._PrefabPlayer, MySkin._PrefabPlayerHat, MySkin._PrefabPlayerMask));
        Assert.Equal("Skins/Players/0:True,Clothes/Jacket_:False", SaveDump.Skins());
        Assert.Equal("Hats/Cap:True,Hats/Helmet:False", SaveDump.Hats());
        Assert.Equal("Masks/Fox:True", SaveDump.Masks());
        Assert.Equal("Axe:1,Ammo:120", SaveDump.BackPack());
        Assert.Equal("Cat:1:-2:3:4:5", SaveDump.Pets());
        Assert.Equal("Rifle:3:2:1:0:3", SaveDump.Weapons());
        // Entry 1 has nothing but a count and entry 6 all three values; the order is id, stars,
        // completed, count.
        Assert.Equal("1:0:False:1,6:2:True:100", SaveDump.Progress());
    }

    /// <summary>
    /// The key, what to put in the list, and the exact text saved. Fields are joined by a colon and
    /// each record ends with a semicolon. A backpack item with no positive count is left out, so
    /// Axe 2, Rope 0, Nail -1, Stone 1 give Axe:2;Stone:1; while an achievement keeps a count of
    /// -7. A record whose name holds a separator is dropped without harming its neighbours.
    /// </summary>
    public static TheoryData<string, Action, string> WrittenLists => new()
    {
        { "_SkinDictionary", () => Skin("A", true), "Skins/Players/0:True;A:True;" },
        { "_SkinDictionary", () => Skin("bad:path", true), "Skins/Players/0:True;" },
        { "_HatDictionary", () => { Velmora._HatDictionary!.Add(new HatClasses { _PrefabPath = "H" }); }, "H:False;" },
        { "_MaskDictionary", () => { }, "" },
        { "_BackPack", () => Items(("Axe", 2), ("Rope", 0), ("Nail", -1), ("Stone", 1)), "Axe:2;Stone:1;" },
        { "_BackPack", () => Items(("a:b", 1), ("c;d", 1), ("ok", 1)), "ok:1;" },
        { "_Achivments", () => { Velmora._Achivments = [new Achivments { _IDtask = 3, _Stars = 2, _Completed = true, _Count = 1 }, new Achivments { _IDtask = 4, _Count = -7 }]; }, "3:2:True:1;4:0:False:-7;" },
        { "_Pets", () => { Velmora._Pets!.Add(new PetClass { _Class = "Cat", _Skill = 1, _Age = -2, _Wash = 3, _Eat = 4, _Happy = 5 }); }, "Cat:1:-2:3:4:5;" },
        { "_Pets", () => { Velmora._Pets!.Add(new PetClass { _Class = "Cat;Dog" }); }, "" },
        { "_weaponUpgrade", () => { Velmora._weaponsUpgrade!.Add(new weaponUpgrade { _Name = "AK", _Damage = 1, _magazinCount = 2, _timeReload = 3, _critical = 1 }); }, "AK:1:2:3:0:1;" },
    };

    [Theory]
    [MemberData(nameof(WrittenLists))]
    public void Lists_are_written_in_the_record_format_other_saves_read(string key, Action fill, string expected)
    {
        LoadSaveClass._LoadData();
        // Runs after the load, which fills the lists that the action adds to.
        fill();

        LoadSaveClass._SaveData();

        // The fallback text tells a key that was never written from one written as an empty list.
        Assert.Equal(expected, SPlayerPrefs.GetString(key, "absent"));
    }

    [Fact]
    public void A_name_that_would_break_the_list_is_left_out_with_a_warning()
    {
        LoadSaveClass._LoadData();
        Items(("Torch:2", 1), ("Map", 1));

        LoadSaveClass._SaveData();
        Restart();

        Assert.Equal("Map:1", SaveDump.BackPack());
        // The warning has to name both the list and the entry, so that the loss can be traced.
        Assert.Contains(Warnings, w => w.Contains("_BackPack") && w.Contains("Torch:2"));
    }

    [Fact]
    public void Keys_written_by_other_windows_survive_a_save()
    {
        SPlayerPrefs.SetInt("_Policy", 0);
        SPlayerPrefs.SetInt("CanvasRate", 45);
        // Loads the state, without which the save below would be refused.
        Restart();
        Velmora._Money = 10;

        LoadSaveClass._SaveData();
        Restart();

        // The save changes its own keys and leaves the other two as they were; the fallbacks of -1
        // and 0 would show a lost key.
        Assert.Equal((10, 0, 45), (Velmora._Money, SPlayerPrefs.GetInt("_Policy", -1), SPlayerPrefs.GetInt("CanvasRate", 0)));
    }

    [Fact]
    public void A_save_before_the_load_leaves_the_file_alone()
    {
        LoadSaveClass._LoadData();
        Velmora._Money = 500;
        LoadSaveClass._SaveData();
        var saved = File.ReadAllBytes(SavePath);
        // Forgets the loaded state, so the next save holds nothing but starting values that would
        // wipe the 500.
        NewProcess();

        LoadSaveClass._SaveData();

        // Compared byte by byte, so even a rewrite with other content of equal meaning would fail.
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
        Assert.Contains(Warnings, w => w.Contains("Save skipped"));
        // The refused save must not block a later load from the same file.
        LoadSaveClass._LoadData();
        Assert.Equal(500, Velmora._Money);
    }

    [Fact]
    public void A_save_before_the_load_creates_no_file()
    {
        LoadSaveClass._SaveData();

        Assert.Empty(FilesInFolder());
    }

    [Fact]
    public void A_list_that_does_not_exist_keeps_the_saved_one()
    {
        LoadSaveClass._LoadData();
        Items(("Axe", 1));
        LoadSaveClass._SaveData();
        Restart();
        // Null means there is no list to write, so the saved one stays. An empty list is
        // different: it is written as empty text.
        Velmora._BackPack = null;

        LoadSaveClass._SaveData();
        Restart();

        Assert.Equal("Axe:1", SaveDump.BackPack());
    }

    [Theory]
    [InlineData("mobile", true, null, true)]
    [InlineData("mobile", false, null, false)]
    [InlineData("desktop", true, null, false)]
    [InlineData("mobile", true, 0, false)]
    [InlineData("mobile", false, 1, true)]
    [InlineData("desktop", false, 1, true)]
    [InlineData("mobile", true, 7, true)]
    [InlineData("desktop", false, 7, false)]
    public void Auto_shoot_follows_the_saved_choice_else_the_platform_default(string device, bool mobileDefault, int? saved, bool expected)
    {
        // Null stands for a save without the key; nothing is written then.
        if (saved is { } value) SPlayerPrefs.SetInt("_AutoShoot", value);
        NewProcess();
        // Device and default must be in place before the load, which combines them when no valid
        // choice is saved. Only 0 and 1 are choices: a 7 gives true on mobile with the default on,
        // and false on desktop.
        Velmora._Device = device;
        SetupMain._AutoShootInMobile = mobileDefault;

        LoadSaveClass._LoadData();
        Assert.Equal(expected, Velmora._AutoShoot);

        LoadSaveClass._SaveData();
        // The resolved value is written back as 0 or 1, so an odd value such as 7 does not survive
        // a save.
        Assert.Equal(expected ? 1 : 0, SPlayerPrefs.GetInt("_AutoShoot", -1));
    }

    [Theory]
    [InlineData(null, "Nom du joueur")]
    [InlineData("Zed", "Zed")]
    [InlineData("", "")]
    public void The_name_defaults_to_the_interface_text_of_the_current_language(string? saved, string expected)
    {
        if (saved is not null) SPlayerPrefs.SetString("_NickNamePlayer", saved);
        NewProcess();
        // Every slot holds the marker for unwritten text except 115, so reading any other slot for
        // the default name would fail the test. A saved name such as Zed wins over the table.
        VelmoraTranslateConts._Translate = Enumerable.Repeat(TextTable.Unwritten, VelmoraTranslateConts.Size).ToList();
        VelmoraTranslateConts._Translate[115] = "Nom du joueur";

        LoadSaveClass._LoadData();

        Assert.Equal(expected, Velmora._NickNamePlayer);
    }

    /// <summary>
    /// Adds to the list and does not replace it, so the default skin stays in front in the expected
    /// text.
    /// </summary>
    private static void Skin(string path, bool unlocked) =>
        Velmora._SkinDictionary!.Add(new SkinClasses { _PrefabMaterialPath = path, stateUnlock = unlocked });

    /// <summary>
    /// Needs the backpack list that a load creates; counts pass unchecked, so tests can add zero
    /// and negative ones.
    /// </summary>
    private static void Items(params (string Name, int Count)[] items) =>
        Velmora._BackPack!.AddRange(items.Select(i => new BackPacks { _NameItem = i.Name, _Count = i.Count }));
}
