/*
 * Checks the list of draw commands that a tree of canvases and graphics produces: their order,
 * what is left out, and the values each carries. Tests build canvases with the helpers of the base
 * class, call Draw and compare the result. Sizes are given in canvas units and commands are in
 * screen pixels; the two agree at 1920 × 1080, while at 1280 × 720 a unit is 2/3 of a pixel.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class CanvasRendererTests : UiTest
{
    /// <summary>
    /// Every image has its own width, so the list of widths tells the order. Sorting orders -1, 0
    /// and 5 give 40, then the middle tree (300, its child 10, the sibling 20), then 30. The
    /// disabled canvas and the inactive image add nothing.
    /// </summary>
    [Fact]
    public void Canvases_draw_by_sorting_order_and_trees_parents_first_then_siblings_in_order()
    {
        var top = MakeCanvas("top", sortingOrder: 5);
        var bottom = MakeCanvas("bottom", sortingOrder: -1);
        var middle = MakeCanvas("middle", sortingOrder: 0);
        var parent = MakeImage("parent", middle, Vector2.Zero, new Vector2(300f, 300f));
        MakeImage("child", parent, Vector2.Zero, new Vector2(10f, 10f));
        MakeImage("sibling", middle, Vector2.Zero, new Vector2(20f, 20f));
        MakeImage("on top", top, Vector2.Zero, new Vector2(30f, 30f));
        MakeImage("at the back", bottom, Vector2.Zero, new Vector2(40f, 40f));
        var disabled = MakeCanvas("disabled", sortingOrder: 9);
        MakeImage("hidden", disabled, Vector2.Zero, new Vector2(50f, 50f));
        disabled.enabled = false;
        var inactive = MakeImage("inactive", middle, Vector2.Zero, new Vector2(60f, 60f));
        inactive.gameObject.SetActive(false);

        var widths = Draw().Select(c => c.ScreenRect.width).ToArray();
        Assert.Equal([40f, 300f, 10f, 20f, 30f], widths);
    }

    /// <summary>
    /// The image's own alpha and both groups multiply: 0.8 × 0.5 × 0.5 = 0.2. The second image has
    /// alpha 0 and gets no command, which is why a single one is expected.
    /// </summary>
    [Fact]
    public void Canvas_groups_multiply_alpha_down_the_tree_and_invisible_graphics_are_left_out()
    {
        var canvas = MakeCanvas();
        var outer = MakeRect("outer", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(500f, 500f));
        outer.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var inner = MakeRect("inner", outer, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        inner.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var image = inner.gameObject.AddComponent<Image>();
        image.color = new Color(1f, 0f, 0f, 0.8f);
        var clear = MakeImage("clear", canvas, Vector2.Zero, new Vector2(10f, 10f));
        clear.color = Color.clear;

        var command = Assert.Single(Draw());
        Assert.Equal(new Color(1f, 0f, 0f, 0.2f), command.Color);
    }

    [Fact]
    public void Commands_carry_kind_pixels_sprite_texture_fill_and_rotation()
    {
        Screen.SetSize(1280, 720);
        var canvas = MakeCanvas();
        var texture = new Texture2D(4, 2);
        var sprite = new Sprite(texture, "s");
        var plain = MakeImage("plain", canvas, Vector2.Zero, new Vector2(300f, 150f));
        var bar = MakeImage("bar", canvas, Vector2.Zero, new Vector2(300f, 150f));
        bar.sprite = sprite;
        bar.type = Image.Type.Filled;
        bar.fillAmount = 0.25f;
        var picture = MakeImage("picture", canvas, Vector2.Zero, new Vector2(300f, 300f));
        picture.sprite = sprite;
        // The texture is 4 × 2, so in a 300 × 300 box the picture shrinks to 300 × 150 and stays
        // centred, which is 200 × 100 pixels on this screen.
        picture.preserveAspect = true;
        var raw = MakeRect("raw", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(30f, 30f)).gameObject.AddComponent<RawImage>();
        raw.texture = texture;
        raw.uvRect = new Rect(0f, 0f, 0.5f, 1f);
        plain.rectTransform.rotation = 90f;

        var commands = Draw();
        Assert.Equal([UiDrawKind.Rect, UiDrawKind.Sprite, UiDrawKind.Sprite, UiDrawKind.Texture], commands.Select(c => c.Kind));
        // The rectangle is the one before rotation, still 200 wide and 100 high; the angle and the
        // pivot, here the screen's centre, travel beside it.
        AssertRect(new Rect(540f, 310f, 200f, 100f), commands[0].ScreenRect);
        Assert.Equal(90f, commands[0].RotationDegrees, 3);
        Assert.Equal(new Vector2(640f, 360f), commands[0].Pivot);
        Assert.Same(sprite, commands[1].Sprite);
        Assert.Equal(0.25f, commands[1].FillAmount);
        AssertRect(new Rect(540f, 310f, 200f, 100f), commands[2].ScreenRect);
        // This image isn't of the filled type, so its command carries a full amount.
        Assert.Equal(1f, commands[2].FillAmount);
        Assert.Same(texture, commands[3].Texture);
        Assert.Equal(new Rect(0f, 0f, 0.5f, 1f), commands[3].UvRect);
    }

    /// <summary>
    /// Two words with their space take 44 + 6 + 44 = 94 units, and a third would need 144, so the
    /// text breaks after the second. The space at the break belongs to neither line.
    /// </summary>
    [Fact]
    public void Text_commands_carry_broken_lines_and_the_font_size_in_pixels()
    {
        Screen.SetSize(1280, 720);
        var canvas = MakeCanvas();
        var text = MakeRect("label", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(120f, 200f)).gameObject.AddComponent<Text>();
        text.fontSize = 20;
        text.alignment = TextAnchor.MiddleCenter;
        text.lineSpacing = 1.5f;
        // At 20 units "aaaa" is 44 wide and a space 6, so two words fit in 120.
        text.text = "aaaa aaaa aaaa";

        var command = Assert.Single(Draw());
        Assert.Equal(UiDrawKind.Text, command.Kind);
        Assert.Equal(["aaaa aaaa", "aaaa"], command.Lines);
        // Font size scales with the canvas: 20 units become about 13.33 pixels.
        Assert.Equal(20f * 2f / 3f, command.FontSize, 3);
        Assert.Equal(TextAnchor.MiddleCenter, command.Alignment);
        Assert.Equal(1.5f, command.LineSpacing);
        // The unbroken text is carried as well as the lines.
        Assert.Equal("aaaa aaaa aaaa", command.Text);
    }

    [Fact]
    public void A_canvas_destroyed_with_its_object_stops_drawing()
    {
        var canvas = MakeCanvas();
        MakeImage("box", canvas, Vector2.Zero, new Vector2(10f, 10f));
        Assert.Single(Draw());
        EngineObject.Destroy(canvas.gameObject);
        // A frame is run before the check, so the test says nothing about a draw between Destroy
        // and the next step.
        Host.Step();
        Assert.Empty(Draw());
    }

    [Fact]
    public void A_canvas_inside_another_is_drawn_in_its_tree_and_hides_it_when_disabled()
    {
        var main = MakeCanvas("main");
        // Anchored from corner to corner with no offsets, the panel takes the whole canvas.
        var panel = MakeRect("panel", main, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var nested = panel.gameObject.AddComponent<Canvas>();
        // The high order must have no effect on a nested canvas: if it counted, the 10-wide image
        // would come after the 30-wide one instead of first.
        nested.sortingOrder = 50;
        MakeImage("in panel", panel, Vector2.Zero, new Vector2(10f, 10f));
        MakeImage("after panel", main, Vector2.Zero, new Vector2(20f, 20f));
        MakeImage("other", MakeCanvas("other", sortingOrder: 1), Vector2.Zero, new Vector2(30f, 30f));

        Assert.Equal([10f, 20f, 30f], Draw().Select(c => c.ScreenRect.width));
        Assert.Equal(new Rect(0f, 0f, 1920f, 1080f), panel.GetScreenRect());
        // Disabling the nested canvas removes only what lies beneath it; its sibling of width 20
        // is still drawn.
        nested.enabled = false;
        Assert.Equal([20f, 30f], Draw().Select(c => c.ScreenRect.width));
    }

    [Fact]
    public void A_window_canvas_moved_under_the_main_canvas_fills_it_at_any_window_size()
    {
        Screen.SetSize(1280, 720);
        var main = MakeCanvas("main");
        var window = MakeCanvas("window", sortingOrder: 2);
        MakeImage("close", window, Vector2.Zero, new Vector2(300f, 150f));
        // Runs a frame while the window is still a root canvas, so it has been laid out as one
        // before it is moved.
        Host.Step();

        window.transform.SetParent(main.transform, false);
        var command = Assert.Single(Draw());
        // The scale must be applied once: 300 × 2/3 = 200. If the window kept its own scale under
        // the main canvas, the width would be about 133. No frame is run after the move, so the
        // result must be right at once.
        AssertRect(new Rect(540f, 310f, 200f, 100f), command.ScreenRect);
        AssertRect(new Rect(0f, 0f, 1280f, 720f), window.rectTransform.GetScreenRect());
    }
}
