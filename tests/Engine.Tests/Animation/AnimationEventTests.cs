/*
 * Checks when animation events fire and which behaviours receive them. Each test builds a model
 * with MakeModel, steps the host and reads what the receivers on that object recorded in Heard or
 * Count. Event times are fractions of a state's pass, not seconds, so the expected counts follow
 * from state length, speed and frame time.
 */
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

public class AnimationEventTests : AnimatorTest
{
    /// <summary>
    /// Footfalls lie at 0.25 and 0.75 of a pass. Three frames of 0.7 s make 4.2 passes, short of
    /// the step at 4.25, hence 8; 15.6 passes give 30 plus the left step at 15.25, hence 31.
    /// </summary>
    [Theory]
    // frame time, speed, seconds, footfalls (walk is 0.5 s with a left and a right step)
    [InlineData(1 / 60f, 1f, 2f, 8)]
    [InlineData(1 / 60f, 2f, 1f, 8)]
    [InlineData(1 / 30f, 1f, 0.5f, 2)]
    [InlineData(0.7f, 1f, 2.1f, 8)]         // each frame skips more than a whole pass
    [InlineData(0.25f, 1f, 1f, 4)]          // frames land exactly on the event times
    [InlineData(1.3f, 3f, 2.6f, 31)]        // 15.6 passes in two frames
    public void Every_footfall_fires_once_per_pass_in_order_whatever_the_frame_step(float frameTime, float speed, float seconds, int steps)
    {
        var (animator, feet) = MakeModel();
        // The limit on a frame's time is set to the full step, so that the long frames are meant
        // to count whole.
        Time.maximumDeltaTime = frameTime;
        Host.FrameTime = frameTime;
        animator.Play("walk");
        animator.speed = speed;

        Host.RunFor(seconds);

        Assert.Equal(steps, feet.Heard.Count);
        // Soldier adds the right step before the left one, so this order shows that events fire by
        // time and not by the order they were added.
        for (var i = 0; i < feet.Heard.Count; i++) Assert.Equal(i % 2 == 0 ? "L" : "R", feet.Heard[i]);
    }

    [Fact]
    public void Events_at_the_entry_point_and_at_the_end_fire_once_each()
    {
        var c = new AnimatorController("Edges");
        c.AddState("loop", 1f).AddEvent(new AnimationEvent(0f, "_Step") { stringParameter = "start" });
        c.AddState("once", 1f, loop: false)
            .AddEvent(new AnimationEvent(0f, "_Step") { stringParameter = "first" })
            .AddEvent(new AnimationEvent(1f, "_Step") { stringParameter = "last" });
        var (animator, feet) = MakeModel(c);
        Host.FrameTime = 0.25f;

        Host.Step(9);                                                   // 2.25 passes: at 0, 1 and 2
        Assert.Equal(["start", "start", "start"], feet.Heard);

        feet.Heard.Clear();
        animator.Play("once");
        // Three seconds in a one-second state: the last two, spent holding the end, must not fire
        // "last" again.
        Host.Step(12);
        Assert.Equal(["first", "last"], feet.Heard);
    }

    [Fact]
    public void Event_calls_every_behaviour_with_the_method_and_its_argument()
    {
        var c = new AnimatorController("Args");
        // All three arguments are set, so the receiver's parameter type decides which one is
        // passed: Hit(int) gets 3.
        c.AddState("s", 1f).AddEvent(new AnimationEvent(0.5f, "Hit") { stringParameter = "x", intParameter = 3, floatParameter = 1.5f });
        var (animator, _) = MakeModel(c);
        var receivers = animator.gameObject.AddComponent<Receivers>();
        var other = animator.gameObject.AddComponent<Bare>();

        Host.RunFor(0.6f);

        Assert.Equal(["int 3"], receivers.Heard);
        Assert.Equal(1, other.Count);
        Assert.DoesNotContain(Log.Entries, e => e.Level != LogLevel.Info);
    }

    private sealed class Receivers : Behaviour
    {
        public readonly List<string> Heard = new();
        public void Hit() => Heard.Add("none");                    // the one taking an argument wins
        public void Hit(int value) => Heard.Add($"int {value}");
    }

    private sealed class Bare : Behaviour
    {
        public int Count;
        public void Hit() => Count++;
    }

    [Fact]
    public void A_failing_or_missing_receiver_is_logged_and_the_rest_go_on()
    {
        var c = new AnimatorController("Faults");
        // _Kick comes after both faulty events in each pass, so hearing it twice shows that
        // neither stops the later ones. The exception is logged on both passes, the missing
        // receiver only on the first.
        c.AddState("s", 0.5f).AddEvent(0.2f, "Boom").AddEvent(0.4f, "Nobody").AddEvent(0.6f, "_Kick");
        var (_, feet) = MakeModel(c);
        feet.gameObject.AddComponent<Thrower>();

        Host.RunFor(1f);                                              // two passes

        Assert.Equal(["kick", "kick"], feet.Heard);
        Assert.Equal(2, Log.Entries.Count(e => e.Message.Contains("InvalidOperationException")));
        Assert.Single(Log.Entries, e => e.Message.Contains("'Nobody'"));
    }

    private sealed class Thrower : Behaviour
    {
        public void Boom() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void A_handler_that_switches_state_ends_the_old_states_events_for_the_frame()
    {
        var (animator, feet) = MakeModel();
        // Feet and DieOnStep sit on one object and both get the first left step; the Play call
        // made inside that event drops the three steps still due in this frame.
        feet.gameObject.AddComponent<DieOnStep>().Animator = animator;
        Host.FrameTime = 1f;
        animator.Play("walk");

        Host.Step();                                                  // would pass L, R, L, R

        Assert.Equal(["L"], feet.Heard);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("death"));
    }

    private sealed class DieOnStep : Behaviour
    {
        public Animator? Animator;
        public void _Step(string side) => Animator!.Play("death");
    }
}
