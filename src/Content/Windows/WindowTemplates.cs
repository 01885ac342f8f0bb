/*
 * Register ties each template name to a builder that fills the empty root it is given. A builder
 * adds the window's own component, lays out its graphics with UiParts and BackpackTemplates, wires
 * buttons to the component's methods and stores the parts the component needs in its fields. The
 * achievements list and its row are separate templates whose sizes must agree. The gift window
 * also builds a small 3D stage with its own camera.
 */
using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.I18n;
using Game.UI;
using Game.World;

namespace Content.Windows;

/// <summary>
/// The small windows: the achievements list, the hiding place's view, the help about pets and enemies, the mirror,
/// the gift picture and the screen-edge pointer.
/// </summary>
public static class WindowTemplates
{
    /// <summary>
    /// Aliases the constant of the class that declares it, so the name registered here and the one
    /// used there cannot drift apart.
    /// </summary>
    public const string AchievementsTemplate = Game.UI.CanvasMainScene.AchievementsTemplate;
    /// <summary>
    /// The notice board stores this name in its WindowSpot, and the help demo finds that board by
    /// comparing against it.
    /// </summary>
    public const string InfoTemplate = "UI/CanvasInfoHelpPetsEnemy";
    public const string MirrorTemplate = TriggerMirror.WindowTemplate;
    public const string PointerTemplate = "UI/CanvasHelpObject";
    private const int AchievementsText = 10;
    private const int CloseText = 26;
    private const int PetsText = 61;
    private const int PetsHintText = 84;
    private const int PetsSkillText = 68;
    private const int EnemiesText = 36;
    private static readonly Color Gold = new(0.98f, 0.8f, 0.25f);

