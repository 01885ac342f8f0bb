namespace Engine.Platform;

/// <summary>The window's size in pixels, set by the host (1920 × 1080 when headless).</summary>
public static class Screen
{
    public static int width { get; internal set; } = 1920;
    public static int height { get; internal set; } = 1080;
    public static float dpi { get; internal set; } = 96f;

    public static void SetSize(int w, int h)
    {
        width = Math.Max(1, w);
        height = Math.Max(1, h);
    }
}
