/*
 * Feeds hand-written list texts to the loader and compares the lists that come out. Each test
 * stores a text under the list's key, calls Restart, which resets the game state and runs
 * LoadSaveClass._LoadData, and then checks a SaveDump string, the list itself or the log. The
 * common rule is that a record which cannot be read is dropped by itself and the others still
 * load.
 */
using Game.Core;

namespace Game.Tests.Save;

/// <summary>Saved list texts as a player's file may hold them, and what the game makes of each.</summary>
public class SaveListDecodingTests : SaveTest
{
    /// <summary>
    /// True and False are read in any letter case, but "maybe" and "1" drop the record.
    /// Skins/Players/0 is added as unlocked when the text lacks it, and keeps its saved False
    /// otherwise. Too few fields drop a record, while extra ones are ignored: Knife keeps five of
    /// its six numbers. 99999999999 is too large for an int, so that Ammo record goes.
    /// </summary>
    [Theory]
    [InlineData("_SkinDictionary", "", "Skins/Players/0:True")]
    [InlineData("_SkinDictionary", "A:True;", "A:True,Skins/Players/0:True")]
    [InlineData("_SkinDictionary", "A:true;Skins/Players/0:FALSE;", "A:True,Skins/Players/0:False")]
    [InlineData("_SkinDictionary", "A:True", "Skins/Players/0:True")] // no closing ';': not a list
    [InlineData("_SkinDictionary", "A:maybe;B:1;C:False;", "C:False,Skins/Players/0:True")]
    [InlineData("_SkinDictionary", ";;;", "Skins/Players/0:True")]
    [InlineData("_HatDictionary", "H:True;lonely;:False;", "H:True,:False")]
    [InlineData("_MaskDictionary", "M:False:extra;", "M:False")]
    [InlineData("_BackPack", "Axe:3;Rope:0;Nail:-2;", "Axe:3,Rope:0,Nail:-2")]
    [InlineData("_BackPack", "Axe:three;Ammo:99999999999;Ammo:1.5;Bread:2;", "Bread:2")]
    [InlineData("_Pets", "Cat:1:2:3:4:5;Dog:1:2;Owl:1:2:3:4:x;", "Cat:1:2:3:4:5")]
    [InlineData("_weaponUpgrade", "AK:1:2:3:0:1;Pistol:0:0;Knife:1:1:1:1:1:1;", "AK:1:2:3:0:1,Knife:1:1:1:1:1")]
    public void A_saved_list_loads_the_records_it_can_read(string key, string saved, string expected)
    {
        SPlayerPrefs.SetString(key, saved);

        Restart();

        Assert.Equal(expected, Dump(key));
    }

    /// <summary>
    /// The fields are id, stars, completed and count, and the table has ids 0 to 7, so 99 and -1
    /// match nothing. When an id appears twice the later record replaces all fields of the earlier:
    /// 0:1:True:1 then 0:0:False:2 ends with no stars and not completed.
    /// </summary>
    [Theory]
    [InlineData("3:2:True:1;", "3:2:True:1")]
    [InlineData("99:1:True:1;-1:1:True:1;", "")]
    [InlineData("1:5:false:7;4:1:True;2:1:yes:1;x:1:True:1;5:1:True:z;", "1:5:False:7")]
    [InlineData("0:1:True:1;0:0:False:2;", "0:0:False:2")]
    public void Saved_progress_lands_only_on_achievements_the_table_has(string saved, string expected)
    {
        SPlayerPrefs.SetString("_Achivments", saved);

        Restart();

        Assert.Equal(expected, SaveDump.Progress());
        // Loading may only fill in the table; it must not add, remove or reorder achievements.
        Assert.Equal(Enumerable.Range(0, 8), Velmora._Achivments!.Select(a => a._IDtask));
    }

    [Fact]
    public void A_list_saved_as_another_type_reads_as_empty()
    {
        SPlayerPrefs.SetInt("_BackPack", 5);

        Restart();

        // The list must be empty and not null, a difference that the SaveDump text would hide.
        Assert.Empty(Velmora._BackPack!);
    }

    [Fact]
    public void Skipped_records_are_reported()
    {
        SPlayerPrefs.SetString("_Pets", "Dog:1:2;");

        Restart();

        // The warning has to name both the key and the text of the dropped record, so the loss can
        // be traced.
        Assert.Contains(Warnings, w => w.Contains("_Pets") && w.Contains("Dog:1:2"));
    }

    /// <summary>
    /// Maps the key in the save to the matching dump. The weapons key is _weaponUpgrade, although
    /// the field it fills is _weaponsUpgrade.
    /// </summary>
    private static string Dump(string key) => key switch
    {
        "_SkinDictionary" => SaveDump.Skins(),
        "_HatDictionary" => SaveDump.Hats(),
        "_MaskDictionary" => SaveDump.Masks(),
        "_BackPack" => SaveDump.BackPack(),
        "_Pets" => SaveDump.Pets(),
        "_weaponUpgrade" => SaveDump.Weapons(),
        _ => throw new ArgumentException(key),
    };
}
