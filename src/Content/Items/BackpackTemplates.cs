/*
 * Supplies the backpack's two templates as code that builds them. Register hands BuildPanel and
 * BuildCell over under the names held by BackPack. BuildPanel adds a BackPack component to the
 * root, builds the widgets around it and stores in its fields those it works with; BuildCell does
 * the same for ItemBackPack. Button and ModalWindow are the shared pieces: a window's close button
 * and the panel's other buttons come from Button.
 */
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using Game.World;

namespace Content.Items;

/// <summary>
/// The backpack panel and its cells: a scrolling grid of the items on the left; on the right the selected item's
/// picture and description, its use button and the drop row (minus, count, plus, throw).
/// </summary>
public static class BackpackTemplates
{
    public static readonly Color Shade = new(0f, 0f, 0f, 0.55f);
    public static readonly Color Well = new(0f, 0f, 0f, 0.35f);
    public static readonly Color Cell = new(1f, 1f, 1f, 0.12f);
    public static readonly Color Action = new(0.3f, 0.62f, 0.35f);
    public static readonly Color Neutral = new(0.35f, 0.37f, 0.42f);
    public static readonly Color Danger = new(0.7f, 0.25f, 0.2f);
    /// <summary>
    /// Used for both the grid's cell size and the cell's own rectangle. Five columns fill the list
    /// exactly: 5 * 150 + 4 gaps of 20 + 2 * 25 padding = 880, so a new size needs a new list width
    /// too.
    /// </summary>
    public const float CellSize = 150f;
    /// <summary>
    /// Text numbers given to InterfaceText.Get while the panel is being built, so a label holds the
    /// wording found at that moment.
    /// </summary>
    private const int UseText = 7;
    private const int BackpackText = 103;
    private const int ThrowText = 140;

    public static void Register()
    {
        // The builders are passed as methods, not called, so registering creates no objects.
        Resources.RegisterTemplate(BackPack.PanelTemplate, BuildPanel);
        Resources.RegisterTemplate(BackPack.CellTemplate, BuildCell);
    }

    /// <summary>A box that is a button: its colour is the button's target, and the label sits on it.</summary>
    public static Button Button(string name, Component parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string label,
        int fontSize, Action onClick)
    {
        var face = UiParts.Box(name, parent, anchor, position, size, color);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(onClick);
        UiParts.Label("Label", face, Anchors.Centre, Vector2.Zero, size, label, fontSize);
        return button;
    }

    /// <summary>
    /// Makes <paramref name="canvasRoot"/> a window canvas at <paramref name="sortingOrder"/> that dims the game and takes
    /// every press, with a centred panel of <paramref name="size"/> and, when <paramref name="close"/> is given, the
    /// close button in the panel's corner. Returns the panel.
    /// </summary>
    public static Image ModalWindow(GameObject canvasRoot, int sortingOrder, Vector2 size, Action? close, float panelAlpha = 0.97f)
    {
        UiParts.Canvas(canvasRoot, sortingOrder, takesPointers: true);
        // Made before the panel, so it comes first among the canvas's children. Its alpha of 0.55
        // lets 45 percent of the game's brightness through.
        UiParts.Fill("Shade", canvasRoot.transform).gameObject.AddComponent<Image>().color = Shade;
        var panel = UiParts.Box("Window", canvasRoot.transform, Anchors.Centre, Vector2.Zero, size, UiParts.Panel.WithAlpha(panelAlpha));
        // The button and the Escape key are wired together here; a window without a close action
        // gets neither from this method.
        if (close is not null)
            UiParts.PressedByEscape(Button("ButtonClose", panel, Anchors.TopRight, new Vector2(-55f, -50f), new Vector2(76f, 76f), Danger, "X", 40, close));
        return panel;
    }