    /// <summary>
    /// Must run before any of these names is loaded: WindowSpot, for one, logs an error and opens
    /// nothing when its template is not found.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(AchievementsTemplate, BuildAchievements);
        Resources.RegisterTemplate(CanvasAchivements.ItemTemplate, BuildAchievement);
        Resources.RegisterTemplate(CanvasHide.Template, BuildHide);
        Resources.RegisterTemplate(InfoTemplate, BuildInfo);
        Resources.RegisterTemplate(MirrorTemplate, BuildMirror);
        Resources.RegisterTemplate(ImageGift.Template, BuildGift);
        Resources.RegisterTemplate(PointerTemplate, BuildPointer);
    }

    /// <summary>
    /// Builds the frame and an empty scrolling list; rows come from the template that
    /// BuildAchievement fills and belong under _Content.
    /// </summary>
    private static void BuildAchievements(GameObject root)
    {
        var window = root.AddComponent<CanvasAchivements>();
        var panel = BackpackTemplates.ModalWindow(root, 60, new Vector2(1200f, 860f), window._Close);
        UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -50f), new Vector2(700f, 70f), InterfaceText.Get(AchievementsText), 46);
        // In the 860 high panel the list reaches from 305 above the centre to 395 below it, which
        // clears the title, whose lower edge is at 345.
        var content = ScrollList.Build(panel, Anchors.Centre, new Vector2(0f, -45f), new Vector2(1100f, 700f));
        // The group only places the rows: with its four child flags off, each row keeps the size
        // its own template sets.
        var rows = content.gameObject.AddComponent<VerticalLayoutGroup>();
        rows.spacing = 10f;
        rows.padding = new RectOffset { left = 20, right = 20, top = 20, bottom = 20 };
        (rows.childControlWidth, rows.childForceExpandWidth, rows.childControlHeight, rows.childForceExpandHeight) = (false, false, false, false);
        window._Content = content.transform;
    }

    private static void BuildAchievement(GameObject root)
    {
        var rect = RectTransform.Of(root);
        // 1060 is the list's width of 1100 less the group's padding of 20 on either side; change
        // them together.
        rect.sizeDelta = new Vector2(1060f, 80f);
        root.AddComponent<Image>().color = BackpackTemplates.Cell;
        var item = root.AddComponent<CanvasAchivementsItem>();
        // Centred 480 from the left and 900 wide, the text runs from 30 to 930 and stops short of
        // the mark, which begins at 983.
        item._Text = UiParts.Label("Text", rect, new Vector2(0f, 0.5f), new Vector2(480f, 0f), new Vector2(900f, 70f), "", 30, TextAnchor.MiddleLeft);
        var mark = UiParts.Round("Complete", rect, new Vector2(1f, 0.5f), new Vector2(-50f, 0f), 54f, Gold);
        UiParts.Round("Star", mark, Anchors.Centre, Vector2.Zero, 26f, new Color(1f, 1f, 0.85f)).raycastTarget = false;
        mark.raycastTarget = false;
        // The star is a child of the disc, so showing or hiding this one object covers both.
        item._Complete = mark.gameObject;
    }

    /// <summary>The view from the hiding place through a gap in its doors, and the way out.</summary>
    private static void BuildHide(GameObject root)
    {
        UiParts.Canvas(root, 45, takesPointers: true);
        var window = root.AddComponent<CanvasHide>();
        var dark = new Color(0.03f, 0.02f, 0.02f, 0.96f);
        foreach (var (anchor, name) in new[] { (new Vector2(0.5f, 1f), "DoorTop"), (new Vector2(0.5f, 0f), "DoorBottom") })
        {
            // Each door is centred on a screen edge, so half of its 760 height, 380, shows. On the
            // 1080 high reference that leaves a gap of 320 to look through. The 4000 width
            // overshoots the 1920 reference to cover wider screens too.
            var door = UiParts.Box(name, root.transform, anchor, Vector2.Zero, new Vector2(4000f, 760f), dark);
            door.raycastTarget = false;
        }
        // The hint and the button lie over the doors, so they are created after them: later
        // siblings draw on top.
        UiParts.Label("Hint", root.transform, Anchors.Top, new Vector2(0f, -90f), new Vector2(900f, 60f), "Hidden", 40).color = new Color(0.8f, 0.75f, 0.7f);
        BackpackTemplates.Button("ButtonShowMe", root.transform, Anchors.Bottom, new Vector2(0f, 110f), new Vector2(360f, 90f), BackpackTemplates.Action,
            "Leave", 38, window._ShowMe);
    }

    /// <summary>
    /// Two sections share one layout, the second shifted 300 down, above a button that calls the
    /// same _Close as the window frame.
    /// </summary>
    private static void BuildInfo(GameObject root)
    {
        var window = root.AddComponent<CanvasInfoHelpPetsEnemy>();
        var panel = BackpackTemplates.ModalWindow(root, 60, new Vector2(1200f, 760f), window._Close);
        Section(panel, InterfaceText.Get(PetsText), 0f, InterfaceText.Get(PetsHintText) + "\n" + InterfaceText.Get(PetsSkillText), new Color(0.4f, 0.75f, 0.45f));
        // TrimEnd drops the colon from a translated text that ends in one, as it serves here as a
        // heading.
        Section(panel, Translate.Text(EnemiesText).TrimEnd(':'), -300f, "Enemies leave a hidden player alone: hide in a wardrobe when they come.",
            BackpackTemplates.Danger);
        BackpackTemplates.Button("ButtonClose", panel, Anchors.Bottom, new Vector2(0f, 80f), new Vector2(320f, 84f), BackpackTemplates.Neutral,
            InterfaceText.Get(CloseText), 36, window._Close);
    }

    /// <summary>A heading with a round badge and its text beneath.</summary>
    private static void Section(Component panel, string heading, float y, string text, Color badge)
    {
        // A y of 0 puts the heading at -110 and the text at -220; a y of -300 puts them at -410
        // and -520. The second text ends at -585, above the close button, which starts at -638.
        UiParts.Round("Badge", panel, Anchors.Top, new Vector2(-460f, -110f + y), 90f, badge).raycastTarget = false;
        UiParts.Label("Heading", panel, Anchors.Top, new Vector2(-40f, -110f + y), new Vector2(720f, 70f), heading, 44, TextAnchor.MiddleLeft);
        UiParts.Label("Text", panel, Anchors.Top, new Vector2(40f, -220f + y), new Vector2(960f, 130f), text, 32, TextAnchor.UpperLeft);
    }

    /// <summary>
    /// Only a strip along the bottom is drawn, with no shade, so the view of the mirror's camera
    /// stays visible above it.
    /// </summary>
    private static void BuildMirror(GameObject root)
    {
        UiParts.Canvas(root, 45, takesPointers: true);
        var window = root.AddComponent<CanvasMirror>();
        var strip = UiParts.Box("Strip", root.transform, Anchors.Bottom, new Vector2(0f, 80f), new Vector2(900f, 120f), UiParts.Panel);
        UiParts.Label("Title", strip, new Vector2(0f, 0.5f), new Vector2(230f, 0f), new Vector2(420f, 80f), "Your look", 40);
        // PressedByEscape returns the button it is given after adding the key handling, so Escape
        // and a press both lead to _Close.
        UiParts.PressedByEscape(BackpackTemplates.Button("ButtonClose", strip, new Vector2(1f, 0.5f), new Vector2(-190f, 0f), new Vector2(320f, 84f), BackpackTemplates.Action,
            InterfaceText.Get(CloseText), 36, window._Close));
    }

    /// <summary>The gift picture over a present drawn by its own camera far below the world.</summary>
    private static void BuildGift(GameObject root)
    {
        var gift = root.AddComponent<ImageGift>();
        // The interface gets a child object of its own, while GiftStage builds the present from
        // root.
        var canvasObject = new GameObject("Canvas");
        canvasObject.transform.SetParent(root.transform, false);
        UiParts.Canvas(canvasObject, 70, takesPointers: true);
        // Created before the panel so that it darkens what lies behind the window and not the
        // panel itself.
        UiParts.Fill("Shade", canvasObject.transform).gameObject.AddComponent<Image>().color = BackpackTemplates.Shade;
        var panel = UiParts.Box("Panel", canvasObject.transform, Anchors.Centre, Vector2.Zero, new Vector2(900f, 760f), UiParts.Panel);
        gift._RawImage = UiParts.Rect("Background", panel, Anchors.Centre, new Vector2(0f, 60f), new Vector2(820f, 560f)).gameObject.AddComponent<RawImage>();
        // Shares its centre with _ImageGift below: one slot takes a texture, the other a sprite.
        // The gift demo fills this one and sets _showRaw.
        gift._RawImageGift = UiParts.Rect("_RawImageGift", panel, Anchors.Centre, new Vector2(-190f, 60f), new Vector2(340f, 340f)).gameObject.AddComponent<RawImage>();
        // Named after their fields: the trade spots find the icon image by that name.
        gift._ImageGift = UiParts.Box("_ImageGift", panel, Anchors.Centre, new Vector2(-190f, 60f), new Vector2(300f, 300f), Color.white);
        // Keeps a sprite's proportions inside the 300 by 300 square instead of stretching it.
        gift._ImageGift.preserveAspect = true;
        UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -50f), new Vector2(800f, 70f), "It's yours!", 44).color = Gold;
        UiParts.PressedByEscape(BackpackTemplates.Button("ButtonClose", panel, Anchors.Bottom, new Vector2(0f, 70f), new Vector2(320f, 84f), BackpackTemplates.Action,
            InterfaceText.Get(CloseText), 36, gift._Close));
        gift._Camera = GiftStage(root);
    }

    /// <summary>A ribboned present on a spot light of its own, behind the picture.</summary>
    private static Camera GiftStage(GameObject root)
    {
        // The camera and its aim point share x -0.9, so it looks straight ahead and the present at
        // x 0 appears right of centre. That leaves the left side for the gift's picture, which
        // sits at -190.
        var (point, camera) = PreviewStage.Build(root, new Vector3(0f, -1000f, 10f), new Vector3(-0.9f, 0.7f, -2.4f), new Vector3(-0.9f, 0.35f, 0f), farClip: 8f);
        camera.backgroundColor = new Color(0.2f, 0.12f, 0.28f);
        // Centred at half its height of 0.6, the box rests on the stage's origin level; the 30°
        // turn brings two of its sides into view.
        var box = Shapes.Visual(point, "Present", PrimitiveType.Cube, new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.6f, 0.6f), Palette.Make("Present", 0.8f, 0.2f, 0.25f),
            new Vector3(0f, 30f, 0f));
        var ribbon = Palette.Make("Ribbon", 0.98f, 0.8f, 0.25f);
        // Sizes here are relative to the box, as its child: 1.02 makes the ribbon 0.612 across,
        // 0.006 beyond each face, so the surfaces don't coincide and flicker.
        Shapes.Visual(box, "RibbonA", PrimitiveType.Cube, Vector3.Zero, new Vector3(1.02f, 1.02f, 0.15f), ribbon);
        Shapes.Visual(box, "RibbonB", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.15f, 1.02f, 1.02f), ribbon);
        return camera;
    }

    /// <summary>An arrow in a ring that rides the screen's edge toward its target.</summary>
    private static void BuildPointer(GameObject root)
    {
        // Without pointer handling the canvas gets no GraphicRaycaster, so the arrow never blocks
        // presses meant for what is under it.
        var canvas = UiParts.Canvas(root, 12, takesPointers: false);
        // The target is not set here; whoever instantiates the template assigns it, as the pointer
        // demo does.
        var pointer = root.AddComponent<CanvasHelpObject>();
        pointer.canvas = canvas;
        var icon = UiParts.Round("HintIcon", root.transform, Anchors.Centre, Vector2.Zero, 70f, Gold.WithAlpha(0.9f));
        icon.raycastTarget = false;
        // The tip points along +X, the direction the pointer turns toward.
        UiParts.Box("Tip", icon, Anchors.Centre, new Vector2(26f, 0f), new Vector2(30f, 12f), Color.black).raycastTarget = false;
        // Tip and eye are children of the icon, so they move and turn with it. The tip reaches 41
        // from the centre, 6 past the disc's radius of 35.
        UiParts.Round("Eye", icon, Anchors.Centre, new Vector2(-6f, 0f), 22f, Color.black).raycastTarget = false;
        pointer.hintIcon = icon.rectTransform;
    }
}
