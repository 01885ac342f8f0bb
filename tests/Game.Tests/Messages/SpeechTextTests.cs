/*
 * Checks the 3D speech text: how it shrinks, how it turns to its reader and when it removes
 * itself. Speech makes one from the template and sets its text, target and lifetime before its
 * first frame. The tests then count single frames, so the constructor picks a frame time of 1/64
 * s, which a float holds exactly and which adds up without rounding.
 */
using Content;
using Engine.Rendering;
using Game.UI;

namespace Game.Tests.Messages;

public class SpeechTextTests : MessagesTest
{
    private const string Line = "We need to fix the tires but where can we find them";

    public SpeechTextTests() => Host.FrameTime = 1f / 64f;

    private static Message3DV2 Speech(string text, GameObject? target, float seconds = 5f)
    {
        var speech = EngineObject.Instantiate(Resources.Load(MessagesContent.Message3DTemplate)!).GetComponent<Message3DV2>()!;
        speech._text = text;
        speech._turnTarget = target;
        speech._TimerDestroy = seconds;
        return speech;
    }

    private static GameObject Target(Vector3 position) => new("Target") { transform = { position = position } };

    [Fact]
    public void A_text_too_deep_shrinks_step_by_step_and_wraps_the_line_as_given()
    {
        // Read from the side, the line's width lies along the world's depth and stays deeper than 2 at every size.
        var speech = Speech(Line, Target(new Vector3(-5f, 0f, 0f)));
        // This is already the direction the text would turn to for a reader at -5 on x, so turning
        // does not alter its depth while the steps are counted.
        speech.transform.rotation = Quat.LookRotation(Vec3.right);
        speech._TextMesh!.characterSize = 0.5f;
        // From 28 the font goes to 22, 18, 14 and 11, about four fifths each time, then holds at
        // 11 while the step count runs on. The wrapping argument follows the step up to 3 and
        // stays there. It is applied to Line itself, so breaks from one step do not pile up in the
        // next.
        var expected = new (int Step, int Size, string Text)[]
        {
            (1, 22, Line),
            (2, 18, Message3DV2.ReplaceSpacesWithNewlines(Line, 2)),
            (3, 14, Message3DV2.ReplaceSpacesWithNewlines(Line, 3)),
            (4, 11, Message3DV2.ReplaceSpacesWithNewlines(Line, 3)),
            (5, 11, Message3DV2.ReplaceSpacesWithNewlines(Line, 3)),
            (6, 11, Message3DV2.ReplaceSpacesWithNewlines(Line, 3)),
        };
        foreach (var step in expected)
        {
            Host.Step();
            Assert.Equal(step, (speech._step, speech._TextMesh.fontSize, speech._TextMesh.text));
        }
    }

    [Fact]
    public void A_text_read_from_the_front_keeps_its_size()
    {
        // Seen along z the width lies across the view and the depth stays small, so no step is
        // taken.
        var speech = Speech(Line, Target(new Vector3(0f, 0f, -5f)));
        Host.Step(10);
        Assert.Equal((0, 28, Line), (speech._step, speech._TextMesh!.fontSize, speech._TextMesh.text));
    }

    [Fact]
    public void The_text_turns_at_most_ten_radians_a_second_until_it_is_read_across_the_ground()
    {
        var speech = Speech("Hello", Target(new Vector3(4f, 3f, 0f)));
        // 10 radians a second for 1/64 s is 0.156 radians, about 8.95 degrees a frame. Thirty
        // frames allow some 268 degrees, more than the widest possible turn of 180.
        var maxDegrees = 10f * Host.FrameTime * Mathf.Rad2Deg;
        for (var frame = 0; frame < 30; frame++)
        {
            var before = speech.transform.rotation;
            Host.Step();
            Assert.True(Quat.Angle(before, speech.transform.rotation) <= maxDegrees + 1e-3f);
        }
        // The text's forward points away from the reader, and his height of 3 is ignored, so the
        // result is level.
        Assert.True(Quat.Angle(Quat.LookRotation(-Vec3.right), speech.transform.rotation) < 0.01f);
    }

    [Fact]
    public void The_text_counts_down_only_while_it_has_someone_to_turn_to()
    {
        var speech = Speech("Hello", null, seconds: 1f);
        Host.RunFor(3f);
        Assert.True(speech.Alive());
        Assert.Equal(1f, speech._TimerDestroy);

        var player = MakePlayer(new Vector3(0f, 0f, -6f));
        Host.Step();
        Assert.Same(player.GetComponentInChildren<Camera>()!.gameObject, speech._turnTarget);
        // After the frame that finds the player, 63 more leave the text alive and the next one
        // ends it: the full second starts once there is a target.
        Host.RunFor(1f - Host.FrameTime);
        Assert.True(speech.gameObject.activeSelf);
        Host.Step();
        Assert.False(speech.Alive());
    }

    /// <summary>
    /// The flag covers both ways a player can go: the global is cleared, or it still names a
    /// destroyed controller. Either must count as having no player.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_text_whose_target_is_gone_turns_to_the_player_or_removes_itself_without_one(bool playerClearsHimself)
    {
        var alone = Speech("Hello", Target(new Vector3(0f, 0f, -5f)));
        var withPlayer = Speech("Hello", Target(new Vector3(0f, 0f, -5f)));
        Host.Step();
        EngineObject.Destroy(alone._turnTarget);
        Host.Step(3);
        Assert.False(alone.Alive());

        var player = MakePlayer(new Vector3(0f, 0f, -6f));
        // This target is destroyed after the player exists, so the text has someone to fall back
        // on; the first text lost its target with no player about and removed itself.
        EngineObject.Destroy(withPlayer._turnTarget);
        Host.Step(3);
        Assert.True(withPlayer.Alive());
        Assert.Same(player.GetComponentInChildren<Camera>()!.gameObject, withPlayer._turnTarget);

        RemovePlayer(player, playerClearsHimself);
        Host.Step(3);
        Assert.False(withPlayer.Alive());
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }
}
