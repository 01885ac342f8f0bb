/*
 * Takes offers from a hunger window, a chest and a cash machine through the reward window to the
 * paid result. A test makes an offer, fetches the window with OpenWindow, then calls Watch for a
 * full video or StartVideo to cut in before its end. Balances are set beforehand and compared
 * afterwards, so a reward paid twice, too early or to the wrong offer shows up as a wrong number.
 */
using Content.Items;
using Game.Ads;
using Game.Core;
using Game.UI;

namespace Game.Tests.Ads;

/// <summary>Offers that open the reward window (hunger and thirst windows, the money chest, the cash machine) and the videos that pay them.</summary>
public class RewardOfferTests : AdsTest
{
    public RewardOfferTests() => BootWithAds();

    /// <summary>
    /// Returns the hunger window with its offer already made; the reward window on top is fetched
    /// with OpenWindow.
    /// </summary>
    private StatusWantWindow HungerWindowOffering()
    {
        var hunger = Spawn<StatusWantWindow>(StatusTemplates.FoodWantPath);
        Host.RunFor(2.1f);
        hunger._showAds();
        Host.Step();
        return hunger;
    }

    [Fact]
    public void The_hunger_window_offer_fills_food_after_the_video_and_every_window_closes()
    {
        Velmora._Food = 10;
        var hunger = HungerWindowOffering();
        var window = OpenWindow();
        Assert.Equal("Watch a Video to Get a Reward! +100 Food", window._Description!.text);
        Assert.Same(window, hunger._messageReward);

        StartVideo(window);
        // The hunger window has to stay until the reward is paid, so it is checked while the video
        // is still running.
        Assert.True(hunger.Alive());
        Host.RunFor(Sdk.AdSeconds + 0.1f);
        Assert.Equal(100, Velmora._Food);
        Assert.False(hunger.Alive());
        Assert.Equal("+100 Food", RewardMessage());

        // Closing the message has to close the reward window too, end the pause and leave no
        // window registered.
        EngineObject.FindObjectOfType<CanvasMessageReward>()!._Close();
        Host.Step();
        Assert.False(window.Alive());
        Assert.False(Velmora._GamePause);
        Assert.Empty(Velmora._openedWindows);
    }

    [Fact]
    public void A_video_closed_before_its_end_pays_nothing_and_the_offer_can_be_watched_again()
    {
        Velmora._Food = 10;
        var hunger = HungerWindowOffering();
        var window = OpenWindow();

        var video = StartVideo(window);
        // Stops at 1 s of the 2 s video, before the reward is earned.
        Host.RunFor(Sdk.AdSeconds / 2f);
        video.Close();
        Host.RunFor(1f);
        // Offer 4 is still registered, which is what lets the same window pay after a full
        // viewing.
        Assert.Equal((10, 4), (Velmora._Food, ADSVelmora.RewardNumber));
        Assert.True(hunger.Alive() && window.Alive());

        Watch(window);
        Assert.Equal(100, Velmora._Food);
    }

    [Fact]
    public void An_offer_whose_window_closes_unwatched_is_withdrawn()
    {
        Velmora._Food = 10;
        HungerWindowOffering();
        OpenWindow()._Close();
        Host.Step();
        Assert.Equal(-1, ADSVelmora.RewardNumber);

        // A second offer is watched to its end to show that its video does not also pay the
        // withdrawn food offer.
        var machine = Spawn<AtmMechineMulti>("World/AtmMechineMulti", new Vector3(0f, 0f, 3f));
        machine._Action();
        Host.Step();
        Watch(OpenWindow());
        Assert.Equal(10, Velmora._Food);
    }

    [Fact]
    public void One_video_pays_only_the_offer_of_the_window_that_asked_for_it()
    {
        (Velmora._Food, Velmora._Money) = (10, 0);
        HungerWindowOffering();
        var hungerOffer = OpenWindow();
        var machine = Spawn<AtmMechineMulti>("World/AtmMechineMulti", new Vector3(0f, 0f, 3f));
        machine._Action();
        Host.Step();
        // The instance now refers to the newer window, while the older one stays open in its
        // local.
        var cashOffer = OpenWindow();
        Assert.NotSame(hungerOffer, cashOffer);

        // Watches the older window although cash was offered last, so payment must follow the
        // window and not the latest offer.
        Watch(hungerOffer);
        Assert.Equal((100, 0), (Velmora._Food, Velmora._Money));
    }

    [Fact]
    public void The_money_chest_offers_on_entry_and_goes_only_once_its_video_has_paid()
    {
        Velmora._Money = 0;
        // Spawned on the player, so the entry that triggers the offer happens without any
        // movement.
        var chest = Spawn<ChestADmoney>("World/ChestADmoney", Player.transform.position);
        Host.RunFor(0.1f);
        var window = OpenWindow();
        Assert.Same(chest.gameObject, window._offerObject);

        var video = StartVideo(window);
        video.Close();
        Host.RunFor(0.5f);
        Assert.True(chest.Alive());

        Watch(window);
        Assert.Equal(1490, Velmora._Money);
        Assert.False(chest.Alive());
        Host.RunFor(0.3f);
        // Asks again from a window that has already paid; the money must stay at 1490.
        window._ShowAD();
        Host.RunFor(Sdk.AdSeconds + 0.5f);
        Assert.Equal(1490, Velmora._Money);
    }

    [Fact]
    public void The_cash_machine_pays_once_per_watched_video_and_stays()
    {
        Velmora._Money = 0;
        var machine = Spawn<AtmMechineMulti>("World/AtmMechineMulti", new Vector3(0f, 0f, 3f));
        machine._Action();
        // A second use in the same frame must not open a second reward window.
        machine._Action();
        Host.Step();
        Assert.Single(EngineObject.FindObjectsOfType<CanvasReward>());

        var window = OpenWindow();
        Watch(window);
        Assert.Equal(500, Velmora._Money);
        Host.RunFor(0.3f);
        // The paid window must neither pay again nor start another video.
        window._ShowAD();
        Host.RunFor(Sdk.AdSeconds + 0.5f);
        Assert.Equal(500, Velmora._Money);
        Assert.False(Sdk.IsShowingFullscreenAd);

        EngineObject.FindObjectOfType<CanvasMessageReward>()!._Close();
        Host.Step();
        // A new use of the machine makes a new offer, so the next video adds another 500.
        machine._Action();
        Host.Step();
        Watch(OpenWindow());
        Assert.Equal(1000, Velmora._Money);
        Assert.True(machine.Alive());
    }
}
