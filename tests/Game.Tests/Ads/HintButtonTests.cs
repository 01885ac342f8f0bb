/*
 * Follows the hint button from its countdown to a paid reward. The constructor boots the scene
 * with ads and places the button, so each test begins with a full minute on it. Tests move time
 * with Host, press the button by call or by key, and read the label, the remaining time and the
 * current offer.
 */
using Content.Ads;
using Engine.Input;
using Game.Ads;
using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Tests.Ads;

/// <summary>The hint button: its minute of waiting, the message while it waits, and the offer and reward once ready.</summary>
public class HintButtonTests : AdsTest
{
    private readonly Podskazka _hint;

    public HintButtonTests()
    {
        BootWithAds();
        _hint = HintButton.Place();
        Host.Step();
    }

    [Fact]
    public void The_button_sits_on_the_main_canvas_and_counts_the_minute_down_while_the_game_runs()
    {
        Assert.Same(Velmora._Canvas!.transform, _hint.transform.parent);
        Assert.Equal("60", _hint._Time!.text);
        // About 49.6 s remain, which the label shows as 50.
        Host.RunFor(10.4f);
        Assert.Equal("50", _hint._Time.text);

        Velmora._GamePause = true;
        // Five seconds under pause must not count, so the label stays at 50.
        Host.RunFor(5f);
        Assert.Equal("50", _hint._Time.text);
        Velmora._GamePause = false;

        // Brings the running time to 60.4 s, just past the minute, and the label goes empty.
        Host.RunFor(50f);
        Assert.Equal("", _hint._Time.text);
    }

    [Fact]
    public void Pressed_while_it_counts_down_it_only_says_to_wait()
    {
        Host.RunFor(20f);
        var left = _hint._TimeLeft;
        _hint._Click();
        Host.Step();

        Assert.True(Hinted(Podskazka.WaitText));
        Assert.Null(CanvasReward.instance);
        // No offer is registered while the number is -1.
        Assert.Equal(-1, ADSVelmora.RewardNumber);
        // Only the one frame may be gone: an early press must not restart the wait.
        Assert.InRange(_hint._TimeLeft, left - 0.05f, left);
    }

    [Fact]
    public void Once_ready_key_n_offers_the_hint_starts_the_minute_again_and_the_video_marks_the_items()
    {
        var apple = SpawnItem<apple>(new Vector3(2f, 0f, 4f));
        Host.RunFor(Podskazka.Interval + 0.1f);
        Input.Press(KeyCode.N);
        Host.Step();
        Input.Release(KeyCode.N);
        Host.Step(2);

        var window = OpenWindow();
        Assert.Equal(InterfaceText.Get(CanvasReward.PromptText) + "  " + InterfaceText.Get(Podskazka.OfferText), window._Description!.text);
        Assert.Equal(2, ADSVelmora.RewardNumber);
        // The wait restarts when the offer is made, before any video is watched.
        Assert.InRange(_hint._TimeLeft, Podskazka.Interval - 0.05f, Podskazka.Interval);

        Watch(window);
        Assert.Single(apple.GetComponentsInChildren<Engine.Rendering.TextMesh>(), t => t.text == "!");
        Assert.Equal(InterfaceText.Get(Podskazka.RewardText), RewardMessage());
    }
}
