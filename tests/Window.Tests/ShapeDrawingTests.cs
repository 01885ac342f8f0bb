/*
 * Draws small scenes in the shared window and judges the renderer by the pixels that come back.
 * Each test builds its own Stage, adds shapes, photographs it, then compares two whole pictures or
 * samples the pixel where a shape should or should not be. Covered are batched against single
 * drawing, a shape moved between pictures, and large boxes whose centres lie out of view.
 */
namespace Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class ShapeDrawingTests(WindowFixture window)
{
    private static readonly Color Red = new(0.9f, 0.1f, 0.1f);

    /// <summary>
    /// Judges hue rather than exact colour, since lighting dims a shape: Red at a third of its
    /// strength, about (0.3, 0.03, 0.03), still passes, while a grey fails because its channels are
    /// equal.
    /// </summary>
    private static bool Reddish(Color c) => c.r > 0.25f && c.r > 2f * c.g && c.r > 2f * c.b;

    [WindowFact]
    public void Batches_draw_the_same_pixels_as_one_draw_call_per_shape()
    {
        var stage = new Stage();
        var kinds = new[] { PrimitiveType.Cube, PrimitiveType.Sphere, PrimitiveType.Cylinder, PrimitiveType.Capsule };
        var colours = new[] { Red, new Color(0.2f, 0.7f, 0.3f), new Color(0.2f, 0.3f, 0.9f) };
        var checker = new Texture2D(4, 4);
        for (var i = 0; i < 16; i++) checker.SetPixel(i % 4, i / 4, (i + i / 4) % 2 == 0 ? Color.white : Color.black);
        checker.Apply();
        for (var i = 0; i < 24; i++)
        {
            // Lays out six columns and four rows, one unit apart: i = 7 lands at x = -1.5, z =
            // -0.5. Four kinds against three colours give all twelve pairs, each twice.
            var shape = stage.Shape(kinds[i % kinds.Length], new Vector3(-2.5f + i % 6, 0.4f, -1.5f + i / 6), colours[i % colours.Length], 0.5f);
            if (i % 5 == 0) shape.GetComponent<MeshRenderer>()!.sharedMaterial!.mainTexture = checker;
        }

        window.Frame.Scene.Batched = true;
        var batched = stage.Photograph().GetPixels().ToArray();
        window.Frame.Scene.Batched = false;
        var single = stage.Photograph().GetPixels().ToArray();
        // The window outlives this test, so the flag is put back on for the tests that share it.
        window.Frame.Scene.Batched = true;

        var differing = Enumerable.Range(0, batched.Length).Count(i => !Stage.Near(batched[i], single[i], 2f / 255f));
        Assert.Equal(0, differing);
        // Two blank pictures would also match, so red must show up somewhere.
        Assert.Contains(batched, Reddish);
    }

    [WindowFact]
    public void A_shape_that_moves_is_drawn_where_it_now_stands()
    {
        var stage = new Stage();
        for (var i = 0; i < 5; i++) stage.Shape(PrimitiveType.Cube, new Vector3(-2f + i, 0.25f, 2f), new Color(0.2f, 0.3f, 0.9f), 0.5f);
        var mover = stage.Shape(PrimitiveType.Cube, new Vector3(-1.5f, 0.5f, -1f), Red);
        var before = new Vector3(-1.5f, 0.5f, -1f);
        var after = new Vector3(1.5f, 0.5f, -1f);

        var first = stage.Photograph();
        Assert.True(Reddish(stage.At(first, before)));
        Assert.False(Reddish(stage.At(first, after)));

        mover.transform.position = after;
        var second = stage.Photograph();
        Assert.True(Reddish(stage.At(second, after)));
        Assert.False(Reddish(stage.At(second, before)));
    }

    /// <summary>Big boxes whose centres are outside the view but whose sides reach into it.</summary>
    public static TheoryData<string, Vector3, Vector3, int, int> HalfSeen => new()
    {
        { "left", new Vector3(-6.2f, 0.5f, 1f), new Vector3(4f, 1f, 4f), 1, Stage.Height / 2 },
        { "right", new Vector3(6.2f, 0.5f, 1f), new Vector3(4f, 1f, 4f), Stage.Width - 2, Stage.Height / 2 },
        { "bottom, under the camera", new Vector3(0f, 0.5f, -6f), new Vector3(4f, 1f, 6f), Stage.Width / 2, 1 },
    };

    [WindowTheory]
    [MemberData(nameof(HalfSeen))]
    public void A_shape_partly_in_view_is_not_culled(string side, Vector3 centre, Vector3 size, int x, int y)
    {
        var stage = new Stage();
        var box = stage.Shape(PrimitiveType.Cube, centre, Red);
        box.transform.localScale = size;
        var seen = stage.Camera.WorldToViewportPoint(centre);
        // A centre in view would let the case pass without testing the culling of partly seen
        // boxes.
        Assert.True(seen.Z < 0f || seen.X is < 0f or > 1f || seen.Y is < 0f or > 1f, $"{side}: the centre must be out of view");

        var picture = stage.Photograph();

        Assert.True(Reddish(picture.GetPixel(x, y)), $"{side}: {picture.GetPixel(x, y)}");
    }
}