    private static void BuildPanel(GameObject root)
    {
        // Comes first because the buttons below bind to this instance's methods and the widgets
        // are stored in its fields.
        var panel = root.AddComponent<BackPack>();
        // Passing the panel colour's own alpha leaves that colour unchanged, in place of the
        // default 0.97.
        var window = ModalWindow(root, 40, new Vector2(1500f, 860f), panel._Close, UiParts.Panel.a);
        UiParts.Label("Title", window, Anchors.Top, new Vector2(0f, -50f), new Vector2(700f, 70f), InterfaceText.Get(BackpackText), 46);

        // Positions are written as margin plus half the size: 40 + 440 spans 40 to 920 across the
        // 1500 wide window, and 100 + 355 spans 100 to 810 down its 860.
        var content = ScrollList.Build(window, Anchors.TopLeft, new Vector2(40f + 440f, -100f - 355f), new Vector2(880f, 710f));
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(CellSize, CellSize);
        grid.spacing = new Vector2(20f, 20f);
        grid.padding = new RectOffset { left = 25, right = 25, top = 25, bottom = 25 };
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 5;
        panel._Content = content.gameObject;

        // Measured from the right edge, it spans 940 to 1460, which leaves a gap of 20 beside the
        // list.
        var side = UiParts.Rect("Selection", window, Anchors.TopRight, new Vector2(-40f - 260f, -100f - 355f), new Vector2(520f, 710f));
        panel._ImageSelect = UiParts.Box("ImageSelect", side, Anchors.Top, new Vector2(0f, -140f), new Vector2(260f, 260f), Color.white);
        panel._ImageSelect.preserveAspect = true;
        panel._InfoItem = UiParts.Label("InfoItem", side, Anchors.Top, new Vector2(0f, -340f), new Vector2(500f, 110f), "", 32);
        panel._ButtonSelect = Button("ButtonSelect", side, Anchors.Top, new Vector2(0f, -460f), new Vector2(320f, 90f), Action,
            InterfaceText.Get(UseText), 38, panel._SelectUse).gameObject;

        // The row's four pieces share the height 60 and must fit the column's half width of 260:
        // minus ends at -160, the count runs from -155 to -65, plus from -60 to 20, and throw from
        // 40 to 260.
        Button("ButtonMinus", side, Anchors.Bottom, new Vector2(-200f, 60f), new Vector2(80f, 80f), Neutral, "-", 44, panel._DropObjectMinus);
        panel._DropCount = UiParts.Label("DropCount", side, Anchors.Bottom, new Vector2(-110f, 60f), new Vector2(90f, 80f), "1", 38);
        Button("ButtonPlus", side, Anchors.Bottom, new Vector2(-20f, 60f), new Vector2(80f, 80f), Neutral, "+", 44, panel._DropObjectPlus);
        panel._ButtonDrop = Button("ButtonDrop", side, Anchors.Bottom, new Vector2(150f, 60f), new Vector2(220f, 80f), Danger,
            InterfaceText.Get(ThrowText), 34, panel._DropObject).gameObject;
    }

    private static void BuildCell(GameObject root)
    {
        var rect = RectTransform.Of(root);
        rect.sizeDelta = new Vector2(CellSize, CellSize);
        var face = root.AddComponent<Image>();
        face.color = Cell;
        var cell = root.AddComponent<ItemBackPack>();
        var button = root.AddComponent<Button>();
        button.targetGraphic = face;
        // The lambda captures this cell's root, so the handler receives the object of the cell
        // that was pressed.
        button.onClick.AddListener(() => cell._Click(root));
        cell._Ico = UiParts.Box("Ico", rect, Anchors.Centre, new Vector2(0f, 8f), new Vector2(110f, 110f), Color.white);
        cell._Ico.preserveAspect = true;
        // Keeps the picture from catching the pointer, so a press over it reaches the cell's face,
        // which is the button's target.
        cell._Ico.raycastTarget = false;
        cell._Count = UiParts.Label("Count", rect, Anchors.BottomRight, new Vector2(-40f, 22f), new Vector2(80f, 40f), "", 28, TextAnchor.MiddleRight);
    }
}
