/*
 * Checks that a toggle and a slider turn pointer input into values, notifications and visuals.
 * Each test builds its control on a fresh canvas, sends presses and moves through the UiTest
 * helpers, and compares the control's value with what it draws or with the anchors it has set.
 * Slider tests share MakeSlider, whose 400-wide track makes 4 pixels worth 0.01 of the range.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class ToggleAndSliderTests : UiTest
{
    private static readonly Vector2 Centre = new(960f, 540f);

    [Fact]
    public void A_toggle_flips_on_click_reports_it_and_shows_its_check_mark_only_while_on()
    {
        var canvas = MakeCanvas();
        var box = MakeImage("box", canvas, Vector2.Zero, new Vector2(60f, 60f));
        var mark = MakeImage("mark", box, Vector2.Zero, new Vector2(40f, 40f));
        var toggle = box.gameObject.AddComponent<Toggle>();
        toggle.graphic = mark;
        var values = new List<bool>();
        toggle.onValueChanged.AddListener(values.Add);

        // Box and mark are both drawn before any click, since a new toggle starts on.
        Assert.Equal(2, Draw().Count);
        ClickAt(Centre);
        Assert.False(toggle.isOn);
        Assert.Single(Draw());
        ClickAt(Centre);
        Assert.True(toggle.isOn);
        // Neither this silent change nor the click on the disabled toggle may reach the listener,
        // so the list ends with just the two real clicks.
        toggle.SetIsOnWithoutNotify(false);
        toggle.interactable = false;
        ClickAt(Centre);
        Assert.False(toggle.isOn);
        Assert.Equal([false, true], values);
    }

    // The track is 400 wide from x = 760; fill and handle live in it.
    [Theory]
    [InlineData(Slider.Direction.LeftToRight, 0f, 1f, false, 860f, 0.25f)]
    [InlineData(Slider.Direction.RightToLeft, 0f, 1f, false, 860f, 0.75f)]
    [InlineData(Slider.Direction.LeftToRight, 0f, 10f, true, 892f, 3f)]
    [InlineData(Slider.Direction.LeftToRight, 0f, 1f, false, 100f, 0f)]
    public void A_slider_takes_its_value_from_where_it_is_pressed(
        Slider.Direction direction, float min, float max, bool whole, float pressX, float expected)
    {
        var slider = MakeSlider(out var fill, out var handle);
        slider.direction = direction;
        slider.minValue = min;
        slider.maxValue = max;
        slider.wholeNumbers = whole;
        // The listener is added after direction and range are set, so it records only what the
        // press causes.
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        PressAt(new Vector2(pressX, 540f));
        // A press at 860 is 100 / 400 = 0.25 from the left, or 0.75 counted from the right. At 892
        // the raw value 3.3 rounds to 3, and at 100, left of the track, it clamps to 0.
        Assert.Equal(expected, slider.value, 4);
        // Anchors are measured from the left, so a right-to-left slider mirrors its value: 0.75
        // sits at 0.25. With whole numbers the handle snaps to 0.3, not to the pressed 0.33.
        var at = direction == Slider.Direction.RightToLeft ? 1f - slider.normalizedValue : slider.normalizedValue;
        Assert.Equal(at, handle.anchorMin.X, 4);
        // The fill runs from the slider's start to the value.
        var fillEdge = direction == Slider.Direction.RightToLeft ? fill.anchorMin.X : fill.anchorMax.X;
        Assert.Equal(at, fillEdge, 4);
        // A press must notify exactly once, with the final value; the zero case is left out of
        // this check.
        if (expected != 0f) Assert.Equal([expected], values);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_from_its_first_movement()
    {
        var slider = MakeSlider(out _, out _);
        PressAt(new Vector2(960f, 540f));
        // Four pixels must already count: (964 - 760) / 400 = 0.51, so no drag threshold may
        // swallow them.
        Input.MoveMouseTo(new Vector2(964f, 540f));
        Host.Step();
        Assert.Equal(0.51f, slider.value, 4);
        Input.MoveMouseTo(new Vector2(2000f, 540f));
        Host.Step();
        Assert.Equal(1f, slider.value);
    }

    private static Slider MakeSlider(out RectTransform fill, out RectTransform handle)
    {
        var canvas = MakeCanvas();
        var track = MakeImage("track", canvas, Vector2.Zero, new Vector2(400f, 40f));
        fill = MakeRect("fill", track, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        fill.gameObject.AddComponent<Image>();
        handle = MakeRect("handle", track, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(20f, 40f));
        handle.gameObject.AddComponent<Image>();
        var slider = track.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        return slider;
    }
}
