/*
 * A timed action bar is run against a simple object that counts how often its action completes.
 * StartBar links the two and records the player's starting point, then each test lets time pass or
 * moves the player away. The bar must complete the action once, or cancel it when the player goes
 * more than half a unit away, and in both cases release the object's reference to it.
 */
using Content;
using Game.UI;
using Game.World;

namespace Game.Tests.UI;

public class CanvasActionWithTimerTests : Player.ChapterTest
{
    /// <summary>
    /// Counting the calls, where a flag would not do, exposes an action that completes twice.
    /// </summary>
    private sealed class Chore : interactableObject
    {
        public int Done;

        public override void _ActionWithTimer() => Done++;
    }

    private Chore _chore = null!;

    private CanvasActionWithTimer StartBar(float seconds, bool withProgress = true)
    {
        BootChapter();
        _chore = new GameObject("chore").AddComponent<Chore>();
        var bar = EngineObject.Instantiate(Resources.Load(HudContent.ActionWithTimerPath)!).GetComponent<CanvasActionWithTimer>()!;
        // The link is set in both directions: the bar calls the chore when time runs out, and the
        // chore's reference must be null again once the bar has finished or been cancelled.
        _chore._CanvasActionWithTimer = bar;
        bar._interactableObject = _chore;
        bar._Position = Position;
        bar._Timer = seconds;
        if (!withProgress)
        {
            EngineObject.Destroy(bar.progress!.gameObject);
            // The field is cleared along with the destroyed image, so the bar runs with no
            // progress image at all.
            bar.progress = null;
        }
        return bar;
    }

    private void StepAside(float distance) => Player._SetPosition(Position + new Vector3(distance, 0f, 0f));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Standing_still_the_action_completes_once_after_its_time_and_the_mark_stays_a_second(bool withProgress)
    {
        var bar = StartBar(3f, withProgress);

        // The bar is checked at 2.9 s and 3.1 s, either side of its 3 s. The fill runs down
        // towards 0: with 0.1 s left it is about 0.03.
        Host.RunFor(2.9f);
        Assert.Equal(0, _chore.Done);
        if (withProgress) Assert.InRange(bar.progress!.fillAmount, 0f, 0.05f);
        Host.RunFor(0.2f);
        Assert.Equal(1, _chore.Done);
        Assert.True(bar._Good!.activeSelf);
        Assert.False(bar._Progress!.activeSelf);
        Assert.Null(_chore._CanvasActionWithTimer);

        Host.RunFor(1.1f);
        Assert.False(bar.Alive());
        Assert.Equal(1, _chore.Done);
    }

    [Fact]
    public void Stepping_away_cancels_it_and_the_object_can_start_a_new_one_at_once()
    {
        var bar = StartBar(3f);
        Host.RunFor(2f);

        StepAside(0.6f);
        Host.Step();

        Assert.Null(_chore._CanvasActionWithTimer);
        Assert.False(bar.gameObject.activeSelf);
        // Four seconds have now passed in total, more than the bar's three, so a count of 0 shows
        // the action was really cancelled.
        Host.RunFor(2f);
        Assert.Equal(0, _chore.Done);
    }

    [Fact]
    public void Small_steps_within_half_a_unit_do_not_cancel_it()
    {
        StartBar(1f);

        StepAside(0.4f);
        Host.RunFor(1.1f);

        Assert.Equal(1, _chore.Done);
    }

    [Fact]
    public void An_action_cancelled_in_the_frame_it_runs_out_still_completes_in_that_frame_and_the_bar_goes()
    {
        var bar = StartBar(0.5f);
        // Stops when the time left fits into one more frame, so the next step sees both the end of
        // the timer and the player's move. Completion must win.
        Host.RunUntil(() => bar._Timer - Time.deltaTime <= 0f, 60);

        StepAside(0.6f);
        Host.Step();

        Assert.Equal(1, _chore.Done);
        Assert.False(bar.gameObject.activeSelf);
        Assert.Null(_chore._CanvasActionWithTimer);
    }

    [Fact]
    public void Walking_away_after_completion_only_removes_the_mark_early()
    {
        var bar = StartBar(0.5f);
        Host.RunFor(0.6f);
        Assert.Equal(1, _chore.Done);

        // The bar is still showing its mark, so moving away may hide it early but must not run the
        // action again.
        StepAside(2f);
        Host.Step();

        Assert.False(bar.gameObject.activeSelf);
        Assert.Equal(1, _chore.Done);
    }
}
