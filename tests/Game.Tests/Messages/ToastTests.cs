/*
 * Checks toasts and dialog bubbles, which share the Message component, from their creation through
 * Velmora to their removal. A message types its text frame by frame, stays for its given time in
 * state 0, then flies upward for a second in state 1 and is destroyed. Tests of lifetimes set
 * ExactFrame and count up to the last frame before a change, then take one more step to see it
 * happen.
 */
using Content;
using Engine.Rendering;
using Game.Core;
using Game.UI;

namespace Game.Tests.Messages;

public class ToastTests : MessagesTest
{
    /// <summary>A frame time without rounding, so lifetimes end on an exact frame.</summary>
    private const float ExactFrame = 1f / 64f;

    private const string Thirty = "The door is locked. Find a key";

    private static Message Toast(GameObject? created) => created!.GetComponent<Message>()!;

    private static string Shown(Message message) => message._textTmp!.text;

    /// <summary>
    /// 1/199 s is just above 0.005 s, the frame time at two hundred frames a second. In this range
    /// typing follows the frames and not the clock.
    /// </summary>
    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 199f)]
    public void A_toast_types_one_character_per_frame_below_two_hundred_frames_a_second(float frameTime)
    {
        Host.FrameTime = frameTime;
        var message = Toast(Velmora._Message(Thirty, 5f, ""));
        Assert.Equal("", Shown(message));

        for (var frame = 1; frame <= Thirty.Length; frame++)
        {
            Host.Step();
            Assert.Equal(Thirty[..frame], Shown(message));
        }
        // Steps past the end of the text, where typing must stop without running beyond its
        // length.
        Host.Step(3);
        Assert.Equal(Thirty, Shown(message));
    }

    [Fact]
    public void Toasts_made_one_after_the_other_each_type_their_own_text()
    {
        var first = Toast(Velmora._Message("first message, still typing", 5f, ""));
        // Leaves the first toast three characters in, so the later two start while it is still
        // typing. The 40 frames after that outlast its remaining 24 characters.
        Host.Step(3);
        var second = Toast(Velmora._Message("second", 5f, ""));
        var third = Toast(Velmora._Message("third one", 5f, ""));

        Host.Step(40);

        Assert.Equal("first message, still typing", Shown(first));
        Assert.Equal("second", Shown(second));
        Assert.Equal("third one", Shown(third));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Not Enough Coins")]
    public void A_toast_stays_its_time_then_flies_up_for_a_second_and_is_gone(string text)
    {
        Host.FrameTime = ExactFrame;
        // The toast has to live out its time even while the game is paused.
        Velmora._GamePause = true;
        var created = Velmora._Message(text, 1f, "")!;
        var message = Toast(created);
        var image = message._Image!.transform;
        Host.Step();
        var start = image.localPosition;

        // With the frame above this makes 63 of the 64 frames in one second; the next step
        // completes it and changes the state.
        Host.RunFor(1f - 2 * Host.FrameTime);
        Assert.Equal(0, message._State);
        Assert.Equal(start, image.localPosition);

        Host.Step();
        Assert.Equal(1, message._State);
        var before = image.localPosition.Y;
        Host.Step();
        // One frame of flight is 400 / 64, or 6.25 units up, with no sideways movement.
        Assert.Equal(before + 400f * Host.FrameTime, image.localPosition.Y, 3);
        Assert.Equal(start.X, image.localPosition.X);

        // Brings the total to 127 frames. The 128th ends the two seconds, one of staying and one
        // of flight.
        Host.RunFor(1f - 2 * Host.FrameTime);
        Assert.True(created.Alive());
        Host.Step();
        Assert.False(created.Alive());
        Assert.Equal(text, Shown(message));
    }

    [Fact]
    public void An_empty_icon_path_keeps_the_templates_icon_and_a_path_replaces_it()
    {
        var own = Resources.Load<Sprite>(MessagesContent.MessageIconSprite);
        var coin = new Sprite(new Texture2D(4, 4, "coin"), "coin");
        Resources.Register("Tests/Icons/coin", coin);

        var plain = Toast(Velmora._Message("plain", 2f, ""));
        var withIcon = Toast(Velmora._Message("with icon", 2f, "Tests/Icons/coin"));

        Assert.NotNull(own);
        Assert.Same(own, plain._Ico!.sprite);
        Assert.Same(coin, withIcon._Ico!.sprite);
        // No frame has run, so the time left is still exactly what was passed in.
        Assert.Equal(2f, withIcon._TimeLeft);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_dialog_line_types_its_text_on_its_speakers_side_for_its_time(bool left)
    {
        Host.FrameTime = ExactFrame;
        if (left) Velmora._MessageDialogLeft("Who is there?", 4f);
        else Velmora._MessageDialogRight("Who is there?", 4f);

        var bubble = Single<Message>();
        Assert.Equal(4f, bubble._TimeLeft);
        var anchor = bubble._Image!.GetComponent<Engine.UI.RectTransform>()!.anchorMin.X;
        // A left bubble is anchored at 0 and a right one at 1, the two edges of its parent.
        Assert.Equal(left ? 0f : 1f, anchor);
        Host.Step(20);
        Assert.Equal("Who is there?", Shown(bubble));
        // Four seconds of staying and one of flight are 320 frames. The 20 above and 299 here make
        // 319, so the bubble is still there and goes on the next step.
        Host.RunFor(5f - 21 * Host.FrameTime);
        Assert.Single(EngineObject.FindObjectsOfType<Message>());
        Host.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<Message>());
    }
}
