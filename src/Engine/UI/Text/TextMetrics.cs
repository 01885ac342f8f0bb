namespace Engine.UI;

/// <summary>The metrics all text layout uses: fixed ones until a window backend installs its font's.</summary>
public static class TextMetrics
{
    public static ITextMetrics Current { get; set; } = new FixedTextMetrics();

    /// <summary>
    /// The language the texts are written in, as a BCP 47 tag ("ja", "zh-Hans"; "" when unknown). Shapers use it to
    /// pick the glyph forms its readers expect: Chinese and Japanese, for one, draw some of the same characters
    /// differently.
    /// </summary>
    public static string Language { get; set; } = "";

    public static void UseFixed() => Current = new FixedTextMetrics();
}
