/*
 * Checks the pulse of DialogsIco and the click handlers of DialogsIco and SetupIco. The pulse is
 * tested twice, as the curve PulseAt and as the image scale recorded frame by frame after
 * _changeSize. The click test runs once for each window template and counts the canvases of that
 * name.
 */
using Engine.UI;
using Game.Tests.Player;
using Game.UI;

namespace Game.Tests.Dialog;

/// <summary>The history icon's pulse and the two icons that open one window each.</summary>
public sealed class DialogIconTests : PlayerTestBase
{
    /// <summary>
    /// The curve is a triangle, 0.3 seconds up and 0.3 down: 0.45 is halfway down, so 0.5, and 2.1
    /// is seven intervals, an odd number, so it is at the top.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.15f, 0.5f)]
    [InlineData(0.3f, 1f)]
    [InlineData(0.45f, 0.5f)]
    [InlineData(0.6f, 0f)]
    [InlineData(0.75f, 0.5f)]
    [InlineData(2.1f, 1f)]
    public void The_swell_rises_and_falls_over_one_interval_each(float t, float expected)
    {
        BootServices();
        var icon = new GameObject("DialogsIco").AddComponent<DialogsIco>();
        Assert.Equal(expected, icon.PulseAt(t), 3);
    }

    [Fact]
    public void A_pulse_swells_the_image_to_one_and_a_half_four_times_and_ends_at_rest()
    {
        BootServices();
        var icon = new GameObject("DialogsIco").AddComponent<DialogsIco>();
        var image = new GameObject("Image").AddComponent<Image>();
        image.transform.SetParent(icon.transform, false);
        icon._image = image;
        Host.Step();

        icon._changeSize();
        var scales = new List<float>();
        // Four swells of 0.6 seconds take 2.4 seconds, and the 160 frames must outlast that for
        // the last scale to be at rest.
        for (var i = 0; i < 160; i++)
        {
            Host.Step();
            scales.Add(image.transform.localScale.X);
            Assert.Equal(1f, image.transform.localScale.Z);
            Assert.Equal(image.transform.localScale.X, image.transform.localScale.Y);
        }

        // Using >= on the left and > on the right counts a flat top once, at its last frame; the
        // range leaves out both ends so that each index has two neighbours.
        var peaks = Enumerable.Range(1, scales.Count - 2).Count(i => scales[i] > 1.45f && scales[i] >= scales[i - 1] && scales[i] > scales[i + 1]);
        Assert.Equal(4, peaks);
        Assert.All(scales, s => Assert.InRange(s, 1f, 1.5f));
        Assert.Equal(1f, scales[^1]);
        Assert.Equal(Vector3.One, icon.transform.localScale);
    }

    public static TheoryData<string> Icons => [DialogsIco.HistoryTemplate, SetupIco.SetupTemplate];

    [Theory]
    [MemberData(nameof(Icons))]
    public void Clicking_twice_opens_one_window(string window)
    {
        BootServices();
        // A window whose content is not built yet gets a bare stand-in; a real one is left in place for later tests.
        if (Resources.LoadTemplate(window) is null) Resources.RegisterTemplate(window, root => root.AddComponent<Canvas>());
        var icons = new GameObject("Icons");
        var history = icons.AddComponent<DialogsIco>();
        var setup = icons.AddComponent<SetupIco>();
        Action click = window == DialogsIco.HistoryTemplate ? history._CLick : setup._CLick;

        click();
        Host.Step();
        click();
        Host.Step(3);

        // The window's object is named after the last segment of its template path.
        var name = window[(window.LastIndexOf('/') + 1)..];
        Assert.Single(EngineObject.FindObjectsOfType<Canvas>(), c => c.gameObject.name == name);
    }
}
