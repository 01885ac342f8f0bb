namespace Engine.UI;

/// <summary>Space kept free inside a layout group's edges.</summary>
public sealed class RectOffset
{
    public RectOffset() { }

    public RectOffset(int left, int right, int top, int bottom)
    {
        this.left = left;
        this.right = right;
        this.top = top;
        this.bottom = bottom;
    }

    public int left { get; set; }
    public int right { get; set; }
    public int top { get; set; }
    public int bottom { get; set; }
    public int horizontal => left + right;
    public int vertical => top + bottom;

    internal RectOffset Copy() => new(left, right, top, bottom);

    /// <summary>Padding along one axis (0 horizontal, 1 vertical) and the part at its start (left, or top).</summary>
    internal (int Total, int Start) Along(int axis) => axis == 0 ? (horizontal, left) : (vertical, top);
}
