/*
 * Opens the main menu and presses its buttons, checking the scene, window, log entry or flag each
 * one leads to. OpenMenu boots the scene and waits until the delayed menu screen exists; the Menu
 * property then finds that screen for the handlers called directly. Several tests call a handler
 * twice before running a frame, to check that a double click starts or opens just one thing.
 */
using Content.Online;
using Content.Dressing;
using Content.Menus;
using Engine.Platform;
using Game.Core;
using Game.I18n;
using Game.UI;

namespace Game.Tests.SceneFlow;

/// <summary>The menu scene and its buttons.</summary>
public class MainMenuTests : SceneFlowTest
{
    /// <summary>
    /// Searched for again on each use, because the screen does not exist until its wait is over and
    /// a return to the scene brings a new one.
    /// </summary>
    private static CanvasMainScene? Menu => EngineObject.FindObjectOfType<CanvasMainScene>();

    private void OpenMenu()
    {
        Boot(MainMenuContent.SceneName);
        // At 60 frames a second, 400 frames are about 6.7 seconds, enough for the five-second wait
        // of a first visit.
        Host.RunUntil(() => Menu is not null, 400);
        Host.Step();
    }

    [Fact]
    public void The_menu_comes_up_after_five_seconds_on_the_first_visit_and_after_0_6_on_every_return()
    {
        Boot(MainMenuContent.SceneName);
        Host.RunFor(4.9f);
        Assert.Null(Menu);
        Host.RunFor(0.2f);
        Assert.NotNull(Menu);

        ChangeScene(GameModeContent.SceneName);
        ChangeScene(MainMenuContent.SceneName);
        // The 0.6 seconds are bracketed: no menu at 0.5, a menu by 0.7. The same is done above for
        // five seconds with 4.9 and 5.1.
        Host.RunFor(0.5f);
        Assert.Null(Menu);
        Host.RunFor(0.2f);
        Assert.NotNull(Menu);
    }

    [Fact]
    public void Play_shows_an_interstitial_and_goes_on_to_the_dressing_room_while_it_runs()
    {
        OpenMenu();
        Press("Button0");
        Host.RunFor(0.4f);
        Assert.True(Game.Ads.Sdk.AdSdk.Current.IsShowingFullscreenAd);
        // The change falls between 1.4 and 1.7 seconds after the press, and the ad is still up
        // then, so the change does not wait for it to end.
        Host.RunFor(1f);
        Assert.Equal(MainMenuContent.SceneName, ActiveScene);
        RunUntilIn(SkinsScene.Name, 0.3f);
        Assert.True(Game.Ads.Sdk.AdSdk.Current.IsShowingFullscreenAd);
        Assert.Empty(Errors());
    }

    [Fact]
    public void A_second_press_while_the_scene_changes_is_ignored()
    {
        OpenMenu();
        Press("Button0");
        Host.Step();
        // Button4 leads to the consent scene, so arriving in the dressing room shows that the
        // first press won; the single runner shows that no second change was started.
        Press("Button4");
        Press("Button0");
        Assert.Single(EngineObject.FindObjectsOfType<SceneChangeRunner>());
        RunUntilIn(SkinsScene.Name, 2f);
        Assert.Equal(Policy.NotAnswered, Policy._Policy);
    }

    [Fact]
    public void The_achievements_open_once_and_again_after_they_are_closed()
    {
        OpenMenu();
        Menu!._Achivements();
        // Called again in the same frame, so the guard has to work before the first list has had a
        // frame to start.
        Menu._Achivements();
        Host.Step();
        var list = Assert.Single(EngineObject.FindObjectsOfType<CanvasAchivements>());

        // Whatever blocks a second list must let go once this one is closed, or the achievements
        // would open only once per visit.
        list._Close();
        Host.Step();
        Assert.Empty(EngineObject.FindObjectsOfType<CanvasAchivements>());
        Menu._Achivements();
        Host.Step();
        Assert.Single(EngineObject.FindObjectsOfType<CanvasAchivements>());
    }

    [Fact]
    public void A_button_whose_window_is_not_built_says_why_and_opens_nothing()
    {
        OpenMenu();
        const string missing = "UI/NotInThisBuild";
        // A missing template is an expected case here: the result is null and a warning names the
        // path, but no error is logged.
        var opened = IconWindow.OpenWhenBuilt(null, missing, Menu!, "A window");
        Host.Step();

        Assert.Null(opened);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(missing, StringComparison.Ordinal));
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_online_button_starts_online_play_once_and_goes_on_to_the_character_selection()
    {
        OpenMenu();
        Menu!._PlayOnline();
        // Kept for comparison, so that a second press replacing the running setup would be
        // noticed.
        var first = Menu._OnlineSetup;
        Menu._PlayOnline();
        Host.Step();

        Assert.NotNull(first);
        Assert.Same(first, Menu._OnlineSetup);
        RunUntilIn(Content.Levels.CharacterSelectionScene.Name, OnlineEntry.Wait + 1f);
        // Checked in the new scene, so the online manager must outlive the scene change.
        Assert.True(Game.Online.WebManager.instance.Alive());
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_language_button_opens_the_language_window_once()
    {
        OpenMenu();
        Menu!._LanguagesVoid();
        // The repeated call, with no frame in between, must leave a single language window.
        Menu._LanguagesVoid();
        Host.Step();

        Assert.NotNull(Menu._languages);
        Assert.Single(EngineObject.FindObjectsOfType<CanvasLanguages>());
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_version_line_and_the_device_label_name_the_build()
    {
        // Application.version is static and shared with other tests, so it is put back in the
        // finally block even when a check fails.
        var version = Application.version;
        try
        {
            Application.version = "2.3.1";
            Velmora._Device = "desktop";
            OpenMenu();
            Assert.Equal("Ver. 2.3.1", Menu!.TextVersion!.text);
            // The trailing space belongs to the expected label.
            Assert.Equal("2.3.1 desktop ", EngineObject.FindObjectOfType<DeviceInfo>()!._Text!.text);
        }
        finally
        {
            Application.version = version;
        }
    }

    [Fact]
    public void The_community_links_open_in_the_browser_and_exit_quits()
    {
        SetupMain._linkYotube = "https://velmora.example/videos";
        OpenMenu();
        // Cleared after the menu is up, so the link can only be found in a message written by the
        // press.
        Log.Clear();
        Press("LinkVideos");
        Assert.Contains(Log.Entries, e => e.Message.Contains(SetupMain._linkYotube, StringComparison.Ordinal));

        Press("Button5");
        Assert.True(Application.isQuitting);
    }
}
