namespace Engine.Rendering;

/// <summary>The scene's fog, ambient light and sky colour. Scenes set what they use when they are built.</summary>
public static class RenderSettings
{
    public static bool fog { get; set; }
    public static FogMode fogMode { get; set; }
    public static Color fogColor { get; set; }
    public static float fogDensity { get; set; }
    public static float fogStartDistance { get; set; }
    public static float fogEndDistance { get; set; }
    public static Color ambientLight { get; set; }
    /// <summary>What cameras that clear to the sky fill the background with.</summary>
    public static Color skyboxColor { get; set; }

    static RenderSettings() => Reset();

    public static void Reset()
    {
        fog = false;
        fogMode = FogMode.ExponentialSquared;
        fogColor = new Color(0.5f, 0.5f, 0.5f);
        fogDensity = 0.01f;
        fogStartDistance = 0f;
        fogEndDistance = 300f;
        ambientLight = new Color(0.21f, 0.23f, 0.26f);
        skyboxColor = new Color(0.46f, 0.6f, 0.78f);
    }

    /// <summary>How much of the fog colour covers a surface <paramref name="distance"/> units from the camera, 0 to 1.</summary>
    public static float FogAmount(float distance)
    {
        if (!fog) return 0f;
        distance = MathF.Max(0f, distance);
        var visible = fogMode switch
        {
            FogMode.Linear => fogEndDistance <= fogStartDistance
                ? (distance < fogStartDistance ? 1f : 0f)
                : (fogEndDistance - distance) / (fogEndDistance - fogStartDistance),
            FogMode.Exponential => MathF.Exp(-fogDensity * distance),
            _ => MathF.Exp(-(fogDensity * distance) * (fogDensity * distance)),
        };
        return 1f - Math.Clamp(visible, 0f, 1f);
    }
}
