/*
 * Pins down when coroutines advance, using frames stepped on the inherited host. Each test writes
 * a local iterator that appends to a list or sets a flag, starts it on a bare Host_ behaviour,
 * steps the host and checks what has run. The cases cover waits in game and real time, nesting,
 * waiting on another coroutine, stopping, and the delayed Invoke call.
 */
using System.Collections;
using Engine.Core;

namespace Engine.Tests.Core;

public class CoroutineTests : EngineTest
{
    private sealed class Host_ : Behaviour { }

    private Host_ Owner() => new GameObject("owner").AddComponent<Host_>();

    [Fact]
    public void Runs_synchronously_to_the_first_yield()
    {
        var steps = new List<string>();
        IEnumerator Routine()
        {
            steps.Add("before");
            yield return null;
            steps.Add("after");
        }
        Owner().StartCoroutine(Routine());
        Assert.Equal(["before"], steps);
        // StartCoroutine has already run the body up to the yield, so one frame is enough to
        // resume it.
        Host.Step();
        Assert.Equal(["before", "after"], steps);
    }

    /// <summary>
    /// The real wait is seconds divided by timeScale: 1 s at scale 0.5 takes 2 s, and 0.25 s at
    /// scale 2 takes 0.125 s.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.5f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(1f, 0.5f, 2f)]
    [InlineData(0.25f, 2f, 0.125f)]
    public void WaitForSeconds_is_measured_in_game_time(float seconds, float timeScale, float expectedRealSeconds)
    {
        Time.timeScale = timeScale;
        var finished = false;
        IEnumerator Routine()
        {
            yield return new WaitForSeconds(seconds);
            finished = true;
        }
        Owner().StartCoroutine(Routine());
        var frames = Host.RunUntil(() => finished, 1000);
        // A wait can only end on a frame boundary, so up to one extra frame is accepted; the 0.001
        // absorbs float error.
        Assert.InRange(frames * Host.FrameTime, expectedRealSeconds - 0.001f, expectedRealSeconds + Host.FrameTime + 0.001f);
    }

    [Fact]
    public void WaitForSecondsRealtime_ignores_the_time_scale()
    {
        Time.timeScale = 0f;
        var finished = false;
        IEnumerator Routine()
        {
            yield return new WaitForSecondsRealtime(0.5f);
            finished = true;
        }
        Owner().StartCoroutine(Routine());
        var frames = Host.RunUntil(() => finished, 1000);
        // Half a second at 60 Hz is 30 frames, with one more allowed for rounding. Game time stays
        // at 0 because the scale is 0.
        Assert.InRange(frames, 30, 31);
        Assert.Equal(0f, Time.time);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent_and_WaitUntil_polls_each_frame()
    {
        var log = new List<string>();
        var gate = false;
        IEnumerator Inner()
        {
            log.Add("inner");
            yield return new WaitUntil(() => gate);
            log.Add("inner done");
        }
        IEnumerator Outer()
        {
            log.Add("outer");
            yield return Inner();
            log.Add("outer done");
        }
        Owner().StartCoroutine(Outer());
        Host.Step(5);
        // Five frames pass with the gate shut, so neither routine may get beyond its yield.
        Assert.Equal(["outer", "inner"], log);
        gate = true;
        Host.Step();
        // One frame finishes both: the parent resumes in the same frame in which the inner routine
        // ends.
        Assert.Equal(["outer", "inner", "inner done", "outer done"], log);
    }

    [Fact]
    public void Yielding_a_coroutine_waits_for_it_and_stopping_one_ends_it()
    {
        var owner = Owner();
        var log = new List<string>();
        IEnumerator Slow()
        {
            yield return new WaitForSeconds(0.2f);
            log.Add("slow");
        }
        IEnumerator Waiter(Coroutine other)
        {
            yield return other;
            log.Add("waiter");
        }
        var slow = owner.StartCoroutine(Slow());
        owner.StartCoroutine(Waiter(slow));
        Host.RunFor(0.3f);
        Assert.Equal(["slow", "waiter"], log);

        var forever = owner.StartCoroutine(Slow());
        owner.StopCoroutine(forever);
        // 0.3 s is longer than the 0.2 s wait, so a routine still running would have added a
        // second "slow" to the log.
        Host.RunFor(0.3f);
        Assert.True(forever.isDone);
        Assert.Equal(["slow", "waiter"], log);
    }

    [Fact]
    public void Destroying_the_owner_stops_its_coroutines()
    {
        var owner = Owner();
        var ticks = 0;
        IEnumerator Loop()
        {
            while (true) { ticks++; yield return null; }
        }
        owner.StartCoroutine(Loop());
        Host.Step(2);
        EngineObject.Destroy(owner.gameObject);
        Host.Step();
        // Destruction is deferred to the end of the frame, so the loop may still tick during the
        // step above; the baseline is taken only after it.
        var ticksWhenDestroyed = ticks;
        Host.Step(3);
        Assert.Equal(ticksWhenDestroyed, ticks);
    }

    [Fact]
    public void Invoke_calls_back_after_the_delay()
    {
        var called = 0;
        Owner().Invoke(() => called++, 0.1f);
        Host.RunFor(0.05f);
        Assert.Equal(0, called);
        // The two runs add up to 0.15 s, past the 0.1 s delay, and the count of 1 shows the
        // callback does not repeat.
        Host.RunFor(0.1f);
        Assert.Equal(1, called);
    }
}
