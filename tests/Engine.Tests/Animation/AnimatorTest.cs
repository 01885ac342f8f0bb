using Engine.Animation;
using Engine.Core;
using Engine.Tests.Core;

namespace Engine.Tests.Animation;

/// <summary>
/// A soldier-like controller: looping idle (1 s) and walk (0.5 s, a left and a right footfall), a one-pass attack
/// (0.6 s) that returns to idle, and death. Any state goes to the state whose bool is set.
/// </summary>
public abstract class AnimatorTest : EngineTest
{
    protected static AnimatorController Soldier()
    {
        var c = new AnimatorController("Soldier").AddBool("idle").AddBool("walk").AddBool("attack").AddBool("death").AddTrigger("hit");
        c.AddState("idle", 1f);
        c.AddState("walk", 0.5f)
            .AddEvent(new AnimationEvent(0.75f, "_Step") { stringParameter = "R" })
            .AddEvent(new AnimationEvent(0.25f, "_Step") { stringParameter = "L" });
        c.AddState("attack", 0.6f, loop: false).AddEvent(0.5f, "_Kick");
        c.AddState("death", 2f, loop: false);
        c.AddState("flinch", 0.2f, loop: false);
        foreach (var state in new[] { "idle", "walk", "attack", "death" }) c.AddAnyStateTransition(state).If(state);
        c.AddAnyStateTransition("flinch").If("hit");
        c.AddTransition("attack", "idle").AfterExitTime(1f);
        c.AddTransition("flinch", "idle").AfterExitTime(1f);
        return c;
    }

    protected static (Animator Animator, Feet Feet) MakeModel(AnimatorController? controller = null)
    {
        var go = new GameObject("model");
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller ?? Soldier();
        return (animator, go.AddComponent<Feet>());
    }

    /// <summary>Receives the footfall and blow events, as the game's sound component does.</summary>
    protected sealed class Feet : Behaviour
    {
        public readonly List<string> Heard = new();

        public void _Step(string side) => Heard.Add(side);

        public void _Kick() => Heard.Add("kick");
    }
}
