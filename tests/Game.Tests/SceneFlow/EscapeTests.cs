/*
 * Drives the Escape key on a desktop device and checks that one press does one thing: close a
 * window, go back a screen, or open the settings. Menu-like scenes start through BootMenu, which
 * waits out their delayed screens, while play starts through BootChapter. Escape() then sends one
 * complete key press, and the tests look at the window instances and the active scene.
 */
using Content;
using Content.Dressing;
using Content.Levels;
using Content.Menus;
using Engine.Input;
using Game.Core;
using Game.UI;

namespace Game.Tests.SceneFlow;

/// <summary>Escape on desktop: the newest window closes, a step on the way into the game goes back one screen, and in play with nothing open the settings open.</summary>
public class EscapeTests : SceneFlowTest
{
    private void Escape()
    {
        // The key is held for one frame and then released, so that a following Escape() counts as
        // a new press; the two extra frames let the closing or opening take effect before the
        // caller checks.
        Input.Press(KeyCode.Escape);
        Host.Step();
        Input.Release(KeyCode.Escape);
        Host.Step(2);
    }

    /// <summary>Waits for the screen the scene puts up (the menu-like scenes show theirs after a short wait).</summary>
    private void BootMenu(string scene)
    {
        // The device is set before the boot, so the scene comes up as on desktop. Six seconds
        // outlast the five the main menu waits on its first visit.
        Velmora._Device = "desktop";
        Boot(scene);
        Host.RunFor(6f);
    }

    public static TheoryData<string, string> StepsBack => new()
    {
        { SetupMain._StartSceneMain, MainMenuContent.SceneName },
        { GameModeContent.SceneName, SetupMain._StartSceneMain },
        { CharacterSelectionScene.Name, MainMenuContent.SceneName },
    };

    [Theory]
    [MemberData(nameof(StepsBack))]
    public void A_step_on_the_way_into_the_game_goes_back_one_screen_by_Escape_and_by_its_back_button(string step, string before)
    {
        BootMenu(step);
        Escape();
        RunUntilIn(before);

        // The first half has left the scene, so it is booted again to try the button from the same
        // starting point.
        BootMenu(step);
        Press("ButtonBack");
        RunUntilIn(before);
        Assert.Empty(Errors());
    }

    [Fact]
    public void In_the_dressing_room_Escape_closes_an_open_shop_first_and_stays()
    {
        BootMenu(SetupMain._StartSceneMain);
        EngineObject.FindObjectOfType<SkinsRoom>()!._Hats();
        Host.Step(2);
        Assert.True(EngineObject.FindObjectOfType<CanvasHats>().Alive());

        Escape();
        // Without this wait the scene check would pass even if the same Escape had also started a
        // change back to the menu.
        Host.RunFor(3f);

        Assert.False(EngineObject.FindObjectOfType<CanvasHats>().Alive());
        Assert.Equal(SetupMain._StartSceneMain, ActiveScene);
    }

    [Fact]
    public void On_the_main_menu_Escape_closes_the_achievements_and_goes_nowhere()
    {
        BootMenu(MainMenuContent.SceneName);
        Press("Button2");
        Host.Step(2);
        Assert.True(EngineObject.FindObjectOfType<CanvasAchivements>().Alive());

        Escape();
        Assert.False(EngineObject.FindObjectOfType<CanvasAchivements>().Alive());
        // With the list gone, this press has no window to close, and the menu has no earlier
        // screen to return to, so the scene must stay.
        Escape();
        Host.RunFor(3f);
        Assert.Equal(MainMenuContent.SceneName, ActiveScene);
    }

    [Fact]
    public void In_play_one_Escape_closes_only_the_newest_window_and_with_none_open_it_opens_the_settings()
    {
        BootChapter();
        Tap(KeyCode.Q);
        Host.Step();
        Assert.True(BackPack.instance.Alive());
        Escape();
        Assert.False(BackPack.instance.Alive());
        // The press that closed the backpack must not also open the settings; that takes a second
        // one.
        Assert.False(CanvasSetup.instance.Alive());

        Escape();
        Assert.True(CanvasSetup.instance.Alive());
        Escape();
        Assert.False(CanvasSetup.instance.Alive());
        Assert.False(Velmora._GamePause);
    }
}
