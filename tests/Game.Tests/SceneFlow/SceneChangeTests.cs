/*
 * Checks the timing and the locking of a scene change, using a small registered scene with a timer
 * and direct calls to SceneChange.To. Loading tells whether the overlay is up, and
 * Velmora._ChangingScene whether a change is under way; both must be cleared before the next
 * change is possible.
 */
using Content.Menus;
using Game.Core;

namespace Game.Tests.SceneFlow;

/// <summary>The scene change every screen uses, and the timer that starts one on its own.</summary>
public class SceneChangeTests : SceneFlowTest
{
    private const string TimerScene = "Test/Timer";

    [Fact]
    public void The_timer_puts_the_overlay_up_after_its_first_wait_and_loads_after_its_second()
    {
        SceneManager.RegisterScene(TimerScene, () =>
        {
            new GameObject("LoadPromo").AddComponent<LoadPromo>();
            var timer = new GameObject("Timer").AddComponent<LoadSceneTimer>();
            (timer._TimeBefore, timer._TimeAfter, timer._NameScene) = (1f, 0.5f, GameModeContent.SceneName);
        });
        Boot(TimerScene);
        Host.RunFor(0.9f);
        Assert.False(Loading);
        Assert.False(Velmora._ChangingScene);
        Host.RunFor(0.2f);
        Assert.True(Loading);
        Assert.True(Velmora._ChangingScene);
        // This adds up to 1.45 seconds, just short of the 1 plus 0.5 set on the timer, so the old
        // scene must still be active.
        Host.RunFor(0.35f);
        Assert.Equal(TimerScene, ActiveScene);
        RunUntilIn(GameModeContent.SceneName, 0.2f);
    }

    [Fact]
    public void A_change_to_a_scene_that_does_not_exist_takes_its_overlay_down_and_allows_the_next()
    {
        Boot(GameModeContent.SceneName);
        Host.Step();
        Assert.True(SceneChange.To("No such scene", 0.5f));
        // Refused because a change is already running, even though that one is going to fail.
        Assert.False(SceneChange.To(MainMenuContent.SceneName, 0.5f));
        // Runs past the 0.5-second wait, to the point where the load fails. If the flag stayed set
        // there, later changes would be refused too.
        Host.RunFor(0.7f);

        Assert.False(Loading);
        Assert.False(Velmora._ChangingScene);
        Assert.Equal(GameModeContent.SceneName, ActiveScene);
        Assert.True(SceneChange.To(MainMenuContent.SceneName, 0.5f));
        RunUntilIn(MainMenuContent.SceneName, 1f);
    }
}
