/*
 * Drives the language window through its buttons and follows a choice until the menu scene is
 * running in the new language. A click stores the language and clears both table flags at once;
 * the menu scene loads after CanvasLanguages.ReloadDelay, and that load fills the tables again.
 * The constructor makes sure a menu scene is registered and boots the demo scene, and OpenWindow
 * then returns the window the demo shows.
 */
using Content.Languages;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.I18n;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.I18n;

public class LanguageWindowTests : GameTestBase
{
    /// <summary>
    /// Slot of the "interface" table that holds the window's title.
    /// </summary>
    private const int LanguageTitle = 14;

    public LanguageWindowTests()
    {
        // The menu scene comes with the main menu; where it is not built yet, the smallest scene that fills the tables stands in.
        if (!SceneManager.IsRegistered(CanvasLanguages.MenuScene))
            SceneManager.RegisterScene(CanvasLanguages.MenuScene, () => new GameObject("LoadPromo").AddComponent<LoadPromo>());
        Boot(LanguagesDemo.SceneName);
    }

    private CanvasLanguages OpenWindow()
    {
        // The window is not there straight after the boot, so two frames pass before it is looked
        // up.
        Host.Step(2);
        return EngineObject.FindObjectOfType<CanvasLanguages>() ?? throw new InvalidOperationException("the demo opened no language window");
    }

    /// <summary>
    /// Relies on the hierarchy "Window" / "Button" + language, for example "ButtonGerman". A
    /// missing button ends in a null reference here, not in a failed assertion.
    /// </summary>
    private static Button ButtonFor(CanvasLanguages window, string language) =>
        window.transform.Find("Window")!.Find("Button" + language)!.GetComponent<Button>()!;

    /// <summary>
    /// Pairs each offered language with the tag that text measuring must use after the reload.
    /// Chinese maps to "zh-Hans", not to a bare "zh".
    /// </summary>
    public static readonly TheoryData<string, string> Offered = new()
    {
        { "Russian", "ru" }, { "English", "en" }, { "Turkish", "tr" }, { "Spanish", "es" }, { "Portuguese", "pt" },
        { "Arabic", "ar" }, { "German", "de" }, { "Japanese", "ja" }, { "Korean", "ko" }, { "French", "fr" },
        { "Chinese", "zh-Hans" }, { "Italian", "it" }, { "Indonesian", "id" }, { "Polish", "pl" }, { "Hindi", "hi" },
    };

    [Theory]
    [MemberData(nameof(Offered))]
    public void A_language_button_reloads_the_menu_after_a_second_with_both_tables_in_that_language(string language, string tag)
    {
        var window = OpenWindow();
        ButtonFor(window, language).onClick.Invoke();

        Assert.Equal(language, Velmora._Language);
        // Cleared flags are what makes the coming scene load fill the tables again; if they stayed
        // set, the menu would come up in the old language.
        Assert.False(VelmoraTranslateConts.initialization);
        Assert.False(Translate.initialization);
        Host.Step();
        // One frame after the click the loading canvas is up while the old scene is still active.
        // The extra 0.1 below carries the run just past the delay.
        Assert.NotNull(GameObject.Find("LoadingCanvas"));
        Assert.NotEqual(CanvasLanguages.MenuScene, SceneManager.GetActiveScene().name);

        Host.RunFor(CanvasLanguages.ReloadDelay + 0.1f);

        Assert.Equal(CanvasLanguages.MenuScene, SceneManager.GetActiveScene().name);
        Assert.Equal(language, VelmoraTranslateConts._Language);
        Assert.Equal(language, Translate._Language);
        Assert.Equal(TextTableFile.Slot("interface", language, LanguageTitle), VelmoraTranslateConts._Translate[LanguageTitle]);
        Assert.Equal(tag, TextMetrics.Language);
    }

    [Fact]
    public void Malay_has_no_button_though_the_tables_know_it()
    {
        var window = OpenWindow();
        Assert.Equal(15, CanvasLanguages.Offered.Length);
        Assert.Null(window.transform.Find("Window")!.Find("ButtonMalay"));
        Assert.All(CanvasLanguages.Offered, language => Assert.NotNull(ButtonFor(window, language)));
    }

    [Fact]
    public void Back_closes_the_window_and_changes_neither_the_language_nor_the_scene()
    {
        var window = OpenWindow();
        var tables = VelmoraTranslateConts._Translate;

        // The run after this lasts longer than the reload delay, so a reload wrongly started by
        // closing would show up in the checks.
        window._Back();
        Host.RunFor(CanvasLanguages.ReloadDelay + 0.5f);

        Assert.False(window.Alive());
        Assert.Equal("", Velmora._Language);
        Assert.True(VelmoraTranslateConts.initialization);
        // Compares the list instance, not its contents: a refill with identical wording would also
        // fail.
        Assert.Same(tables, VelmoraTranslateConts._Translate);
        Assert.Equal(LanguagesDemo.SceneName, SceneManager.GetActiveScene().name);
        Assert.Null(GameObject.Find("LoadingCanvas"));
    }

    [Fact]
    public void After_choosing_German_a_window_opened_in_the_menu_shows_German_labels_and_the_English_pickaxe()
    {
        OpenWindow()._German();
        Host.RunFor(CanvasLanguages.ReloadDelay + 0.1f);

        // The first window went with the demo scene, so a new one is created from the template
        // inside the menu scene.
        PrefabS._LoadAsync(CanvasLanguages.Template, Vector3.Zero, Quaternion.Identity);
        Host.Step(2);

        var title = EngineObject.FindObjectOfType<CanvasLanguages>()!.transform.Find("Window")!.Find("Title")!.GetComponent<Text>()!;
        Assert.Equal(TextTableFile.Slot("interface", "German", LanguageTitle), title.text);
        // The expected slot has English underneath, so the check above would also pass on
        // untranslated text. This one rules that out.
        Assert.NotEqual("Language", title.text);
        // German leaves slot 142 unwritten, so the English word filled in first shows through.
        Assert.Equal("Pickaxe", VelmoraTranslateConts._Translate[142]);
    }
}
