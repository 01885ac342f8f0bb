using System.Globalization;

namespace Engine.UI;

/// <summary>
/// Deterministic metrics for headless runs: a character's advance is a fixed fraction of the font size by its class
/// (narrow, wide, space, other), so tests can measure and wrap text without a font. Clusters are the text's user-perceived
/// characters (grapheme clusters).
/// </summary>
public sealed class FixedTextMetrics : ITextMetrics
{
    public static float Advance(char c, float fontSize) => fontSize * c switch
    {
        ' ' => 0.3f,
        'i' or 'l' or 'j' or 't' or 'f' or 'I' or '!' or '.' or ',' or ':' or ';' or '\'' or '|' => 0.3f,
        'm' or 'w' or 'M' or 'W' or '@' => 0.85f,
        _ when char.IsUpper(c) || char.IsDigit(c) => 0.65f,
        _ => 0.55f,
    };

    public float Width(string text, float fontSize)
    {
        var w = 0f;
        foreach (var c in text) w += Advance(c, fontSize);
        return w;
    }

    public float LineHeight(float fontSize) => fontSize * 1.2f;

    public void ClusterEnds(string text, List<int> ends)
    {
        ends.Clear();
        var at = 0;
        while (at < text.Length)
        {
            at += Math.Max(1, StringInfo.GetNextTextElementLength(text, at));
            ends.Add(at);
        }
    }
}
