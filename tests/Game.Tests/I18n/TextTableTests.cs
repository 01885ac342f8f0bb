/*
 * Checks how the two text tables are filled: which language wins, how English shows through where
 * a language has no wording, and how bad lines are handled. Tests replace static hooks,
 * SystemLanguageSource.Read for the device language and TextTable.OpenWording for the files, and
 * then boot a scene, which fills the tables once. Hooks and the chosen language must therefore be
 * set before the boot.
 */
using Content;
using Game.Core;
using Game.I18n;
using Game.Tests.Core;

namespace Game.Tests.I18n;

public class TextTableTests : GameTestBase
{
    private void BootIn(string systemLanguage)
    {
        // Replaced before Boot, because the device language is consulted while the tables are
        // being filled.
        SystemLanguageSource.Read = () => systemLanguage;
        Boot(CoreContent.BootTestScene);
    }

    /// <summary>Lays extra wording over the built-in files, as a language file would.</summary>
    private static void AddWording(string table, string language, string lines) =>
        TextTable.OpenWording = name => name == TextTable.ResourceName(table, language)
            ? new StringReader(lines)
            : TextTable.OpenBuiltIn(name);

    /// <summary>
    /// A chosen language beats the device's. Both Chinese variants become "Chinese", while "Dutch"
    /// and "Unknown" are kept as the language name even though the wording shown is English.
    /// </summary>
    [Theory]
    [InlineData("", "English", "English", "Price")]
    [InlineData("", "Dutch", "Dutch", "Price")]
    [InlineData("", "Unknown", "Unknown", "Price")]
    [InlineData("", "ChineseTraditional", "Chinese", "价格")]
    [InlineData("", "ChineseSimplified", "Chinese", "价格")]
    [InlineData("", "Chinese", "Chinese", "价格")]
    [InlineData("Turkish", "German", "Turkish", "Fiyat")]
    [InlineData("Russian", "ChineseTraditional", "Russian", "Цена")]
    public void The_tables_follow_the_chosen_language_else_the_device_and_fall_back_to_English(
        string chosen, string system, string expectedLanguage, string expectedPrice)
    {
        Velmora._Language = chosen;

        BootIn(system);

        Assert.Equal(expectedLanguage, VelmoraTranslateConts._Language);
        Assert.Equal(expectedLanguage, Translate._Language);
        Assert.Equal(expectedPrice, VelmoraTranslateConts._Translate[0]);
        // Compares two truths: slot 115 must be English exactly when slot 0 is. This catches a
        // table that mixes languages in either direction.
        Assert.Equal(expectedPrice == "Price", VelmoraTranslateConts._Translate[115] == "Player Name");
        Assert.Equal(expectedPrice == "Price", Translate._Translate[58] == "Clothing");
    }

    /// <summary>
    /// Tries both edges: -1 lies just below the table, and Translate.Size is one past the last
    /// valid id.
    /// </summary>
    [Theory]
    [InlineData(58, "Clothing")]
    [InlineData(-1, "")]
    [InlineData(Translate.Size, "")]
    public void A_game_text_outside_the_table_reads_blank_and_is_logged(int id, string expected)
    {
        BootIn("English");
        Assert.Equal(expected, Translate.Text(id));
        // Works in both directions: a blank result needs a warning naming the id, and a valid id
        // must not log one.
        Assert.Equal(expected == "", Log.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.Contains($"game text {id}")));
    }

    [Fact]
    public void The_tables_have_their_sizes_and_unwritten_slots_read_empty()
    {
        BootIn("English");
        var ui = VelmoraTranslateConts._Translate;
        var game = Translate._Translate;

        Assert.Equal((301, 201), (ui.Count, game.Count));
        Assert.Equal("empty", ui[114]);
        // Covers slots 147 to 284, the unwritten stretch between the two written ranges (285 - 147
        // = 138 slots).
        Assert.All(ui.Skip(147).Take(285 - 147), t => Assert.Equal("empty", t));
        // The game's own additions to the interface texts: the hint's (144 to 146), the key help's and the menu's
        // captions (285 to 289 and 295 to 300) and what went wrong with the save (290 to 294).
        Assert.DoesNotContain("empty", ui.Skip(285));
        Assert.All(game.Skip(63), t => Assert.Equal("empty", t));
        // Slot 114 is the one gap among the first 147, so it is left out here and checked on its
        // own above.
        Assert.DoesNotContain("empty", ui.Take(147).Where((_, i) => i != 114));
        Assert.DoesNotContain("empty", game.Take(63));
        Assert.Equal(("Pickaxe", "Shovel"), (ui[142], ui[143]));
        Assert.Equal("We need to remove the tree from the road. The fuel is running low, there was a gas station ahead on the map.", game[0]);
        Assert.Equal("Store 'Sixer'", game[12]);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_language_file_overwrites_only_its_own_slots()
    {
        // A language the game has no wording for, so only the lines laid in here differ from English.
        AddWording("interface", "Testish", "# partial\n0\tTest price\n\n115\tTest name\n");
        Velmora._Language = "Testish";

        BootIn("English");

        var ui = VelmoraTranslateConts._Translate;
        Assert.Equal(("Test price", "Test name"), (ui[0], ui[115]));
        // Slots the partial file does not mention keep their English wording, and the comment and
        // blank line in it do no harm.
        Assert.Equal(("Pickaxe", "Shovel", "Lives"), (ui[142], ui[143], ui[1]));
        Assert.Equal("empty", ui[114]);
        // The wording was added to "interface" alone, so the game table stays English throughout.
        Assert.Equal("Clothing", Translate._Translate[58]);
    }

    /// <summary>
    /// The table has 301 slots, so 301 is the first number past its end. The other cases are a
    /// negative slot, a line without a tab and a slot that is not a number.
    /// </summary>
    [Theory]
    [InlineData("301\tout of range")]
    [InlineData("-1\tnegative")]
    [InlineData("no tab here")]
    [InlineData("x\tnot a number")]
    public void A_bad_line_in_a_language_file_is_reported_and_skipped(string badLine)
    {
        // The bad line sits between two good ones, which shows that reading goes on after it.
        AddWording("interface", "Polish", $"0\tCena\n{badLine}\n1\tŻycia\n");
        Velmora._Language = "Polish";

        BootIn("English");

        Assert.Equal(("Cena", "Życia"), (VelmoraTranslateConts._Translate[0], VelmoraTranslateConts._Translate[1]));
        var error = Assert.Single(Log.Entries, e => e.Level == LogLevel.Error);
        // Lines are counted from 1, so the second line is reported as ":2".
        Assert.Contains("texts/interface.Polish.txt:2", error.Message);
    }

    [Fact]
    public void The_tables_are_filled_again_only_after_their_flags_are_cleared()
    {
        AddWording("game", "German", "58\tKleidung\n");
        BootIn("English");
        Velmora._Language = "German";

        // The language has changed but the flags are still set, so this scene load leaves the
        // English tables alone.
        ChangeScene(CoreContent.BootTestScene);
        Assert.Equal(("English", "Clothing"), (Translate._Language, Translate._Translate[58]));

        Translate.initialization = false;
        VelmoraTranslateConts.initialization = false;
        ChangeScene(CoreContent.BootTestScene);
        Assert.Equal(("German", "Kleidung"), (Translate._Language, Translate._Translate[58]));
        Assert.Equal("German", VelmoraTranslateConts._Language);
    }
}
