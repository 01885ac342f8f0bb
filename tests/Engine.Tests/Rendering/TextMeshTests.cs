/*
 * Checks how a TextMesh turns text, font size, anchor, spacing and alignment into bounds and line
 * positions, and how Collect lists texts for drawing. Bounds tests go through SetAndMeasure, which
 * sets the properties and then reads the bounds in world units. Layout, by contrast, is checked in
 * font pixels. Expected numbers rest on the fixed metrics installed by the base constructor,
 * except where a test puts in its own.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.Rendering;

public class TextMeshTests : RenderingTest
{
    // Fixed metrics: 'a'..'d' advance 0.55 × size, a line is 1.2 × size; one font pixel is characterSize / 10 units.
    public static TheoryData<string, int, float, TextAnchor, float, Vector3, Vector3> Cases => new()
    {
        { "ab", 10, 1f, TextAnchor.UpperLeft, 1f, new(0.55f, -0.6f, 0f), new(1.1f, 1.2f, 0f) },
        { "ab", 10, 1f, TextAnchor.MiddleCenter, 1f, new(0f, 0f, 0f), new(1.1f, 1.2f, 0f) },
        { "ab", 10, 1f, TextAnchor.LowerRight, 1f, new(-0.55f, 0.6f, 0f), new(1.1f, 1.2f, 0f) },
        { "ab", 20, 0.5f, TextAnchor.UpperCenter, 1f, new(0f, -0.6f, 0f), new(1.1f, 1.2f, 0f) },
        { "ab\ncd", 10, 1f, TextAnchor.UpperLeft, 2f, new(0.55f, -2.4f, 0f), new(1.1f, 4.8f, 0f) },
        { "a\nabcd", 10, 1f, TextAnchor.MiddleLeft, 1f, new(1.1f, 0f, 0f), new(2.2f, 2.4f, 0f) },
        { "ab", 0, 1f, TextAnchor.UpperLeft, 1f, new(0.715f, -0.78f, 0f), new(1.43f, 1.56f, 0f) },
        { "", 10, 1f, TextAnchor.UpperLeft, 1f, new(0f, -0.6f, 0f), new(0f, 1.2f, 0f) },
    };

    /// <summary>
    /// For "ab" at size 10 the block is 2 × 5.5 = 11 pixels wide and 12 high, so 1.1 by 1.2 units,
    /// and UpperLeft puts its centre at (0.55, -0.6). Spacing multiplies every line, the last
    /// included: two lines at spacing 2 are 4.8 high. Font size 0 measures as size 13 (1.43 / 1.1 =
    /// 1.3), and an empty text keeps the height of one line.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Bounds_follow_size_anchor_and_line_spacing(string text, int fontSize, float characterSize, TextAnchor anchor,
        float lineSpacing, Vector3 center, Vector3 size)
        => SetAndMeasure(new GameObject("label").AddComponent<TextMesh>(), text, fontSize, characterSize, anchor, lineSpacing, center, size);

    /// <summary>
    /// Sets all five properties before reading any bounds, so a label used for an earlier case
    /// carries nothing over into this one.
    /// </summary>
    private static void SetAndMeasure(TextMesh mesh, string text, int fontSize, float characterSize, TextAnchor anchor,
        float lineSpacing, Vector3 center, Vector3 size)
    {
        mesh.text = text;
        mesh.fontSize = fontSize;
        mesh.characterSize = characterSize;
        mesh.anchor = anchor;
        mesh.lineSpacing = lineSpacing;
        Near(center, mesh.bounds.center);
        Near(size, mesh.bounds.size);
    }

    [Fact]
    public void A_label_changed_after_it_was_measured_is_measured_again()
    {
        // The layout is kept between frames; every case applied in turn to one label must still measure as its own.
        var mesh = new GameObject("label").AddComponent<TextMesh>();
        // Rows that follow each other differ in different properties, such as only the anchor, so
        // a property whose change failed to renew the kept layout would leave old bounds behind.
        foreach (var row in Cases)
            SetAndMeasure(mesh, (string)row[0], (int)row[1], (float)row[2], (TextAnchor)row[3], (float)row[4], (Vector3)row[5], (Vector3)row[6]);
    }

    [Fact]
    public void World_bounds_follow_the_transform_and_the_renderer_beside_reports_them()
    {
        var go = new GameObject("label");
        var mesh = go.AddComponent<TextMesh>();
        var renderer = go.AddComponent<MeshRenderer>();
        mesh.text = "abcd";
        mesh.fontSize = 10;
        mesh.anchor = TextAnchor.MiddleCenter;
        go.transform.position = new Vector3(3f, 1f, 0f);
        // The quarter turn moves the width from X to Z and leaves no extent along X. The centre
        // stays on the object's position because the text is anchored in its middle.
        go.transform.eulerAngles = new Vector3(0f, 90f, 0f);
        go.transform.localScale = new Vector3(2f, 2f, 2f);
        // Turned to face +X, the 2.2 units of text (4.4 scaled) run along the world's Z axis.
        Near(new Vector3(3f, 1f, 0f), mesh.bounds.center);
        Near(new Vector3(0f, 2.4f, 4.4f), mesh.bounds.size);
        Assert.Equal(mesh.bounds, renderer.bounds);
    }

    /// <summary>
    /// "abcd" is 22 pixels wide and "ab" 11, which leaves 11 to share out: the short line starts at
    /// 0, 5.5 or 11. The longest line starts at 0 whatever the alignment.
    /// </summary>
    [Fact]
    public void Lines_line_up_by_alignment_inside_the_block()
    {
        var mesh = new GameObject("label").AddComponent<TextMesh>();
        mesh.text = "abcd\nab";
        mesh.fontSize = 10;
        var xs = new Dictionary<TextAlignment, float>();
        foreach (var alignment in Enum.GetValues<TextAlignment>())
        {
            mesh.alignment = alignment;
            // Layout positions are in font pixels with Y going down as negative, so the second
            // line starts at -12, one line of 1.2 × 10 below the first.
            var layout = mesh.Layout();
            Assert.Equal(0f, layout.Lines[0].TopLeft.X, 3);
            Assert.Equal(-12f, layout.Lines[1].TopLeft.Y, 3);
            xs[alignment] = layout.Lines[1].TopLeft.X;
        }
        Assert.Equal(0f, xs[TextAlignment.Left], 3);
        Assert.Equal(5.5f, xs[TextAlignment.Center], 3);
        Assert.Equal(11f, xs[TextAlignment.Right], 3);
    }

    [Fact]
    public void Installed_metrics_change_the_measured_size()
    {
        var mesh = new GameObject("label").AddComponent<TextMesh>();
        mesh.text = "abc";
        mesh.fontSize = 10;
        // The metrics are static; the base constructor puts the fixed ones back for the next test.
        // Here "abc" is 3 × 10 = 30 pixels wide and 20 high, so 3 by 2 units.
        TextMetrics.Current = new WideMetrics();
        Near(new Vector3(3f, 2f, 0f), mesh.bounds.size);
    }

    /// <summary>
    /// Uses one full font size per character and two per line, far enough from the fixed metrics
    /// for a mix-up to show. Cluster ends are left to the fixed metrics.
    /// </summary>
    private sealed class WideMetrics : ITextMetrics
    {
        public float Width(string text, float fontSize) => text.Length * fontSize;
        public float LineHeight(float fontSize) => fontSize * 2f;
        public void ClusterEnds(string text, List<int> ends) => new FixedTextMetrics().ClusterEnds(text, ends);
    }

    [Fact]
    public void Only_texts_whose_renderer_is_enabled_are_drawn()
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        var go = new GameObject("label");
        go.transform.position = new Vector3(0f, 0f, 5f);
        var mesh = go.AddComponent<TextMesh>();
        mesh.text = "hello";
        var renderer = go.AddComponent<MeshRenderer>();
        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        Assert.Equal([mesh], view.Texts);
        // The MeshRenderer has no mesh here; it only switches the text on or off and must add no
        // mesh entry.
        Assert.Empty(view.Meshes);

        renderer.enabled = false;
        // Fills the same view again, so an empty list also shows that Collect drops what the
        // earlier call left there.
        RenderQueue.Collect(camera, view);
        Assert.Empty(view.Texts);
    }
}
