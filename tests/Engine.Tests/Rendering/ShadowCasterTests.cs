/*
 * Checks which objects RenderQueue.Collect lists in a RenderView as drawn, which it lists as
 * shadow casters, and how coarse a mesh it picks. Sun and Box build the scene, and Collect reduces
 * the view to names so that tests can look objects up. The drawn and caster lists are checked
 * separately, because an object may be in one and not in the other.
 */
using Engine.Core;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class ShadowCasterTests : RenderingTest
{
    private static Light Sun(LightShadows shadows)
    {
        var go = new GameObject("sun");
        go.transform.eulerAngles = new Vector3(50f, 30f, 0f);
        var light = go.AddComponent<Light>();
        light.shadows = shadows;
        return light;
    }

    private static MeshRenderer Box(string name, Vector3 position, ShadowCastingMode mode = ShadowCastingMode.On)
    {
        var go = PrimitiveFactory.CreatePrimitive(PrimitiveType.Cube);
        go.name = name;
        go.transform.position = position;
        var renderer = go.GetComponent<MeshRenderer>()!;
        renderer.shadowCastingMode = mode;
        return renderer;
    }

    /// <summary>
    /// Takes names from a new view on each call; the last value tells whether the view got a shadow
    /// at all.
    /// </summary>
    private static (List<string> Drawn, List<string> Casters, bool Shadowed) Collect(Camera camera)
    {
        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        return (view.Meshes.Select(m => m.Renderer.name).ToList(), view.ShadowCasters.Select(m => m.Renderer.name).ToList(), view.Shadow is not null);
    }

    /// <summary>
    /// Columns: situation, casting mode, the light's shadows, quality, then whether the box is
    /// drawn and whether it casts. ShadowsOnly keeps the box undrawn even when shadows are
    /// disabled, so the last row expects it in neither list.
    /// </summary>
    public static TheoryData<string, ShadowCastingMode, LightShadows, ShadowQuality, bool, bool> Modes => new()
    {
        { "an ordinary shape", ShadowCastingMode.On, LightShadows.Soft, ShadowQuality.All, true, true },
        { "shadows only", ShadowCastingMode.ShadowsOnly, LightShadows.Soft, ShadowQuality.All, false, true },
        { "casting off", ShadowCastingMode.Off, LightShadows.Soft, ShadowQuality.All, true, false },
        { "hard shadows at hard-only quality", ShadowCastingMode.On, LightShadows.Hard, ShadowQuality.HardOnly, true, true },
        { "a light without shadows", ShadowCastingMode.On, LightShadows.None, ShadowQuality.All, true, false },
        { "shadows off in the quality settings", ShadowCastingMode.On, LightShadows.Soft, ShadowQuality.Disable, true, false },
        { "shadows only with shadows off", ShadowCastingMode.ShadowsOnly, LightShadows.Soft, ShadowQuality.Disable, false, false },
    };

    /// <summary>
    /// The box stands 6 units straight ahead of the camera, so being out of view can't be why it is
    /// missing from a list.
    /// </summary>
    [Theory]
    [MemberData(nameof(Modes))]
    public void Casting_mode_light_and_quality_decide_what_is_drawn_and_what_casts(string situation, ShadowCastingMode mode,
        LightShadows shadows, ShadowQuality quality, bool drawn, bool casts)
    {
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        Sun(shadows);
        Box("box", new Vector3(0f, 0f, 6f), mode);
        QualitySettings.shadows = quality;
        try
        {
            var (seen, casters, _) = Collect(camera);
            Assert.True(drawn == seen.Contains("box"), $"{situation}: drawn {seen.Contains("box")}");
            Assert.True(casts == casters.Contains("box"), $"{situation}: casts {casters.Contains("box")}");
        }
        finally
        {
            // The quality setting is static and the base constructor doesn't set it by name, so it
            // is put back even when an assertion fails.
            QualitySettings.shadows = ShadowQuality.All;
        }
    }

    [Fact]
    public void Out_of_view_shapes_cast_when_their_shadow_can_reach_the_view_and_far_or_tiny_ones_do_not()
    {
        var camera = MakeCamera("eye", new Vector3(0f, 1.7f, 0f), Vector3.Zero);
        var sun = Sun(LightShadows.Soft);
        // Up the light's beam from a point in front of the camera, out of the camera's view.
        var toLight = -sun.transform.forward;
        // With the sun pitched 50°, 20 units up the beam raises the box by about 15 (20 × sin 50°)
        // and carries it back past the camera, to z ≈ -3. Its shadow still falls towards the point
        // 8 units ahead.
        Box("tower", new Vector3(0f, 0f, 8f) + toLight * 20f);
        Box("behind", new Vector3(0f, 1f, -3f));
        // Four times the shadow distance is still inside the camera's range, so the box is drawn
        // but is too far away to cast.
        Box("far", new Vector3(0f, 0f, QualitySettings.shadowDistance * 4f));
        // A cube of 0.05 at 20 units spans only about 4 pixels on screen (1,620 × 0.05 / 20):
        // enough to be drawn, too little to cast.
        Box("pebble", new Vector3(0f, 0f, 20f)).transform.localScale = new Vector3(0.05f);

        var (seen, casters, shadowed) = Collect(camera);

        Assert.True(shadowed);
        Assert.DoesNotContain("tower", seen);
        Assert.DoesNotContain("behind", seen);
        Assert.Contains("tower", casters);
        Assert.Contains("behind", casters);
        Assert.Contains("far", seen);
        Assert.DoesNotContain("far", casters);
        Assert.Contains("pebble", seen);
        Assert.DoesNotContain("pebble", casters);
    }

    /// <summary>
    /// By that measure a sphere spans about 162 px at 10 units, 32 at 50 and 8 at 200, giving
    /// details 0, 1 and 2, where a higher number is coarser. The cube stays at 0 even at 200 units.
    /// </summary>
    [Theory]
    [InlineData(PrimitiveType.Sphere, 10f, 0)]
    [InlineData(PrimitiveType.Sphere, 50f, 1)]
    [InlineData(PrimitiveType.Sphere, 200f, 2)]
    [InlineData(PrimitiveType.Capsule, 200f, 2)]
    [InlineData(PrimitiveType.Cube, 200f, 0)]
    public void Round_shapes_are_drawn_coarser_the_smaller_they_are_on_screen(PrimitiveType type, float distance, int detail)
    {
        // 1080 lines at 60°: a unit sphere's bounding sphere spans about 1,620 px / distance.
        var camera = MakeCamera("eye", Vector3.Zero, Vector3.Zero);
        // Keeps the shapes at 200 units well inside the clipping range, so that they are collected
        // at all.
        camera.farClipPlane = 1000f;
        var go = PrimitiveFactory.CreatePrimitive(type);
        go.transform.position = new Vector3(0f, 0f, distance);
        var view = new RenderView();
        RenderQueue.Collect(camera, view);
        Assert.Equal(detail, Assert.Single(view.Meshes).Detail);
    }
}
