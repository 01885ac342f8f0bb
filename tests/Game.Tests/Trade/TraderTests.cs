/*
 * The tests cover a trader from the price arithmetic up to the window that opens when the player
 * walks into its zone. Open places the zone, walks the player in and returns the window, whose
 * offers and player rows are then clicked before _Buy or _Sell is called. Results are read from
 * the money, the backpack, the saved preferences and the rows in the window. OpenWithModifier
 * skips the zone and spawns the window itself, so that its price modifier can be set first.
 */
using Content.Trade;
using Engine.Input;
using Engine.Rendering;
using Game.Core;
using Game.Tests.Items;
using Game.UI;
using Game.World;

namespace Game.Tests.Trade;

public class TraderTests : ItemsTest
{
    /// <summary>Prices in the content: burger 25, wood 10, mushroom 12, pistol cartridges 50 for a box of 24.</summary>
    private static readonly string[] Offers = ["burger01", "ammo_pistols", "wood"];

    /// <summary>
    /// Holds the zone that WalkIn moves the player to, so it must be assigned before WalkIn is
    /// called.
    /// </summary>
    private EnterTrader _zone = null!;

    public TraderTests() => BootWithPlayer();

    /// <summary>
    /// An empty argument list falls back to Offers. The method throws if no window appears, so a
    /// test that expects none has to place the zone itself.
    /// </summary>
    private Trader Open(params string[] offers)
    {
        _zone = TradePlacement.Trader(new GameObject("Market"), new Vector3(0f, 0f, 6f), yaw: 180f, offers.Length == 0 ? Offers : offers);
        Host.Step();
        WalkIn();
        return Trader.instance ?? throw new InvalidOperationException("the trader opened no window");
    }

    /// <summary>A window of a trader whose content sets <paramref name="modifier"/>; it reads it in its first frame.</summary>
    private Trader OpenWithModifier(int modifier)
    {
        // No zone is made here, so _zone stays unset and WalkIn cannot follow this call.
        var window = Spawn<Trader>(EnterTrader.WindowTemplate);
        window._PriceModificator = modifier;
        window.itemsTrade = Offers;
        Host.Step();
        return window;
    }

    private void WalkIn()
    {
        // The player is put one unit below the zone's position, and the short run gives the zone
        // time to notice the entry.
        Player._SetPosition(_zone.transform.position - new Vector3(0f, 1f, 0f));
        Host.RunFor(0.1f);
    }

    /// <summary>
    /// Rows come back in child order, which matches the order of the offers, so index 0 is the
    /// burger in the default list.
    /// </summary>
    private static List<TradeItemTrader> OffersShown(Trader window) =>
        Children(window._TraderTransform!.gameObject).Select(o => o.GetComponent<TradeItemTrader>()!).ToList();

    private static List<TraderItem> PlayerSide(Trader window) =>
        Children(window._PlayerTransform!.gameObject).Select(o => o.GetComponent<TraderItem>()!).ToList();

    /// <summary>
    /// Both prices round down, and the sale price starts from the rounded purchase price. For 10
    /// over 3 a unit costs 3 and sells for 2 (90 percent of 3 is 2.7), whereas 90 percent of the
    /// unrounded 3.33 would give 3.
    /// </summary>
    [Theory]
    [InlineData(100, 1, 90, 100, 90)]
    [InlineData(10, 3, 90, 3, 2)]
    [InlineData(100, 1, 50, 100, 50)]
    [InlineData(50, 24, 90, 2, 1)]
    [InlineData(7, 1, 0, 7, 0)]
    public void A_unit_is_bought_at_the_price_over_the_count_and_sold_at_the_modifiers_percent_of_it(int price, int count, int modifier, int buy, int sell) =>
        Assert.Equal((buy, sell), (TradePrices.Buy(price, count), TradePrices.Sell(price, count, modifier)));

    /// <summary>
    /// Zero stands for an unset modifier and becomes 90, so a trader that pays nothing needs a
    /// negative value, which is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 90)]
    [InlineData(50, 50)]
    [InlineData(150, 100)]
    [InlineData(-20, 0)]
    public void A_modifier_left_at_0_pays_90_percent_and_any_other_stays_within_0_to_100(int designed, int used) =>
        Assert.Equal(used, TradePrices.Modifier(designed));

    [Fact]
    public void Walking_in_opens_the_window_with_the_offers_and_the_players_items_that_traders_buy()
    {
        // Of these three only the wood may be listed: the key is not something traders buy, and
        // the apple has a count of 0. Wood costs 10, so its row shows 9, which is 90 percent.
        Hold("wood", 4);
        Hold("key_blue", 1);
        Hold("apple", 0);

        var window = Open();

        Assert.Equal([("burger01", 25), ("ammo_pistols", 2), ("wood", 10)], OffersShown(window).Select(o => (o._Name, o._Price)));
        Assert.Equal(["25", "2", "10"], OffersShown(window).Select(o => o._Text!.text));
        Assert.Equal([("wood", 9, 4)], PlayerSide(window).Select(e => (e._Name, e._Price, e._Count)));
        Assert.True(Velmora._GamePause);
        Assert.Contains(window.gameObject, Velmora._openedWindows);
        // Nothing is selected yet, so both preview images must be fully transparent.
        Assert.Equal(0f, window._ImageTrader!.color.a);
        Assert.Equal(0f, window._ImagePlayer!.color.a);
    }

