/*
 * Registers the dressing room under the start scene's name, together with the templates for its
 * screen and its skip window. Build only makes the room, the figure and the camera, then hands the
 * screen's path to ScreenOnStart. BuildScreen puts a SkinsRoom on the screen's root and wires the
 * buttons to its methods. SkinsRoom in turn shows the skip window from its Start and listens for
 * its event, so Register has to run before the scene is loaded.
 */
using Content.Items;
using Content.Menus;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.I18n;
using Game.UI;
using Game.World;

namespace Content.Dressing;

/// <summary>
/// The dressing room the single-player game starts in: a figure wearing the player's look on a lit pedestal, the
/// camera gliding up to it, and the buttons to the hat, mask and clothing shops and on to the difficulty choice.
/// </summary>
public static class SkinsScene
{
    public static string Name => SetupMain._StartSceneMain;
    /// <summary>
    /// Ids of interface texts: the masks and clothing captions are looked up through
    /// Translate.Text, the skip caption through InterfaceText.Get.
    /// </summary>
    private const int MasksText = 53;
    private const int ClothingText = 58;
    private const int SkipText = 117;
    private static readonly Material Carpet = Palette.Make("Carpet", 0.4f, 0.14f, 0.16f);
    private static readonly Material Panelling = Palette.Make("Panelling", 0.36f, 0.26f, 0.2f);

    public const string ScreenTemplate = "Engine/Scenes/Skins/CanvasSkinsRoom";

    public static void Register()
    {
        SceneManager.RegisterScene(Name, Build);
        Resources.RegisterTemplate(ScreenTemplate, BuildScreen);
        // The path belongs to SkinsRoom, whose Start shows this template, so both sides have to
        // use the same constant.
        Resources.RegisterTemplate(SkinsRoom.SkipTemplate, BuildSkip);
    }

    public static void Build()
    {
        new GameObject("LoadPromo").AddComponent<LoadPromo>();
        SceneMusic.PlayMenu();
        // The reset comes first so that the ambient colour below is set on top of it.
        RenderSettings.Reset();
        RenderSettings.ambientLight = new Color(0.45f, 0.42f, 0.4f);
        var lamp = new GameObject("Lamp");
        lamp.transform.eulerAngles = new Vector3(40f, 20f, 0f);
        lamp.AddComponent<Light>().intensity = 1f;

        var room = new GameObject("Room");
        // The slab is 0.1 thick and centred at -0.05, which puts its top at y = 0, the level the
        // other heights count from.
        Shapes.Visual(room, "Floor", PrimitiveType.Cube, new Vector3(0f, -0.05f, 0f), new Vector3(10f, 0.1f, 10f), Carpet);
        Shapes.Visual(room, "WallBack", PrimitiveType.Cube, new Vector3(0f, 2f, 3f), new Vector3(10f, 4f, 0.2f), Panelling);
        Shapes.Visual(room, "WallLeft", PrimitiveType.Cube, new Vector3(-4f, 2f, 0f), new Vector3(0.2f, 4f, 10f), Panelling);
        // A cylinder is two units tall at scale 1, so 0.1 here gives a height of 0.2 with the top
        // at y = 0.2, where the figure's feet are placed below.
        Shapes.Visual(room, "Pedestal", PrimitiveType.Cylinder, new Vector3(0f, 0.1f, 0f), new Vector3(1.4f, 0.1f, 1.4f), Palette.Stone);
        // A rack of coats against the back wall.
        Shapes.Visual(room, "Rack", PrimitiveType.Cube, new Vector3(-1.8f, 1.9f, 2.6f), new Vector3(2.4f, 0.05f, 0.05f), Palette.Metal);
        // The rail runs from x = -3 to -0.6 and the coats start at -2.7 in steps of 0.6, so it has
        // room for four, the last at -0.9. A coat is 0.9 tall around y = 1.4, so its top at 1.85
        // ends just under the rail.
        for (var i = 0; i < Shops.Clothes.All.Length; i++)
        {
            var colour = Shops.Clothes.All[i].Colour;
            Shapes.Visual(room, "Coat", PrimitiveType.Cube, new Vector3(-2.7f + i * 0.6f, 1.4f, 2.6f), new Vector3(0.45f, 0.9f, 0.15f),
                Palette.Make("Coat" + i, colour.r, colour.g, colour.b));
        }
        var figure = Shops.DisplayFigure.Build(room, "Figure");
        figure.transform.localPosition = new Vector3(0f, 0.2f, 0f);
        // A yaw of 180 would turn the figure's +Z straight to negative z, the camera's side; the
        // 20 degrees beyond that show it slightly from the side.
        figure.transform.localRotation = Quat.Euler(0f, 200f, 0f);

        var view = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        view.transform.position = new Vector3(1.6f, 1.6f, -6f);
        view.transform.LookAt(new Vector3(-0.6f, 1.1f, 0f));
        var camera = view.AddComponent<Camera>();
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = new Color(0.08f, 0.07f, 0.07f);
        // An empty object that only marks where the glide ends: 2.4 units nearer in z than the
        // camera's starting place.
        var glideTo = new GameObject("CameraDestination");
        glideTo.transform.position = new Vector3(1.2f, 1.5f, -3.6f);
        var glide = view.AddComponent<PromoMoveCameraToObject>();
        (glide.destination, glide.baseSpeed, glide.peakSpeed) = (glideTo, 0.2f, 1f);
        ScreenOnStart.Add(ScreenTemplate);
    }

    private static void BuildScreen(GameObject root)
    {
        var screen = MenuParts.Screen(root, sortingOrder: 30);
        // Added before the buttons, because their table takes its methods as the press handlers.
        var dressing = root.AddComponent<SkinsRoom>();
        UiParts.Label("Title", screen, Anchors.TopRight, new Vector2(-360f, -110f), new Vector2(600f, 100f), "Wardrobe", 72).color = MenuParts.Title;
        (string Caption, Action Press, Color Face)[] buttons =
        [
            ("Hats", dressing._Hats, BackpackTemplates.Neutral),
            (Translate.Text(MasksText), dressing._Masks, BackpackTemplates.Neutral),
            (Translate.Text(ClothingText), dressing._Clothes, BackpackTemplates.Neutral),
            ("Continue", dressing._Continue, BackpackTemplates.Action),
        ];
        // Buttons stand 110 apart, and index 3, Continue, drops 40 further to set it off from the
        // shops: -260, -370, -480, then -630. A row added before Continue has to move that index
        // too.
        for (var i = 0; i < buttons.Length; i++)
            MenuParts.Button(screen, "Button" + i, Anchors.TopRight, new Vector2(-360f, -260f - i * 110f - (i == 3 ? 40f : 0f)), buttons[i].Caption,
                buttons[i].Press, buttons[i].Face);
        MenuParts.BackButton(root, screen, Menus.MainMenuContent.SceneName);
    }

    /// <summary>The skip window: a small button in the bottom-right corner, shown after a moment.</summary>
    private static void BuildSkip(GameObject root)
    {
        // Order 35 lies above the room screen's 30, so the skip button is drawn over it.
        UiParts.Canvas(root, 35, takesPointers: true);
        var skip = root.AddComponent<CanvasSkipPromo>();
        skip._ButtonSkip = BackpackTemplates.Button("ButtonSkip", root.transform, Anchors.BottomRight, new Vector2(-150f, 70f), new Vector2(220f, 76f),
            UiParts.Panel, InterfaceText.Get(SkipText) + " >>", 32, skip._Skip).gameObject;
    }
}
