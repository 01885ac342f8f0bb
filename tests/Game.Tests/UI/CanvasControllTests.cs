/*
 * The tests boot a chapter and drive its HUD through CanvasControll.instance, checking the online
 * icons, panel visibility, cursor capture and touch buttons. Cursor tests free the cursor and then
 * send a click, because a click is what captures it again on desktop. The wish to keep the cursor
 * free is a static flag that outlasts a scene start, so one test sets it before booting.
 */
using Content;
using Engine.Input;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Game.Tests.UI;

public class CanvasControllTests : Player.ChapterTest
{
    private const string IconTemplate = CanvasControll.OnlineIconTemplate;

    /// <summary>
    /// Null until a chapter has been booted, so each test calls BootChapter before using it.
    /// </summary>
    private static CanvasControll Hud => CanvasControll.instance!;

    [Theory]
    [InlineData(0, 1)]
    [InlineData(-2, 1)]
    [InlineData(3, 4)]
    public void The_online_strip_shows_one_icon_per_remote_player_plus_the_local_one(int remote, int icons)
    {
        // An empty template is enough here, since only the number of icons is counted.
        EffectContent.RegisterIfMissing(IconTemplate, _ => { });
        BootChapter();

        // Filling the strip with 5 first shows that the second call replaces the icons and does
        // not add to them. The expected count is the remote players plus one, with negative
        // numbers treated as 0: -2 gives 1 and 3 gives 4.
        Hud._SetIconsOnlinePleoples(5);
        Host.Step();
        Hud._SetIconsOnlinePleoples(remote);
        Host.Step();

        Assert.Equal(icons, Hud.ContentPeoplesOnline!.childCount);
    }

    [Fact]
    public void Hiding_and_showing_the_hud_takes_the_firearm_panel_along()
    {
        BootChapter();
        var panel = new GameObject("PanelShoot").AddComponent<CanvasShoot>();

        Hud._Hide();
        Assert.False(Hud.gameObject.activeSelf || panel.gameObject.activeSelf);
        // The panel is inactive by now, so showing the HUD must still reach it.
        Hud._Show();
        Assert.True(Hud.gameObject.activeSelf && panel.gameObject.activeSelf);
    }

    [Fact]
    public void On_desktop_the_touch_images_are_off_and_the_cursor_is_captured()
    {
        BootChapter();

        Assert.All(Hud._imagesMobile, image => Assert.False(image.enabled));
        // Assert.All passes on an empty list, so this check keeps the one above from succeeding
        // without any images.
        Assert.NotEmpty(Hud._imagesMobile);
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.lockState, Cursor.visible));
    }

    [Fact]
    public void On_a_phone_the_touch_images_stay_and_the_hud_never_captures_the_cursor()
    {
        BootChapter("mobile");
        // The same click would capture the cursor on desktop.
        Input.Press(KeyCode.Mouse0);
        Host.Step();
        Input.Release(KeyCode.Mouse0);
        Host.Step();

        Assert.All(Hud._imagesMobile, image => Assert.True(image.enabled));
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
    }

    /// <summary>
    /// Press and release each get a frame of their own, so the HUD can see the button go down and
    /// come up.
    /// </summary>
    private void Click()
    {
        Input.Press(KeyCode.Mouse0);
        Host.Step();
        Input.Release(KeyCode.Mouse0);
        Host.Step();
    }

    [Fact]
    public void A_game_scene_takes_the_cursor_at_its_start_but_keeps_a_menus_free_cursor_wish_until_it_is_set_again()
    {
        // A menu scene before this one wanted the cursor free for good.
        CanvasControll._showCursorAlways = true;
        // The cursor starts free so that the Locked state after booting can only come from the
        // scene start.
        Cursor.lockState = CursorLockMode.None;

        BootChapter();
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.True(CanvasControll._showCursorAlways);
        // The cursor is freed before the click to see whether the click captures it. With the flag
        // still set it stays free, and after _hideCursor the same sequence locks it.
        CanvasControll.UnlockCursor();
        Click();
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        Hud._hideCursor();
        CanvasControll.UnlockCursor();
        Click();
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.lockState, Cursor.visible));
    }

    [Fact]
    public void Asking_for_the_cursor_keeps_it_free_through_clicks_until_it_is_hidden_again()
    {
        BootChapter();

        Hud._showCursor();
        Click();
        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));

        Hud._hideCursor();
        CanvasControll.UnlockCursor();
        Click();
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
    }

    [Fact]
    public void A_hud_tap_keeps_clicks_from_the_world_for_a_tenth_of_a_second()
    {
        BootChapter();

        Hud._BlockClick3DWorld();
        // The tap is checked at 0.08 s and 0.13 s, either side of the tenth of a second.
        Host.RunFor(0.08f);
        Assert.False(Hud._Click3DWorld);
        Host.RunFor(0.05f);
        Assert.True(Hud._Click3DWorld);
    }

    [Fact]
    public void The_jump_and_sit_buttons_hide_and_show_with_their_flags()
    {
        BootChapter();

        Hud._HideJump();
        Hud._HideSit();
        // Joining the four values with "or" means that a single button or flag left on fails the
        // check.
        Assert.False(Hud._buttonJump!.activeSelf || Hud._stateJump || Hud._buttonSit!.activeSelf || Hud._stateSit);
        Hud._ShowJump();
        Hud._ShowSit();
        Assert.True(Hud._buttonJump.activeSelf && Hud._stateJump && Hud._buttonSit.activeSelf && Hud._stateSit);
    }
}
