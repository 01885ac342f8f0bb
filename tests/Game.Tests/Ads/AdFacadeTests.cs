/*
 * Drives the ad facade through failed loads, failed shows, lost connection, pauses and overlapping
 * requests, and checks what reaches the screen and what is paid. A test scripts the local SDK
 * first, then starts a facade, because the facade sends its requests as it starts. Time moves only
 * through Host, so overlays, loads of 0.2 s and ads of 2 s are checked by running just short of or
 * just past a moment. The inherited Facade property holds the facade under test, and a test that
 * starts a second one keeps it in a local.
 */
using Engine.Platform;
using Game.Ads;
using Game.Core;
using Game.UI;

namespace Game.Tests.Ads;

/// <summary>The facade over the local SDK: overlays and their timers, connection, readiness, a running ad, consent and the banner.</summary>
public class AdFacadeTests : AdsTest
{
    /// <summary>
    /// Registers reward 4 and opens its window. The step at the end lets the window appear, so
    /// OpenWindow can find it afterwards.
    /// </summary>
    private void OfferFood()
    {
        RewardOffer.Table(4, "+100 Food");
        RewardOffer.Window(null, Facade);
        Host.Step();
    }

    /// <summary>
    /// Each pair of times brackets one expected lifetime: 3.9 and 4.1 stand for 4 s. The loading
    /// overlay's limit is 4 s on request and 10 s at start-up, cut to about 1 s when an
    /// interstitial shows.
    /// </summary>
    public static TheoryData<string, string, float, float> Overlays => new()
    {
        // case, overlay, still up at, gone by
        { "the ad shows nothing", ADSVelmora.LoadingName, 3.9f, 4.1f },
        { "an interstitial has shown", ADSVelmora.LoadingName, 0.95f, 1.1f },
        { "no video is ready", ADSVelmora.RewardNotReadyName, 2.9f, 3.1f },
        { "no interstitial comes at start-up", ADSVelmora.LoadingName, 9.9f, 10.1f },
        { "an interstitial is ready at start-up", ADSVelmora.LoadingName, 0.95f, 1.1f },
    };

    [Theory]
    [MemberData(nameof(Overlays))]
    public void An_overlay_goes_after_its_time_or_early_once_its_ad_has_shown(string situation, string overlay, float upAt, float goneBy)
    {
        BootWithPlayer();
        switch (situation)
        {
            case "the ad shows nothing":
                // Loads still succeed here and only showing fails, so the loading overlay has to
                // run out its full time.
                Sdk.FailShows = true;
                Facade = StartFacade();
                Facade._ShowInter();
                break;
            case "an interstitial has shown":
                Facade = StartFacade();
                Facade._ShowInter();
                break;
            case "no video is ready":
                Sdk.FailLoads = true;
                Facade = StartFacade();
                Facade._ShowReward();
                break;
            case "no interstitial comes at start-up":
                Sdk.FailLoads = true;
                // Made by hand because StartFacade runs 0.5 s before it returns, which would eat
                // into the overlay time measured below. The flags are set before the first frame.
                Facade = new GameObject("ADSVelmora").AddComponent<ADSVelmora>();
                (Facade.showInterstitial, Facade.cheaterLoading) = (true, true);
                break;
            case "an interstitial is ready at start-up":
                Facade = new GameObject("ADSVelmora").AddComponent<ADSVelmora>();
                (Facade.showInterstitial, Facade.cheaterLoading) = (true, true);
                break;
        }
        Host.Step();
        // Keeps the object itself, so later checks follow this overlay and not another of the same
        // name.
        var cover = Overlay(overlay) ?? throw new InvalidOperationException($"no overlay {overlay}");
        // The step above has already used one frame of the time, so it is taken off here.
        Host.RunFor(upAt - Host.FrameTime);
        Assert.True(cover.Alive(), $"{overlay} should still be up after {upAt} s");
        Host.RunFor(goneBy - upAt);
        Assert.False(cover.Alive(), $"{overlay} should be gone after {goneBy} s");
    }

