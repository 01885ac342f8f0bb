/*
 * Checks where vertical, horizontal and grid layout groups place their children, and how a content
 * size fitter grows a list. The constructor puts one 400 x 300 group on a canvas; each test adds
 * the layout component it needs, fills the group through Children or by hand, and compares the
 * resulting sizes or screen rectangles. Screen forces a canvas update before it reads a rectangle,
 * because positions are settled by that pass. Screen y grows upwards, so expected rectangles are
 * counted down from Top to a child's bottom edge.
 */
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutGroupTests : UiTest
{
    // The group is 400 x 300 at the screen centre: its top-left corner is at (760, 690).
    private const float Left = 760f;
    private const float Top = 690f;

    private readonly RectTransform _group;

    /// <summary>
    /// xUnit creates a new instance for each test case, so the group starts without a layout
    /// component or children.
    /// </summary>
    public LayoutGroupTests()
    {
        var canvas = MakeCanvas();
        _group = MakeRect("group", canvas, new Vector2(0.5f), Vector2.Zero, new Vector2(400f, 300f));
    }

    /// <summary>
    /// Children all start at the group's centre, so any other position comes from the layout. Names
    /// restart at c0 with each call.
    /// </summary>
    private List<RectTransform> Children(params (float W, float H)[] sizes) =>
        sizes.Select((s, i) => MakeRect($"c{i}", _group, new Vector2(0.5f), Vector2.Zero, new Vector2(s.W, s.H))).ToList();

    private static Rect Screen(RectTransform rt)
    {
        Canvas.ForceUpdateCanvases();
        return rt.GetScreenRect();
    }

    /// <summary>
    /// The column is 160 high and 100 wide inside 260 x 380, leaving 100 spare down and 280 across.
    /// Middle adds 50 to the top padding (70) and lower adds 100 (120); centre adds 140 to the left
    /// padding (150) and right adds 280 (290).
    /// </summary>
    [Theory]
    [InlineData(TextAnchor.UpperLeft, 10f, 20f)]
    [InlineData(TextAnchor.UpperCenter, 150f, 20f)]
    [InlineData(TextAnchor.MiddleRight, 290f, 70f)]
    [InlineData(TextAnchor.LowerLeft, 10f, 120f)]
    public void A_vertical_group_stacks_children_from_the_top_with_padding_spacing_and_alignment(TextAnchor alignment, float x, float y)
    {
        var group = _group.gameObject.AddComponent<VerticalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 20, 20);
        group.spacing = 5f;
        group.childAlignment = alignment;
        var children = Children((100f, 50f), (100f, 60f), (100f, 40f));
        var hidden = Children((100f, 500f))[0];
        // An inactive child must take neither height nor a gap; counted in, its 500 would overflow
        // the group and change the preferred height.
        hidden.gameObject.SetActive(false);

        // 50 + 60 + 40 + two gaps of 5 leave 100 of the 260 inside the padding.
        AssertRect(new Rect(Left + x, Top - y - 50f, 100f, 50f), Screen(children[0]));
        // Bottom edges add up as 50 + 5 + 60 = 115, then 115 + 5 + 40 = 160.
        AssertRect(new Rect(Left + x, Top - y - 115f, 100f, 60f), Screen(children[1]));
        AssertRect(new Rect(Left + x, Top - y - 160f, 100f, 40f), Screen(children[2]));
        Assert.Equal(20f + 50f + 60f + 40f + 10f + 20f, group.preferredHeight);
    }

    [Fact]
    public void A_horizontal_group_that_controls_and_expands_widths_shares_the_row_out()
    {
        var group = _group.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.padding = new RectOffset(10, 10, 0, 0);
        group.spacing = 20f;
        group.childControlWidth = group.childForceExpandWidth = true;
        // With no vertical padding the children are stretched from 50 to the full 300.
        group.childControlHeight = group.childForceExpandHeight = true;
        var children = Children((50f, 50f), (70f, 50f));

        // 380 inside the padding, less one gap: 120 + 240 spare split evenly.
        AssertRect(new Rect(Left + 10f, Top - 300f, 170f, 300f), Screen(children[0]));
        // Widths become 50 + 120 = 170 and 70 + 120 = 190, and the second starts at 10 + 170 + 20
        // = 200.
        AssertRect(new Rect(Left + 200f, Top - 300f, 190f, 300f), Screen(children[1]));
    }

    /// <summary>
    /// The last of seven cells has index 6. With three columns that is column 0 of row 2; with four
    /// it is column 2 of row 1.
    /// </summary>
    [Theory]
    [InlineData(GridLayoutGroup.Constraint.FixedColumnCount, 3, 7, 0, 2)]
    // Two rows of seven need four columns, still filled row by row.
    [InlineData(GridLayoutGroup.Constraint.FixedRowCount, 2, 7, 2, 1)]
    // Flexible: (390 + 10) / (100 + 10) fits 3 columns.
    [InlineData(GridLayoutGroup.Constraint.Flexible, 1, 7, 0, 2)]
    public void A_grid_fills_rows_of_equal_cells(GridLayoutGroup.Constraint constraint, int count, int children, int lastColumn, int lastRow)
    {
        var grid = _group.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100f, 50f);
        grid.spacing = new Vector2(10f, 5f);
        grid.padding = new RectOffset(5, 5, 5, 5);
        grid.constraint = constraint;
        grid.constraintCount = count;
        // The 30 x 30 size is replaced by cellSize.
        var cells = Children(Enumerable.Repeat((30f, 30f), children).ToArray());

        AssertRect(new Rect(Left + 5f, Top - 55f, 100f, 50f), Screen(cells[0]));
        // One column step is 100 + 10 and one row step is 50 + 5.
        AssertRect(new Rect(Left + 5f + lastColumn * 110f, Top - 55f - lastRow * 55f, 100f, 50f), Screen(cells[^1]));
    }

    [Fact]
    public void A_scroll_list_grows_with_its_entries_through_a_content_size_fitter()
    {
        var list = _group.gameObject.AddComponent<VerticalLayoutGroup>();
        list.padding = new RectOffset(0, 0, 10, 10);
        list.spacing = 4f;
        list.childControlHeight = true;
        list.childControlWidth = list.childForceExpandWidth = true;
        // The fitter replaces the group's own height of 300 with the height its entries ask for.
        _group.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var lines = new[] { "short", "a line long enough to wrap onto a second line" };
        var texts = lines.Select((line, i) =>
        {
            var text = MakeRect($"line{i}", _group, new Vector2(0.5f), Vector2.Zero, new Vector2(10f, 10f)).gameObject.AddComponent<Text>();
            text.fontSize = 20;
            text.text = line;
            return text;
        }).ToList();

        // A single update has to settle the widths first, since the wrapped height of a text
        // depends on its width, and then the height of the group.
        Canvas.ForceUpdateCanvases();
        // Each text is 400 wide: the first needs one line (24), the second two (48).
        Assert.Equal(new Vector2(400f, 24f), texts[0].rectTransform.rect.size);
        Assert.Equal(new Vector2(400f, 48f), texts[1].rectTransform.rect.size);
        Assert.Equal(10f + 24f + 4f + 48f + 10f, _group.rect.height);
    }

    [Fact]
    public void A_copied_group_gets_its_own_padding()
    {
        var group = _group.gameObject.AddComponent<VerticalLayoutGroup>();
        // Padding is changed in place, so a copy sharing the same RectOffset would write its 30
        // into the source group.
        group.padding.left = 7;
        var copy = Engine.Core.EngineObject.Instantiate(group);
        copy.padding.left = 30;
        Assert.Equal(7, group.padding.left);
    }
}
