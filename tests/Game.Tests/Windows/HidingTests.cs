/*
 * Checks hiding in the chapter's wardrobe: entering swaps the HUD for the hiding window and its
 * camera, and leaving restores both and saves the game. The tests act through the wardrobe's own
 * action, then read the player state, the window instances and the cursor. They also cover the
 * cases where the action must do nothing and where the window's template cannot be loaded. The
 * chapter must be booted first, since the wardrobe is looked up in the scene.
 */
using Engine.Input;
using Game.Core;
using Game.Tests.SceneFlow;
using Game.UI;

namespace Game.Tests.Windows;

/// <summary>The chapter's wardrobe: hiding in it and coming out again.</summary>
public class HidingTests : SceneFlowTest
{
    /// <summary>
    /// Searched for again on each use, so it always belongs to the scene now loaded.
    /// </summary>
    private HideTo Wardrobe => EngineObject.FindObjectOfType<HideTo>()!;

    private void ActOnWardrobe()
    {
        Wardrobe._Action();
        Host.RunFor(0.1f);
    }

    [Fact]
    public void Hiding_swaps_the_view_and_hud_for_the_hiding_window_and_leaving_gives_them_back()
    {
        BootChapter();
        ActOnWardrobe();

        Assert.Equal(StatePlayerConst._Hide, Velmora._StatePlayer);
        Assert.False(CanvasControll.instance!.gameObject.activeSelf);
        var window = CanvasHide.instance!;
        Assert.Same(Wardrobe._Camera, window._Camera);
        Assert.True(Wardrobe._Camera!.gameObject.activeInHierarchy);
        Assert.False(Velmora._GamePause);
        Assert.Equal(CursorLockMode.None, Cursor.lockState);

        // Changed while hidden, so that finding 77 on the disk afterwards proves that leaving
        // saved the game.
        Velmora._Money = 77;
        Press("ButtonShowMe");
        Host.Step();
        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
        Assert.True(CanvasControll.instance.gameObject.activeSelf);
        Assert.False(Wardrobe._Camera.gameObject.activeInHierarchy);
        Assert.Null(CanvasHide.instance);
        // An entry left behind here would count as an open window and block the next world action.
        Assert.Empty(Velmora._openedWindows);
        Assert.Equal(CursorLockMode.Locked, Cursor.lockState);
        Assert.Equal(77, SavedOnDisk("_Money"));
    }

    public static readonly TheoryData<string> Blocks = new() { "window open", "dead", "hidden", "just after a ui press" };

    [Theory]
    [MemberData(nameof(Blocks))]
    public void Nothing_happens_while_something_else_holds_the_player(string block)
    {
        BootChapter();
        switch (block)
        {
            case "window open": Velmora._openedWindows.Add(new GameObject("OtherWindow")); break;
            case "dead": Velmora._StatePlayer = StatePlayerConst._Death; break;
            // Only the state is set and no window is opened, so the null checks below still tell
            // whether the action opened one.
            case "hidden": Velmora._StatePlayer = StatePlayerConst._Hide; break;
            default: CanvasControll.instance!._BlockClick3DWorld(); break;
        }
        Wardrobe._Action();
        Host.Step(4);

        Assert.Null(CanvasHide.instance);
        Assert.Null(Wardrobe._window);
        Assert.True(CanvasControll.instance!.gameObject.activeSelf);
    }

    [Fact]
    public void A_hiding_place_that_cannot_open_its_window_leaves_the_player_as_he_is()
    {
        BootChapter();
        // The scene's registry remembers the window's template as missing.
        PrefabS.instance!._poolObjects.Insert(0, new PrefabS.poolObjects { name = CanvasHide.Template });
        ActOnWardrobe();

        // The state and the HUD must stay untouched when the window fails to open, or the player
        // would be stuck hidden with no button to leave by.
        Assert.Equal(StatePlayerConst._Norm, Velmora._StatePlayer);
        Assert.True(CanvasControll.instance!.gameObject.activeSelf);
        Assert.Contains(Errors(), e => e.Contains(CanvasHide.Template, StringComparison.Ordinal));
    }
}
