/*
 * Registers the main menu in two halves. BuildScene stages the scenery with its
 * MainSceneController, sets up the ads without a banner and hangs the game's name in the 3D world.
 * BuildMenu fills the template named by MainSceneController.MenuTemplate: it adds CanvasMainScene
 * first, then wires the main buttons and links to that component's methods and hands it the
 * version label.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;
using Game.World;

namespace Content.Menus;

/// <summary>
/// The menu scene: the scenery with the game's name over it while the menu is on its way, then the menu — play, play
/// online, achievements, language, privacy, quit, the community links and the version line.
/// </summary>
public static class MainMenuContent
{
    public const string SceneName = "Main";
    /// <summary>
    /// Keys for InterfaceText.Get, looked up when the menu is built and not at registration.
    /// </summary>
    private const int PlayText = 9;
    private const int AchievementsText = 10;
    private const int LanguageText = 14;
    private const int PlayOnlineText = 108;
    private const int PrivacyText = 300;
    private const int ExitText = 299;

    public static void Register()
    {
        SceneManager.RegisterScene(SceneName, BuildScene);
        Resources.RegisterTemplate(MainSceneController.MenuTemplate, BuildMenu);
    }

    public static void BuildScene()
    {
        MenuBackdrop.Stage<MainSceneController>(MenuBackdrop.Dusk);
        // The community links line the bottom edge, where the banner would cover them.
        Ads.AdsContent.Facade(banner: false);
        var sign = new GameObject("TitleSign");
        sign.transform.position = new Vector3(1.4f, 3.4f, 2f);
        // The sign must face away from the camera for its text to read the right way round, so it
        // looks at a point as far beyond it as the camera is in front: (1.4, 3.4, 2) plus (1.4,
        // 1.7, 8) gives (2.8, 5.1, 10). The point (0, 1.7, -6) repeats the camera position set in
        // MenuBackdrop.Build, and the two must change together.
        sign.transform.LookAt(sign.transform.position + (sign.transform.position - new Vector3(0f, 1.7f, -6f)));
        var title = UiParts.Text3D("Title", sign.transform, 90, 0.1f, MenuParts.Title);
        title.text = "VELMORA";
    }

    private static void BuildMenu(GameObject root)
    {
        var screen = MenuParts.Screen(root);
        var menu = root.AddComponent<CanvasMainScene>();
        // The game's name stands in the scenery above; the menu keeps to the left of it.
        var column = MenuParts.Panel(screen, new Vector2(520f, 700f), new Vector2(-600f, 20f));

        (string Caption, Action Press, Color Face)[] buttons =
        [
            (InterfaceText.Get(PlayText), menu._Play, BackpackTemplates.Action),
            (InterfaceText.Get(PlayOnlineText), menu._PlayOnline, BackpackTemplates.Neutral),
            (InterfaceText.Get(AchievementsText), menu._Achivements, BackpackTemplates.Neutral),
            (InterfaceText.Get(LanguageText), menu._LanguagesVoid, BackpackTemplates.Neutral),
            (InterfaceText.Get(PrivacyText), menu._Policy, BackpackTemplates.Neutral),
            (InterfaceText.Get(ExitText), menu._Exit, BackpackTemplates.Danger),
        ];
        // Steps of 106 leave 20 between buttons 86 high. The sixth sits at -615 in a column 700
        // high; a seventh, at -721, would fall outside it.
        for (var i = 0; i < buttons.Length; i++)
            MenuParts.Button(column, "Button" + i, Anchors.Top, new Vector2(0f, -85f - i * 106f), buttons[i].Caption, buttons[i].Press, buttons[i].Face);

        (string Caption, Action Press)[] links =
        [
            ("Videos", menu._Youtube), ("Channel", menu._Telegram), ("Chat", menu._Disqord),
            ("VK", menu._VK), ("Photos", menu._Instagram), ("News", menu._TelegramYandex),
        ];
        var size = new Vector2(150f, 64f);
        // Places count back from the right edge so that the list reads left to right: the first
        // link is at -920 and the last at -95. A link added to the list pushes the earlier ones
        // further left.
        for (var i = 0; i < links.Length; i++)
            BackpackTemplates.Button("Link" + links[i].Caption, screen, Anchors.BottomRight, new Vector2(-95f - (links.Length - 1 - i) * 165f, 60f), size,
                UiParts.Panel, links[i].Caption, 26, links[i].Press);

        // Centred at 190 and 340 wide, both labels start 20 from the left edge. They are created
        // empty: this one is handed to the menu, the one below to its own DeviceInfo component.
        menu.TextVersion = UiParts.Label("TextVersion", screen, Vector2.Zero, new Vector2(190f, 80f), new Vector2(340f, 40f), "", 26, TextAnchor.MiddleLeft);
        var device = UiParts.Label("DeviceInfo", screen, Vector2.Zero, new Vector2(190f, 40f), new Vector2(340f, 36f), "", 22, TextAnchor.MiddleLeft);
        device.color = device.color.WithAlpha(0.6f);
        device.gameObject.AddComponent<DeviceInfo>()._Text = device;
    }
}
