/*
 * Registers a builder that assembles the settings window in code and wires it to one CanvasSetup
 * component. Build adds that component first, then the tab buttons, then the pages; the buttons
 * call its methods, and the controls it has to update are written back into its fields. The page
 * helpers return their root objects, which Build stores for the component. The pages all take the
 * same rectangle of the panel, so they overlap unless the component switches them.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.World;
using Game.UI;

namespace Content.Settings;

/// <summary>
/// The settings window: a row of tab buttons over the pages. "General" holds the two volumes and the player's name,
/// "Weapons" the look sensitivity and automatic fire, the third page the way back to the main menu. The emulator page
/// has no button on this build.
/// </summary>
public static class SettingsWindowTemplate
{
    /// <summary>
    /// Numbers of interface texts, turned into strings by InterfaceText.Get while the window is
    /// built. MainMenuText serves twice, for the third tab and for the button on its page, so
    /// changing it alters both.
    /// </summary>
    private const int TitleText = 11;
    private const int MainMenuText = 12;
    private const int ReturnText = 13;
    private const int SensitivityText = 15;
    private const int GeneralText = 85;
    private const int WeaponsText = 86;
    private const int AutoFireText = 87;
    private const int VolumeText = 98;
    private const int NameText = 115;
    private const int MusicText = 136;
    private static readonly Vector2 SmallButton = new(76f, 76f);
    private static readonly Color Field = new(0.92f, 0.92f, 0.9f);

    public static void Register() => Resources.RegisterTemplate(CanvasSetup.Template, Build);

    private static void Build(GameObject root)
    {
        // The component has to exist before anything else, because its methods become the click
        // handlers and its fields receive the parts.
        var window = root.AddComponent<CanvasSetup>();
        var panel = BackpackTemplates.ModalWindow(root, 60, new Vector2(1200f, 760f), window._Close, panelAlpha: 1f);
        UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -50f), new Vector2(700f, 70f), InterfaceText.Get(TitleText), 46);

        // The tabs are 300 wide and 330 apart, which leaves gaps of 30 and a row from -480 to 480
        // inside the 1200 wide panel.
        Tab(panel, "ButtonCommon", -330f, GeneralText, window._TabCommonChange);
        Tab(panel, "ButtonWeapon", 0f, WeaponsText, window._TabWeaponChange);
        window.ButtonOther = Tab(panel, "ButtonOther", 330f, MainMenuText, window._TabOthersChange).gameObject;

        window._TabCommon = BuildCommon(panel, window);
        window._TabWeapon = BuildWeapon(panel, window);
        window._TabOthers = BuildOthers(panel, window);
        // This page stays empty and no tab opens it, but the component's field still gets a real
        // object.
        window._TabBluestack = Page(panel, "TabBluestack").gameObject;
    }

    private static Button Tab(Component panel, string name, float x, int text, Action onClick) =>
        BackpackTemplates.Button(name, panel, Anchors.Top, new Vector2(x, -150f), new Vector2(300f, 70f), BackpackTemplates.Neutral,
            InterfaceText.Get(text), 30, onClick);

    /// <summary>The area under the tab buttons where one page shows at a time.</summary>
    private static RectTransform Page(Component panel, string name) =>
        UiParts.Rect(name, panel, Anchors.Centre, new Vector2(0f, -90f), new Vector2(1100f, 520f));

    private static GameObject BuildCommon(Component panel, CanvasSetup window)
    {
        var page = Page(panel, "TabCommon");
        // With bar set to true the stepper returns a Fill and a null Value, so only Fill may be
        // used here.
        window.VolumeFill = Stepper(page, "Volume", 160f, VolumeText, window._volMinus, window._volPlus, bar: true).Fill;
        window.VolumeFillMusic = Stepper(page, "Music", 40f, MusicText, window._volMinusMusic, window._volPlusMusic, bar: true).Fill;
        // The height repeats that of the volume row; move both together. The button spans 462 to
        // 538, clear of the plus button that ends at 438.
        MuteButton(page, 160f);

        RowLabel(page, "NameLabel", -80f, NameText);
        var fieldBox = UiParts.Box("InputFieldName", page, Anchors.Centre, new Vector2(200f, -80f), new Vector2(480f, 70f), Field);
        var typed = UiParts.Label("Text", fieldBox, Anchors.Centre, Vector2.Zero, new Vector2(450f, 60f), "", 32, TextAnchor.MiddleLeft);
        typed.color = new Color(0.1f, 0.1f, 0.12f);
        window.inputFieldName = fieldBox.gameObject.AddComponent<InputField>();
        window.inputFieldName.textComponent = typed;
        window.inputFieldName.characterLimit = CanvasSetup.NameLimit;
        return page.gameObject;
    }

    private static GameObject BuildWeapon(Component panel, CanvasSetup window)
    {
        var page = Page(panel, "TabWeapon");
        window._SensValue = Stepper(page, "Sensitivity", 160f, SensitivityText, window._SensMinus, window._SensPlus, bar: false).Value;

        RowLabel(page, "AutoFireLabel", 40f, AutoFireText);
        var box = BackpackTemplates.Button("ButtonAutoShoot", page, Anchors.Centre, new Vector2(200f, 40f), SmallButton, Field, "", 1,
            window._ChangeAutoShoot);
        var check = UiParts.Box("CheckAutoShoot", box, Anchors.Centre, Vector2.Zero, new Vector2(48f, 48f), BackpackTemplates.Action);
        // Kept out of pointer hits, so a click on the mark lands on the box button beneath it.
        check.raycastTarget = false;
        window._CheckAutoShoot = check.gameObject;
        return page.gameObject;
    }

    private static GameObject BuildOthers(Component panel, CanvasSetup window)
    {
        var page = Page(panel, "TabOthers");
        BackpackTemplates.Button("ButtonMainMenu", page, Anchors.Centre, new Vector2(0f, 100f), new Vector2(420f, 90f), BackpackTemplates.Danger,
            InterfaceText.Get(MainMenuText), 34, window._MainMenu);
        BackpackTemplates.Button("ButtonReturn", page, Anchors.Centre, new Vector2(0f, -30f), new Vector2(420f, 90f), BackpackTemplates.Action,
            InterfaceText.Get(ReturnText), 34, window._Close);
        return page.gameObject;
    }

    /// <summary>A speaker at the end of the volume row that switches all sound off and on; crossed out while off.</summary>
    private static void MuteButton(Component page, float y)
    {
        // The click handler needs the component, but the component can only be added once the
        // button exists. The lambda captures the variable, not its value, so it sees the component
        // assigned below; until then a click does nothing.
        volumeMute? mute = null;
        var button = BackpackTemplates.Button("ButtonMute", page, Anchors.Centre, new Vector2(500f, y), SmallButton, BackpackTemplates.Neutral, "", 1,
            () => mute?._Click());
        mute = button.gameObject.AddComponent<volumeMute>();
        // The box covers -18 to 2 and the cone 2 to 18, so the two meet and read as one speaker.
        var speaker = UiParts.Box("Speaker", button, Anchors.Centre, new Vector2(-8f, 0f), new Vector2(20f, 26f), Field);
        speaker.raycastTarget = false;
        var cone = UiParts.Box("Cone", button, Anchors.Centre, new Vector2(10f, 0f), new Vector2(16f, 44f), Field);
        cone.raycastTarget = false;
        var cross = UiParts.Box("Disabled", button, Anchors.Centre, Vector2.Zero, new Vector2(66f, 8f), BackpackTemplates.Danger);
        cross.raycastTarget = false;
        cross.rectTransform.rotation = 45f;
        mute._Disabled = cross.gameObject;
    }

    /// <summary>
    /// The label starts at -510 and ends at -90, which keeps the text clear of a minus button whose
    /// left edge is at -38.
    /// </summary>
    private static void RowLabel(Component page, string name, float y, int text) =>
        UiParts.Label(name, page, Anchors.Centre, new Vector2(-300f, y), new Vector2(420f, 70f), InterfaceText.Get(text), 34, TextAnchor.MiddleLeft);

    /// <summary>A label, a minus button, a bar or a figure, and a plus button on one row.</summary>
    private static (Image? Fill, Text? Value) Stepper(Component page, string name, float y, int text, Action minus, Action plus, bool bar)
    {
        RowLabel(page, name + "Label", y, text);
        BackpackTemplates.Button(name + "Minus", page, Anchors.Centre, new Vector2(0f, y), SmallButton, BackpackTemplates.Neutral, "-", 44, minus);
        BackpackTemplates.Button(name + "Plus", page, Anchors.Centre, new Vector2(400f, y), SmallButton, BackpackTemplates.Neutral, "+", 44, plus);
        // Exactly one half of the result is set. Bar and figure both cover 60 to 340, between the
        // button edges at 38 and 362.
        if (bar) return (UiParts.Bar(name + "Fill", page, Anchors.Centre, new Vector2(200f, y), new Vector2(280f, 40f), BackpackTemplates.Action), null);
        return (null, UiParts.Label(name + "Value", page, Anchors.Centre, new Vector2(200f, y), new Vector2(280f, 60f), "", 36));
    }
}
