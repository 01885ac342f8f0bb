/*
 * Photographs a box on a sunlit floor and compares the floor's brightness at two points, one where
 * the shadow should fall and its mirror image on the other side. Comparing within one picture
 * avoids depending on absolute light levels.
 */
using Engine.Platform;

namespace Window.Tests;

[Collection(WindowCollection.Name)]
public sealed class ShadowTests(WindowFixture window)
{
    // The sun shines along +X, 60° below the horizon: a 1 m box on the floor throws its shadow about 0.58 m
    // beyond its +X side, while its -X side is in the light.
    internal static readonly Vector3 ShadowSide = new(0.8f, 0f, 0f);
    /// <summary>
    /// ShadowUpdateTests uses these two points as well, so moving them affects both classes.
    /// </summary>
    internal static readonly Vector3 LitSide = new(-0.8f, 0f, 0f);

    /// <summary>
    /// A shadow needs both the quality setting and the light to allow it; the last column says
    /// whether one is expected.
    /// </summary>
    public static TheoryData<string, ShadowQuality, LightShadows, bool> Settings => new()
    {
        { "soft shadows", ShadowQuality.All, LightShadows.Soft, true },
        { "hard shadows", ShadowQuality.All, LightShadows.Hard, true },
        { "soft light at hard-only quality", ShadowQuality.HardOnly, LightShadows.Soft, true },
        { "quality turns shadows off", ShadowQuality.Disable, LightShadows.Soft, false },
        { "the light casts none", ShadowQuality.All, LightShadows.None, false },
    };

    [WindowTheory]
    [MemberData(nameof(Settings))]
    public void A_box_shadows_the_floor_on_the_side_away_from_the_sun(string name, ShadowQuality quality, LightShadows lightShadows, bool shadowed)
    {
        _ = window;
        var stage = new Stage();
        stage.Sun.shadows = lightShadows;
        stage.Shape(PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Color(0.8f, 0.8f, 0.8f));
        QualitySettings.shadows = quality;

        var picture = stage.Photograph();
        // The setting is static, so it is put back before an assertion can throw.
        QualitySettings.shadows = ShadowQuality.All;

        var dark = Stage.Brightness(stage.At(picture, ShadowSide));
        var lit = Stage.Brightness(stage.At(picture, LitSide));
        // With the lit side at 0.60, a shadow must be darker than 0.42; without one, the two may
        // differ by less than 0.03.
        if (shadowed) Assert.True(dark < 0.7f * lit, $"{name}: shadow side {dark:F2}, lit side {lit:F2}");
        else Assert.True(MathF.Abs(dark - lit) < 0.03f, $"{name}: shadow side {dark:F2}, lit side {lit:F2}");
    }

    [WindowFact]
    public void A_shadows_only_body_casts_a_shadow_but_is_not_drawn()
    {
        var stage = new Stage();
        var body = stage.Shape(PrimitiveType.Cube, new Vector3(0f, 0.5f, 0f), new Color(0.9f, 0.1f, 0.1f));
        body.GetComponent<MeshRenderer>()!.shadowCastingMode = ShadowCastingMode.ShadowsOnly;

        var picture = stage.Photograph();

        // The middle of the box's top face. A drawn box would show red here, while a hidden one
        // lets the floor behind it through.
        var whereTheBodyIs = stage.At(picture, new Vector3(0f, 1f, 0f));
        Assert.False(whereTheBodyIs.r > 2f * whereTheBodyIs.g, $"the body is drawn: {whereTheBodyIs}");
        Assert.True(Stage.Brightness(stage.At(picture, ShadowSide)) < 0.7f * Stage.Brightness(stage.At(picture, LitSide)));
    }
}
