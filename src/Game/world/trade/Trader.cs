/*
 * Start registers the window, pauses the game and fills both sides, building one entry per item
 * from values read off a temporary copy of its template. SelectOffer and SelectPlayerItem only
 * remember an entry and show its details; _Buy and _Sell act on what was remembered, moving money
 * and backpack units before they save. Because _UpdatePlayersItems throws away the player's
 * entries and builds new ones, the player's selection ends with each rebuild, while the chosen
 * offer stays. _Close lifts the pause, saves and destroys the window, and OnDestroy clears the
 * shared instance.
 */
using System.Globalization;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.World;

/// <summary>
/// The trader window: the trader's offers on one side, the player's items that traders buy on the other. One unit
/// changes hands per press, bought at the item's unit price and sold at <see cref="_PriceModificator"/> percent of it.
/// The game is paused while it is open, and every trade is saved at once.
/// </summary>
public class Trader : Behaviour
{
    public const string CoinSound = "Sounds/Standart/coin";
    /// <summary>
    /// Numbers of texts fetched through InterfaceText: this one is the notice for a trade pressed
    /// with nothing selected, the next the label before a count.
    /// </summary>
    private const int SelectItemText = 94;
    private const int QuantityText = 96;

    public static Trader? instance;

    public Transform? _PlayerTransform;
    public Transform? _TraderTransform;
    public Text? _TextPlayerSelect;
    public Text? _TextTraderSelect;
    public Image? _ImagePlayer;
    public Image? _ImageTrader;
    /// <summary>Percent of the unit price paid for a unit sold; 0 in the content means the default 90.</summary>
    public int _PriceModificator;
    public TraderItem? _TraderItemSelect;
    public TradeItemTrader? _TradeItemTraderSelect;
    /// <summary>
    /// Item names without the template folder, which TemplateOf puts in front. Start alone reads
    /// them, so later changes add no offers, and a name listed twice gives two entries.
    /// </summary>
    public string[] itemsTrade = [];
    public GameObject? _message;

    public override void Start()
    {
        instance = this;
        Velmora._openedWindows.Add(gameObject);
        Velmora._GamePause = true;
        if (_TextPlayerSelect is not null) _TextPlayerSelect.text = "";
        if (_TextTraderSelect is not null) _TextTraderSelect.text = "";
        // Must come before _UpdatePlayersItems, which works out each selling price from this
        // percentage.
        _PriceModificator = TradePrices.Modifier(_PriceModificator);
        _UpdatePlayersItems();
        foreach (var name in itemsTrade) AddOffer(name);
    }

    // Escape presses the window's close button (EscapeButton), as in every window.
    public override void Update() => ModalWindow.KeepOpen();

    public override void OnDestroy()
    {
        // A newer window may have taken over the instance by now; only the current holder may
        // clear it.
        if (instance == this) instance = null;
        ModalWindow.Forget(gameObject);
    }

    /// <summary>Rebuilds the player's side from the backpack: every item held that traders buy.</summary>
    public void _UpdatePlayersItems()
    {
        // Counting down keeps the index valid even if a destroyed child drops out of the list at
        // once.
        if (_PlayerTransform is not null)
            for (var i = _PlayerTransform.childCount - 1; i >= 0; i--) Destroy(_PlayerTransform.GetChild(i).gameObject);
        _TraderItemSelect = null;
        foreach (var held in (Velmora._BackPack ?? []).Where(e => e._Count > 0))
            WithItem(held._NameItem, item =>
            {
                // The _Trade flag decides only what the player can sell; AddOffer does not ask for
                // it.
                if (!item._Trade || !TradePrices.Tradeable(item)) return;
                var entry = NewEntry<TraderItem>(TraderItem.Template, _PlayerTransform);
                if (entry is null) return;
                entry._Price = TradePrices.Sell(item.price, item._Count, _PriceModificator);
                entry._Name = held._NameItem;
                entry._Desc = item._GetInfoAboutItem();
                entry._Count = held._Count;
                entry._Trader = this;
                if (entry._Image is not null) entry._Image.sprite = item._Ico;
                if (entry._Text is not null) entry._Text.text = Number(entry._Price);
                if (entry._TextCount is not null) entry._TextCount.text = Number(entry._Count);
            });
    }

    public void SelectOffer(TradeItemTrader offer)
    {
        Show(_ImageTrader, offer._Image?.sprite);
        if (_TextTraderSelect is not null) _TextTraderSelect.text = offer._Desc;
        _TradeItemTraderSelect = offer;
        PrefabS._LoadAsync(ModalWindow.ClickSound, offer.transform.position, Quaternion.Identity);
    }

    public void SelectPlayerItem(TraderItem entry)
    {
        Show(_ImagePlayer, entry._Image?.sprite);
        if (_TextPlayerSelect is not null) _TextPlayerSelect.text = QuantityLine(entry);
        _TraderItemSelect = entry;
        PrefabS._LoadAsync(ModalWindow.ClickSound, entry.transform.position, Quaternion.Identity);
    }

