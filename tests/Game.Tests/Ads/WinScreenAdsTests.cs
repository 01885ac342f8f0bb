/*
 * Plays a chapter through to the win screen with a local ad SDK installed as the current one, and
 * follows the money through two payments. The win screen pays the chapter's gain once more, and
 * the rewarded video then adds twice that gain. The steps build on each other: the interstitial is
 * given time to end before the doubling button is awaited and pressed.
 */
using Engine.UI;
using Content;
using Content.Menus;
using Game.Ads;
using Game.Ads.Sdk;
using Game.Core;
using Game.Tests.SceneFlow;
using Game.UI;

namespace Game.Tests.Ads;

/// <summary>The win screen's adverts: the interstitial two seconds in and the doubled coins for a video.</summary>
public class WinScreenAdsTests : SceneFlowTest
{
    private readonly LocalAdSdk _sdk = new() { AdSeconds = 1f };

    public WinScreenAdsTests() => AdSdk.Current = _sdk;

    [Fact]
    public void The_win_screen_shows_an_interstitial_and_its_doubled_coins_pay_twice_the_earnings_and_show_it()
    {
        BootChapter();
        // Entering with 100 and leaving with 350 is a gain of 250: the win screen raises 350 to
        // 600, the video adds 500 to reach 1100, and the label ends at 250 + 500 = 750.
        Velmora._Money = 100;
        ChangeScene(ChapterScene.Name);
        Velmora._Money = 350;
        ChangeScene(WinContent.SceneName);
        Host.RunUntil(() => EngineObject.FindObjectOfType<CanvasWinScene>() is not null, 200);
        Host.Step();
        var screen = EngineObject.FindObjectOfType<CanvasWinScene>()!;
        Assert.Equal(600, Velmora._Money);

        Host.RunFor(2.4f);
        Assert.True(_sdk.IsShowingFullscreenAd);
        Assert.False(_sdk.Showing!.IsRewarded);
        Host.RunFor(_sdk.AdSeconds + 0.2f);

        Host.RunUntil(() => screen._Buttonx2!.activeSelf, 600);
        // Pressed twice on purpose: the second press must not open another reward canvas.
        screen._x2Coins();
        screen._x2Coins();
        Host.Step();
        Assert.Single(EngineObject.FindObjectsOfType<CanvasReward>());
        Assert.False(screen._Buttonx2!.activeSelf);

        CanvasReward.instance!._ShowAD();
        Host.RunFor(ADSVelmora.ShowDelay + _sdk.AdSeconds + 0.3f);
        Assert.Equal(1100, Velmora._Money);
        Assert.Equal("+500", CanvasMessageReward._SendText);
        Assert.Equal(1100, SavedOnDisk("_Money"));
        // The screen counts all it paid, and its menu button, alone now, stands in the middle of the row.
        Assert.Equal("+750", screen._CoinsValue!.text);
        // Brings the layout up to date before the rectangles are measured, because hiding the
        // doubling button moves the remaining one.
        Canvas.ForceUpdateCanvases();
        var button = screen._Button!.GetComponent<RectTransform>()!.GetScreenRect();
        var row = screen._Button.transform.parent!.gameObject.GetComponent<RectTransform>()!.GetScreenRect();
        Assert.Equal(row.center.X, button.center.X, 1);
    }
}
