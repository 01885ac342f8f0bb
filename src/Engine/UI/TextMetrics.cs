namespace Engine.UI;

/// <summary>The metrics all text layout uses: fixed ones until a window backend installs its font's.</summary>
public static class TextMetrics
{
    public static ITextMetrics Current { get; set; } = new FixedTextMetrics();

    public static void UseFixed() => Current = new FixedTextMetrics();
}
