/*
 * Opens each small window over the running chapter, closes it, and checks that pause, cursor, HUD,
 * world clicks and render textures are back in order. OpenWindow starts a window by the name in
 * its row, and the row also gives the closing button and what the window holds back while open.
 * Two further tests cover the mirror booth, which reacts to the player walking in, and the choice
 * of picture in the gift window.
 */
using Content.Windows;
using Engine.Input;
using Engine.Rendering;
using Game.Core;
using Game.Tests.SceneFlow;
using Game.UI;

namespace Game.Tests.Windows;

/// <summary>Each small window over the chapter on desktop: it opens, and closing it leaves pause, cursor and clicks as they were.</summary>
public class WindowsTests : SceneFlowTest
{
    /// <summary>
    /// How the window is opened, the button that closes it, whether it holds the game paused and whether world actions
    /// wait for it while it is open (the gift picture holds nothing back).
    /// </summary>
    public static readonly TheoryData<string, string, bool, bool> Windows = new()
    {
        { "info", "ButtonClose", true, true },
        { "mirror", "ButtonClose", true, true },
        { "hide", "ButtonShowMe", false, true },
        { "gift", "ButtonClose", false, false },
        { "achievements", "ButtonClose", false, true },
    };

    private static void OpenWindow(string window)
    {
        // The windows start in different ways: info and hide by a world action, the mirror by
        // putting the player on its trigger, gift and achievements by creating the template. An
        // unknown name opens achievements.
        switch (window)
        {
            case "info": EngineObject.FindObjectsOfType<WindowSpot>().Single(s => s._Template == WindowTemplates.InfoTemplate)._Action(); break;
            case "mirror": Velmora._FPSController!._SetPosition(EngineObject.FindObjectOfType<TriggerMirror>()!._SpawnMovePlayer!.position); break;
            case "hide": EngineObject.FindObjectOfType<HideTo>()!._Action(); break;
            case "gift": EngineObject.Instantiate(Resources.Load(ImageGift.Template)!); break;
            default: EngineObject.Instantiate(Resources.Load(WindowTemplates.AchievementsTemplate)!); break;
        }
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void Each_window_opens_over_the_game_and_closing_leaves_pause_cursor_and_clicks_as_before(string window, string close, bool pauses, bool holds)
    {
        BootChapter();
        Host.Step();
        OpenWindow(window);
        // The mirror opens only once the game has run and noticed the player in the booth, so the
        // wait is needed before checking.
        Host.RunFor(0.2f);

        // Windows that hold world actions back register themselves in this list, so the gift
        // picture must leave it empty.
        Assert.Equal(holds ? 1 : 0, Velmora._openedWindows.Count);
        Assert.Equal(pauses, Velmora._GamePause);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);
        // Collected while the window is open, because its cameras may be gone after closing.
        // OfType drops cameras that have no target.
        var targets = EngineObject.FindObjectsOfType<Camera>().Select(c => c.targetTexture).OfType<RenderTexture>().ToList();

        Press(close);
        Host.Step();
        // A tap's release locks the pointer again for looking, as the HUD does after any window.
        Input.Press(KeyCode.Mouse0);
        // A frame between press and release lets the game see them as two events.
        Host.Step();
        Input.Release(KeyCode.Mouse0);
        // World clicks are held back for a moment after a press on the interface, so the checks
        // wait for that to pass.
        Host.RunFor(0.5f);

        Assert.Empty(Velmora._openedWindows);
        Assert.False(Velmora._GamePause);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.True(CanvasControll.instance!.gameObject.activeSelf);
        Assert.True(CanvasControll.instance._Click3DWorld);
        // A texture still created here would be left over from the closed window.
        Assert.All(targets, t => Assert.False(t.IsCreated()));
        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
        Assert.Empty(Errors());
    }

    [Fact]
    public void The_mirror_shows_the_look_closes_on_escape_and_opens_once_however_often_he_walks_in()
    {
        BootChapter();
        var booth = EngineObject.FindObjectOfType<TriggerMirror>()!;
        // The booth's camera and its figure stay off until someone looks, and must be off again
        // afterwards.
        Assert.False(booth._Camera!.activeSelf);
        Assert.False(booth._SkinMirror!.activeSelf);
        OpenWindow("mirror");
        Host.RunFor(0.2f);

        Assert.True(booth._Camera.activeSelf);
        Assert.True(booth._SkinMirror.activeSelf);
        Assert.False(CanvasControll.instance!.gameObject.activeSelf);
        var window = CanvasMirror.instance!;
        // Steps out of the booth and back in while the window is open, so the trigger fires a
        // second time. The same instance must remain, with no second window beside it.
        Velmora._FPSController!._SetPosition(booth.transform.position + new Vector3(-5f, 1f, 0f));
        Host.RunFor(0.2f);
        OpenWindow("mirror");
        Host.RunFor(0.2f);
        Assert.Single(EngineObject.FindObjectsOfType<CanvasMirror>());
        Assert.Same(window, CanvasMirror.instance);

        Tap(KeyCode.Escape);
        Host.Step();
        Assert.Null(CanvasMirror.instance);
        Assert.False(booth._Camera.activeSelf);
        Assert.True(CanvasControll.instance.gameObject.activeSelf);
    }

    [Fact]
    public void The_gift_shows_the_bought_picture_or_else_the_icon()
    {
        BootChapter();
        var picture = new RenderTexture(8, 8);
        var raw = EngineObject.Instantiate(Resources.Load(ImageGift.Template)!).GetComponent<ImageGift>()!;
        // Texture and flag are set before the first step, so they are in place when the window
        // chooses what to show.
        raw._RawImageGift!.texture = picture;
        raw._showRaw = true;
        // Left with its defaults, this one stands for a gift without a picture of its own.
        var icon = EngineObject.Instantiate(Resources.Load(ImageGift.Template)!).GetComponent<ImageGift>()!;
        Host.Step();

        Assert.True(raw._RawImageGift.enabled);
        Assert.False(raw._ImageGift!.enabled);
        Assert.False(icon._RawImageGift!.enabled);
        Assert.True(icon._ImageGift!.enabled);
        // The size is fixed and does not follow the 8 × 8 picture. The window's camera must draw
        // into this same texture.
        Assert.Equal((1920, 1080), (raw._RenderTexture!.width, raw._RenderTexture.height));
        Assert.Same(raw._RenderTexture, raw._Camera!.targetTexture);
    }
}
