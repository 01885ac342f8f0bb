using Content.Items;
using Engine.Rendering;
using Engine.UI;
using Game.UI;
using Game.World;

namespace Content.Shops;

/// <summary>
/// The layout the three shops share: the list of entries on the left, the large picture of the chosen one with its
/// price and the buy or wear button on the right, the player's money at the top. The money's coin is also the
/// hidden control.
/// </summary>
public static class ShopWindowTemplate
{
    public const float CellSize = 200f;
    private const int BuyText = 6;
    private const int UseText = 7;
    private static readonly Color Gold = new(0.98f, 0.8f, 0.25f);

    /// <summary>Builds the window for <paramref name="shop"/>; <paramref name="none"/> adds the no-item button.</summary>
    public static void Build(GameObject root, ShopWindow shop, string title, Action buy, Action use, Action? none)
    {
        var panel = BackpackTemplates.ModalWindow(root, 60, new Vector2(1560f, 900f), shop._Close);
        UiParts.Label("Title", panel, Anchors.Top, new Vector2(0f, -50f), new Vector2(800f, 70f), title, 46);

        var coin = UiParts.Round("Coin", panel, Anchors.TopLeft, new Vector2(70f, -50f), 52f, Gold);
        coin.gameObject.AddComponent<Button>().onClick.AddListener(shop._AddCheatMoney);
        var money = UiParts.Label("Money", panel, Anchors.TopLeft, new Vector2(210f, -50f), new Vector2(220f, 60f), "", 36, TextAnchor.MiddleLeft);
        money.color = Gold;
        money.gameObject.AddComponent<Money>()._text = money;

        shop._content = List(panel);

        var side = UiParts.Rect("Selection", panel, Anchors.TopRight, new Vector2(-40f - 260f, -110f - 370f), new Vector2(520f, 740f));
        var frame = UiParts.Box("Frame", side, Anchors.Top, new Vector2(0f, -220f), new Vector2(440f, 440f), BackpackTemplates.Well);
        shop._ImageHeroSelect = UiParts.Rect("ImageHeroSelect", frame, Anchors.Centre, Vector2.Zero, new Vector2(420f, 420f)).gameObject.AddComponent<RawImage>();
        shop._TextDesk = UiParts.Label("TextDesk", side, Anchors.Top, new Vector2(0f, -470f), new Vector2(500f, 44f), "", 28);
        shop._TextPrice = UiParts.Label("TextPrice", side, Anchors.Top, new Vector2(0f, -520f), new Vector2(500f, 56f), "", 38);
        shop._TextPrice.color = Gold;
        shop._ButtonBuy = BackpackTemplates.Button("ButtonBuy", side, Anchors.Bottom, new Vector2(0f, 110f), new Vector2(340f, 90f), BackpackTemplates.Action,
            InterfaceText.Get(BuyText), 38, buy).gameObject;
        shop._ButtonUse = BackpackTemplates.Button("ButtonUse", side, Anchors.Bottom, new Vector2(0f, 110f), new Vector2(340f, 90f), BackpackTemplates.Action,
            InterfaceText.Get(UseText), 38, use).gameObject;
        if (none is not null)
            BackpackTemplates.Button("ButtonNone", side, Anchors.Bottom, new Vector2(0f, 10f), new Vector2(340f, 70f), BackpackTemplates.Neutral,
                "None", 32, none);
    }

    /// <summary>A scrolling grid of entries, three to a row.</summary>
    private static Transform List(Component panel)
    {
        var content = ScrollList.Build(panel, Anchors.TopLeft, new Vector2(40f + 460f, -110f - 370f), new Vector2(920f, 740f));
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(CellSize, CellSize + 40f);
        grid.spacing = new Vector2(24f, 24f);
        grid.padding = new RectOffset { left = 28, right = 28, top = 28, bottom = 28 };
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 4;
        return content.transform;
    }

    /// <summary>One entry: its picture, its price under it and a padlock over it while it is not owned.</summary>
    public static void Entry(GameObject root, ShopItem item, Action click)
    {
        var rect = RectTransform.Of(root);
        rect.sizeDelta = new Vector2(CellSize, CellSize + 40f);
        var face = root.AddComponent<Image>();
        face.color = BackpackTemplates.Cell;
        var button = root.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(click);
        item._RawImage = UiParts.Rect("RawImage", rect, Anchors.Top, new Vector2(0f, -CellSize / 2f), new Vector2(CellSize - 16f, CellSize - 16f))
            .gameObject.AddComponent<RawImage>();
        item._RawImage.raycastTarget = false;
        item._Text = UiParts.Label("Price", rect, Anchors.Bottom, new Vector2(0f, 22f), new Vector2(CellSize, 40f), "", 28);
        item._Text.color = Gold;
        item._ImageLock = Padlock(rect);
    }

    /// <summary>A padlock in the picture's corner: a shackle ring over a body.</summary>
    private static Image Padlock(Component entry)
    {
        var body = UiParts.Box("ImageLock", entry, Anchors.TopRight, new Vector2(-34f, -60f), new Vector2(44f, 36f), Gold);
        body.raycastTarget = false;
        var shackle = UiParts.Round("Shackle", body, Anchors.Top, new Vector2(0f, 8f), 34f, Gold);
        shackle.raycastTarget = false;
        UiParts.Round("Hole", shackle, Anchors.Centre, new Vector2(0f, 2f), 18f, BackpackTemplates.Shade.WithAlpha(1f)).raycastTarget = false;
        UiParts.Round("Keyhole", body, Anchors.Centre, new Vector2(0f, -2f), 10f, Color.black).raycastTarget = false;
        return body;
    }

    /// <summary>An empty cell after the last entry.</summary>
    public static void Filler(GameObject root)
    {
        RectTransform.Of(root).sizeDelta = new Vector2(CellSize, CellSize + 40f);
        root.AddComponent<Image>().color = BackpackTemplates.Cell.WithAlpha(0.05f);
    }
}
