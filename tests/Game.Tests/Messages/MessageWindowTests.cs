/*
 * Opens the note and reward windows over a booted scene and follows them until they close. While
 * open, a window is expected to pause the game and free the cursor; closing it must undo both and
 * clear what the window held. ScreenCentreOf finds where the close button is on screen, so the
 * tests close a window by a real press at that point.
 */
using Content;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Core;
using Game.UI;

namespace Game.Tests.Messages;

public class MessageWindowTests : MessagesTest
{
    public MessageWindowTests() => Boot(CoreContent.BootTestScene);

    private static Button CloseButton(GameObject window) => window.GetComponentInChildren<Button>()!;

    private static Vector2 ScreenCentreOf(Component c)
    {
        // Layout has to be current before the rectangle is read, otherwise the press could miss
        // the button.
        Canvas.ForceUpdateCanvases();
        var r = c.GetComponent<RectTransform>()!.GetScreenRect();
        return new Vector2(r.x + r.width / 2f, r.y + r.height / 2f);
    }

    /// <summary>
    /// Both rows start from a locked, hidden cursor, yet mobile ends with a free, visible one. The
    /// state after closing therefore follows the device and is not the earlier state put back.
    /// </summary>
    [Theory]
    [InlineData("desktop", CursorLockMode.Locked, false)]
    [InlineData("mobile", CursorLockMode.None, true)]
    public void The_note_pauses_the_game_until_its_button_closes_it(string device, CursorLockMode lockAfter, bool visibleAfter)
    {
        Velmora._Device = device;
        Cursor.lockState = CursorLockMode.Locked;
        Cursor.visible = false;
        var window = Velmora._MessageBook("A page torn from a diary", "")!;
        Host.Step();

        var book = window.GetComponent<MessageBook>()!;
        Assert.Same(book, MessageBook.instance);
        Assert.Equal("A page torn from a diary", book._textTmp!.text);
        Assert.Contains(window, Velmora._openedWindows);
        Assert.True(Velmora._GamePause);
        Assert.Equal((CursorLockMode.None, true), (Cursor.lockState, Cursor.visible));
        // No frame has run since the window's first one, so the stamp can be compared exactly.
        // After the press below two more frames may separate them, so there it is just checked to
        // be above zero.
        Assert.Equal(Time.time, Velmora._ClickUiTime);

        ClickAt(ScreenCentreOf(CloseButton(window)));

        Assert.False(window.Alive());
        Assert.Null(MessageBook.instance);
        Assert.DoesNotContain(window, Velmora._openedWindows);
        Assert.False(Velmora._GamePause);
        Assert.Equal((lockAfter, visibleAfter), (Cursor.lockState, Cursor.visible));
        Assert.True(Velmora._ClickUiTime > 0f);
    }

    [Fact]
    public void The_reward_window_shows_its_reward_through_its_own_screen_sized_target_and_lets_go_when_closed()
    {
        Velmora._Device = "desktop";
        Resources.Register("Tests/Icons/gift", new Sprite(new Texture2D(4, 4, "gift"), "gift"));
        var window = Velmora._MessageGiftReward("You received 100 coins", "Tests/Icons/gift")!;
        // Opened before any frame runs, so two reward windows exist together and each must keep
        // its own text.
        var later = Velmora._MessageGiftReward("A second reward", "");
        Host.Step();

        var reward = window.GetComponent<CanvasMessageReward>()!;
        Assert.Equal("You received 100 coins", reward._textTmp!.text);
        Assert.Equal("A second reward", later!.GetComponent<CanvasMessageReward>()!._textTmp!.text);
        Assert.Equal("gift", reward._Ico!.sprite!.name);
        // Held in a local because the window is destroyed before the last check, which needs the
        // target to see that it was released.
        var target = reward._RenderTexture!;
        // The width and height equal the screen size set by the base class.
        Assert.Equal((1920, 1080, 24, "ScreenMemory"), (target.width, target.height, target.depth, target.name));
        Assert.Same(target, reward._Camera!.targetTexture);
        Assert.Same(target, reward._RawImage!.texture);
        Assert.True(Velmora._GamePause);
        Assert.True(Cursor.visible);

        // The window still open keeps the game paused after the other one closes.
        later.GetComponent<CanvasMessageReward>()!._Close();
        // Gives the close time to finish, so the pause seen next is owed to the first window
        // alone.
        Host.Step(2);
        Assert.True(Velmora._GamePause);
        ClickAt(ScreenCentreOf(CloseButton(window)));

        Assert.False(window.Alive());
        Assert.False(Velmora._GamePause);
        Assert.Equal((CursorLockMode.Locked, false), (Cursor.lockState, Cursor.visible));
        Assert.False(target.IsCreated());
    }
}
