/*
 * Checks the animator's state machine: transitions by parameter and exit time, direct jumps,
 * cross-fades, speed, and the refusal of bad names and bad controllers. Tests set parameters or
 * call Play, step the host at 60 frames a second, then read the state info or the pose. State info
 * counts passes without wrapping, while the pose gives the point within the pass. Most use the
 * soldier controller, where any state moves to the one whose bool is set.
 */
using Engine.Animation;
using Engine.Core;

namespace Engine.Tests.Animation;

public class AnimatorTests : AnimatorTest
{
    /// <summary>
    /// Clears the other bools first, because each one left true would keep asking for its own state
    /// from any state. The trigger is passed over by its type.
    /// </summary>
    private static void SetOnly(Animator animator, string name)
    {
        foreach (var p in animator.parameters)
            if (p.type == AnimatorControllerParameterType.Bool) animator.SetBool(p.name, false);
        animator.SetBool(name, true);
    }

    [Fact]
    public void Bools_move_the_machine_and_a_held_bool_does_not_restart_its_state()
    {
        var (animator, _) = MakeModel();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        Assert.Equal(["idle", "walk", "attack", "death", "hit"], animator.parameters.Select(p => p.name));

        SetOnly(animator, "walk");
        Assert.True(animator.GetBool("walk"));
        // Thirty frames are exactly one walk pass. Had the held bool re-entered the state each
        // frame, the normalized time would have stayed near zero.
        Host.Step(30);                                             // 0.5 s
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("walk"));
        Assert.Equal(1f, info.normalizedTime, 3);                  // entered on the first frame, never re-entered
        Assert.Equal(0.5f, info.length);

