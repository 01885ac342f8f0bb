using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// Pulls a chain of cells tight into a few straight legs. From each corner it looks ahead along the chain for the
/// farthest cell it can walk to in a straight line (doubling the look-ahead, then halving back), and bends there.
/// A straight walk may only cross cells that are linked step by step, so legs never touch a blocked cell and never
/// climb more than a step between neighbours. Corners sit at cell centres, which keeps them clear of obstacles.
/// </summary>
internal static class StringPuller
{
    public static void Pull(NavGrid grid, List<int> spans, Vector3 start, Vector3 end, List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(start);
        var last = spans.Count - 1;
        var anchor = start;
        var anchorSpan = spans[0];
        var at = 0;
        while (at < last && !Walkable(grid, anchor, anchorSpan, end, spans[last]))
        {
            var seen = at + 1;
            var blocked = last;
            for (var step = 1; seen + step < last; step *= 2)
            {
                var probe = seen + step;
                if (!Walkable(grid, anchor, anchorSpan, grid.Center(spans[probe]), spans[probe]))
                {
                    blocked = probe;
                    break;
                }
                seen = probe;
            }
            while (blocked - seen > 1)
            {
                var middle = (seen + blocked) / 2;
                if (Walkable(grid, anchor, anchorSpan, grid.Center(spans[middle]), spans[middle])) seen = middle;
                else blocked = middle;
            }
            at = seen;
            anchorSpan = spans[at];
            anchor = grid.Center(anchorSpan);
            corners.Add(anchor);
        }
        if (Vector3.DistanceSquared(corners[^1], end) > 1e-10f) corners.Add(end);
    }

    /// <summary>Whether the straight line from <paramref name="from"/> (on <paramref name="fromSpan"/>) reaches <paramref name="toSpan"/> through linked cells.</summary>
    public static bool Walkable(NavGrid grid, Vector3 from, int fromSpan, Vector3 to, int toSpan)
    {
        var i = grid.CellI[fromSpan];
        var j = grid.CellJ[fromSpan];
        var ti = grid.CellI[toSpan];
        var tj = grid.CellJ[toSpan];
        var dx = to.X - from.X;
        var dz = to.Z - from.Z;
        var stepI = dx > 0f ? 1 : -1;
        var stepJ = dz > 0f ? 1 : -1;
        var cell = grid.CellSize;
        // Line parameter (0 at from, 1 at to) of the next cell border along each axis, and between borders.
        var nextX = MathF.Abs(dx) < 1e-9f ? float.PositiveInfinity : (grid.OriginX + (i + (stepI > 0 ? 1 : 0)) * cell - from.X) / dx;
        var nextZ = MathF.Abs(dz) < 1e-9f ? float.PositiveInfinity : (grid.OriginZ + (j + (stepJ > 0 ? 1 : 0)) * cell - from.Z) / dz;
        var deltaX = MathF.Abs(dx) < 1e-9f ? float.PositiveInfinity : cell / MathF.Abs(dx);
        var deltaZ = MathF.Abs(dz) < 1e-9f ? float.PositiveInfinity : cell / MathF.Abs(dz);
        var span = fromSpan;
        var links = grid.Links;
        for (var guard = Math.Abs(ti - i) + Math.Abs(tj - j); guard > 0 && (i != ti || j != tj); guard--)
        {
            int direction;
            if (MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                // Through a cell corner: the diagonal link exists only when both cells beside the corner are open.
                direction = stepI > 0 ? (stepJ > 0 ? 4 : 7) : (stepJ > 0 ? 5 : 6);
                i += stepI;
                j += stepJ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
            {
                direction = stepI > 0 ? 0 : 2;
                i += stepI;
                nextX += deltaX;
            }
            else
            {
                direction = stepJ > 0 ? 1 : 3;
                j += stepJ;
                nextZ += deltaZ;
            }
            span = links[span * 8 + direction];
            if (span < 0) return false;
        }
        return span == toSpan;
    }
}
