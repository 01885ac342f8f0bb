/*
 * Registers the templates of the in-game interface and builds each from UiParts pieces when its
 * path is instantiated. The HUD is the largest: BuildCanvasControll creates the CanvasControll
 * first, then makes the sticks, buttons, crosshair and hints and stores them in its fields. Touch
 * images are gathered in one list on the way and handed over as an array. The other canvases are
 * independent and stack by sorting order: the HUD at 10, the main canvas at 11, enemy health at
 * 15, the action bar at 20 and the fade at 50.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Bots;
using Game.Player;
using Game.UI;

namespace Content;

/// <summary>
/// The HUD root, the main canvas, the scene-start fade, the hold-to-act bar and the enemy health bar. The touch
/// controls sit on the HUD root; on desktop their images are switched off and the keys and mouse take over.
/// </summary>
public static class HudContent
{
    public const string CanvasControllPath = "Engine/LoadWorld/CanvasControll";
    public const string CanvasMainPath = "Engine/LoadWorld/CanvasMain";
    public const string FadePath = "UI/CanvasFxBlackWhite";
    public const string ActionWithTimerPath = "Engine/UI/CanvasActionWithTimer";
    public const string EnemyLifesPath = Game.Bots.Bots.EnemyLifesTemplate;
    /// <summary>Width of the crosshair ring over the 1920 × 1080 reference.</summary>
    public const float CrosshairSize = 20f;

    private static readonly Color StickBack = new(1f, 1f, 1f, 0.18f);
    private static readonly Color StickFront = new(1f, 1f, 1f, 0.55f);
    private static readonly Color ButtonFace = new(1f, 1f, 1f, 0.3f);

    /// <summary>
    /// Anchors are fractions of the parent, with y growing upwards, and offsets are measured from
    /// there to the element's centre. From a top anchor a negative y therefore leads down into the
    /// screen.
    /// </summary>
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Vector2 BottomRight = new(1f, 0f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 TopRight = Vector2.One;
    private static readonly Vector2 TopCentre = new(0.5f, 1f);

    public static void Register()
    {
        Resources.RegisterTemplate(CanvasControllPath, BuildCanvasControll);
        Resources.RegisterTemplate(CanvasMainPath, root =>
        {
            // Windows are placed under the main canvas, so it is drawn over the HUD and takes presses first.
            UiParts.Canvas(root, 11, takesPointers: true);
            root.AddComponent<CanvasMain>();
        });
        Resources.RegisterTemplate(FadePath, root =>
        {
            // Order 50 draws the fade over the other canvases built here, and since it takes no
            // pointers, presses still reach what lies beneath.
            UiParts.Canvas(root, 50, takesPointers: false);
            var fade = root.AddComponent<FxBlackWhite>();
            fade.image = UiParts.Fill("Image", root.transform).gameObject.AddComponent<Image>();
            fade.image.color = Color.black;
        });
        Resources.RegisterTemplate(ActionWithTimerPath, BuildActionWithTimer);
        Resources.RegisterTemplate(EnemyLifesPath, BuildEnemyLifes);
    }

    private static void BuildCanvasControll(GameObject root)
    {
        UiParts.Canvas(root, 10, takesPointers: true);
        var hud = root.AddComponent<CanvasControll>();
        var canvas = root.transform;
        // Collects each image that belongs to the touch controls. One left out of this list would
        // not be switched together with the rest.
        var mobile = new List<Image>();

        // The look area comes first so the sticks and buttons drawn after it take their own presses.
        var lookArea = UiParts.Box("LookArea", canvas, new Vector2(0.7f, 0.5f), Vector2.Zero, new Vector2(1152f, 1080f), Color.clear);
        // The area is 1152 of the 1920 reference wide and centred at 0.7, so it covers the screen
        // from 40 percent of the width to the right edge, over the full height. It is clear and
        // serves only to catch the pointer.
        var look = lookArea.gameObject.AddComponent<LookJoystick>();
        // The handle is a child of the background, which is a child of the area, so the handle's
        // position is relative to its ring.
        var lookBack = UiParts.Round("LookBackground", lookArea, Centre, Vector2.Zero, 240f, StickBack);
        var lookHandle = UiParts.Round("LookHandle", lookBack, Centre, Vector2.Zero, 100f, StickFront);
        look.background = lookBack.rectTransform;
        look.handle = lookHandle.rectTransform;
        mobile.AddRange([lookArea, lookBack, lookHandle]);

        // Reaches from 20 to 580 both ways, well beyond the visible ring of 300, so a thumb
        // landing beside the ring still counts. It ends before the look area, which starts at x =
        // 768.
        var moveArea = UiParts.Box("MoveArea", canvas, BottomLeft, new Vector2(300f, 300f), new Vector2(560f, 560f), Color.clear);
        var move = moveArea.gameObject.AddComponent<FixedJoystick>();
        var moveBack = UiParts.Round("MoveBackground", moveArea, Centre, Vector2.Zero, 300f, StickBack);
        var moveHandle = UiParts.Round("MoveHandle", moveBack, Centre, Vector2.Zero, 130f, StickFront);
        move.background = moveBack.rectTransform;
        move.handle = moveHandle.rectTransform;
        hud._ImgMove = moveArea;
        hud._ImgFixJoystick = moveBack;
        mobile.AddRange([moveArea, moveBack, moveHandle]);

        // Both buttons lie inside the look area, so they have to be made after it to get their own
        // presses. MoveButton also adds their images to the touch list.
        var jump = MoveButton<ButtobJump>("ButtonJump", canvas, new Vector2(-210f, 330f), 180f, pointingUp: true, hud, mobile);
        hud._buttonJump = jump.gameObject;
        var sit = MoveButton<ButtonSit>("ButtonSit", canvas, new Vector2(-430f, 170f), 150f, pointingUp: false, hud, mobile);
        hud._buttonSit = sit.gameObject;

        // A ring, not a dot: a dot hides the very point each round strikes, and a bullet mark a room away is no
        // bigger than the dot was, so a whole magazine could land on a wall and show nothing.
        hud._Pricel = UiParts.Box("Pricel", canvas, Centre, Vector2.Zero, new Vector2(CrosshairSize, CrosshairSize), new Color(1f, 1f, 1f, 0.85f), UiParts.Ring);
        // The middle of the screen belongs to the look area, so the ring must not catch presses
        // there; the same goes for the hint's box below.
        hud._Pricel.raycastTarget = false;
        var hint = UiParts.Box("HelpButtonClick", canvas, Centre, new Vector2(0f, -70f), new Vector2(64f, 64f), UiParts.Panel);
        hint.raycastTarget = false;
        UiParts.Label("Key", hint, Centre, Vector2.Zero, new Vector2(64f, 64f), "E", 40);
        hud._helpButtonClick = hint.gameObject;

        var fps = UiParts.Label("FPS", canvas, TopLeft, new Vector2(90f, -30f), new Vector2(160f, 40f), "", 24, TextAnchor.MiddleLeft);
        fps.gameObject.SetActive(false);
        hud._FPS = fps.gameObject;
        hud.ContentPeoplesOnline = UiParts.Rect("ContentPeoplesOnline", canvas, TopRight, new Vector2(-200f, -50f), new Vector2(360f, 60f)).transform;
        // The array is a copy of the list at this moment, so touch images have to be added above
        // this line. What the calls below create is not part of it.
        hud._imagesMobile = mobile.ToArray();
        KeyHelpPanel(canvas);
        // These come last and add to a HUD whose stick, button and crosshair fields are already
        // filled.
        Items.HudCounters.AddTo(root);
        Menus.HudIcons.AddTo(root, hud);
        Online.ChatTemplates.AddToHud(root, hud);
    }

    /// <summary>A round jump or crouch button with a chevron on it; a tap presses it and keeps the tap from the world.</summary>
    private static T MoveButton<T>(string name, Component canvas, Vector2 position, float diameter, bool pointingUp, CanvasControll hud,
        List<Image> mobile) where T : HudMoveButton, new()
    {
        // The face is the image that takes the press; the Button and the movement component sit on
        // the same object.
        var face = UiParts.Round(name, canvas, BottomRight, position, diameter, ButtonFace);
        var button = face.gameObject.AddComponent<Button>();
        var press = face.gameObject.AddComponent<T>();
        button.onClick.AddListener(press._Click);
        button.onClick.AddListener(hud._BlockClick3DWorld);
        mobile.Add(face);
        // Two bars make the chevron, each 0.34 of the diameter long and set 0.12 to its side, so
        // that tilted by 40 degrees their inner ends meet in the middle. For the 180 wide jump
        // button that is 61.2 long at 21.6 from the centre. Turning the tilt round flips the
        // arrow, and lift shifts it by 10 the way it points.
        var lift = pointingUp ? 10f : -10f;
        foreach (var side in new[] { -1f, 1f })
        {
            var stroke = UiParts.Box("Chevron", face, Centre, new Vector2(side * diameter * 0.12f, lift), new Vector2(diameter * 0.34f, diameter * 0.08f), StickFront);
            stroke.rectTransform.rotation = side * (pointingUp ? -40f : 40f);
            // The strokes let presses through to the face, and they join the touch list so they do
            // not stay behind when the face is switched off.
            stroke.raycastTarget = false;
            mobile.Add(stroke);
        }
        return press;
    }

    /// <summary>
    /// Interface text ids, looked up through Text while the key panel is built. Keys named by a
    /// letter, and Esc, are written out there instead.
    /// </summary>
    private const int JumpText = 5;
    private const int UseText = 7;
    private const int SettingsText = 11;
    private const int ReloadText = 30;
    private const int BackpackText = 103;
    private const int LeftButtonText = 286;
    private const int SpaceText = 287;
    private const int MouseText = 288;
    private const int FireText = 295;
    private const int CrouchText = 296;
    private const int LookText = 297;
    private const int MoveText = 298;

    private static string Text(int id) => Game.World.InterfaceText.Get(id);

    /// <summary>
    /// What each key does, in the bottom-left corner where phones have their move stick. The right button zooms
    /// only a sniper rifle, so its line comes with the rifle's zoom.
    /// </summary>
    private static void KeyHelpPanel(Component canvas)
    {
        (string Key, string Does)[] rows =
        [
            ("W A S D", Text(MoveText)), (Text(MouseText), Text(LookText)), ("E", Text(UseText)), (Text(SpaceText), Text(JumpText)),
            ("C", Text(CrouchText)), (Text(LeftButtonText), Text(FireText)),
            ("R", Text(ReloadText)), ("Q", Text(BackpackText)), ("Esc", Text(SettingsText)),
        ];
        const float rowHeight = 34f;
        // The height follows the number of rows, with 12 spare above and below: nine rows of 34
        // and 24 give 330.
        var size = new Vector2(380f, rows.Length * rowHeight + 24f);
        // The offset names the panel's centre, so half the size is added to put its lower left
        // corner at (30, 30).
        var panel = UiParts.Box("KeyHelp", canvas, BottomLeft, new Vector2(30f, 30f) + size / 2f, size, UiParts.Panel);
        panel.raycastTarget = false;
        panel.gameObject.AddComponent<KeyHelp>();
        for (var i = 0; i < rows.Length; i++)
        {
            // The middle of row i, measured down from the panel's top edge: -29 for the first row
            // and -301 for the ninth, which leaves 12 below it.
            var y = -12f - (i + 0.5f) * rowHeight;
            // Keys are right-aligned in a column from x = 10 to 190 and their meanings
            // left-aligned from 210, so the two meet across a gap of 20.
            UiParts.Label("Key", panel, TopLeft, new Vector2(100f, y), new Vector2(180f, rowHeight), rows[i].Key, 22, TextAnchor.MiddleRight)
                .color = new Color(0.95f, 0.8f, 0.25f);
            UiParts.Label("Does", panel, TopLeft, new Vector2(290f, y), new Vector2(160f, rowHeight), rows[i].Does, 22, TextAnchor.MiddleLeft);
        }
    }

    private static void BuildActionWithTimer(GameObject root)
    {
        UiParts.Canvas(root, 20, takesPointers: false);
        var bar = root.AddComponent<CanvasActionWithTimer>();
        // The text hangs on the root and not on this object, so switching the progress off leaves
        // the text in place.
        var progress = UiParts.Rect("Progress", root.transform, Centre, new Vector2(0f, -160f), new Vector2(420f, 90f));
        bar._Progress = progress.gameObject;
        bar._Text = UiParts.Label("Text", root.transform, Centre, new Vector2(0f, -115f), new Vector2(600f, 40f), "", 28);
        bar.progress = UiParts.Bar("Fill", progress, Centre, new Vector2(0f, -10f), new Vector2(420f, 26f), new Color(0.95f, 0.8f, 0.25f));
        // The round OK mark is centred on the same spot as the progress, and the component holds
        // the two as separate objects.
        var good = UiParts.Round("Good", root.transform, Centre, new Vector2(0f, -160f), 90f, new Color(0.3f, 0.8f, 0.35f, 0.9f));
        UiParts.Label("Mark", good, Centre, Vector2.Zero, new Vector2(90f, 90f), "OK", 34);
        bar._Good = good.gameObject;
    }

    private static void BuildEnemyLifes(GameObject root)
    {
        UiParts.Canvas(root, 15, takesPointers: false);
        var lifes = root.AddComponent<CanvasEnemyLifes>();
        // The panel lies from 40 to 140 below the top edge. The name is placed from the panel's
        // top and the bar from its bottom, which keeps about 9 between them; a lower panel would
        // push them into each other.
        var panel = UiParts.Box("Panel", root.transform, TopCentre, new Vector2(0f, -90f), new Vector2(520f, 100f), UiParts.Panel);
        lifes.EnemyNameText = UiParts.Label("EnemyName", panel, TopCentre, new Vector2(0f, -28f), new Vector2(500f, 40f), "", 30);
        lifes.HealthBarImage = UiParts.Bar("Health", panel, new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(480f, 26f), new Color(0.85f, 0.15f, 0.12f));
    }
}
