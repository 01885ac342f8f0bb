using System.Numerics;

namespace Engine.UI;

/// <summary>
/// How wide text is and where it may be broken. Headless code uses fixed, deterministic metrics; the window backend
/// installs a shaper over the fonts it really draws with, so wrapping and fitting match what the player sees.
/// </summary>
public interface ITextMetrics
{
    /// <summary>Distance between baselines of two lines at the given font size.</summary>
    float LineHeight(float fontSize);

    /// <summary>Width of <paramref name="text"/> shaped as one line at the given font size in pixels.</summary>
    float Width(string text, float fontSize);

    /// <summary>
    /// Replaces <paramref name="ends"/> with the end of every cluster of <paramref name="text"/>, ascending, the last
    /// one being its length. A cluster is what must stay together on a line: a letter with its marks, a conjunct, a
    /// ligature.
    /// </summary>
    void ClusterEnds(string text, List<int> ends);

    Vector2 Measure(string text, float fontSize)
    {
        var lines = text.Split('\n');
        var width = 0f;
        foreach (var line in lines) width = MathF.Max(width, Width(line, fontSize));
        return new Vector2(width, lines.Length * LineHeight(fontSize));
    }
}
