/*
 * Ties resource paths to builder callbacks and sound names to tone shapes, all from the one
 * Register call. A builder receives an empty root and fills it with a canvas, a behaviour and its
 * widgets, then stores those widgets in the behaviour's fields. The life-lost, hunger and thirst
 * windows share the frame made by Window, while the blood overlay sets up its own canvas. Register
 * has to run before anything asks for these paths or sounds.
 */
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.Player;
using Game.UI;
using Game.World;

namespace Content.Items;

/// <summary>The status counters' windows (blood overlay, life lost, hunger, thirst) and the items' own sounds.</summary>
public static class StatusTemplates
{
    public const string FoodWantPath = "UI/CanvasFoodWant";
    public const string WaterWantPath = "UI/CanvasWaterWant";
    private static readonly Color Blood = new(0.55f, 0.02f, 0.02f, 0.55f);
    private const int CloseText = 26;

    public static void Register()
    {
        Resources.RegisterTemplate(SetupFPSController.BloodTemplate, root =>
        {
            // Level 25 puts the blood over the weapon panels, which use 10. It takes no pointers,
            // so a screen-wide overlay does not swallow presses meant for the controls beneath.
            UiParts.Canvas(root, 25, takesPointers: false);
            root.AddComponent<CanvasBlood>()._Canvas = UiParts.Fill("Splats", root.transform);
        });
        Resources.RegisterTemplate(CanvasBlood.SplatTemplate, root =>
        {
            var splat = root.AddComponent<Image>();
            splat.sprite = UiParts.Disc;
            splat.color = Blood;
            splat.raycastTarget = false;
            RectTransform.Of(root).sizeDelta = new Vector2(520f, 520f);
        });
        Resources.RegisterTemplate(PlayerDeath.LifeLostWindow, BuildLifeLost);
        // The numbers are InterfaceText entries: 77 to 79 for hunger, 74 to 76 for thirst.
        Resources.RegisterTemplate(FoodWantPath, root => BuildWant<CanvasFoodWant>(root, title: 77, text: 78, reward: 79));
        Resources.RegisterTemplate(WaterWantPath, root => BuildWant<CanvasWaterWant>(root, title: 74, text: 75, reward: 76));

        // The pitch glides from 660 up to 990, a ratio of 1.5, within 0.15 seconds.
        EffectContent.RegisterSound(Objects.PickUpSound, new SoundShape { Frequency = 660f, EndFrequency = 990f, Length = 0.15f, Attack = 0.005f, Release = 0.06f, Volume = 0.5f });
        EffectContent.RegisterSound(BackPack.ClickSound, new SoundShape { Waveform = Waveform.Square, Frequency = 1200f, Length = 0.04f, Release = 0.02f, Volume = 0.3f });
        EffectContent.RegisterSound(ItemUse.EatingSound, new SoundShape { Waveform = Waveform.Noise, Length = 0.35f, Attack = 0.02f, Decay = 0.2f, Sustain = 0.3f, Release = 0.1f, Volume = 0.45f, Seed = 3 });
        EffectContent.RegisterSound(ItemUse.DrinkingSound, new SoundShape { Frequency = 300f, EndFrequency = 520f, Length = 0.4f, Attack = 0.03f, Release = 0.15f, Volume = 0.4f });
    }

    /// <summary>
    /// Returns the inner panel, so callers anchor widgets to it but add their behaviour to the
    /// root. No close handler is passed, so each builder must supply its own closing button.
    /// </summary>
    private static RectTransform Window(GameObject root, Vector2 size) =>
        BackpackTemplates.ModalWindow(root, 30, size, close: null, UiParts.Panel.a).rectTransform;

    /// <summary>
    /// The behaviour is added before the button because the button's handler is bound to that
    /// instance. The label starts empty.
    /// </summary>
    private static void BuildLifeLost(GameObject root)
    {
        var panel = Window(root, new Vector2(900f, 420f));
        var window = root.AddComponent<CanvasLifeMinus>();
        window._Text = UiParts.Label("Text", panel, Anchors.Centre, new Vector2(0f, 60f), new Vector2(840f, 200f), "", 40);
        window._ButtonOk = BackpackTemplates.Button("ButtonOk", panel, Anchors.Bottom, new Vector2(0f, 80f), new Vector2(260f, 90f),
            BackpackTemplates.Action, "OK", 40, window._CloseWindow);
    }

    /// <summary>
    /// The StatusWantWindow constraint lets one layout fill the button fields of either window.
    /// Texts are looked up when the window is built.
    /// </summary>
    private static void BuildWant<T>(GameObject root, int title, int text, int reward) where T : StatusWantWindow, new()
    {
        var panel = Window(root, new Vector2(900f, 460f));
        var window = root.AddComponent<T>();
        UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -60f), new Vector2(840f, 70f), InterfaceText.Get(title), 46);
        UiParts.Label("Text", panel, Anchors.Centre, new Vector2(0f, 20f), new Vector2(840f, 120f), InterfaceText.Get(text), 34);
        window._ButtonAds = BackpackTemplates.Button("ButtonAds", panel, Anchors.Bottom, new Vector2(-170f, 80f), new Vector2(300f, 90f),
            BackpackTemplates.Action, InterfaceText.Get(reward), 32, window._showAds);
        // Escape is tied to this button, not the reward one. Centres 340 apart and widths of 300
        // leave a gap of 40.
        window._ButtonClose = UiParts.PressedByEscape(BackpackTemplates.Button("ButtonClose", panel, Anchors.Bottom, new Vector2(170f, 80f), new Vector2(300f, 90f),
            BackpackTemplates.Neutral, InterfaceText.Get(CloseText), 32, window._Close));
    }
}
