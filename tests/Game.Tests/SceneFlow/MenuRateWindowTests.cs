/*
 * Visits the menu repeatedly within one run and checks on which visits the rating window appears
 * beside it. VisitMenu changes to the menu and waits for its screen; a detour through the
 * difficulty scene turns the next call into a return visit.
 */
using Content.Menus;
using Game.Ads;
using Game.Core;
using Game.UI;

namespace Game.Tests.SceneFlow;

/// <summary>When the menu asks the player to rate the game.</summary>
public class MenuRateWindowTests : SceneFlowTest
{
    private static CanvasRate? Rate => EngineObject.FindObjectOfType<CanvasRate>();

    private void VisitMenu()
    {
        ChangeScene(MainMenuContent.SceneName);
        // The two frames after the menu appears give the rating window time to come up, so a null
        // Rate means it was not shown.
        Host.RunUntil(() => EngineObject.FindObjectOfType<CanvasMainScene>() is not null, 400);
        Host.Step(2);
    }

    [Fact]
    public void The_first_visit_shows_no_rate_window_a_return_does_and_later_puts_it_off_for_the_run()
    {
        VisitMenu();
        Assert.Null(Rate);

        ChangeScene(GameModeContent.SceneName);
        VisitMenu();
        var window = Rate;
        Assert.NotNull(window);
        Assert.NotNull(EngineObject.FindObjectOfType<CanvasMainScene>());

        window!._ButtonLater();
        Host.Step();
        ChangeScene(GameModeContent.SceneName);
        VisitMenu();
        Assert.Null(Rate);
    }

    [Theory]
    [InlineData(CanvasRate.RatedHigh)]
    [InlineData(CanvasRate.RatedLow)]
    public void A_player_who_answered_is_never_asked_again(int answer)
    {
        SPlayerPrefs.SetInt(CanvasRate.SaveKey, answer);
        VisitMenu();
        // The first visit never shows the window, so only a return can prove that the stored
        // answer keeps it away.
        ChangeScene(GameModeContent.SceneName);
        VisitMenu();

        Assert.Null(Rate);
        Assert.NotNull(EngineObject.FindObjectOfType<CanvasMainScene>());
    }
}
