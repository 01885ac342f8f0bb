/*
 * Photographs the same stage without and with fog, then compares floor points in the two pictures.
 * The expected colour is the clear one blended toward FogColour by RenderSettings.FogAmount, so
 * drawing and reckoning are held to each other.
 */
namespace Window.Tests;

/// <summary>Each fog formula, as drawn, blends the floor into the fog colour by as much as the engine's own reckoning says.</summary>
[Collection(WindowCollection.Name)]
public sealed class FogTests(WindowFixture window)
{
    private static readonly Color FogColour = new(0.1f, 0.2f, 0.9f);

    /// <summary>
    /// Columns are mode, density, start and end; a value the mode does not use is 0. Linear fog
    /// from 4 to 11 m gives about 0.07 at 4.5 m and 0.83 at 9.8 m.
    /// </summary>
    public static TheoryData<FogMode, float, float, float> Fogs => new()
    {
        { FogMode.Linear, 0f, 4f, 11f },
        { FogMode.Exponential, 0.12f, 0f, 0f },
        { FogMode.ExponentialSquared, 0.12f, 0f, 0f },
    };

    [WindowTheory]
    [MemberData(nameof(Fogs))]
    public void The_floor_fades_into_the_fog_by_distance(FogMode mode, float density, float start, float end)
    {
        _ = window;
        var clear = Unshadowed().Photograph();
        var stage = Unshadowed();
        RenderSettings.fog = true;
        RenderSettings.fogColor = FogColour;
        (RenderSettings.fogMode, RenderSettings.fogDensity, RenderSettings.fogStartDistance, RenderSettings.fogEndDistance) = (mode, density, start, end);
        try
        {
            var fogged = stage.Photograph();
            // Floor near the camera and far from it, about 4.5 and 9.8 m away.
            foreach (var point in new[] { new Vector3(0f, 0f, -3f), new Vector3(0f, 0f, 4f) })
            {
                var amount = RenderSettings.FogAmount(Vector3.Distance(stage.Camera.transform.position, point));
                var expected = Color.Lerp(stage.At(clear, point), FogColour, amount);
                var drawn = stage.At(fogged, point);
                Assert.True(Stage.Near(expected, drawn), $"{mode} at {point}: fog {amount:F2}, expected {expected}, drawn {drawn}");
            }
        }
        finally
        {
            // The fog settings are static, so they are reset even after a failed assertion, or
            // later tests would be drawn in fog.
            RenderSettings.Reset();
        }
    }

    private static Stage Unshadowed()
    {
        var stage = new Stage();
        stage.Sun.shadows = LightShadows.None;
        return stage;
    }
}
