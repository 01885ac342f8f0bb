/*
 * Builds a screen overlay of sample widgets in code, entered through Build. Build creates the
 * canvas object, lays out the header, badge, texture view and footer itself, and passes the same
 * transform to BuildList, BuildControls and BuildJoysticks, which hang their widgets under it.
 * Places are given as an anchor, a fraction of the parent, plus an offset from it, so a widget
 * keeps to its corner or edge. No widget is kept in a field; what must outlive the build is held
 * by the scene objects and the button's click handler.
 */
using Engine.Rendering;
using Engine.UI;
using static Content.UiParts;

namespace Content.TestRoom;

/// <summary>The test room's screen overlay: one of each kind of widget, laid over the 1920 × 1080 reference.</summary>
public static class TestRoomCanvas
{
    /// <summary>
    /// Inside this class the bare name Panel means this colour, because a class's own member wins
    /// over the Panel that the static import of UiParts brings in.
    /// </summary>
    private static readonly Color Panel = new(0.08f, 0.09f, 0.12f, 0.78f);
    private static readonly Color Ink = new(0.93f, 0.92f, 0.88f);

    /// <summary>
    /// The texture is only shown here; the caller must have something draw into it.
    /// </summary>
    public static void Build(Texture topView)
    {
        var go = new GameObject("Canvas");
        go.AddComponent<Canvas>();
        // Pointer events reach the button, field, toggle, slider, list and sticks through this
        // raycaster.
        go.AddComponent<GraphicRaycaster>();
        var canvas = go.transform;

        // Anchored at the top left, with the offset leading to the box's centre: 300 - 560 / 2
        // leaves 20 units on the left, and 90 - 140 / 2 leaves 20 above.
        var header = Box("Header", canvas, new Vector2(0f, 1f), new Vector2(300f, -90f), new Vector2(560f, 140f), Panel);
        Label("Title", header, Centre, new Vector2(0f, 28f), new Vector2(520f, 60f), "Velmora test room", 40, TextAnchor.MiddleLeft);
        var track = Box("Health Track", header, new Vector2(0.5f, 0.5f), new Vector2(0f, -32f), new Vector2(520f, 26f), new Color(0.25f, 0.05f, 0.05f));
        // The bar is as large as its track, and the level comes from fillAmount rather than from
        // the width, so the dark track shows in the missing 35%.
        var bar = Box("Health Bar", track, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(520f, 26f), new Color(0.85f, 0.15f, 0.12f));
        bar.type = Image.Type.Filled;
        bar.fillAmount = 0.65f;

        var badge = Box("Badge", canvas, new Vector2(1f, 1f), new Vector2(-120f, -110f), new Vector2(120f, 120f), new Color(0.95f, 0.75f, 0.2f));
        // The text below is a child of the badge and so turns with it.
        badge.rectTransform.rotation = 15f;
        Label("Badge Text", badge, Centre, Vector2.Zero, new Vector2(120f, 120f), "15°", 36, TextAnchor.MiddleCenter).color = new Color(0.1f, 0.08f, 0.05f);

        var frame = Box("Top View Frame", canvas, new Vector2(1f, 0f), new Vector2(-270f, 170f), new Vector2(500f, 290f), Panel);
        // At 480 × 270 inside a 500 × 290 frame, the picture leaves a border of 10 on each side.
        var raw = Rect("Top View", frame, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(480f, 270f)).gameObject.AddComponent<RawImage>();
        raw.texture = topView;

        BuildList(canvas);
        BuildControls(canvas);
        BuildJoysticks(canvas);
        Label("Scripts", Box("Footer", canvas, new Vector2(0.5f, 0f), new Vector2(-180f, 40f), new Vector2(1000f, 56f), Panel),
            Centre, Vector2.Zero, new Vector2(980f, 50f), "Привет, мир · Γειά σου Κόσμε · Zażółć gęślą jaźń · Ærøskøbing", 30, TextAnchor.MiddleCenter);
    }

    /// <summary>A scrolling list: a clipped viewport over rows stacked by a vertical layout.</summary>
    private static void BuildList(Component canvas)
    {
        var list = Box("List", canvas, new Vector2(0f, 0.5f), new Vector2(200f, -40f), new Vector2(360f, 420f), Panel);
        var scroll = list.gameObject.AddComponent<ScrollRect>();
        var viewport = Rect("Viewport", list, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(340f, 400f));
        // Each of the 12 rows takes 40 plus the 8 of spacing, so the height is 12 × 48 = 576
        // against a viewport of 400, which leaves 176 to scroll. The loop's 12, the row height and
        // the spacing must change together with it.
        var content = Rect("Content", viewport, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(340f, 12 * 48f));
        // With pivot and anchor both at the top middle, the content's top edge meets the
        // viewport's and the rows run down from there. A centred pivot would put half of the
        // content above the viewport.
        content.pivot = new Vector2(0.5f, 1f);
        var layout = content.gameObject.AddComponent<VerticalLayoutGroup>();
        layout.spacing = 8f;
        layout.childControlWidth = true;
        layout.childForceExpandWidth = true;
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;
        for (var i = 0; i < 12; i++)
        {
            // The zero offset is no final place: the layout group on the content stacks the rows.
            // Even and odd rows alternate between two shades.
            var row = Box($"Row {i}", content, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(340f, 40f), i % 2 == 0 ? new Color(0.2f, 0.24f, 0.3f) : new Color(0.16f, 0.19f, 0.24f));
            Label("Text", row, Centre, Vector2.Zero, new Vector2(320f, 40f), $"Row {i + 1}: item", 24, TextAnchor.MiddleLeft);
        }
    }