    [Fact]
    public void Buying_takes_the_unit_price_puts_one_unit_in_the_backpack_lists_it_and_saves()
    {
        Listen("changeMoney");
        Velmora._Money = 50;
        var window = Open();

        // The selected offer survives each purchase, so repeated _Buy calls work without another
        // click. Two burgers at 25 use up the 50, and the third call changes nothing and raises no
        // event.
        OffersShown(window)[0]._Click();
        window._Buy();
        window._Buy();
        window._Buy();
        Host.Step();

        Assert.Equal((0, 2), (Velmora._Money, Count("burger01")));
        // The default of -1 tells a saved 0 apart from a value that was never saved.
        Assert.Equal(0, SPlayerPrefs.GetInt("_Money", -1));
        Assert.Equal(["changeMoney", "changeMoney"], Heard);
        Assert.Equal([("burger01", 2)], PlayerSide(window).Select(e => (e._Name, e._Count)));
        Assert.Null(window._TraderItemSelect);
    }

    [Fact]
    public void Selling_at_half_the_price_with_a_modifier_of_50_and_the_last_unit_clears_the_selection()
    {
        Hold("wood", 2);
        var window = OpenWithModifier(50);
        var wood = PlayerSide(window).Single();

        // Each wood sells for 5, half of 10. After the first sale the row stays selected and its
        // text counts down to 1, and the second sale brings the money to 10 and empties the
        // selection.
        wood._Click();
        window._Sell();
        Assert.Equal("Quantity: 1. ", window._TextPlayerSelect!.text);
        window._Sell();
        Host.Step();

        Assert.Equal((10, 0), (Velmora._Money, Count("wood")));
        Assert.Equal(10, SPlayerPrefs.GetInt("_Money", -1));
        Assert.Empty(PlayerSide(window));
        Assert.Null(window._TraderItemSelect);
        Assert.Equal((null, Color.black, ""), (window._ImagePlayer!.sprite, window._ImagePlayer.color, window._TextPlayerSelect.text));
    }

    [Fact]
    public void A_sale_the_backpack_cannot_cover_is_refused()
    {
        Hold("wood", 1);
        var window = Open();
        PlayerSide(window).Single()._Click();
        // The unit leaves the backpack after its row was selected, so the window still offers
        // something the player no longer has. The sale must pay nothing and the outdated row must
        // go.
        Hold("wood", -1);

        window._Sell();
        Host.Step();

        Assert.Equal((0, 0), (Velmora._Money, Count("wood")));
        Assert.Empty(PlayerSide(window));
    }

    [Fact]
    public void Without_a_selection_buying_and_selling_say_so_once_and_buying_without_money_does_nothing()
    {
        Velmora._Money = 10;
        var window = Open();

        // Both calls lack a selection, but together they may leave only one message.
        window._Buy();
        window._Sell();
        Host.Step();
        Assert.True(Hinted(94));
        Assert.Single(EngineObject.FindObjectsOfType<Message>());

        // With an offer selected, the 10 in hand is still short of the burger's 25.
        OffersShown(window)[0]._Click();
        window._Buy();
        Assert.Equal((10, 0), (Velmora._Money, Count("burger01")));
    }

    [Fact]
    public void Escape_closes_the_window_saves_and_a_new_entry_opens_a_new_one_while_entering_again_meanwhile_does_not()
    {
        var window = Open();
        WalkIn();
        Assert.Same(window, Trader.instance);
        // Money is changed directly, without a purchase that would save it, so finding 33 in the
        // preferences shows that closing the window saves.
        Velmora._Money = 33;

        Input.Press(KeyCode.Escape);
        Host.Step();
        Input.Release(KeyCode.Escape);
        Host.Step(2);

        Assert.False(window.Alive());
        Assert.False(Velmora._GamePause);
        Assert.Empty(Velmora._openedWindows);
        Assert.Equal(33, SPlayerPrefs.GetInt("_Money", -1));
        // The player has to leave the zone first, so that the next WalkIn counts as a new entry.
        Player._SetPosition(Vector3.Zero);
        Host.RunFor(0.1f);
        WalkIn();
        Assert.True(Trader.instance.Alive());
        Assert.NotSame(window, Trader.instance);
    }

    [Fact]
    public void The_zone_opens_no_window_over_another_one()
    {
        // The zone is placed by hand because Open would throw here, where no window is expected.
        _zone = TradePlacement.Trader(new GameObject("Market"), new Vector3(0f, 0f, 6f), yaw: 180f, Offers);
        EngineObject.FindObjectOfType<BackPackOnce>()!._ShowBackPack();
        Host.Step();

        // These checks make sure another window really is open, since otherwise a missing trader
        // window would prove nothing.
        Assert.True(BackPack.instance.Alive(), "backpack open");
        Assert.NotEmpty(Velmora._openedWindows);
        WalkIn();

        Assert.Null(Trader.instance);
    }

    [Fact]
    public void An_offer_whose_template_stands_for_no_units_is_left_out_as_a_content_error()
    {
        var window = Open("burger01", BackPack.MoneyName);

        Assert.Equal(["burger01"], OffersShown(window).Select(o => o._Name));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("Objects/Money"));
        // The error was expected, so it is removed from the log before the test ends.
        Log.Clear();
    }
}
