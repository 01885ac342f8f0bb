using Engine.Platform;
using Game.Ads;
using Game.Ads.Sdk;
using Game.Core;
using Game.Tests.Items;
using Game.UI;

namespace Game.Tests.Ads;

/// <summary>
/// A booted scene with the player and an ad facade over the local placeholder SDK, scripted to answer in 0.2 s and
/// to run its videos 2 s. Helpers offer rewards, watch videos and read what was paid.
/// </summary>
public abstract class AdsTest : ItemsTest
{
    protected readonly LocalAdSdk Sdk = new() { LoadSeconds = 0.2f, AdSeconds = 2f };

    protected AdsTest()
    {
        AdSdk.Current = Sdk;
        // The device's reachability is process-wide: a test that cut the connection must not cut it for the next.
        Application.internetReachability = NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    protected ADSVelmora Facade { get; set; } = null!;

    /// <summary>Boots the scene and starts a facade with every kind of ad; its requests have filled when this returns.</summary>
    protected void BootWithAds(Action<ADSVelmora>? configure = null)
    {
        BootWithPlayer();
        Facade = StartFacade(configure);
    }

    protected ADSVelmora StartFacade(Action<ADSVelmora>? configure = null)
    {
        var facade = new GameObject("ADSVelmora").AddComponent<ADSVelmora>();
        (facade.showBanner, facade.showInterstitial, facade.showReward) = (true, true, true);
        configure?.Invoke(facade);
        Host.RunFor(0.5f);
        return facade;
    }

    /// <summary>Asks for the video of the open reward window and runs until it is on the screen.</summary>
    protected PlaceholderAdView StartVideo(CanvasReward window)
    {
        window._ShowAD();
        Host.RunFor(ADSVelmora.ShowDelay + 0.05f);
        return Sdk.Showing ?? throw new InvalidOperationException("no video is showing");
    }

    /// <summary>Watches the window's video to its end and runs the frames in which the reward is paid.</summary>
    protected void Watch(CanvasReward window)
    {
        StartVideo(window);
        Host.RunFor(Sdk.AdSeconds + 0.1f);
    }

    protected static CanvasReward OpenWindow() =>
        CanvasReward.instance ?? throw new InvalidOperationException("no reward window is open");

    protected static GameObject? Overlay(string name) => GameObject.Find(name);

    /// <summary>The text of the newest reward message, none when no message is up.</summary>
    protected static string? RewardMessage() =>
        EngineObject.FindObjectsOfType<CanvasMessageReward>().Length > 0 ? CanvasMessageReward._SendText : null;
}