        SetOnly(animator, "death");
        Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("death"));
        Assert.False(animator.GetCurrentAnimatorStateInfo(0).IsName("walk"));
    }

    [Fact]
    public void One_pass_states_return_by_exit_time_and_triggers_are_used_up()
    {
        var (animator, feet) = MakeModel();
        animator.SetTrigger("hit");
        Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("flinch"));
        // GetBool reads triggers too; taking the transition has reset this one.
        Assert.False(animator.GetBool("hit"));
        // The frame that entered flinch already counted towards its 12, so the pass ends after 11
        // more and the twelfth takes the exit transition.
        Host.Step(12);                                             // 0.2 s pass done
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));

        animator.Play("attack");
        // 36 frames are the whole 0.6 s. The exit transition is taken on the frame after the end
        // is reached, so the state is still attack here.
        Host.Step(36);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("attack"));
        Assert.Equal(1f, animator.pose.Time);                      // a finished one-pass state holds its last pose
        Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        Assert.Equal(["kick"], feet.Heard);
    }

    [Fact]
    public void Play_jumps_to_a_point_of_the_cycle()
    {
        var (animator, feet) = MakeModel();
        // 1.5 means half way through the second pass, so the state info keeps 1.5 while the pose
        // wraps to 0.5.
        animator.Play("walk", -1, 1.5f);
        var info = animator.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("walk"));
        Assert.Equal(1.5f, info.normalizedTime);
        Assert.Equal(new AnimatorPose("walk", 0.5f, null, 0f, 1f), animator.pose);

        Host.Step(9);                                               // 0.15 s = 0.3 of a pass: passes 0.75
        Assert.Equal(1.8f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
        // The jump skips the left step at 1.25 without firing it; only the right step at 1.75 lies
        // between 1.5 and 1.8.
        Assert.Equal(["R"], feet.Heard);
    }

    [Fact]
    public void CrossFade_blends_from_the_old_state_over_the_given_seconds()
    {
        var (animator, _) = MakeModel();
        Host.Step(30);
        animator.CrossFade("walk", 0.2f);
        Assert.True(animator.IsInTransition(0));
        // Taken before any frame runs: the new state has weight 0, so the blend starts wholly from
        // idle at the half pass it had reached.
        var start = animator.pose;
        Assert.Equal(("walk", 0f, "idle", 0f), (start.State, start.Time, start.PreviousState, start.Weight));
        Assert.Equal(0.5f, start.PreviousTime, 3);

        // 0.1 s is half of the 0.2 s fade. In that time idle, 1 s long, moves from 0.5 to 0.6, and
        // walk, 0.5 s long, moves from 0 to 0.2.
        Host.Step(6);
        var half = animator.pose;
        Assert.Equal(("walk", "idle"), (half.State, half.PreviousState));
        Assert.Equal(0.5f, half.Weight, 3);
        Assert.Equal(0.6f, half.PreviousTime, 3);                  // the old state keeps moving while it fades
        Assert.Equal(0.2f, half.Time, 3);

        Host.Step(6);
        // Twelve frames fill the fade, after which the old state is dropped from the pose.
        Assert.False(animator.IsInTransition(0));
        Assert.Equal((null, 1f), (animator.pose.PreviousState, animator.pose.Weight));
    }

    [Fact]
    public void Speed_scales_time_and_a_stopped_or_disabled_animator_holds()
    {
        var (animator, _) = MakeModel();
        animator.Play("idle");
        animator.speed = 2f;
        // 15 frames are 0.25 s, doubled by speed to half of the one-second pass.
        Host.Step(15);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);

        animator.speed = 0f;
        Host.Step(15);
        // Speed goes back to 1 so that only the disabled animator can be what holds the time in
        // the next frames.
        animator.speed = 1f;
        animator.enabled = false;
        Host.Step(15);
        Assert.Equal(0.5f, animator.GetCurrentAnimatorStateInfo(0).normalizedTime, 3);
    }

    [Fact]
    public void Unknown_names_warn_once_and_change_nothing()
    {
        // Five bad calls give four warnings, since the second SetBool on "run" repeats the first.
        // The wrong type, the unknown state and the unknown layer each add one.
        var (animator, _) = MakeModel();
        animator.SetBool("run", true);
        animator.SetBool("run", true);
        animator.SetFloat("walk", 1f);                             // wrong type
        animator.Play("swim");
        animator.Play("walk", layer: 2);

        Assert.False(animator.GetBool("run"));
        Assert.False(animator.GetBool("walk"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        var warnings = Log.Entries.Where(e => e.Level == LogLevel.Warning).Select(e => e.Message).ToList();
        Assert.Equal(4, warnings.Count);
        Assert.Contains(warnings, m => m.Contains("'run'"));
        Assert.Contains(warnings, m => m.Contains("'swim'"));
    }

    [Fact]
    public void Copies_of_a_model_keep_their_own_parameters()
    {
        var (animator, _) = MakeModel();
        var copy = EngineObject.Instantiate(animator.gameObject).GetComponent<Animator>()!;
        // Only the copy is changed, so the first animator staying in idle shows that the values
        // are held per animator.
        copy.SetBool("walk", true);
        Host.Step();

        Assert.False(animator.GetBool("walk"));
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("idle"));
        Assert.True(copy.GetCurrentAnimatorStateInfo(0).IsName("walk"));
    }

    /// <summary>
    /// Each entry makes one bad call on a fresh soldier controller. The call itself must throw,
    /// before any animator uses the controller.
    /// </summary>
    public static TheoryData<Action<AnimatorController>> BadControllers => new()
    {
        c => c.AddState("idle", 1f),                                // duplicate
        c => c.AddState("frozen", 0f),                              // no length
        c => c.AddTransition("idle", "fly"),                        // unknown state
        c => c.AddAnyStateTransition("walk").If("run"),             // unknown parameter
        c => c.AddAnyStateTransition("walk").Greater("walk", 0.5f), // bool compared as a number
        c => c.AddBool("walk"),                                     // parameter taken
    };

    [Theory]
    [MemberData(nameof(BadControllers))]
    public void Content_mistakes_in_a_controller_are_refused_when_built(Action<AnimatorController> mistake) =>
        Assert.ThrowsAny<ArgumentException>(() => mistake(Soldier()));

    [Fact]
    public void Number_parameters_drive_transitions()
    {
        var c = new AnimatorController("Gauge").AddFloat("speed").AddInt("gear");
        c.AddState("still", 1f);
        c.AddState("moving", 1f);
        c.AddState("reverse", 1f);
        c.AddTransition("still", "moving").Greater("speed", 0.1f);
        c.AddTransition("moving", "still").Less("speed", 0.1f);
        // From any state, but only at exactly -1, so the float transitions run undisturbed until
        // gear is set.
        c.AddAnyStateTransition("reverse").IfEquals("gear", -1);
        var (animator, _) = MakeModel(c);

        animator.SetFloat("speed", 0.5f);
        Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("moving"));
        animator.SetFloat("speed", 0f);
        Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("still"));
        animator.SetInteger("gear", -1);
        Host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("reverse"));
        Assert.Equal(-1, animator.GetInteger("gear"));
    }
}
