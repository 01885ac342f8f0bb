/*
 * Registers the win scene and builds its result screen. MenuBackdrop.Register stages the scenery
 * with ControllerSceneWin and ties the screen template to Build. Build creates CanvasWinScene,
 * then hands it the empty heading, the two value labels and the two buttons. DoubleCoinsReveal
 * comes last and later works on those same buttons through the CanvasWinScene it is given.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;
using Game.World;

namespace Content.Menus;

/// <summary>The win scene at dawn, and its screen: the victory line, the coins earned, the time played and the way back.</summary>
public static class WinContent
{
    public const string SceneName = "Win";
    private const int MainMenuText = 12;
    private const int MoneyText = 24;
    private static readonly Color Gold = new(0.98f, 0.8f, 0.25f);
    /// <summary>Dark lettering that reads on the gold button.</summary>
    private static readonly Color OnGold = new(0.18f, 0.12f, 0.04f);

    /// <summary>
    /// The last argument runs after the scenery is staged, each time the scene is built. Unlike the
    /// main menu, this call does not turn the banner off.
    /// </summary>
    public static void Register() =>
        MenuBackdrop.Register<ControllerSceneWin>(SceneName, MenuBackdrop.Dawn, ControllerSceneWin.ScreenTemplate, Build, () => Ads.AdsContent.Facade());

    private static void Build(GameObject root)
    {
        var screen = MenuParts.Screen(root);
        var win = root.AddComponent<CanvasWinScene>();
        var panel = MenuParts.Panel(screen, new Vector2(1200f, 700f));
        win._Text = MenuParts.Heading(panel, "", -80f, 56);

        // Both rows share three columns: the caption is right-aligned to end at -30, the icon
        // spans -2 to 62, and the value is left-aligned from 70, so values of different lengths
        // start at the same place.
        UiParts.Label("CoinsLabel", panel, Anchors.Centre, new Vector2(-230f, 120f), new Vector2(400f, 80f), InterfaceText.Get(MoneyText), 40,
            TextAnchor.MiddleRight);
        UiParts.Round("Coin", panel, Anchors.Centre, new Vector2(30f, 120f), 64f, Gold).raycastTarget = false;
        win._CoinsValue = UiParts.Label("CoinsValue", panel, Anchors.Centre, new Vector2(250f, 120f), new Vector2(360f, 80f), "", 52, TextAnchor.MiddleLeft);
        win._CoinsValue.color = Gold;

        UiParts.Label("TimeLabel", panel, Anchors.Centre, new Vector2(-230f, 10f), new Vector2(400f, 80f), "Time", 40, TextAnchor.MiddleRight);
        UiParts.Round("Clock", panel, Anchors.Centre, new Vector2(30f, 10f), 64f, UiParts.Ink).raycastTarget = false;
        win._TimeGameValue = UiParts.Label("TimeGameValue", panel, Anchors.Centre, new Vector2(250f, 10f), new Vector2(360f, 80f), "", 52,
            TextAnchor.MiddleLeft);

        // A centred row: the menu button stands in the middle alone whenever the doubled-coins offer is hidden.
        var buttons = UiParts.Rect("Buttons", panel, Anchors.Bottom, new Vector2(0f, 100f), new Vector2(1100f, MenuParts.ButtonSize.Y));
        // The group positions the buttons, which is why both are created at zero. Two of 440 with
        // the gap of 40 take 920 of the 1100.
        var row = buttons.gameObject.AddComponent<HorizontalLayoutGroup>();
        (row.spacing, row.childAlignment) = (40f, TextAnchor.MiddleCenter);
        win._Button = MenuParts.Button(buttons, "ButtonOk", Anchors.Centre, Vector2.Zero, InterfaceText.Get(MainMenuText), win._ClickOk,
            BackpackTemplates.Action).gameObject;
        var x2 = MenuParts.Button(buttons, "ButtonX2", Anchors.Centre, Vector2.Zero, "x2", win._x2Coins, Gold.WithAlpha(1f));
        x2.GetComponentInChildren<Text>()!.color = OnGold;
        win._Buttonx2 = x2.gameObject;
        // It waits until _Button is active, then shows _Buttonx2 unless a reward window is alive,
        // and switches itself off either way, so there is a single chance. Without screen set it
        // would do nothing.
        root.AddComponent<DoubleCoinsReveal>().screen = win;
    }
}
