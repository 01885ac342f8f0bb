/*
 * Checks which graphic EventSystem.Raycast returns for a screen point when several overlap, are
 * turned, hidden or switched off. Tests build images on one or two canvases and cast straight
 * away, without sending any pointer input. The result is compared by object name, and a miss shows
 * as a hit with a null gameObject.
 */
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

public class RaycastTests : UiTest
{
    /// <summary>
    /// Apart from Plain, each value gives one reason why the front image must lose to the one
    /// behind it.
    /// </summary>
    public enum Setup { Plain, BackOnTopByOrder, FrontNotTarget, FrontGroupPassesThrough, FrontCanvasWithoutRaycaster, FrontClippedAway }

    // Two overlapping images at the screen centre: "back" on a canvas at order 0 and "front" on another canvas.
    [Theory]
    [InlineData(Setup.Plain, "front")]
    [InlineData(Setup.BackOnTopByOrder, "back")]
    [InlineData(Setup.FrontNotTarget, "back")]
    [InlineData(Setup.FrontGroupPassesThrough, "back")]
    [InlineData(Setup.FrontCanvasWithoutRaycaster, "back")]
    [InlineData(Setup.FrontClippedAway, "back")]
    public void The_topmost_raycast_target_across_canvases_wins(Setup setup, string expected)
    {
        // The front canvas has order 5, so 10 lifts the back canvas above it and 0 leaves it
        // below.
        var backCanvas = MakeCanvas("back canvas", sortingOrder: setup == Setup.BackOnTopByOrder ? 10 : 0);
        var frontCanvas = MakeCanvas("front canvas", sortingOrder: 5, raycaster: setup != Setup.FrontCanvasWithoutRaycaster);
        MakeImage("back", backCanvas, Vector2.Zero, new Vector2(400f, 400f));
        // The holder lets the group and the scroll view act on the image from a parent.
        var holder = MakeRect("holder", frontCanvas, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 400f));
        var front = MakeImage("front", holder, Vector2.Zero, new Vector2(400f, 400f));
        switch (setup)
        {
            case Setup.FrontNotTarget:
                front.raycastTarget = false;
                break;
            case Setup.FrontGroupPassesThrough:
                holder.gameObject.AddComponent<CanvasGroup>().blocksRaycasts = false;
                break;
            case Setup.FrontClippedAway:
                // The image lies outside its scroll view's visible area.
                holder.gameObject.AddComponent<ScrollRect>().movementType = ScrollRect.MovementType.Unrestricted;
                // The holder becomes 10 wide and moves to x = 1460, while the image moves 500 back
                // and stays centred on 960. It is still under the cast point but outside the
                // holder's 1455 to 1465, so clipping alone has to rule it out.
                holder.sizeDelta = new Vector2(10f, 10f);
                holder.anchoredPosition = new Vector2(500f, 0f);
                front.rectTransform.anchoredPosition = new Vector2(-500f, 0f);
                break;
        }

        var hit = EventSystem.current.Raycast(new Vector2(960f, 540f));
        Assert.Equal(expected, hit.gameObject?.name);
        Assert.False(hit.fromWorld);
    }

    [Fact]
    public void Within_a_canvas_later_siblings_and_children_are_on_top()
    {
        var canvas = MakeCanvas();
        var first = MakeImage("first", canvas, Vector2.Zero, new Vector2(400f, 400f));
        MakeImage("child of first", first, new Vector2(-150f, 0f), new Vector2(100f, 100f));
        MakeImage("second", canvas, new Vector2(100f, 0f), new Vector2(200f, 200f));

        // At x = 1060 both siblings overlap and the later one wins. The child covers 760 to 860,
        // so 810 hits it above its parent. At y = 400 the point is below the second image, which
        // starts at 440, but still inside the first, which starts at 340.
        Assert.Equal("second", EventSystem.current.Raycast(new Vector2(1060f, 540f)).gameObject?.name);
        Assert.Equal("child of first", EventSystem.current.Raycast(new Vector2(810f, 540f)).gameObject?.name);
        Assert.Equal("first", EventSystem.current.Raycast(new Vector2(960f, 400f)).gameObject?.name);
        Assert.Null(EventSystem.current.Raycast(new Vector2(100f, 100f)).gameObject);
    }

    [Fact]
    public void Rotated_elements_are_hit_inside_their_turned_shape_only()
    {
        var canvas = MakeCanvas();
        var bar = MakeImage("bar", canvas, Vector2.Zero, new Vector2(400f, 40f));
        bar.rectTransform.rotation = 90f;

        // Turned by 90 degrees, the bar covers x 940 to 980 and y 340 to 740. The first point lies
        // in that shape only, and the second only in the unturned one, which spans x 760 to 1160.
        Assert.Equal("bar", EventSystem.current.Raycast(new Vector2(960f, 700f)).gameObject?.name);
        Assert.Null(EventSystem.current.Raycast(new Vector2(1100f, 540f)).gameObject);
    }

    [Fact]
    public void Inactive_objects_and_disabled_images_are_not_hit()
    {
        var canvas = MakeCanvas();
        MakeImage("under", canvas, Vector2.Zero, new Vector2(400f, 400f));
        var hidden = MakeImage("hidden", canvas, Vector2.Zero, new Vector2(400f, 400f));
        var off = MakeImage("off", canvas, Vector2.Zero, new Vector2(400f, 400f));
        // Both images come after "under" in the canvas and would win if they were still counted.
        hidden.gameObject.SetActive(false);
        off.enabled = false;

        Assert.Equal("under", EventSystem.current.Raycast(new Vector2(960f, 540f)).gameObject?.name);
    }
}
