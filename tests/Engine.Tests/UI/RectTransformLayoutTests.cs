/*
 * Checks how anchors, offsets, pivots, scale and rotation turn into screen rectangles at several
 * window sizes. A test sets the window size if it needs one, builds rects on a canvas, runs a
 * layout through Canvas.ForceUpdateCanvases() or Host.Step(), and compares GetScreenRect() with
 * values worked out by hand. Sizes and offsets are in canvas units and are multiplied by the
 * canvas's scaleFactor to get pixels. At 1920 x 1080 that factor is 1, so tests that leave the
 * window alone can use the same numbers for both.
 */
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class RectTransformLayoutTests : UiTest
{
    // A 200x100 box in the reference layout, anchored at each corner and the centre, 50 units in from its anchor.
    public static TheoryData<int, int, float, float> WindowsAndScales => new()
    {
        { 1280, 720, 2f / 3f, 2f / 3f },
        { 1920, 1080, 1f, 1f },
        { 2560, 1440, 4f / 3f, 4f / 3f },
        // 4:3 blends the width fit (0.533) and the height fit (0.711) halfway in log space.
        { 1024, 768, 0.6158f, 0.6158f },
    };

    /// <summary>
    /// Halfway in log space is the geometric mean: the square root of 0.5333 x 0.7111 is 0.6158.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowsAndScales))]
    public void Point_anchors_keep_elements_at_their_corner_scaled_to_the_window(int width, int height, float expectedScale, float _)
    {
        Screen.SetSize(width, height);
        var canvas = MakeCanvas();
        // Positions place the box's centre, so a gap of 50 needs 50 + 100 = 150 across and 50 + 50
        // = 100 up. The order matters, as the results are read by index below.
        var cases = new (Vector2 Anchor, Vector2 Position)[]
        {
            (new(0f, 0f), new(150f, 100f)),
            (new(1f, 0f), new(-150f, 100f)),
            (new(0f, 1f), new(150f, -100f)),
            (new(1f, 1f), new(-150f, -100f)),
            (new(0.5f, 0.5f), Vector2.Zero),
        };
        var rects = cases.Select(c => MakeRect("box", canvas, c.Anchor, c.Position, new Vector2(200f, 100f))).ToList();
        Canvas.ForceUpdateCanvases();

        Assert.Equal(expectedScale, canvas.scaleFactor, 3);
        // The rectangles use the measured factor, so the rounding of the expected one does not add
        // to their error.
        var s = canvas.scaleFactor;
        var w = 200f * s;
        var h = 100f * s;
        AssertRect(new Rect(50f * s, 50f * s, w, h), rects[0].GetScreenRect());
        AssertRect(new Rect(width - 50f * s - w, 50f * s, w, h), rects[1].GetScreenRect());
        AssertRect(new Rect(50f * s, height - 50f * s - h, w, h), rects[2].GetScreenRect());
        AssertRect(new Rect(width - 50f * s - w, height - 50f * s - h, w, h), rects[3].GetScreenRect());
        AssertRect(new Rect((width - w) / 2f, (height - h) / 2f, w, h), rects[4].GetScreenRect());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    [InlineData(1024, 768)]
    public void Stretch_anchors_follow_the_window_with_their_offsets_in_canvas_units(int width, int height)
    {
        Screen.SetSize(width, height);
        var canvas = MakeCanvas();
        var panel = MakeRect("panel", canvas, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // offsetMin counts from the lower-left anchor and offsetMax from the upper-right one, so
        // negative maximums pull the edges inwards. At 1280 x 720 the factor is 2/3, and the panel
        // runs from x = 6.67 to 1280 - 20 = 1260.
        panel.offsetMin = new Vector2(10f, 20f);
        panel.offsetMax = new Vector2(-30f, -40f);
        Canvas.ForceUpdateCanvases();

        var s = canvas.scaleFactor;
        AssertRect(Rect.MinMax(10f * s, 20f * s, width - 30f * s, height - 40f * s), panel.GetScreenRect());
        // Read back, the offsets are still in canvas units, whatever the window size.
        Assert.Equal(new Vector2(10f, 20f), panel.offsetMin);
        Assert.Equal(new Vector2(-30f, -40f), panel.offsetMax);
    }

    [Fact]
    public void Resizing_the_window_moves_anchored_children_on_the_next_layout()
    {
        var canvas = MakeCanvas();
        // An offset of half the size makes the box touch the window's corner.
        var corner = MakeRect("corner", canvas, Vector2.One, new Vector2(-60f, -60f), new Vector2(120f, 120f));
        Canvas.ForceUpdateCanvases();
        AssertRect(new Rect(1920f - 120f, 1080f - 120f, 120f, 120f), corner.GetScreenRect());

        Screen.SetSize(1280, 720);
        // An ordinary step has to pick up the new size; the factor falls to 2/3 and 120 units
        // become 80 pixels.
        Host.Step();
        AssertRect(new Rect(1280f - 80f, 720f - 80f, 80f, 80f), corner.GetScreenRect());
    }

    /// <summary>
    /// The lower-left corner is the position minus pivot times size: with pivot 0.5 that is 100 -
    /// 50 = 50 and 200 - 50 = 150.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 100f, 200f)]
    [InlineData(0.5f, 0.5f, 50f, 150f)]
    [InlineData(1f, 1f, 0f, 100f)]
    public void The_pivot_is_the_point_the_anchored_position_places(float pivotX, float pivotY, float expectedX, float expectedY)
    {
        var canvas = MakeCanvas();
        var parent = MakeRect("parent", canvas, Vector2.Zero, new Vector2(0f, 0f), new Vector2(400f, 400f));
        parent.pivot = Vector2.Zero;
        // Set after the pivot, this pins the parent's lower-left corner to the screen origin, so
        // the child's numbers are screen pixels.
        parent.anchoredPosition = Vector2.Zero;
        var child = MakeRect("child", parent, Vector2.Zero, Vector2.Zero, new Vector2(100f, 100f));
        child.pivot = new Vector2(pivotX, pivotY);
        child.anchoredPosition = new Vector2(100f, 200f);
        Canvas.ForceUpdateCanvases();
        AssertRect(new Rect(expectedX, expectedY, 100f, 100f), child.GetScreenRect());
    }

    [Fact]
    public void Moving_through_the_transform_and_through_anchors_agree()
    {
        var canvas = MakeCanvas();
        var box = MakeRect("box", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 100f));
        Canvas.ForceUpdateCanvases();
        Assert.Equal(new Vector3(960f, 540f, 0f), box.transform.position);

        box.transform.localPosition += new Vector3(30f, -20f, 0f);
        // No layout runs between these writes and reads, so both views of the position must agree
        // at once.
        Assert.Equal(new Vector2(30f, -20f), box.anchoredPosition);

        // Setting the anchored position replaces the earlier move and does not add to it: 960 -
        // 100 = 860.
        box.anchoredPosition = new Vector2(-100f, 0f);
        Assert.Equal(new Vector3(860f, 540f, 0f), box.transform.position);
    }

    [Fact]
    public void Scale_and_rotation_come_from_the_transform()
    {
        var canvas = MakeCanvas();
        var box = MakeRect("box", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(100f, 50f));
        box.localScale = new Vector3(2f, 2f, 1f);
        Canvas.ForceUpdateCanvases();
        AssertRect(new Rect(860f, 490f, 200f, 100f), box.GetScreenRect());

        box.rotation = 90f;
        // GetScreenRect() gives the upright box around the turned shape, so width and height swap
        // about the centre (960, 540).
        AssertRect(new Rect(910f, 440f, 100f, 200f), box.GetScreenRect());
        // This point is above the unturned top edge at 590 but inside the turned one at 640; the
        // next is inside the unturned right edge at 1060 but past the turned one at 1010.
        Assert.True(box.ContainsScreenPoint(new Vector2(960f, 620f)));
        Assert.False(box.ContainsScreenPoint(new Vector2(1040f, 540f)));
    }

    [Fact]
    public void SetSizeWithCurrentAnchors_sets_the_size_whatever_the_anchor_span()
    {
        var canvas = MakeCanvas();
        var bar = MakeRect("bar", canvas, new Vector2(0.25f, 0.5f), new Vector2(0.75f, 0.5f), Vector2.Zero, Vector2.Zero);
        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 1200f);
        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, 80f);
        Assert.Equal(new Vector2(1200f, 80f), bar.rect.size);
        // The anchors span half of 1920, which is 960, so sizeDelta holds the remaining 1200 - 960
        // = 240. Vertically they coincide, and sizeDelta is the full 80.
        Assert.Equal(new Vector2(240f, 80f), bar.sizeDelta);
    }
}
