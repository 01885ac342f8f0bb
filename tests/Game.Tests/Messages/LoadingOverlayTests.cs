/*
 * Checks the loading screen made by Velmora._CreateLoading: its look, its size, and that it blocks
 * the windows beneath it. GameWindow supplies a full-screen button to block, and the tests press
 * it at two points, one over the bare background and one over the sign. Both drawing order and
 * raycasts are checked, since a cover could hide a window and still let presses through.
 */
using Engine.Input;
using Engine.Rendering;
using Engine.UI;
using Game.Core;

namespace Game.Tests.Messages;

public class LoadingOverlayTests : MessagesTest
{
    /// <summary>
    /// Lies outside the sign, which covers 910 to 1010 by 490 to 590, so a press here meets the
    /// background alone.
    /// </summary>
    private static readonly Vector2 Corner = new(40f, 1040f);

    /// <summary>A game window with a button over the whole screen, at a canvas order below the overlay's.</summary>
    private static Button GameWindow(int sortingOrder)
    {
        var go = new GameObject("GameWindow");
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        go.AddComponent<GraphicRaycaster>();
        var face = go.AddComponent<Image>();
        var button = go.AddComponent<Button>();
        button.targetGraphic = face;
        return button;
    }

    [Fact]
    public void The_overlay_is_a_black_screen_with_the_loading_sign_in_its_middle()
    {
        var overlay = Velmora._CreateLoading();
        Canvas.ForceUpdateCanvases();

        Assert.Equal("LoadingCanvas", overlay.name);
        Assert.Equal(99, overlay.GetComponent<Canvas>()!.sortingOrder);
        Assert.NotNull(overlay.GetComponent<CanvasScaler>());
        var background = overlay.GetComponent<Image>()!;
        Assert.Equal(new Color(0f, 0f, 0f, 1f), background.color);
        Assert.Equal(new Rect(0f, 0f, 1920f, 1080f), background.rectTransform.GetScreenRect());

        var sign = overlay.transform.Find("LoadingImage")!.GetComponent<Image>()!;
        Assert.Same(Resources.Load<Sprite>(Velmora.LoadingSprite), sign.sprite);
        Assert.NotNull(sign.sprite);
        Assert.Equal(Color.white, sign.color);
        // A square of 100 centred on 960, 540, the middle of a 1920 by 1080 screen.
        Assert.Equal(new Rect(910f, 490f, 100f, 100f), sign.rectTransform.GetScreenRect());
    }

    /// <summary>
    /// Order 98 is the closest below the overlay's 99. The last row makes the window after the
    /// overlay, so being newer must not lift it above.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(98, true)]
    [InlineData(0, false)]
    public void The_overlay_covers_lower_canvases_and_swallows_their_presses(int order, bool windowFirst)
    {
        var clicks = 0;
        Button? window = windowFirst ? GameWindow(order) : null;
        var overlay = Velmora._CreateLoading();
        window ??= GameWindow(order);
        window.onClick.AddListener(() => clicks++);

        ClickAt(Corner);
        ClickAt(ScreenCentre);

        Assert.Equal(0, clicks);
        Assert.Same(overlay, EventSystem.current.Raycast(Corner).gameObject);
        // At the centre the ray meets the sign, a child of the overlay, so its parent is compared.
        Assert.Same(overlay.transform, EventSystem.current.Raycast(ScreenCentre).gameObject!.transform.parent);
        Assert.True(EventSystem.current.IsPointerOverGameObject());
        var drawn = new List<UiDrawCommand>();
        CanvasRenderer.Collect(drawn);
        // The last two commands are the background and then the sign, so nothing of the window is
        // drawn after them.
        Assert.Equal(new Color(0f, 0f, 0f, 1f), drawn[^2].Color);
        Assert.Equal(UiDrawKind.Sprite, drawn[^1].Kind);

        // Without the overlay the same press reaches the window.
        EngineObject.Destroy(overlay);
        // Lets the destruction take effect before the next press. The click that then arrives
        // proves the button worked, so the zero above was the overlay's doing.
        Host.Step();
        ClickAt(Corner);
        Assert.Equal(1, clicks);
    }
}
