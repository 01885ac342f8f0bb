/*
 * Checks the fog amount, from 0 for none to 1 for full, against worked values for each mode, and
 * that switching fog off gives 0.
 */
using Engine.Rendering;

namespace Engine.Tests.Rendering;

public class RenderSettingsTests : RenderingTest
{
    [Theory]
    [InlineData(FogMode.Linear, 10f, 0f)]
    [InlineData(FogMode.Linear, 30f, 0.5f)]
    [InlineData(FogMode.Linear, 80f, 1f)]
    [InlineData(FogMode.Exponential, 0f, 0f)]
    [InlineData(FogMode.Exponential, 20f, 0.8646647f)]
    [InlineData(FogMode.ExponentialSquared, 10f, 0.6321206f)]
    [InlineData(FogMode.ExponentialSquared, -5f, 0f)]
    public void Fog_grows_with_distance_by_mode(FogMode mode, float distance, float amount)
    {
        RenderSettings.fog = true;
        RenderSettings.fogMode = mode;
        RenderSettings.fogStartDistance = 10f;
        RenderSettings.fogEndDistance = 50f;
        RenderSettings.fogDensity = 0.1f;
        // Linear at 30 gives (30 - 10) / (50 - 10) = 0.5. Exponential at 20 gives 1 - e^-2 =
        // 0.8647, and squared at 10 gives 1 - e^-1 = 0.6321. A negative distance counts as zero.
        Assert.Equal(amount, RenderSettings.FogAmount(distance), 4);
        RenderSettings.fog = false;
        Assert.Equal(0f, RenderSettings.FogAmount(distance));
    }
}
