namespace Engine.UI;

/// <summary>What text layout needs to know: the box, the size rules and the scale from units to pixels.</summary>
public readonly record struct TextLayoutSettings
{
    /// <summary>Font size in the caller's units.</summary>
    public float FontSize { get; init; }
    public float Width { get; init; }
    public float Height { get; init; }
    public HorizontalWrapMode HorizontalOverflow { get; init; }
    public VerticalWrapMode VerticalOverflow { get; init; }
    public float LineSpacing { get; init; }
    /// <summary>Picks the largest whole font size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits the box.</summary>
    public bool BestFit { get; init; }
    public int MinSize { get; init; }
    public int MaxSize { get; init; }
    /// <summary>Multiplies font sizes and the box before measuring, so text is broken at the size it is drawn.</summary>
    public float Scale { get; init; }

    public TextLayoutSettings()
    {
        LineSpacing = 1f;
        MinSize = 10;
        MaxSize = 40;
        Scale = 1f;
    }
}
