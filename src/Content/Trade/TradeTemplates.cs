using Content.Containers;
using Content.Items;
using Engine.Audio;
using Engine.Rendering;
using Engine.UI;
using Game.World;

namespace Content.Trade;

/// <summary>
/// The trader window with its two lists (the trader's offers on the left, the player's items on the right, each with
/// the selected item's picture, description and the buy or sell button), its entries, the price over trade spots and
/// the coin sound of a sale.
/// </summary>
public static class TradeTemplates
{
    public const float EntryWidth = 580f;
    public const float EntryHeight = 100f;
    private static readonly Vector2 Left = new(0f, 0.5f);
    private static readonly Vector2 Right = new(1f, 0.5f);
    private static readonly Vector2 BottomLeft = Vector2.Zero;
    private static readonly Color Gold = new(1f, 0.85f, 0.3f);
    private const int BuyText = 6;
    private const int SellText = 101;
    private const int TraderText = 102;
    private const int BackpackText = 103;

    public static void Register()
    {
        Resources.RegisterTemplate(EnterTrader.WindowTemplate, BuildWindow);
        Resources.RegisterTemplate(TradeItemTrader.Template, root =>
        {
            var offer = root.AddComponent<TradeItemTrader>();
            (offer._Image, offer._Text, _) = Entry(root, offer._Click, withCount: false);
        });
        Resources.RegisterTemplate(TraderItem.Template, root =>
        {
            var entry = root.AddComponent<TraderItem>();
            (entry._Image, entry._Text, entry._TextCount) = Entry(root, entry._Click, withCount: true);
        });
        Resources.RegisterTemplate(text3Dprice.Template, root =>
        {
            var label = root.AddComponent<text3Dprice>();
            label._TMP_Text = UiParts.Text3D("Price", root.transform, 48, 0.06f, Gold);
            label._TMP_Text.billboard = true;
        });
        EffectContent.RegisterSound(TradeObjects.CoinSound, new SoundShape
        {
            Waveform = Waveform.Square, Frequency = 1320f, EndFrequency = 1760f, Length = 0.18f, Attack = 0.002f, Decay = 0.1f, Sustain = 0.4f,
            Release = 0.06f, Volume = 0.35f,
        });
    }

    private static void BuildWindow(GameObject root)
    {
        var trader = root.AddComponent<Trader>();
        var panel = BackpackTemplates.ModalWindow(root, 50, new Vector2(1500f, 860f), trader._Close);
        UiParts.Label("TitleTrader", panel, Anchors.TopLeft, new Vector2(40f + 330f, -60f), new Vector2(660f, 70f), Game.World.InterfaceText.Get(TraderText), 44);
        UiParts.Label("TitlePlayer", panel, Anchors.TopRight, new Vector2(-120f - 310f, -60f), new Vector2(620f, 70f), Game.World.InterfaceText.Get(BackpackText), 44);
        trader._TraderTransform = ContainerWindowTemplate.ScrollColumn(panel, Anchors.TopLeft, new Vector2(40f + 330f, -110f - 230f), new Vector2(660f, 460f));
        trader._PlayerTransform = ContainerWindowTemplate.ScrollColumn(panel, Anchors.TopRight, new Vector2(-40f - 330f, -110f - 230f), new Vector2(660f, 460f));
        (trader._ImageTrader, trader._TextTraderSelect) = Selection(panel, 40f);
        (trader._ImagePlayer, trader._TextPlayerSelect) = Selection(panel, 790f);
        BackpackTemplates.Button("ButtonBuy", panel, BottomLeft, new Vector2(40f + 530f, 40f + 50f), new Vector2(260f, 100f),
            BackpackTemplates.Action, Game.World.InterfaceText.Get(BuyText), 40, trader._Buy);
        BackpackTemplates.Button("ButtonSell", panel, Anchors.BottomRight, new Vector2(-40f - 130f, 40f + 50f), new Vector2(260f, 100f),
            BackpackTemplates.Action, Game.World.InterfaceText.Get(SellText), 40, trader._Sell);
    }

    /// <summary>
    /// The selected item's picture and its text, in the panel's lower band <paramref name="left"/> from its left edge. The
    /// picture stays clear until something is selected: a black square there read as a picture that failed to load.
    /// </summary>
    private static (Image Picture, Text Text) Selection(Image panel, float left)
    {
        var picture = UiParts.Box("SelectImage", panel, BottomLeft, new Vector2(left + 80f, 40f + 120f), new Vector2(160f, 160f), Color.clear);
        picture.preserveAspect = true;
        picture.raycastTarget = false;
        var text = UiParts.Label("SelectText", panel, BottomLeft, new Vector2(left + 180f + 120f, 40f + 120f), new Vector2(240f, 160f), "", 28,
            TextAnchor.MiddleLeft);
        return (picture, text);
    }

    /// <summary>A list entry: a tappable face with the item's icon, its price in gold and, for the player's side, the units held.</summary>
    private static (Image Image, Text Price, Text? Count) Entry(GameObject root, Action click, bool withCount)
    {
        var rect = RectTransform.Of(root);
        rect.sizeDelta = new Vector2(EntryWidth, EntryHeight);
        var face = root.AddComponent<Image>();
        face.color = BackpackTemplates.Cell;
        var button = root.AddComponent<Button>();
        button.targetGraphic = face;
        button.onClick.AddListener(click);
        var image = UiParts.Box("Image", rect, Left, new Vector2(60f, 0f), new Vector2(84f, 84f), Color.white);
        image.preserveAspect = true;
        image.raycastTarget = false;
        var price = UiParts.Label("Price", rect, Left, new Vector2(130f + 130f, 0f), new Vector2(260f, 80f), "", 38, TextAnchor.MiddleLeft);
        price.color = Gold;
        price.raycastTarget = false;
        Text? count = null;
        if (withCount)
        {
            count = UiParts.Label("Count", rect, Right, new Vector2(-110f, 0f), new Vector2(180f, 80f), "", 36, TextAnchor.MiddleRight);
            count.raycastTarget = false;
        }
        return (image, price, count);
    }
}
