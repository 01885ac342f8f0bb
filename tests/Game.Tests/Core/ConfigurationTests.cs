/*
 * Checks the settings JSON and its fallbacks, link resolution, the achievement table, the
 * edition's object list and the components that switch content by device. The settings tests feed
 * text straight to GameSettings.FromJson, while the others compare statics that the game's setup
 * classes fill. GameTestBase resets the statics before and after each test, so a device or table
 * set here does not carry into the next one.
 */
using Game.Core;
using Game.I18n;

namespace Game.Tests.Core;

public class ConfigurationTests : GameTestBase
{
    [Fact]
    public void The_build_settings_carry_the_server_and_the_save_password()
    {
        // Null stands for having no settings text, so the values read below are built-in defaults.
        var settings = GameSettings.FromJson(null);

        Assert.Equal("wss://localhost:8081", settings.GameServer);
        Assert.Equal("Pendrik740", settings.SavePassword);
        Assert.Equal(GameSettings.Current.GameServer, SetupWeb._Server);
    }

    [Fact]
    public void A_settings_file_replaces_only_the_keys_it_names()
    {
        // The save password is left out here and must keep its default, which shows that the JSON
        // is laid over the defaults rather than replacing them.
        var settings = GameSettings.FromJson("""{ "gameServer": "wss://play.example:8081", "linkPrivacyPolicy": "https://example.org/privacy" }""");

        Assert.Equal("wss://play.example:8081", settings.GameServer);
        Assert.Equal("https://example.org/privacy", settings.LinkPrivacyPolicy);
        Assert.Equal("Pendrik740", settings.SavePassword);
    }

    /// <summary>A link as the settings give it, and the address the game opens for it.</summary>
    public static TheoryData<string, string> Links => new()
    {
        { "", "" },
        { "https://example.org/privacy", "https://example.org/privacy" },
        { "assets/privacy-policy.html", new Uri(Path.Combine(AppContext.BaseDirectory, "assets", "privacy-policy.html")).AbsoluteUri },
    };

    /// <summary>
    /// An empty link and an absolute URL come back unchanged, while a relative path becomes a file
    /// URI under the program's base directory.
    /// </summary>
    [Theory]
    [MemberData(nameof(Links))]
    public void Links_stay_as_given_unless_they_name_a_file_shipped_with_the_game(string link, string address) =>
        Assert.Equal(address, GameSettings.Address(link));

    [Fact]
    public void The_privacy_link_of_the_build_is_the_policy_shipped_with_the_game() =>
        Assert.Equal(GameSettings.Address("assets/privacy-policy.html"), SetupMain._linkPolicy);

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "gameServer": 8081 }""")]
    public void A_broken_settings_file_is_reported_and_the_defaults_stand(string file)
    {
        // The three inputs fail in different ways: text that does not parse, an array where an
        // object is needed, and a number where a string is needed.
        var settings = GameSettings.FromJson(file);

        Assert.Equal("wss://localhost:8081", settings.GameServer);
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void The_achievement_table_is_built_once_with_its_titles_and_targets()
    {
        Boot(Content.CoreContent.BootTestScene);
        // Booting has already filled the table, so this reference lets Assert.Same tell a kept
        // table from a rebuilt one with equal contents.
        var built = Velmora._Achivments;

        SetupAchivments.Initializate();

        Assert.Same(built, Velmora._Achivments);
        // _IDtranslate is an index into the loaded wording, so the expected titles depend on the
        // English device language set by the test base.
        var rows = built!.Select(a => (a._IDtask, Translate._Translate[a._IDtranslate], a._CountMax, a._Count, a._Completed));
        Assert.Equal(new[]
        {
            (0, "Win the location - The Beginning", 1, 0, false),
            (1, "Win the location - All Tires Punctured", 1, 0, false),
            (2, "Win the location - Gas Station", 1, 0, false),
            (3, "First night in the forest", 1, 0, false),
            (4, "Kill 10 wolves on the hunt", 10, 0, false),
            (5, "Kill 10 bears on the hunt", 10, 0, false),
            (6, "Mushroom picker. Gather 100 mushrooms", 100, 0, false),
            (7, "Dig up the treasure at the location - cave", 1, 0, false),
        }, rows);
    }

    [Fact]
    public void Edition_items_load_from_their_own_folder()
    {
        Assert.Equal(new[] { "LightShare", "TrubaUnivers", "FoodZintra", "SpeakerPortableZintMin", "SpeakerPortableZintMax", "Gear0Zintr" },
            SetupObjects._ObjectsReplace.Select(o => o._Name));
        Assert.All(SetupObjects._ObjectsReplace, o => Assert.Equal("_Zintra/Objects/", o._Path));
    }

    [Theory]
    [InlineData(typeof(HideAndroid), "mobile", false)]
    [InlineData(typeof(HideAndroid), "desktop", false)]
    [InlineData(typeof(HideDesctop), "mobile", true)]
    [InlineData(typeof(HideDesctop), "desktop", false)]
    [InlineData(typeof(HideMobile), "mobile", false)]
    [InlineData(typeof(HideMobile), "desktop", true)]
    [InlineData(typeof(HideWebgl), "mobile", true)]
    [InlineData(typeof(HideWebgl), "desktop", true)]
    public void Platform_switches(Type switchType, string device, bool staysActive)
    {
        // The device is set before the component exists, so whichever start-up callback reads it
        // sees the tested value.
        Velmora._Device = device;
        var content = new GameObject("content", switchType);

        Host.Step();

        Assert.Equal(staysActive, content.activeSelf);
    }
}
