/*
 * Checks that translated texts reach weapon kind names, ammunition descriptions and on-screen
 * labels. Most tests set the static language, boot a scene that fills the text tables, and compare
 * what the game shows with TextTableFile.Slot, which fills a separate table for the same language.
 * The language has to be set before the boot, because tables that are already filled do not follow
 * a later change by themselves.
 */
using Content;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.I18n;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.I18n;

public class LabelTranslationTests : GameTestBase
{
    public static readonly string[] AllLanguages =
    [
        "English", "Russian", "German", "French", "Chinese", "Japanese", "Hindi", "Polish", "Korean", "Malay", "Spanish",
        "Turkish", "Indonesian", "Arabic", "Portuguese", "Italian",
    ];

    /// <summary>
    /// Each kind's slot in the "interface" table and its English wording. The slots are not one
    /// run: snipers sit at 105, apart from 51 to 54.
    /// </summary>
    private static readonly (string Category, int Slot, string English)[] WeaponKinds =
    [
        ("pistols", 51, "Pistols"), ("assaults", 52, "Assault"), ("shotguns", 53, "Shotguns"), ("smgs", 54, "SMG"), ("snipers", 105, "Snipers"),
    ];

    /// <summary>
    /// Crosses 16 languages with 5 kinds, giving 80 cases.
    /// </summary>
    public static TheoryData<string, string> LanguageAndWeaponKind()
    {
        var data = new TheoryData<string, string>();
        foreach (var language in AllLanguages)
            foreach (var (category, _, _) in WeaponKinds) data.Add(language, category);
        return data;
    }

    private void BootIn(string language)
    {
        // Must come before Boot, which fills the tables from this value.
        Velmora._Language = language;
        Boot(CoreContent.BootTestScene);
    }

    [Theory]
    [MemberData(nameof(LanguageAndWeaponKind))]
    public void Every_weapon_kind_has_its_name_in_every_language(string language, string category)
    {
        BootIn(language);
        var (_, slot, english) = WeaponKinds.Single(k => k.Category == category);

        var name = TranslateGameItems._TranslateWeaponType(category);

        // The expected value has English filled in underneath, so a language that lacks the slot
        // would still match here. This shows that the right slot is read, not that it is
        // translated.
        Assert.Equal(TextTableFile.Slot("interface", language, slot), name);
        Assert.NotEqual(TextTable.Unwritten, name);
        Assert.NotEqual("", name.Trim());
        if (language == "English") Assert.Equal(english, name);
    }

    /// <summary>
    /// Matching is exact: the English caption "Pistols", the singular "pistol" and the item name
    /// "ammo_pistols" give an empty string, not an error or an English fallback.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Pistols")]
    [InlineData("pistol")]
    [InlineData("ammo_pistols")]
    [InlineData("rifles")]
    public void A_name_outside_the_five_kinds_has_no_label(string name)
    {
        BootIn("German");
        Assert.Equal("", TranslateGameItems._TranslateWeaponType(name));
    }

    [Fact]
    public void Ammunition_describes_itself_by_its_weapon_kind_in_the_chosen_language()
    {
        BootIn("Russian");
        var pistols = new GameObject("ammo").AddComponent<Game.World.ammo_pistols>();
        Assert.Equal(TextTableFile.Slot("interface", "Russian", 51), pistols._GetInfoAboutItem());
    }

    /// <summary>A label of each kind that content places: a UI text, a 3D text fitted by a 3D message, both tables.</summary>
    private static (GameObject Label, Text Ui, TextMesh World, Message3dCorrect Fit) Label<T>(int slot) where T : TranslatedLabel, new()
    {
        var go = new GameObject("label");
        var ui = go.AddComponent<Text>();
        ui.text = "from the content";
        var world = go.AddComponent<TextMesh>();
        world.text = "from the content";
        var fit = go.AddComponent<Message3dCorrect>();
        fit._TextMesh = world;
        // The slot is set after the component is added. That is early enough because the label
        // reads it when it starts, in the caller's next Host.Step.
        go.AddComponent<T>()._IDTranslate = slot;
        return (go, ui, world, fit);
    }

    [Fact]
    public void Labels_write_their_slot_into_every_text_on_their_object_when_they_start()
    {
        BootIn("German");
        // The two label types read different tables: TranslateUI takes slot 14 of "interface",
        // TranslateUI2 slot 58 of "game".
        var ui = Label<TranslateUI>(14);
        var game = Label<TranslateUI2>(58);
        Host.Step();

        Assert.Equal(TextTableFile.Slot("interface", "German", 14), ui.Ui.text);
        Assert.Equal(TextTableFile.Slot("interface", "German", 14), ui.World.text);
        Assert.Equal(TextTableFile.Slot("game", "German", 58), game.Ui.text);
        Assert.Equal(TextTableFile.Slot("game", "German", 58), game.World.text);
        Assert.Same(ui.Fit, ui.Label.GetComponent<TranslateUI>()!._Message3dCorrect);
        Assert.True(ui.Fit._isProcess, "the 3D message was asked to fit the new text");
    }

    [Fact]
    public void A_label_whose_table_is_not_filled_keeps_the_text_it_was_built_with()
    {
        // No scene is booted here, so nothing has filled the tables when the labels start.
        var ui = Label<TranslateUI>(14);
        var game = Label<TranslateUI2>(58);
        Host.Step();

        Assert.Equal("from the content", ui.Ui.text);
        Assert.Equal("from the content", game.World.text);
    }

    [Fact]
    public void A_label_starting_after_a_language_change_shows_the_new_language()
    {
        BootIn("French");
        // Both flags have to be cleared before the scene change. With them still set, the tables
        // would stay French and the label would start with the old wording.
        VelmoraTranslateConts.initialization = false;
        Translate.initialization = false;
        Velmora._Language = "Japanese";
        ChangeScene(CoreContent.BootTestScene);

        var label = Label<TranslateUI>(9);
        Host.Step();

        Assert.Equal(TextTableFile.Slot("interface", "Japanese", 9), label.Ui.text);
    }
}
