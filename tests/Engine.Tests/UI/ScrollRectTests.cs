/*
 * Checks a vertical list as it is scrolled by wheel, by drag and by normalised position, and how
 * its cells are clipped and hit. The constructor builds view, viewport, content and ten cells, and
 * xUnit makes a new instance per test, so each test starts at the top. A test feeds Input, steps
 * the host and then reads the content's anchored Y, which runs from 0 at the top to 700 at the
 * bottom.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class ScrollRectTests : UiTest
{
    // A 400 x 300 view at the screen centre (760..1160, 390..690) over ten 100-high cells: 1000 of content.
    private static readonly Rect ViewOnScreen = new(760f, 390f, 400f, 300f);

    private readonly ScrollRect _scroll;
    private readonly RectTransform _content;
    private readonly List<Image> _cells;

    public ScrollRectTests()
    {
        var canvas = MakeCanvas();
        var view = MakeImage("view", canvas, Vector2.Zero, new Vector2(400f, 300f));
        var viewport = MakeRect("viewport", view, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        _content = MakeRect("content", viewport, new Vector2(0f, 1f), Vector2.One, Vector2.Zero, Vector2.Zero);
        // Pivot and anchors both lie on the top edge, so an anchored Y of 0 aligns the content
        // with the viewport's top and a positive Y is the distance scrolled down.
        _content.pivot = new Vector2(0.5f, 1f);
        _content.anchoredPosition = Vector2.Zero;
        _content.gameObject.AddComponent<VerticalLayoutGroup>();
        _content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        _cells = Enumerable.Range(0, 10).Select(i => MakeImage($"cell{i}", _content, Vector2.Zero, new Vector2(400f, 100f))).ToList();
        _scroll = view.gameObject.AddComponent<ScrollRect>();
        _scroll.viewport = viewport;
        _scroll.content = _content;
        _scroll.horizontal = false;
        // Lays out at once, so the fitter has given the content its height of 1000 before a test
        // reads or scrolls it.
        Canvas.ForceUpdateCanvases();
    }

    [Fact]
    public void Content_under_the_viewport_is_clipped_to_it_and_cells_out_of_view_are_not_drawn()
    {
        var commands = Draw();
        // The view's own image is the viewport's parent, not its child, so it carries no clip.
        Assert.Null(commands[0].Clip);
        var cells = commands.Skip(1).ToList();
        // Cells 0..2 touch the 300-high view; 3 starts exactly at its bottom edge.
        Assert.Equal(3, cells.Count);
        Assert.All(cells, c => Assert.Equal(ViewOnScreen, c.Clip));
    }

    [Fact]
    public void The_wheel_scrolls_by_the_sensitivity_and_stops_at_the_ends()
    {
        var changes = new List<Vector2>();
        _scroll.onValueChanged.AddListener(changes.Add);
        Assert.Equal(1f, _scroll.verticalNormalizedPosition);

        Input.MoveMouseTo(ViewOnScreen.center).Scroll(-1f);
        Host.Step();
        Assert.Equal(30f, _content.anchoredPosition.Y, 3);
        // The scroll range is 1000 - 300 = 700 and the position falls from 1 at the top to 0 at
        // the bottom, so 30 down gives about 0.957.
        Assert.Equal(1f - 30f / 700f, _scroll.verticalNormalizedPosition, 4);
        Assert.Single(changes);

        // At 30 a notch this asks for 3000 more, far past the range, so the content must stop at
        // 700.
        Input.Scroll(-100f);
        Host.Step();
        Assert.Equal(700f, _content.anchoredPosition.Y, 3);
        Assert.Equal(0f, _scroll.verticalNormalizedPosition, 4);
        Input.Scroll(100f);
        Host.Step();
        Assert.Equal(0f, _content.anchoredPosition.Y, 3);
    }

    [Fact]
    public void Dragging_moves_the_content_with_the_pointer_and_a_cell_button_does_not_click()
    {
        var clicks = 0;
        // The press at y 540 is 150 below the view's top, inside cell 1 (100..200), so the drag
        // begins on this button.
        _cells[1].gameObject.AddComponent<Button>().onClick.AddListener(() => clicks++);
        var start = new Vector2(960f, 540f);

        PressAt(start);
        Input.MoveMouseTo(start + new Vector2(0f, 40f));
        Host.Step();
        Input.MoveMouseTo(start + new Vector2(30f, 100f));
        Host.Step();
        ReleaseAt(start + new Vector2(30f, 100f));

        Assert.Equal(100f, _content.anchoredPosition.Y, 3);
        // The pointer also went 30 sideways, which is dropped because horizontal scrolling is off.
        Assert.Equal(0f, _content.anchoredPosition.X, 3);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Setting_the_normalised_position_places_the_content_and_a_cell_scrolled_out_cannot_be_hit()
    {
        // Half of the 700 range puts the content's top at 690 + 350 = 1040, so cell 3 covers y
        // 640..740.
        _scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(350f, _content.anchoredPosition.Y, 3);

        // Cell 3 now reaches above the view, where the screen shows the canvas background.
        var aboveView = new Vector2(960f, 700f);
        Canvas.ForceUpdateCanvases();
        Assert.True(_cells[3].rectTransform.ContainsScreenPoint(new Vector2(960f, 690f - 50f)));
        Assert.Null(EventSystem.current.Raycast(aboveView).gameObject);
        // Here y 540 is the edge between cell 4 (540..640) and cell 5 (440..540), and it counts as
        // the upper cell's.
        Assert.Equal("cell4", EventSystem.current.Raycast(new Vector2(960f, 540f)).gameObject?.name);
    }

    [Fact]
    public void Content_shorter_than_the_view_stays_at_the_top()
    {
        // Two cells remain, 200 high in a 300-high view, which leaves no distance to scroll.
        for (var i = 2; i < _cells.Count; i++) _cells[i].gameObject.SetActive(false);
        Input.MoveMouseTo(ViewOnScreen.center).Scroll(-3f);
        Host.Step();
        Assert.Equal(0f, _content.anchoredPosition.Y, 3);
    }
}
