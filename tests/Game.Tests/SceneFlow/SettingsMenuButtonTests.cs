/*
 * Opens and closes the settings window over a running chapter and leaves through its main menu
 * button. The tests start with BootChapter, send keys or press named buttons, and run a frame
 * before looking at CanvasSetup.instance and the pause flag. The last test mixes presses and
 * Escape during a scene change, which must still arrive.
 */
using Content.Menus;
using Engine.Input;
using Game.Core;
using Game.UI;

namespace Game.Tests.SceneFlow;

/// <summary>The HUD's settings icon and the settings window's way back to the menu.</summary>
public class SettingsMenuButtonTests : SceneFlowTest
{
    [Fact]
    public void Escape_opens_the_settings_from_the_hud_and_closes_them_again()
    {
        BootChapter();
        Tap(KeyCode.Escape);
        Host.Step();
        Assert.NotNull(CanvasSetup.instance);
        Assert.True(Velmora._GamePause);

        Tap(KeyCode.Escape);
        Host.Step();
        // Tests the static reference itself, so closing has to clear it and not merely destroy the
        // window.
        Assert.Null(CanvasSetup.instance);
        Assert.False(Velmora._GamePause);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
    }

    [Fact]
    public void Escape_leaves_other_open_windows_alone()
    {
        BootChapter();
        // With another window open, Escape must not bring up the settings as well.
        EngineObject.Instantiate(Resources.Load(Content.Windows.WindowTemplates.InfoTemplate)!);
        Host.Step();
        Tap(KeyCode.Escape);
        Host.Step();
        Assert.Null(CanvasSetup.instance);
    }

    [Fact]
    public void The_hud_shows_the_settings_and_history_icons()
    {
        BootChapter();
        Assert.NotNull(EngineObject.FindObjectOfType<SetupIco>());
        Assert.NotNull(EngineObject.FindObjectOfType<DialogsIco>());
    }

    [Fact]
    public void The_main_menu_button_reaches_the_menu_even_when_escape_closes_the_window_meanwhile()
    {
        BootChapter();
        Velmora._Money = 55;
        Press("SetupIco");
        Host.Step();
        Press("ButtonOther");
        Press("ButtonMainMenu");
        // The second press falls into the change started by the first and must do no harm.
        Press("ButtonMainMenu");
        // Read before another frame runs, so the money has to be saved by the press itself, not
        // later during the load.
        Assert.Equal(55, SavedOnDisk("_Money"));
        // One Escape could close the window and another open it again while the change is waiting;
        // neither may stop the change or carry the window into the menu.
        Tap(KeyCode.Escape);
        Tap(KeyCode.Escape);

        RunUntilIn(MainMenuContent.SceneName, 2.5f);
        Host.Step();
        Assert.Null(CanvasSetup.instance);
        Assert.False(Velmora._ChangingScene);
        Host.RunFor(5.2f);
        Assert.NotNull(EngineObject.FindObjectOfType<CanvasMainScene>());
        Assert.Empty(Errors());
    }
}
