namespace Engine.UI;

public enum VerticalWrapMode
{
    /// <summary>Lines below the rectangle are dropped (the first line always stays).</summary>
    Truncate,
    /// <summary>Every line is kept, even past the rectangle's bottom.</summary>
    Overflow,
}
