namespace Window.Tests;

/// <summary>
/// Windows opened one after another in one process, as the benchmarks and a game returning from a closed window do:
/// whatever the first window set up for drawing must go with it, and the next one must draw as well as the first.
/// Not in the window collection, whose window stays open for the whole run.
/// </summary>
public sealed class WindowAfterWindowTests
{
    [WindowFact]
    public void Each_new_window_draws_soft_shadows_after_the_one_before_it_closed()
    {
        for (var window = 1; window <= 3; window++)
        {
            using var open = new TestWindow();
            var stage = new Stage();
            stage.Shape(PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Color(0.8f, 0.8f, 0.8f));

            var picture = stage.Photograph();

            var dark = Stage.Brightness(stage.At(picture, ShadowTests.ShadowSide));
            var lit = Stage.Brightness(stage.At(picture, ShadowTests.LitSide));
            Assert.True(dark < 0.7f * lit, $"window {window}: shadow side {dark:F2}, lit side {lit:F2}");
        }
    }
}