    [Fact]
    public void Without_a_connection_nothing_is_shown_and_no_provider_is_made_next_time()
    {
        // Cut before booting, so the facade is offline from its start. The finally block restores
        // it, since the value is shared by the whole process.
        Application.internetReachability = NetworkReachability.NotReachable;
        try
        {
            BootWithAds();
            RewardOffer.Table(4, "+100 Food");
            Facade._ShowReward();
            Facade._ShowInter();
            Host.RunFor(1f);
            Assert.Null(Overlay(ADSVelmora.LoadingName));
            Assert.Null(Overlay(ADSVelmora.RewardNotReadyName));
            Assert.False(Sdk.IsShowingFullscreenAd);
            Assert.False(Facade._GetStateInterstitial());

            // The check for a missing provider is made on this second facade, started while still
            // offline.
            var next = StartFacade();
            Assert.Null(next._ClassAD);
        }
        finally
        {
            Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_not_ready_shows_the_no_video_overlay_and_keeps_the_offer(bool testProvider)
    {
        // One case makes the SDK's loads fail; the other leaves the SDK working and switches the
        // facade to its test provider. Both must end without a video.
        Sdk.FailLoads = !testProvider;
        BootWithAds(facade => facade.testAdmob = testProvider);
        OfferFood();
        Velmora._Food = 10;

        OpenWindow()._ShowAD();
        Host.Step();
        Assert.NotNull(Overlay(ADSVelmora.RewardNotReadyName));
        Assert.Null(Overlay(ADSVelmora.LoadingName));
        // An interstitial asked for now must not appear either, and 4 s outlasts the 3 s overlay.
        Facade._ShowInter();
        Host.RunFor(4f);
        Assert.False(Sdk.IsShowingFullscreenAd);
        // The offer is still number 4 and food is unchanged, so the player can try again.
        Assert.Equal((4, 10), (ADSVelmora.RewardNumber, Velmora._Food));
    }

    [Fact]
    public void While_an_ad_runs_a_second_request_is_refused()
    {
        BootWithAds();
        Facade._ShowInter();
        // Comes before the first request has reached the screen, so a pending ad must block it
        // too.
        Facade._ShowInter();
        Host.RunFor(0.5f);
        var first = Sdk.Showing;
        Assert.NotNull(first);

        OfferFood();
        OpenWindow()._ShowAD();
        Facade._ShowInter();
        Host.RunFor(0.5f);
        // About 1 s has passed since the first request and the ad runs 2 s, so it must still be
        // the same one.
        Assert.Same(first, Sdk.Showing);
        Assert.Null(Overlay(ADSVelmora.RewardNotReadyName));
        Assert.False(first!.IsRewarded);
    }

    [Fact]
    public void The_provider_asks_again_after_an_ad_ends_but_not_after_a_failed_load()
    {
        Sdk.FailLoads = true;
        BootWithAds();
        // Loads work again from here, yet 2 s, ten times the load time, brings no interstitial: a
        // failed load is not retried.
        Sdk.FailLoads = false;
        Host.RunFor(2f);
        Assert.False(Facade._GetStateInterstitial());

        BootWithAds();
        Facade._ShowInter();
        Host.RunFor(ADSVelmora.ShowDelay + 0.05f);
        // Closing the ad starts a new load, so the state is not ready at first and turns ready
        // once LoadSeconds have passed.
        Sdk.Showing!.Close();
        Host.Step();
        Assert.False(Facade._GetStateInterstitial());
        Host.RunFor(Sdk.LoadSeconds + 0.05f);
        Assert.True(Facade._GetStateInterstitial());
    }

    [Fact]
    public void A_reward_earned_in_the_background_is_paid_on_the_first_frame_back()
    {
        BootWithAds();
        OfferFood();
        Velmora._Food = 10;
        StartVideo(OpenWindow());
        Host.Pause(true);
        // Three seconds outlast the 2 s video, so the reward is earned while paused, yet food must
        // stay at 10.
        Host.RunFor(Sdk.AdSeconds + 1f);
        Assert.Equal(10, Velmora._Food);

        Host.Pause(false);
        Host.Step(2);
        Assert.Equal(100, Velmora._Food);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void The_provider_tells_the_sdk_the_consent_screen_answer(int answer, bool consent)
    {
        // Saved before booting, because the provider passes the answer on as it starts: 0 means
        // consent and -1 refusal.
        SPlayerPrefs.SetInt(Policy.SaveKey, answer);
        BootWithAds();
        Assert.Equal(consent, Sdk.Consent);
    }

    [Theory]
    [InlineData("an interstitial opens")]
    [InlineData("the language window opens")]
    public void The_banner_shows_once_loaded_and_goes_for_good(string when)
    {
        BootWithAds();
        var provider = (ADSyandex)Facade._ClassAD!;
        // Held in a local because the provider drops its reference, and the test still has to see
        // that the view is gone.
        var banner = (Game.Ads.Sdk.LocalBannerAd)provider.banner!;
        Assert.NotNull(banner.View);

        if (when == "an interstitial opens") Facade._ShowInter();
        else Spawn<Game.I18n.CanvasLanguages>(Game.I18n.CanvasLanguages.Template);
        Host.Step(2);
        Assert.Null(banner.View);
        Assert.Null(provider.banner);
        // Runs past the end of the interstitial, when a banner that was merely hidden could come
        // back.
        Host.RunFor(Sdk.AdSeconds + 1f);
        Assert.Null(GameObject.Find("BannerAd"));
    }

    [Fact]
    public void The_life_lost_window_shows_an_interstitial_two_seconds_in()
    {
        BootWithAds();
        Spawn<CanvasLifeMinus>(Game.Player.PlayerDeath.LifeLostWindow);
        // The ad must appear between 2.2 and 2.4 s: a request reaches the screen only after
        // ShowDelay, which adds to the window's own two seconds.
        Host.RunFor(2.2f);
        Assert.False(Sdk.IsShowingFullscreenAd);
        Host.RunFor(0.2f);
        Assert.True(Sdk.IsShowingFullscreenAd);
        Assert.False(Sdk.Showing!.IsRewarded);
    }

    [Fact]
    public void A_destroyed_facade_lets_go_of_the_registration_only_while_it_is_still_its_own()
    {
        BootWithAds();
        // Takes over the registration while Facade still refers to the older object, so destroying
        // that one must leave the newer registered.
        var newer = StartFacade();
        EngineObject.Destroy(Facade.gameObject);
        Host.Step();
        Assert.Same(newer, ADSVelmora.instance);

        EngineObject.Destroy(newer.gameObject);
        Host.Step();
        Assert.Null(ADSVelmora.instance);
    }
}
