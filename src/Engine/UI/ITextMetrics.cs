using System.Numerics;

namespace Engine.UI;

/// <summary>
/// How wide text is. Headless code uses fixed, deterministic metrics; the window backend installs the metrics of the
/// font it really draws with, so wrapping and fitting match what the player sees.
/// </summary>
public interface ITextMetrics
{
    /// <summary>Horizontal advance of one character at the given font size in pixels.</summary>
    float Advance(char c, float fontSize);

    /// <summary>Distance between baselines of two lines at the given font size.</summary>
    float LineHeight(float fontSize);

    Vector2 Measure(string text, float fontSize)
    {
        var lines = text.Split('\n');
        var width = 0f;
        foreach (var line in lines)
        {
            var w = 0f;
            foreach (var c in line) w += Advance(c, fontSize);
            width = MathF.Max(width, w);
        }
        return new Vector2(width, lines.Length * LineHeight(fontSize));
    }
}
