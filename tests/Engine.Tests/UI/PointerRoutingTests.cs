/*
 * Follows mouse and touch input through the event system to the UI or world object that should
 * receive it. Tests build canvases, images and buttons, attach PointerLog where the exact events
 * matter, and send input through ClickAt, PressAt and ReleaseAt or through Input followed by
 * Host.Step(). Results are read from the shared event list, from click counters made by
 * MakeButton, or from EventSystem itself. World hits come from a replaceable WorldRaycaster
 * function, so no real scene is needed.
 */
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerRoutingTests : UiTest
{
    /// <summary>
    /// Centre is the middle of a 1920 x 1080 screen, where an image with zero offset lies. Corner
    /// is outside the windows and buttons built here, but inside a full-screen cover.
    /// </summary>
    private static readonly Vector2 Centre = new(960f, 540f);
    private static readonly Vector2 Corner = new(100f, 100f);

    private GameObject MakeWorldObject()
    {
        var cube = new GameObject("cube");
        // As the raycaster answers "cube" for any point, whether the cube gets a press depends on
        // routing alone.
        cube.AddComponent<PointerLog>();
        // The fake world has the cube everywhere on screen.
        EventSystem.current.WorldRaycaster = _ => cube;
        return cube;
    }

    [Fact]
    public void A_press_on_the_ui_never_reaches_the_world_and_a_press_beside_it_does()
    {
        MakeWorldObject();
        var canvas = MakeCanvas();
        MakeImage("panel", canvas, Vector2.Zero, new Vector2(400f, 400f)).gameObject.AddComponent<PointerLog>();

        ClickAt(Centre);
        Assert.DoesNotContain(Events, e => e.StartsWith("cube:Down") || e.StartsWith("cube:Up") || e.StartsWith("cube:Click"));
        Assert.Contains("panel:Click", Events);
        Assert.True(EventSystem.current.IsPointerOverGameObject());

        // The earlier click left the pointer over the panel, so the second list has to open with
        // the panel's exit.
        Events.Clear();
        ClickAt(Corner);
        Assert.Equal(["panel:Exit", "cube:Enter", "cube:Down", "cube:Up", "cube:Click"], Events);
        Assert.False(EventSystem.current.IsPointerOverGameObject());
    }

    [Fact]
    public void A_graphic_without_handlers_still_swallows_the_press()
    {
        MakeWorldObject();
        // The cover is stretched over the whole canvas and has an Image but no handler. The press
        // must end there, so the list stays empty, without even an enter event for the cube.
        var overlay = MakeCanvas("loading", sortingOrder: 99);
        var cover = MakeRect("cover", overlay, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        cover.gameObject.AddComponent<Image>();

        ClickAt(Corner);
        Assert.Empty(Events);
    }

    [Fact]
    public void Handlers_bubble_to_the_nearest_ancestor_that_implements_them()
    {
        var canvas = MakeCanvas();
        var window = MakeImage("window", canvas, Vector2.Zero, new Vector2(600f, 600f));
        window.gameObject.AddComponent<PointerLog>();
        // The row has neither graphic nor handler and the icon has no handler, so events climb
        // from icon through row to window.
        var row = MakeRect("row", window, new Vector2(0.5f), Vector2.Zero, new Vector2(500f, 100f));
        MakeImage("icon", row, Vector2.Zero, new Vector2(50f, 50f));

        PressAt(Centre);
        Assert.Equal(["window:Enter", "window:Down"], Events);
        var data = window.GetComponent<PointerLog>()!.last!;
        // The handler runs on the window, yet the event data still names the icon that was hit.
        Assert.Equal("icon", data.pointerCurrentRaycast.gameObject?.name);
        Assert.Equal("icon", data.rawPointerPress?.name);
        Assert.Equal(EventSystem.MousePointerId, data.pointerId);
        Assert.Equal(Centre, data.pressPosition);
    }

    public enum Gesture { ReleaseOnSame, ReleaseOnOther, DragOffAndBack, NotInteractable, GroupNotInteractable }

    /// <summary>
    /// Leaving the button and coming back before the release still counts as a click. A release on
    /// the second button does not click it, because the press began elsewhere.
    /// </summary>
    [Theory]
    [InlineData(Gesture.ReleaseOnSame, 1, 0)]
    [InlineData(Gesture.ReleaseOnOther, 0, 0)]
    [InlineData(Gesture.DragOffAndBack, 1, 0)]
    [InlineData(Gesture.NotInteractable, 0, 0)]
    [InlineData(Gesture.GroupNotInteractable, 0, 0)]
    public void A_button_clicks_only_when_pressed_and_released_on_it(Gesture gesture, int firstClicks, int secondClicks)
    {
        var canvas = MakeCanvas();
        // The group fills the canvas, so button offsets count from the screen centre: 960 - 300 =
        // 660 and 960 + 300 = 1260.
        var group = MakeRect("group", canvas, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero).gameObject.AddComponent<CanvasGroup>();
        var (first, firstCount) = MakeButton("first", group, new Vector2(-300f, 0f));
        var (_, secondCount) = MakeButton("second", group, new Vector2(300f, 0f));
        var onFirst = new Vector2(660f, 540f);
        var onSecond = new Vector2(1260f, 540f);
        if (gesture == Gesture.NotInteractable) first.interactable = false;
        // Switching off the group must block the button even though the button's own flag stays
        // on.
        if (gesture == Gesture.GroupNotInteractable) group.interactable = false;

        PressAt(onFirst);
        if (gesture == Gesture.DragOffAndBack)
        {
            Input.MoveMouseTo(Corner);
            // Without a step here the event system would see just the final position, not the trip
            // off the button.
            Host.Step();
        }
        ReleaseAt(gesture == Gesture.ReleaseOnOther ? onSecond : onFirst);

        Assert.Equal(firstClicks, firstCount());
        Assert.Equal(secondClicks, secondCount());
    }

    [Fact]
    public void A_button_that_throws_is_logged_and_its_other_listeners_still_run()
    {
        var canvas = MakeCanvas();
        var (button, count) = MakeButton("b", canvas, Vector2.Zero);
        // Listeners were added in the order counter, thrower, second counter; the last one
        // reaching 1 shows that the exception did not end the round.
        button.onClick.AddListener(() => throw new InvalidOperationException("boom"));
        var after = 0;
        button.onClick.AddListener(() => after++);

        ClickAt(Centre);
        Assert.Equal(1, count());
        Assert.Equal(1, after);
        Assert.Contains(Log.Entries, e => e.Message.Contains("boom"));
    }

    [Fact]
    public void Button_tints_its_graphic_by_state()
    {
        var canvas = MakeCanvas();
        var (button, _) = MakeButton("b", canvas, Vector2.Zero);
        // Single() throws unless exactly one item is drawn, so the canvas must hold just the
        // button's image.
        Color Tint() => Draw().Single().Color;

        Input.MoveMouseTo(Corner);
        Host.Step();
        Assert.Equal(button.colors.normalColor, Tint());
        Input.MoveMouseTo(Centre);
        Host.Step();
        Assert.Equal(button.colors.highlightedColor, Tint());
        PressAt(Centre);
        Assert.Equal(button.colors.pressedColor, Tint());
        // No step follows, so the disabled colour has to show at the next draw, even with the
        // mouse still held down.
        button.interactable = false;
        Assert.Equal(button.colors.disabledColor, Tint());
    }

    [Fact]
    public void A_drag_starts_after_the_threshold_and_takes_the_pointer_from_the_pressed_button()
    {
        var canvas = MakeCanvas();
        var list = MakeImage("list", canvas, Vector2.Zero, new Vector2(600f, 600f));
        var log = list.gameObject.AddComponent<PointerLog>();
        var (_, clicks) = MakeButton("cell", list, Vector2.Zero);

        PressAt(Centre);
        // A move of 6 pixels stays under the drag threshold and one of 12 passes it.
        Input.MoveMouseTo(Centre + new Vector2(0f, 6f));
        Host.Step();
        Assert.DoesNotContain("list:BeginDrag", Events);
        Input.MoveMouseTo(Centre + new Vector2(0f, 12f));
        Host.Step();
        Assert.Contains("list:BeginDrag", Events);
        Assert.Contains("list:Drag", Events);
        // The delta covers the last step, 12 - 6 = 6, not the whole way from the press.
        Assert.Equal(new Vector2(0f, 6f), log.last!.delta);
        // The release is still over the 100 high cell, so the missing click comes from the drag
        // and not from the position.
        ReleaseAt(Centre + new Vector2(0f, 12f));

        Assert.Contains("list:EndDrag", Events);
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void Two_fingers_work_two_controls_at_once()
    {
        var canvas = MakeCanvas();
        var (_, leftClicks) = MakeButton("left", canvas, new Vector2(-600f, 0f));
        var (_, rightClicks) = MakeButton("right", canvas, new Vector2(600f, 0f));
        var left = new Vector2(360f, 540f);
        var right = new Vector2(1560f, 540f);

        // Both touches go down in the same step, and the second finger is lifted first, so neither
        // control may depend on the other.
        Input.TouchDown(0, left).TouchDown(1, right);
        Host.Step();
        Assert.True(EventSystem.current.IsPointerOverGameObject(0));
        Assert.True(EventSystem.current.IsPointerOverGameObject(1));
        Assert.False(EventSystem.current.IsPointerOverGameObject(2));
        Input.TouchUp(1);
        Host.Step();
        Assert.Equal((0, 1), (leftClicks(), rightClicks()));
        Input.TouchUp(0);
        Host.Step();
        Assert.Equal((1, 1), (leftClicks(), rightClicks()));
        // The lifted finger is checked after one further step, when its pointer must no longer
        // count as over the UI.
        Host.Step();
        Assert.False(EventSystem.current.IsPointerOverGameObject(0));
    }

    [Fact]
    public void With_a_locked_cursor_the_mouse_skips_the_ui_and_acts_on_the_world_at_the_screen_centre()
    {
        var positions = new List<Vector2>();
        var cube = new GameObject("cube");
        cube.AddComponent<PointerLog>();
        EventSystem.current.WorldRaycaster = p =>
        {
            positions.Add(p);
            return cube;
        };
        var canvas = MakeCanvas();
        // The button lies exactly at the point the locked mouse acts on, so it would take the
        // click if the UI were not skipped.
        MakeButton("b", canvas, Vector2.Zero);
        Cursor.lockState = CursorLockMode.Locked;

        ClickAt(Corner);
        Assert.Contains("cube:Click", Events);
        // Assert.All also passes on an empty list; the cube's click above is what shows that the
        // raycaster was asked.
        Assert.All(positions, p => Assert.Equal(Centre, p));
    }

    [Fact]
    public void The_wheel_goes_to_the_scroll_handler_under_the_mouse()
    {
        var canvas = MakeCanvas();
        MakeImage("view", canvas, Vector2.Zero, new Vector2(400f, 400f)).gameObject.AddComponent<PointerLog>();
        Input.MoveMouseTo(Centre).Scroll(-1f);
        Host.Step();
        Assert.Contains("view:Scroll", Events);
    }

    [Fact]
    public void Deactivating_the_pressed_object_mid_press_sends_it_nothing_more()
    {
        var canvas = MakeCanvas();
        var (button, clicks) = MakeButton("b", canvas, Vector2.Zero);
        button.gameObject.AddComponent<PointerLog>();
        PressAt(Centre);
        // Press and release happen at the same point, so the deactivation alone has to stop both
        // the click and the up event.
        button.gameObject.SetActive(false);
        ReleaseAt(Centre);
        Assert.Equal(0, clicks());
        Assert.DoesNotContain("b:Up", Events);
    }

    /// <summary>
    /// The returned function reads the captured counter at the moment it is called, so call it
    /// after the input to get the current count. The button is 200 x 100, and its counter is the
    /// first listener on it.
    /// </summary>
    private static (Button Button, Func<int> Clicks) MakeButton(string name, Component parent, Vector2 position)
    {
        var image = MakeImage(name, parent, position, new Vector2(200f, 100f));
        var button = image.gameObject.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        return (button, () => clicks);
    }
}
