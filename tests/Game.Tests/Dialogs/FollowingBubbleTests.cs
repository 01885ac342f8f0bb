/*
 * Builds a speech bubble from its template, fills in its fields by hand and steps the host to see
 * how it behaves. Speak sets up the camera, the speaker and the bubble before any frame runs, so
 * the bubble's first update already finds its target, text and ten seconds of life. The tests then
 * step frames and read back the alpha, the typed text, the screen place and the time left.
 */
using Engine.Rendering;
using Game.Core;
using Game.Tests.Player;
using Game.UI;

namespace Game.Tests.Dialog;

/// <summary>The bubble over a speaking character: where it shows, how it types and how long it lives.</summary>
public sealed class FollowingBubbleTests : PlayerTestBase
{
    private CanvasMessageDialog Speak(Vector3 speakerAt, string text)
    {
        BootServices();
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var speaker = new GameObject("Hunter");
        speaker.transform.position = speakerAt;
        var bubble = EngineObject.Instantiate(Resources.Load(CanvasMessageDialog.Template)!).GetComponent<CanvasMessageDialog>()!;
        (bubble._target, bubble._targetSm, bubble._SendText, bubble._TimerDestroy, bubble._mainCamera) =
            (speaker, new Vector3(0f, 2.5f, 0f), text, 10f, camera);
        return bubble;
    }

    /// <summary>
    /// The camera stands at the origin, so depth 10 puts the speaker before it and -10 behind it.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(-10f, 0f)]
    public void Shows_only_in_front_of_the_camera_but_types_and_counts_down_either_way(float depth, float alpha)
    {
        var bubble = Speak(new Vector3(0f, 0f, depth), "Over here!");
        Host.Step(20);
        Assert.Equal(alpha, bubble.canvasGroup!.alpha);
        Assert.Equal("Over here!", bubble._textTmp!.text);
        Assert.True(bubble._TimerDestroy < 10f);
    }

    [Fact]
    public void Sits_over_the_speakers_head_on_the_screen()
    {
        var bubble = Speak(new Vector3(3f, 0f, 10f), "Hey");
        Host.Step(2);
        // The speaker's place plus the offset from Speak: (3, 0, 10) + (0, 2.5, 0). The comparison
        // below rounds to whole pixels.
        var head = bubble._mainCamera!.WorldToScreenPoint(new Vector3(3f, 2.5f, 10f));
        var drawn = bubble.uiElement!.GetScreenRect();
        Assert.Equal(head.X, drawn.center.X, 0);
        Assert.Equal(head.Y, drawn.center.Y, 0);
    }

    [Fact]
    public void The_pause_freezes_its_life_but_not_its_typing_and_it_goes_when_its_time_is_up()
    {
        var bubble = Speak(new Vector3(0f, 0f, 10f), "Wait for me");
        // One unpaused frame uses up a little of the ten seconds, which is why the check below
        // allows for 9.9.
        Host.Step();
        Velmora._GamePause = true;
        Host.Step(30);
        Assert.Equal("Wait for me", bubble._textTmp!.text);
        Assert.True(bubble._TimerDestroy > 9.9f);

        Velmora._GamePause = false;
        Host.RunFor(10.1f);
        Assert.False(bubble.Alive());
    }
}
