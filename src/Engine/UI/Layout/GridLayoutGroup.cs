/*
 * Lays out active children as equal cells, filling each row before starting the next.
 * PreferredSize and Arrange turn the child count into columns and rows, then measure them with
 * Extent. A flexible grid derives its columns from the group's current width, so the horizontal
 * pass must settle that width before heights are computed.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Children as equal cells, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public enum Constraint
    {
        /// <summary>As many columns as fit the width.</summary>
        Flexible,
        FixedColumnCount,
        FixedRowCount,
    }

    public Vector2 cellSize { get; set; } = new(100f, 100f);

    public Vector2 spacing { get; set; }

    public Constraint constraint { get; set; } = Constraint.Flexible;

    /// <summary>Columns or rows for the fixed constraints.</summary>
    public int constraintCount
    {
        get => _constraintCount;
        // Kept at 1 or more because Grid divides by it.
        set => _constraintCount = Math.Max(1, value);
    }

    private int _constraintCount = 2;

    internal override float PreferredSize(int axis)
    {
        var count = Children().Count;
        // A size fitter may set the width from this result, so a flexible grid's preferred width
        // must not depend on the current width.
        var (columns, rows) = axis == 0 && constraint == Constraint.Flexible
            ? FlexiblePreferredGrid(count)
            : Grid(count);
        var cells = axis == 0 ? columns : rows;
        return Extent(cells, axis) + padding.Along(axis).Total;
    }

    internal override void Arrange(int axis)
    {
        var children = Children();
        if (children.Count == 0) return;
        var (columns, rows) = Grid(children.Count);
        var cell = axis == 0 ? cellSize.X : cellSize.Y;
        var gap = axis == 0 ? spacing.X : spacing.Y;
        var used = Extent(axis == 0 ? columns : rows, axis);
        // Overflow makes the free space negative, so centred or end-aligned cells start before the
        // padding edge.
        var start = padding.Along(axis).Start + (InnerSize(axis) - used) * AlignmentShare(axis);
        for (var i = 0; i < children.Count; i++)
        {
            var index = axis == 0 ? i % columns : i / columns;
            Place(children[i], axis, start + index * (cell + gap), cell);
        }
    }

    private (int Columns, int Rows) Grid(int count)
    {
        if (count == 0) return (0, 0);
        switch (constraint)
        {
            case Constraint.FixedColumnCount:
                return (_constraintCount, Ceil(count, _constraintCount));
            case Constraint.FixedRowCount:
                var columns = Ceil(count, _constraintCount);
                // Rows are recounted because cells fill row by row: 4 children with a row count of
                // 3 give 2 columns, hence only 2 rows.
                return (columns, Ceil(count, columns));
            default:
                // Adding one gap pairs every cell with a gap: width 320, cell 100 and spacing 10
                // give 330 / 110 = 3. The small constants absorb rounding and prevent division by
                // zero.
                var fit = (int)MathF.Floor((InnerSize(0) + spacing.X + 1e-3f) / MathF.Max(1e-3f, cellSize.X + spacing.X));
                var cols = Math.Clamp(fit, 1, count);
                return (cols, Ceil(count, cols));
        }
    }

    /// <summary>A flexible grid asks for a square-ish block when nothing bounds its width.</summary>
    private static (int Columns, int Rows) FlexiblePreferredGrid(int count)
    {
        if (count == 0) return (0, 0);
        // Five children give 3 columns and 2 rows.
        var columns = (int)MathF.Ceiling(MathF.Sqrt(count));
        return (columns, Ceil(count, columns));
    }

    private float Extent(int cells, int axis)
    {
        if (cells <= 0) return 0f;
        var cell = axis == 0 ? cellSize.X : cellSize.Y;
        var gap = axis == 0 ? spacing.X : spacing.Y;
        return cells * cell + (cells - 1) * gap;
    }

    private static int Ceil(int a, int b) => (a + b - 1) / b;
}
