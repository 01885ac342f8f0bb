/*
 * Drives the status displays and windows of the HUD through the static counters and the bus. The
 * display tests write a counter first and then trigger its change event, as the display refreshes
 * on the event. The overlay and window tests use damage calls or spawned templates, and run the
 * host to just before and just after a time limit to pin it down.
 */
using Game.Core;
using Game.UI;

namespace Game.Tests.Items;

public class StatusCounterTests : ItemsTest
{
    public StatusCounterTests() => BootWithPlayer();

    private static T Display<T>() where T : class => EngineObject.FindObjectOfType<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} on the HUD");

    /// <summary>
    /// A negative value is corrected in the counter itself and not only on the label: -5 food
    /// leaves both at 0.
    /// </summary>
    [Theory]
    [InlineData("changeFood", 37, 37)]
    [InlineData("changeFood", -5, 0)]
    [InlineData("changeWater", 12, 12)]
    [InlineData("changeWater", -1, 0)]
    public void Food_and_water_show_their_counter_and_put_a_negative_one_back_to_zero(string changeEvent, int value, int shown)
    {
        var food = changeEvent == "changeFood";
        if (food) Velmora._Food = value;
        else Velmora._Water = value;

        EventManager.TriggerEvent(changeEvent);

        Assert.Equal(shown, food ? Velmora._Food : Velmora._Water);
        Assert.Equal(shown.ToString(), (food ? Display<Food>()._text : Display<Water>()._text)!.text);
    }

    /// <summary>
    /// The fill is health / 100 held between 0 and 1, so 130 gives 1 and -20 gives 0. Unlike food
    /// and water, the number isn't corrected and reads "-20".
    /// </summary>
    [Theory]
    [InlineData(45, 0.45f)]
    [InlineData(130, 1f)]
    [InlineData(-20, 0f)]
    public void The_health_bar_stays_between_empty_and_full_while_the_number_shows_the_raw_health(int health, float fill)
    {
        Velmora._LifesFull = health;
        Velmora._Lifes = 2;

        EventManager.TriggerEvent("changeLifes");

        var lifes = Display<Lifes>();
        Assert.Equal((fill, health.ToString(), "2"), (lifes._image!.fillAmount, lifes._fullLifes!.text, lifes._text!.text));
    }

    [Fact]
    public void A_gain_of_money_sends_the_coins_flying_in_a_loss_only_changes_the_number()
    {
        var money = Display<Money>();
        Assert.False(money.isMovingCoins);
        Assert.All(money._coins, c => Assert.False(c.gameObject.activeSelf));

        Velmora._Money = 50;
        EventManager.TriggerEvent("changeMoney");
        Assert.True(money.isMovingCoins);
        Assert.All(money._coins, c => Assert.True(c.gameObject.activeSelf));

        // A second gain arrives while the coins of the first are still flying; the label must show
        // the new total at once, without waiting for them.
        Velmora._Money = 80;
        EventManager.TriggerEvent("changeMoney");
        Assert.Equal("80", money._text!.text);
        Host.RunUntil(() => !money.isMovingCoins, 120);
        Assert.All(money._coins, c => Assert.False(c.gameObject.activeSelf));

        // Going from 80 down to 10 changes the label but must not start the coins.
        Velmora._Money = 10;
        EventManager.TriggerEvent("changeMoney");
        Assert.Equal(("10", false), (money._text.text, money.isMovingCoins));
    }

    [Fact]
    public void The_level_label_is_hidden_unless_the_build_shows_levels()
    {
        Assert.False(Display<CanvasControll>().transform.Find("Status/Level")!.gameObject.activeSelf);
    }

    /// <summary>
    /// The last hit falls 0.2 s before the loop ends. Another 2.6 s makes 2.8 s since that hit, so
    /// the overlay is still there; 0.3 s more makes 3.1 s and it is gone. By then the first hit is
    /// long past three seconds, so each hit has to restart the wait.
    /// </summary>
    [Fact]
    public void Ten_hits_within_three_seconds_keep_one_overlay_of_fifteen_splats_until_three_seconds_after_the_last()
    {
        for (var hit = 0; hit < 10; hit++)
        {
            Game.Player.SetupFPSController.Damage(1f, "");
            Host.RunFor(0.2f);
        }

        var overlay = Assert.Single(EngineObject.FindObjectsOfType<CanvasBlood>());
        Assert.Equal(15, overlay._Canvas!.transform.childCount);
        Host.RunFor(2.6f);
        Assert.True(overlay.Alive());
        Host.RunFor(0.3f);
        Assert.False(overlay.Alive());
        Assert.Null(CanvasBlood.instance);
    }

    [Fact]
    public void Bites_without_a_pause_move_the_oldest_splat_to_the_top_once_the_overlay_holds_its_most()
    {
        Game.Player.SetupFPSController.Damage(1f, "");
        Host.Step();
        var splats = CanvasBlood.instance!._Canvas!.transform;
        // With the hit above, this is one more than the limit, so the overlay is full even if a
        // hit adds only one splat.
        for (var hit = 0; hit < CanvasBlood.MostSplats; hit++)
        {
            Game.Player.SetupFPSController.Damage(1f, "");
            Host.Step();
        }
        Assert.Equal(CanvasBlood.MostSplats, splats.childCount);
        var oldest = splats.GetChild(0);
        var placed = oldest.localPosition;

        // No step follows, so the reuse has to happen within the damage call. Child 0 is the
        // oldest, and the last child is drawn on top; the same object must move there and get a
        // new position.
        Game.Player.SetupFPSController.Damage(1f, "");

        Assert.Equal(CanvasBlood.MostSplats, splats.childCount);
        Assert.Same(oldest, splats.GetChild(splats.childCount - 1));
        Assert.NotEqual(placed, oldest.localPosition);
    }

    [Fact]
    public void The_life_lost_window_keeps_the_game_paused_until_ok_gives_full_health_back()
    {
        Velmora._Lifes = 2;
        Velmora._LifesFull = -10;
        Velmora._StatePlayer = StatePlayerConst._Death;
        Listen("CanvasLifeMinus", "changeLifes");
        var window = Spawn<CanvasLifeMinus>(Game.Player.PlayerDeath.LifeLostWindow);
        Host.Step();
        Assert.EndsWith("\nAttempts Remaining: 2", window._Text!.text);
        Assert.Equal(["CanvasLifeMinus"], Heard);

        // Clearing the flag from outside shows that the open window sets the pause again, rather
        // than only once on opening.
        Velmora._GamePause = false;
        Host.RunFor(3.9f);
        Assert.True(Velmora._GamePause);
        Assert.False(window._ButtonOk!.gameObject.activeSelf);
        // 3.9 s and 0.2 s bracket the moment the button appears, at about four seconds.
        Host.RunFor(0.2f);
        Assert.True(window._ButtonOk.gameObject.activeSelf);

        window._CloseWindow();
        Host.Step();
        // Closing lifts the pause, brings the player back from the death state and raises health
        // from -10 to 100.
        Assert.Equal((false, StatePlayerConst._Norm, 100), (Velmora._GamePause, Velmora._StatePlayer, Velmora._LifesFull));
        Assert.Equal(["CanvasLifeMinus", "changeLifes"], Heard);
        Assert.False(window.Alive());
    }

    [Theory]
    [InlineData(Content.Items.StatusTemplates.FoodWantPath)]
    [InlineData(Content.Items.StatusTemplates.WaterWantPath)]
    public void A_hunger_or_thirst_window_pauses_offers_its_buttons_after_two_seconds_and_closes(string path)
    {
        var window = Spawn<StatusWantWindow>(path);
        Host.Step();
        // The exclusive or demands that exactly one of the two windows is open, whichever path was
        // spawned.
        Assert.True(CanvasFoodWant.instance.Alive() ^ CanvasWaterWant.instance.Alive());
        Velmora._GamePause = false;
        Host.RunFor(1.9f);
        Assert.True(Velmora._GamePause);
        Assert.False(window._ButtonAds!.gameObject.activeSelf);
        // 1.9 s and 0.2 s bracket the two-second wait before the buttons show.
        Host.RunFor(0.2f);
        Assert.True(window._ButtonAds.gameObject.activeSelf && window._ButtonClose!.gameObject.activeSelf);

        window._Close();
        Host.Step();
        Assert.False(Velmora._GamePause);
        Assert.False(CanvasFoodWant.instance.Alive() || CanvasWaterWant.instance.Alive());
    }
}
