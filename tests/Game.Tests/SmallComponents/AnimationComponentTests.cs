/*
 * Covers three components that drive an Animator: RandomAnimation, SetAnimationProperties and
 * TestAnimation. AnimatedModel builds the shared model, and each test adds one component, fills
 * its fields and steps the host so that its start code runs with them. The results are read back
 * from the animator's state, speed and bools, or from the log.
 */
using Engine.Animation;
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.SmallComponents;

/// <summary>Components that start or choose animations.</summary>
public class AnimationComponentTests : GameTestBase
{
    /// <summary>
    /// The controller is built in code, so the tests need no asset; the state and bool names here
    /// are the ones the tests refer to.
    /// </summary>
    private static Animator AnimatedModel(string name = "Model")
    {
        var controller = new AnimatorController("Model").AddBool("walk").AddBool("aim").AddBool("idle").AddFloat("blend");
        controller.AddState("Idle", 1f);
        controller.AddState("Dance", 2f);
        var animator = new GameObject(name).AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        return animator;
    }

    [Fact]
    public void Copies_of_a_model_start_the_state_at_different_points_of_its_cycle()
    {
        var points = new List<float>();
        for (var i = 0; i < 5; i++)
        {
            var animator = AnimatedModel();
            var random = animator.gameObject.AddComponent<RandomAnimation>();
            random._nameAnimation = "Dance";
            random._Animator = animator;
        }

        Host.Step();
        foreach (var animator in EngineObject.FindObjectsOfType<Animator>())
        {
            var state = animator.GetCurrentAnimatorStateInfo(0);
            Assert.True(state.IsName("Dance"));
            // normalizedTime also counts finished loops, so the remainder keeps only the place
            // within the cycle: 1.25 becomes 0.25.
            points.Add(state.normalizedTime % 1f);
        }

        Assert.All(points, p => Assert.InRange(p, 0f, 1f));
        // Copies that all started at the same point would collapse to one distinct value and fail
        // here.
        Assert.Equal(points.Count, points.Distinct().Count());
    }

    [Fact]
    public void Animation_properties_play_the_state_at_the_chosen_speed()
    {
        var animator = AnimatedModel();
        var properties = animator.gameObject.AddComponent<SetAnimationProperties>();
        properties.animationName = "Dance";
        properties.animationSpeed = 0.5f;

        Host.Step();

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Dance"));
        Assert.Equal(0.5f, animator.speed);
    }

    [Fact]
    public void Animation_properties_without_an_animator_report_it()
    {
        var properties = new GameObject("Statue").AddComponent<SetAnimationProperties>();
        properties.animationName = "Dance";

        Host.Step();

        // The message is compared as a whole, so the Russian text has to match the component's log
        // line exactly.
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Error && e.Message == "Animator не найден на объекте!");
    }

    [Theory]
    [InlineData("walk", "aim", new[] { "walk", "aim" })]
    [InlineData("walk", "", new[] { "walk" })]
    public void Animation_pair_sets_exactly_its_bools(string first, string second, string[] on)
    {
        var animator = AnimatedModel();
        // A bool left on from before must be cleared by the call, since "idle" is in neither
        // expected set.
        animator.SetBool("idle", true);
        var test = animator.gameObject.AddComponent<TestAnimation>();
        test._Animator = animator;

        test.Animation(first, second);

        var set = new[] { "walk", "aim", "idle" }.Where(animator.GetBool);
        Assert.Equal(on, set);
        // The pair is remembered as one joined key: "walk" and "aim" give "walk_aim".
        Assert.Equal(first + "_" + second, test._oldAnimation);
    }

    [Fact]
    public void Animation_pair_repeated_leaves_the_bools_alone_and_the_start_uses_the_designed_pair()
    {
        var animator = AnimatedModel();
        var test = animator.gameObject.AddComponent<TestAnimation>();
        test._Animator = animator;
        test.animBase = "idle";
        Host.Step();
        Assert.True(animator.GetBool("idle"));

        // The bool is changed behind the component's back. Applying the pair again would clear it,
        // so its survival shows that a repeated pair is skipped.
        animator.SetBool("walk", true);
        test.Animation("idle", "");

        Assert.True(animator.GetBool("walk"));
    }
}
