/*
 * Covers what one host step does: fixed steps, frame time, hook order, input edges, the frame
 * budget of RunUntil, seeded random numbers and object lookup. Tests step either the inherited
 * host or one of their own with another frame time, then read the static Time, Input and Rng
 * classes or a Counter. Step has two meanings: an int is a number of frames, a float is the real
 * length of a single frame.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Core;

public class FrameTests : EngineTest
{
    private sealed class Counter : Behaviour
    {
        public readonly List<string> order = new();
        public int fixedSteps;
        public float fixedDelta;

        public override void FixedUpdate()
        {
            fixedSteps++;
            // Read inside the hook because deltaTime holds the fixed step here, which the test
            // expects to be 0.02 even when frames are longer or shorter.
            fixedDelta = Time.deltaTime;
            order.Add("Fixed");
        }
        public override void Update() => order.Add("Update");
        public override void LateUpdate() => order.Add("Late");
    }

    /// <summary>
    /// Sixty frames of 1/60 s make one second, or 50 steps of 0.02 s. In the last row each 1 s
    /// frame is limited to 8 steps, so three frames give 24 and the remaining time is not caught
    /// up.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 60, 50)]
    [InlineData(1f / 30f, 30, 50)]
    [InlineData(1f / 120f, 120, 50)]
    [InlineData(1f, 3, 24)]
    public void Fixed_steps_run_at_50_Hz_with_capped_catch_up(float frameTime, int frames, int expectedSteps)
    {
        var host = new HeadlessHost(frameTime: frameTime);
        // Created after the local host, because new objects join the most recently constructed
        // host; nothing else ties the counter to it.
        var counter = new GameObject("c").AddComponent<Counter>();
        // A 1 ms frame gets the first frame out of the way before counting starts.
        host.Step(0.001f);
        counter.fixedSteps = 0;
        host.Step(frames);
        // One step fewer is accepted, since accumulated float time can fall just short of the last
        // step.
        Assert.InRange(counter.fixedSteps, expectedSteps - 1, expectedSteps);
        Assert.Equal(0.02f, counter.fixedDelta);
    }

    [Theory]
    [InlineData(0.1f, 0.1f)]
    [InlineData(5f, 1f / 3f)]
    public void A_stalled_frame_advances_game_time_by_at_most_a_third_of_a_second(float realSeconds, float gameSeconds)
    {
        Host.Step(realSeconds);
        // For the 5 s stall, game time and deltaTime stop at 1/3 s while realtimeSinceStartup
        // reports the full 5 s.
        Assert.Equal(gameSeconds, Time.time, 5);
        Assert.Equal(gameSeconds, Time.deltaTime, 5);
        Assert.Equal(realSeconds, Time.realtimeSinceStartup, 5);
    }

    [Fact]
    public void Fixed_steps_come_before_Update_which_comes_before_LateUpdate()
    {
        var host = new HeadlessHost(frameTime: 0.02f);
        var counter = new GameObject("c").AddComponent<Counter>();
        host.Step(2);
        // The first frame has no fixed step; the second shows the full order.
        Assert.Equal(["Update", "Late", "Fixed", "Update", "Late"], counter.order);
    }

    [Fact]
    public void Keys_are_down_for_one_frame_held_while_pressed_and_up_once_released()
    {
        Input.Press(KeyCode.W);
        Host.Step();
        // The full name is needed because plain Input here means the inherited ScriptedInput
        // property.
        Assert.True(Engine.Input.Input.GetKeyDown(KeyCode.W));
        Assert.Equal(1f, Engine.Input.Input.GetAxis("Vertical"));
        Host.Step();
        Assert.False(Engine.Input.Input.GetKeyDown(KeyCode.W));
        Assert.True(Engine.Input.Input.GetKey(KeyCode.W));
        Input.Release(KeyCode.W);
        Host.Step();
        Assert.True(Engine.Input.Input.GetKeyUp(KeyCode.W));
        Assert.False(Engine.Input.Input.GetKey(KeyCode.W));
    }

    [Fact]
    public void Losing_focus_releases_held_keys()
    {
        Input.Press(KeyCode.W);
        Host.Step();
        // No Release is scripted: losing focus alone must clear the held state and still produce
        // the key-up edge.
        Input.Focused = false;
        Host.Step();
        Assert.False(Engine.Input.Input.GetKey(KeyCode.W));
        Assert.True(Engine.Input.Input.GetKeyUp(KeyCode.W));
    }

    [Fact]
    public void RunUntil_fails_when_the_frame_budget_is_spent()
    {
        Assert.Throws<TimeoutException>(() => Host.RunUntil(() => false, 10));
        var start = Time.frameCount;
        // The return value is the number of frames stepped before the condition held, here 5 of
        // the 10 allowed.
        Assert.Equal(5, Host.RunUntil(() => Time.frameCount == start + 5, 10));
    }

    [Fact]
    public void The_seeded_random_source_replays()
    {
        Rng.Seed(77);
        // ToArray draws the numbers now; a lazy query would draw them only after the second Seed
        // call.
        var first = Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)).ToArray();
        Rng.Seed(77);
        Assert.Equal(first, Enumerable.Range(0, 5).Select(_ => Rng.Range(0, 1000)).ToArray());
    }

    [Fact]
    public void Find_by_type_name_and_tag_sees_only_live_active_objects_in_creation_order()
    {
        var a = MakeRecorder("a");
        var b = MakeRecorder("b");
        var c = MakeRecorder("c");
        b.gameObject.tag = "Enemy";
        c.gameObject.SetActive(false);
        Assert.Equal([a, b], EngineObject.FindObjectsOfType<Recorder>());
        Assert.Equal([a, b, c], EngineObject.FindObjectsOfType<Recorder>(includeInactive: true));
        Assert.Same(b.gameObject, GameObject.FindWithTag("Enemy"));
        Assert.Null(GameObject.Find("c"));
        EngineObject.Destroy(a.gameObject);
        // Destroy only takes effect at the end of a frame, so a is still findable until this step.
        Host.Step();
        Assert.Equal([b], EngineObject.FindObjectsOfType<Recorder>());
    }
}
