/*
 * Drives a fixed and a dynamic joystick with simulated touches and checks the direction they
 * report and where their parts end up on screen. MakeStick builds the object tree, wires the stick
 * to it and runs one step, so a test starts with a stick that is already running. From there a
 * test queues touches on Input, calls Host.Step() to have them delivered, and then reads the
 * stick; without the step the stick would still show its earlier state. LookStick adds a recording
 * subclass, used to check the order of handler calls.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class JoystickTests : UiTest
{
    // The stick's background is 200 x 200 centred at (300, 300); its radius is 100 pixels.
    private static readonly Vector2 StickCentre = new(300f, 300f);

    private T MakeStick<T>(out RectTransform background, out RectTransform handle) where T : Joystick, new()
    {
        var canvas = MakeCanvas();
        var area = MakeRect("area", canvas, Vector2.Zero, new Vector2(0.5f, 1f), Vector2.Zero, Vector2.Zero);
        // The area spans the left half of the canvas, and the Image gives it a graphic that
        // touches can hit.
        area.gameObject.AddComponent<Image>();
        // Anchored to the area's bottom-left corner, so at scale 1 the anchored position equals
        // the screen position.
        background = MakeRect("background", area, Vector2.Zero, StickCentre, new Vector2(200f, 200f));
        handle = MakeRect("handle", background, new Vector2(0.5f), Vector2.Zero, new Vector2(80f, 80f));
        var stick = area.gameObject.AddComponent<T>();
        // Both parts are assigned before the step below, after which a dynamic stick must already
        // have hidden its background.
        stick.background = background;
        stick.handle = handle;
        Host.Step();
        return stick;
    }

    /// <summary>
    /// The reading is the push divided by the radius of 100. A push of (100, 100) is 1.414 radii
    /// long and is cut back to length 1, giving 0.70711 on both axes. With a dead zone of 0.2, a
    /// push of 0.1 reads zero, while 0.4 still reads 0.4 and is not rescaled.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, 0f, 0.5f, 0f)]
    [InlineData(0f, -30f, 0f, 0f, -0.3f)]
    [InlineData(300f, 0f, 0f, 1f, 0f)]
    [InlineData(100f, 100f, 0f, 0.70711f, 0.70711f)]
    [InlineData(10f, 0f, 0.2f, 0f, 0f)]
    [InlineData(-40f, 0f, 0.2f, -0.4f, 0f)]
    public void A_fixed_stick_reads_the_push_in_radii_clamped_to_the_unit_circle(float dx, float dy, float deadZone, float x, float y)
    {
        var stick = MakeStick<FixedJoystick>(out _, out var handle);
        stick.deadZone = deadZone;
        Input.TouchDown(0, StickCentre);
        Host.Step();
        Input.TouchMove(0, StickCentre + new Vector2(dx, dy));
        Host.Step();

        Assert.Equal(x, stick.Horizontal, 4);
        Assert.Equal(y, stick.Vertical, 4);
        // The handle follows the reading, not the finger: a 300 pixel push leaves it 100 pixels
        // out, and a push inside the dead zone leaves it at rest.
        Assert.True(Vector2.Distance(new Vector2(x, y) * 100f, handle.anchoredPosition) < 0.01f, $"handle at {handle.anchoredPosition}");

        Input.TouchUp(0);
        Host.Step();
        Assert.Equal(Vector2.Zero, stick.Direction);
        Assert.Equal(Vector2.Zero, handle.anchoredPosition);
    }

    [Theory]
    [InlineData(AxisOptions.Horizontal, 0.6f, 0f)]
    [InlineData(AxisOptions.Vertical, 0f, 0.3f)]
    public void Axis_options_drop_the_other_axis(AxisOptions options, float x, float y)
    {
        var stick = MakeStick<FixedJoystick>(out _, out _);
        stick.axisOptions = options;
        // A press off centre reads (0.6, 0.3) without any move, and the option then zeroes one
        // part.
        Input.TouchDown(0, StickCentre + new Vector2(60f, 30f));
        Host.Step();
        Assert.Equal(new Vector2(x, y), stick.Direction);
    }

    [Fact]
    public void A_dynamic_stick_appears_under_the_finger_follows_past_its_threshold_and_hides_on_release()
    {
        var stick = MakeStick<DynamicJoystick>(out var background, out _);
        Assert.False(background.gameObject.activeSelf);
        var touch = new Vector2(600f, 500f);

        Input.TouchDown(3, touch);
        Host.Step();
        Assert.True(background.gameObject.activeSelf);
        // The background is centred on the press, so the direction starts at zero wherever the
        // finger lands.
        Assert.Equal(touch, background.GetScreenRect().center);
        Assert.Equal(Vector2.Zero, stick.Direction);

        // 150 pixels is 1.5 radii: the background is dragged the extra half radius along.
        Input.TouchMove(3, touch + new Vector2(150f, 0f));
        Host.Step();
        Assert.Equal(new Vector2(1f, 0f), stick.Direction);
        Assert.Equal(touch + new Vector2(50f, 0f), background.GetScreenRect().center);

        Input.TouchUp(3);
        Host.Step();
        Assert.False(background.gameObject.activeSelf);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    /// <summary>
    /// Notes the call before handing over to the base handler, so the stick keeps working while the
    /// order is recorded.
    /// </summary>
    private sealed class LookStick : DynamicJoystick
    {
        public readonly List<string> calls = new();
        public bool moved;

        public override void OnPointerDown(PointerEventData eventData)
        {
            moved = false;
            calls.Add("down");
            base.OnPointerDown(eventData);
        }

        public override void OnDrag(PointerEventData eventData)
        {
            moved = true;
            calls.Add("drag");
            base.OnDrag(eventData);
        }

        public override void OnPointerUp(PointerEventData? eventData)
        {
            moved = false;
            calls.Add("up");
            base.OnPointerUp(eventData);
        }
    }

    [Fact]
    public void A_game_can_add_to_the_handlers_and_release_the_stick_without_a_pointer()
    {
        var stick = MakeStick<LookStick>(out var background, out _);
        Input.TouchDown(0, new Vector2(400f, 400f));
        Host.Step();
        // One step with a resting finger gives both calls, and "down" comes first, so the flag it
        // clears is set again by "drag".
        Assert.Equal(["down", "drag"], stick.calls);
        Assert.True(stick.moved);
        Input.TouchMove(0, new Vector2(403f, 400f));
        Host.Step();
        Assert.Equal(["down", "drag", "drag"], stick.calls);

        // Called directly with no step after it, so the reset has to happen within the call and
        // without event data.
        stick.OnPointerUp(null);
        Assert.False(stick.moved);
        Assert.False(background.gameObject.activeSelf);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }
}
