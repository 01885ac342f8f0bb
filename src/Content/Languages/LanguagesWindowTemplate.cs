/*
 * Builds the language window as a template: Register hands Build to Resources under
 * CanvasLanguages.Template, and a load of that template yields the finished window. Build adds the
 * CanvasLanguages component first, because the close button, the language buttons and the
 * component's own button fields are wired to that instance. CanvasLanguages.Offered decides which
 * buttons appear and in what order, while OwnNames only supplies their captions.
 */
using Content.Items;
using Engine.UI;
using Game.I18n;
using Game.World;

namespace Content.Languages;

/// <summary>
/// The language window: its title (interface text 14, translated by its label) over fifteen buttons, each naming its
/// language in that language, and a close button that goes back without changing anything.
/// </summary>
public static class LanguagesWindowTemplate
{
    private const int TitleText = 14;
    private const int Columns = 3;
    private static readonly Vector2 ButtonSize = new(330f, 82f);

    /// <summary>Each offered language as its own readers name it.</summary>
    public static readonly IReadOnlyDictionary<string, string> OwnNames = new Dictionary<string, string>
    {
        ["Russian"] = "Русский",
        ["English"] = "English",
        ["Turkish"] = "Türkçe",
        ["Spanish"] = "Español",
        ["Portuguese"] = "Português",
        ["Arabic"] = "العربية",
        ["German"] = "Deutsch",
        ["Japanese"] = "日本語",
        ["Korean"] = "한국어",
        ["French"] = "Français",
        ["Chinese"] = "中文",
        ["Italian"] = "Italiano",
        ["Indonesian"] = "Bahasa Indonesia",
        ["Polish"] = "Polski",
        ["Hindi"] = "हिन्दी",
    };

    public static void Register() => Resources.RegisterTemplate(CanvasLanguages.Template, Build);

    private static void Build(GameObject root)
    {
        var window = root.AddComponent<CanvasLanguages>();
        var panel = BackpackTemplates.ModalWindow(root, 70, new Vector2(1200f, 760f), window._Back, panelAlpha: 1f);
        var title = UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -50f), new Vector2(700f, 70f), InterfaceText.Get(TitleText), 46);
        title.gameObject.AddComponent<TranslateUI>()._IDTranslate = TitleText;

        // Integer division rounded up, so a part-filled last row still counts: 15 languages give
        // (15 + 2) / 3 = 5 rows, 16 would give 6.
        var rows = (CanvasLanguages.Offered.Length + Columns - 1) / Columns;
        for (var i = 0; i < CanvasLanguages.Offered.Length; i++)
        {
            var language = CanvasLanguages.Offered[i];
            var (column, row) = (i % Columns, i / Columns);
            // Centres the grid on the panel, 50 units low to leave room for the title. With 5
            // rows, the first button is at (-360, 162) and the last at (360, -262).
            var position = new Vector2((column - (Columns - 1) * 0.5f) * (ButtonSize.X + 30f), ((rows - 1) * 0.5f - row) * (ButtonSize.Y + 24f) - 50f);
            var isCurrent = language == VelmoraTranslateConts._Language;
            var button = BackpackTemplates.Button("Button" + language, panel, Anchors.Centre, position, ButtonSize,
                isCurrent ? BackpackTemplates.Action : BackpackTemplates.Neutral, OwnNames[language], 34, window.ActionOf(language));
            // Fills the component's field by name, so each offered language needs a public field
            // "button_" plus its exact name, and an entry in OwnNames; without either, building
            // the window throws.
            typeof(CanvasLanguages).GetField("button_" + language)!.SetValue(window, button.gameObject);
        }
    }
}