    /// <summary>A button, a text field, a toggle and a slider in one row.</summary>
    private static void BuildControls(Component canvas)
    {
        var panel = Box("Controls", canvas, new Vector2(0.5f, 1f), new Vector2(280f, -90f), new Vector2(880f, 140f), Panel);
        var button = Box("Button", panel, new Vector2(0.5f, 0.5f), new Vector2(-330f, 0f), new Vector2(170f, 64f), new Color(0.25f, 0.5f, 0.85f));
        // The click handler captures this local, so the count lives as long as the button and
        // starts anew with each Build. It is raised before it is shown, so the first click reads
        // "Clicked 1".
        var clicks = 0;
        var caption = Label("Caption", button, Centre, Vector2.Zero, new Vector2(170f, 64f), "Button", 28, TextAnchor.MiddleCenter);
        button.gameObject.AddComponent<Button>().onClick.AddListener(() => caption.text = $"Clicked {++clicks}");

        var fieldBox = Box("Input Field", panel, new Vector2(0.5f, 0.5f), new Vector2(-90f, 0f), new Vector2(280f, 64f), new Color(0.92f, 0.92f, 0.9f));
        var typed = Label("Text", fieldBox, Centre, Vector2.Zero, new Vector2(260f, 56f), "", 26, TextAnchor.MiddleLeft);
        typed.color = new Color(0.1f, 0.1f, 0.12f);
        // The hint covers the same rectangle as the typed text; the input field is given both, so
        // that it can show the hint while nothing has been typed.
        var hint = Label("Placeholder", fieldBox, Centre, Vector2.Zero, new Vector2(260f, 56f), "Type here…", 26, TextAnchor.MiddleLeft);
        hint.color = new Color(0.45f, 0.45f, 0.5f);
        var field = fieldBox.gameObject.AddComponent<InputField>();
        field.textComponent = typed;
        field.placeholder = hint;
        field.characterLimit = 16;

        var toggleBox = Box("Toggle", panel, new Vector2(0.5f, 0.5f), new Vector2(110f, 0f), new Vector2(48f, 48f), new Color(0.92f, 0.92f, 0.9f));
        var check = Box("Checkmark", toggleBox, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(30f, 30f), new Color(0.2f, 0.65f, 0.3f));
        var toggle = toggleBox.gameObject.AddComponent<Toggle>();
        // The check mark is the part the toggle shows or hides, so it is a separate image on top
        // of the box.
        toggle.graphic = check;
        toggle.isOn = true;
        Label("Toggle Label", panel, Centre, new Vector2(190f, 0f), new Vector2(100f, 48f), "Toggle", 24, TextAnchor.MiddleLeft);

        var track = Box("Slider", panel, new Vector2(0.5f, 0.5f), new Vector2(335f, 0f), new Vector2(170f, 14f), new Color(0.3f, 0.32f, 0.38f));
        // The fill starts with no width at the track's left edge; the slider stretches it. At the
        // value 0.4 set below, it covers 0.4 × 170 = 68 units.
        var fill = Box("Fill", track, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 14f), new Color(0.95f, 0.75f, 0.2f));
        fill.rectTransform.anchorMax = new Vector2(0f, 0.5f);
        var handle = Box("Handle", track, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(22f, 40f), Ink);
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.value = 0.4f;
    }

    /// <summary>A fixed stick, and the area in which the dynamic stick appears under the pointer.</summary>
    private static void BuildJoysticks(Component canvas)
    {
        // Read once, so both backgrounds and both handles use the same sprite.
        var disc = Disc;
        var fixedBack = Box("Fixed Joystick", canvas, new Vector2(1f, 0.5f), new Vector2(-150f, 40f), new Vector2(200f, 200f), new Color(1f, 1f, 1f, 0.35f));
        // Host and background are the same object here, so the stick is touched just where it is
        // drawn.
        Stick<FixedJoystick>(fixedBack, fixedBack, 90f, disc);

        var area = Box("Dynamic Joystick", canvas, new Vector2(1f, 0.5f), new Vector2(-420f, 40f), new Vector2(260f, 260f), new Color(1f, 1f, 1f, 0.08f));
        Label("Dynamic Label", area, Centre, new Vector2(0f, -110f), new Vector2(250f, 36f), "dynamic stick", 22, TextAnchor.MiddleCenter);
        var dynamicBack = Box("Background", area, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(160f, 160f), new Color(1f, 1f, 1f, 0.35f));
        // The stick sits on the 260-wide area while its 160-wide background is a child, so a touch
        // anywhere in the area counts and the background can move within it.
        Stick<DynamicJoystick>(area, dynamicBack, 70f, disc);
    }

    /// <summary>Puts a stick of kind <typeparamref name="T"/> on <paramref name="host"/>, with a round handle in the middle of its round background.</summary>
    private static void Stick<T>(Component host, Image background, float handleSize, Sprite disc) where T : Joystick, new()
    {
        background.sprite = disc;
        // As a child of the background, the handle moves along when the background is moved.
        var handle = Box("Handle", background, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(handleSize, handleSize), new Color(1f, 1f, 1f, 0.85f));
        handle.sprite = disc;
        var stick = host.gameObject.AddComponent<T>();
        // These are set after the component is attached, so code of the stick that runs during
        // AddComponent can't use them yet.
        stick.background = background.rectTransform;
        stick.handle = handle.rectTransform;
    }
}
