/*
 * Each test boots a player, places a trade spot and acts on it, then compares money, backpack
 * counts, hints and messages. A spot sells nothing until its load delay has passed, so the Spot
 * helper normally runs past that delay before returning. _ActionC attempts the purchase directly,
 * while _Action goes through a short delay and respects the block set by a HUD tap.
 */
using Content.Trade;
using Engine.Input;
using Game.Core;
using Game.Tests.Items;
using Game.UI;
using Game.World;

namespace Game.Tests.Trade;

public class TradeSpotTests : ItemsTest
{
    /// <summary>Prices in the content: binoculars 250, chocolate 15.</summary>
    private const int BinocularsPrice = 250;

    public TradeSpotTests() => BootWithPlayer();

    /// <summary>
    /// With load set to false the spot is returned before its item appears, so a test can act too
    /// early or change the spot first. Otherwise the extra 0.1 s carries it past LoadDelay.
    /// </summary>
    private TradeObjects Spot(string item, bool oneCopy = false, int count = 1, bool load = true)
    {
        var spot = TradePlacement.Spot(new GameObject("Market"), new Vector3(0f, 0f, 3f), item, count, oneCopy);
        if (load) Host.RunFor(TradeObjects.LoadDelay + 0.1f);
        return spot;
    }

    private static int Messages() => EngineObject.FindObjectsOfType<Message>().Length;

    [Fact]
    public void After_2_s_the_spot_shows_its_item_and_the_items_price_and_sells_nothing_before()
    {
        Velmora._Money = 1000;
        var spot = Spot("binokol", load: false);

        // Attempts at 0 s and 1.5 s both fall before loading. The later 0.6 s brings the total to
        // 2.1 s, just past the delay.
        spot._ActionC();
        Host.RunFor(1.5f);
        spot._ActionC();

        Assert.Equal((1000, 0), (Velmora._Money, Count("binokol")));
        Host.RunFor(0.6f);
        Assert.True(spot.Loaded);
        Assert.Equal(BinocularsPrice, spot._Price);
        Assert.Equal(BinocularsPrice.ToString(), spot.GetComponentInChildren<text3Dprice>()!._TMP_Text!.text);
        // The item model is found by exclusion: it is the one child that is neither the price
        // label nor the Pedestal or Place.
        var model = Children(spot.gameObject).Single(c => c.GetComponent<text3Dprice>() is null && c.name is not ("Pedestal" or "Place")).transform;
        Assert.Null(model.GetComponent<Objects>());
        Assert.Equal(new Vector3(0f, 0.6f, 3f), model.position);
    }

    [Fact]
    public void A_one_copy_item_is_bought_once_then_refused_while_held_and_can_be_bought_again_when_used_up()
    {
        Listen("changeMoney", "updateBackPack");
        Velmora._Money = BinocularsPrice * 2;
        var spot = Spot("binokol", oneCopy: true);

        // The first call takes 500 down to 250. That would still pay for a second copy, so the
        // other two calls are refused because one is already held, and neither raises an event.
        spot._ActionC();
        spot._ActionC();
        spot._ActionC();
        Host.Step();

        Assert.Equal((BinocularsPrice, 1), (Velmora._Money, Count("binokol")));
        Assert.Equal(BinocularsPrice, SPlayerPrefs.GetInt("_Money", 0));
        Assert.Equal(["changeMoney", "updateBackPack"], Heard);
        Assert.True(Hinted(29));
        // Removing the held copy lifts the refusal, and the next purchase takes the remaining 250.
        Hold("binokol", -1);
        spot._ActionC();
        Assert.Equal((0, 1), (Velmora._Money, Count("binokol")));
    }

    [Theory]
    [InlineData(15, 1, 0)]
    [InlineData(14, 0, 14)]
    public void Money_equal_to_the_price_buys_the_spots_lot(int money, int lots, int left)
    {
        Velmora._Money = money;
        // The price covers the whole lot of three: 15 buys all 3 bars and leaves 0, while 14 buys
        // none and stays 14.
        var spot = Spot("chocolateBar01", count: 3);

        spot._ActionC();

        Assert.Equal((lots * 3, left), (Count("chocolateBar01"), Velmora._Money));
    }

    [Fact]
    public void Two_refusals_for_lack_of_money_show_one_message()
    {
        var spot = Spot("binokol");

        spot._ActionC();
        // The second refusal comes in the same frame as the first and must not add another
        // message.
        spot._ActionC();
        Host.Step();

        Assert.Equal(1, Messages());
        Assert.True(Hinted(16));
    }

    [Fact]
    public void Nothing_is_sold_while_the_backpack_or_another_window_is_open()
    {
        Velmora._Money = 1000;
        var spot = Spot("chocolateBar01");
        FindBackPackButton()._ShowBackPack();
        Host.Step();

        spot._ActionC();
        Assert.Equal(0, Count("chocolateBar01"));
        Assert.Equal(1000, Velmora._Money);
    }

    [Fact]
    public void Acting_on_the_spot_buys_after_the_short_delay_unless_the_tap_was_on_the_hud()
    {
        Velmora._Money = 1000;
        var spot = Spot("chocolateBar01");

        spot._Action();
        Host.RunFor(0.1f);
        // The block is set after the first action and before the second, so the count must end at
        // 1, not 2.
        CanvasControll.instance!._BlockClick3DWorld();
        spot._Action();
        Host.RunFor(0.06f);

        Assert.Equal(1, Count("chocolateBar01"));
    }

    [Fact]
    public void A_spot_without_a_place_shows_its_item_at_its_own_position_and_turn()
    {
        var spot = Spot("chocolateBar01", load: false);
        // The place is cleared and the spot turned before loading, because the model takes its
        // position and rotation when it appears.
        spot._PositionPlace = null;
        spot.transform.rotation = Quat.Euler(0f, 40f, 0f);

        Host.RunFor(TradeObjects.LoadDelay + 0.1f);

        var model = Children(spot.gameObject).Single(c => c.GetComponent<text3Dprice>() is null && c.name is not ("Pedestal" or "Place")).transform;
        Assert.True(Vector3.Distance(spot.transform.position, model.position) < 1e-4f);
        Assert.Equal(40f, Quat.ToEuler(model.rotation).Y, 3);
    }

    private static BackPackOnce FindBackPackButton() => EngineObject.FindObjectOfType<BackPackOnce>()!;
}
