using System.Numerics;

namespace Engine.UI;

/// <summary>Text broken into lines at a font size, in the scaled units the layout measured in.</summary>
public sealed record TextLayoutResult(IReadOnlyList<string> Lines, float FontSize, Vector2 Size, float LineSpacing)
{
    public float LineHeight => TextMetrics.Current.LineHeight(FontSize);
}