    /// <summary>
    /// Buys one unit of the selected offer. The unit is added before the rebuild so that the
    /// player's side includes it, and the save comes last so that it covers both money and
    /// backpack. The offer stays selected, so pressing again buys another.
    /// </summary>
    public void _Buy()
    {
        if (!_TradeItemTraderSelect.Alive())
        {
            SayNothingSelected();
            return;
        }
        var offer = _TradeItemTraderSelect!;
        // Having exactly the price is enough: 50 money buys a 50 offer and leaves 0. A refusal
        // here shows no message.
        if (offer._Price < 0 || Velmora._Money < offer._Price) return;
        Velmora._Money -= offer._Price;
        EventManager.TriggerEvent("changeMoney");
        BackPack._AddItem(offer._Name, 1);
        _UpdatePlayersItems();
        ClearPlayerSelection();
        PrefabS._LoadAsync(CoinSound, PlayerPosition(), Quaternion.Identity);
        LoadSaveClass._SaveData();
    }

    /// <summary>
    /// Sells one unit at the price stored when the entry was built. With 2 units held, the first
    /// press leaves 1 and returns early with the entry still selected; the second leaves 0, so the
    /// list is rebuilt and the selection cleared.
    /// </summary>
    public void _Sell()
    {
        if (!_TraderItemSelect.Alive())
        {
            SayNothingSelected();
            return;
        }
        var entry = _TraderItemSelect!;
        // The entry's count is what the window last saw; the backpack has the last word on what can be sold.
        if (entry._Count > 0 && BackPack._GetItemCount(entry._Name) > 0)
        {
            entry._Count--;
            if (_TextPlayerSelect is not null) _TextPlayerSelect.text = QuantityLine(entry);
            if (entry._TextCount is not null) entry._TextCount.text = Number(entry._Count);
            Velmora._Money += entry._Price;
            EventManager.TriggerEvent("changeMoney");
            BackPack._DeleteItem(entry._Name, 1, false);
            PrefabS._LoadAsync(CoinSound, PlayerPosition(), Quaternion.Identity);
            LoadSaveClass._SaveData();
        }
        else
        {
            // Nothing was sold, because the entry or the backpack has run out; zeroing the count
            // forces the rebuild below, which drops the stale entry.
            entry._Count = 0;
        }
        if (entry._Count >= 1) return;
        _UpdatePlayersItems();
        ClearPlayerSelection();
    }

    public void _Close()
    {
        ModalWindow.Resume();
        LoadSaveClass._SaveData();
        gameObject.SetActive(false);
        Destroy(gameObject);
        EventManager.TriggerEvent("updateBackPack");
        PrefabS._LoadAsync(ModalWindow.ClickSound, transform.position, Quaternion.Identity);
    }

    /// <summary>
    /// A missing template or an unusable price is logged and skips just this offer, so the
    /// remaining names still get theirs.
    /// </summary>
    private void AddOffer(string name) => WithItem(name, item =>
    {
        if (!TradePrices.Tradeable(item))
        {
            Log.Error($"\"{TemplateOf(name)}\" has no price a trader can use (price {item.price} for {item._Count} units)", this);
            return;
        }
        var offer = NewEntry<TradeItemTrader>(TradeItemTrader.Template, _TraderTransform);
        if (offer is null) return;
        offer._Price = TradePrices.Buy(item.price, item._Count);
        offer._Name = name;
        offer._Desc = item._GetInfoAboutItem();
        offer._Trader = this;
        if (offer._Image is not null) offer._Image.sprite = item._Ico;
        if (offer._Text is not null) offer._Text.text = Number(offer._Price);
    });

    /// <summary>Reads an item off a copy of its template, which leaves again at once.</summary>
    private void WithItem(string name, Action<Objects> read)
    {
        // The callback runs before the copy is destroyed, so it should take values out of the item
        // and not keep the item itself. A template without an Objects component is passed over
        // silently and the callback never runs.
        var template = PrefabS._Load(TemplateOf(name));
        if (template is null)
        {
            Log.Error($"No template \"{TemplateOf(name)}\" for the trader", this);
            return;
        }
        var copy = Instantiate(template, TradeObjects.FarAway, Quaternion.Identity);
        copy.SetActive(false);
        if (copy.GetComponent<Objects>() is { } item) read(item);
        Destroy(copy);
    }

    private T? NewEntry<T>(string path, Transform? parent) where T : Component
    {
        var entry = WorldTemplate.Open<T>(path, this);
        // Without a parent the entry is still returned, left wherever WorldTemplate.Open put it.
        if (entry is not null && parent is not null) entry.transform.SetParent(parent, false);
        return entry;
    }

    private void ClearPlayerSelection()
    {
        _TraderItemSelect = null;
        if (_ImagePlayer is not null)
        {
            _ImagePlayer.sprite = null;
            // Black hides the empty picture's white fill; Show sets the colour back to white for
            // the next selection.
            _ImagePlayer.color = Color.black;
        }
        if (_TextPlayerSelect is not null) _TextPlayerSelect.text = "";
    }

    private void SayNothingSelected()
    {
        // Repeated presses add no second notice while the last one is still alive.
        if (!_message.Alive()) _message = InterfaceText.Show(SelectItemText, 2f);
    }

    private static void Show(Image? image, Sprite? sprite)
    {
        if (image is null) return;
        image.color = Color.white;
        image.sprite = sprite;
    }

    private static string QuantityLine(TraderItem entry) => InterfaceText.Get(QuantityText) + ": " + Number(entry._Count) + ". " + entry._Desc;

    private static string TemplateOf(string name) => Objects.TemplateFolder + name;

    private static Vector3 PlayerPosition() => Velmora._FPSController?.transform.position ?? Vector3.Zero;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
