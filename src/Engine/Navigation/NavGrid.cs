using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// The baked navigation mesh: a grid of square columns, each holding the walkable surfaces ("spans") found in it at
/// their own heights, so a roof over a floor is a second span. Spans link to the neighbouring spans they can step
/// to (eight directions, no corner cutting) and carry the id of the connected region they belong to.
/// </summary>
internal sealed class NavGrid
{
    /// <summary>Neighbour offsets: four straight directions, then four diagonals.</summary>
    public static readonly int[] Dx = [1, 0, -1, 0, 1, -1, -1, 1];
    public static readonly int[] Dz = [0, 1, 0, -1, 1, 1, -1, -1];

    public NavGrid(float cellSize, float originX, float originZ, int width, int depth, int[] columnStart, float[] heights, int[] links, int[] regions)
    {
        CellSize = cellSize;
        OriginX = originX;
        OriginZ = originZ;
        Width = width;
        Depth = depth;
        ColumnStart = columnStart;
        Heights = heights;
        Links = links;
        Regions = regions;
        CellI = new int[heights.Length];
        CellJ = new int[heights.Length];
        for (var column = 0; column < width * depth; column++)
        {
            for (var s = columnStart[column]; s < columnStart[column + 1]; s++)
            {
                CellI[s] = column % width;
                CellJ[s] = column / width;
            }
        }
    }

    public static NavGrid Empty { get; } = new(0.5f, 0f, 0f, 0, 0, [0], [], [], []);

    public float CellSize { get; }
    public float OriginX { get; }
    public float OriginZ { get; }
    public int Width { get; }
    public int Depth { get; }

    /// <summary>Spans of column c are [ColumnStart[c], ColumnStart[c + 1]), lowest first.</summary>
    public int[] ColumnStart { get; }
    public float[] Heights { get; }

    /// <summary>Links[span * 8 + direction]: the span reached that way, or -1.</summary>
    public int[] Links { get; }
    public int[] Regions { get; }
    public int[] CellI { get; }
    public int[] CellJ { get; }

    public int SpanCount => Heights.Length;

    public int CellX(float x) => (int)MathF.Floor((x - OriginX) / CellSize);

    public int CellZ(float z) => (int)MathF.Floor((z - OriginZ) / CellSize);

    public Vector3 Center(int span) =>
        new(OriginX + (CellI[span] + 0.5f) * CellSize, Heights[span], OriginZ + (CellJ[span] + 0.5f) * CellSize);

    /// <summary>The point of the span's square nearest to <paramref name="p"/>, on the span's surface, at least <paramref name="inset"/> inside the square.</summary>
    public Vector3 ClosestOnCell(int span, Vector3 p, float inset = 0f)
    {
        var minX = OriginX + CellI[span] * CellSize + inset;
        var minZ = OriginZ + CellJ[span] * CellSize + inset;
        var size = CellSize - 2f * inset;
        return new Vector3(Math.Clamp(p.X, minX, minX + size), Heights[span], Math.Clamp(p.Z, minZ, minZ + size));
    }

    /// <summary>A key that changes when a point moves into another cell (or another cell's height band).</summary>
    public long KeyOf(Vector3 p)
    {
        const long Offset = 1 << 20;
        const long Mask = (1 << 21) - 1;
        var i = (CellX(p.X) + Offset) & Mask;
        var j = (CellZ(p.Z) + Offset) & Mask;
        var k = ((long)MathF.Floor(p.Y / CellSize) + Offset) & Mask;
        return i | (j << 21) | (k << 42);
    }

    /// <summary>
    /// The span nearest to <paramref name="p"/> whose surface lies at most <paramref name="above"/> over it and
    /// <paramref name="below"/> under it, within <paramref name="radius"/> across; -1 when none does.
    /// <paramref name="region"/> (when not -1) keeps only spans of that region.
    /// </summary>
    public int Nearest(Vector3 p, float above, float below, float radius, int region = -1)
    {
        if (SpanCount == 0) return -1;
        var ci = CellX(p.X);
        var cj = CellZ(p.Z);
        var rings = (int)MathF.Min(MathF.Ceiling(radius / CellSize), 1e7f);
        // Past this ring no column can lie inside the radius or nearer than the best found.
        rings = Math.Min(rings, Math.Max(Math.Max(ci, Width - 1 - ci), Math.Max(cj, Depth - 1 - cj)) + 1);
        var best = -1;
        var bestDistance = radius * radius;
        for (var ring = 0; ring <= rings; ring++)
        {
            var nearest = (ring - 1) * CellSize;
            if (best >= 0 && nearest > 0f && nearest * nearest > bestDistance) break;
            for (var j = cj - ring; j <= cj + ring; j++)
            {
                if (j < 0 || j >= Depth) continue;
                var edgeRow = j == cj - ring || j == cj + ring;
                var step = edgeRow ? 1 : Math.Max(1, 2 * ring);
                for (var i = ci - ring; i <= ci + ring; i += step)
                {
                    if (i < 0 || i >= Width) continue;
                    var column = j * Width + i;
                    for (var s = ColumnStart[column]; s < ColumnStart[column + 1]; s++)
                    {
                        var rise = Heights[s] - p.Y;
                        if (rise > above || -rise > below) continue;
                        if (region >= 0 && Regions[s] != region) continue;
                        var d = Vector3.DistanceSquared(ClosestOnCell(s, p), p);
                        if (d > bestDistance || (d == bestDistance && best >= 0)) continue;
                        best = s;
                        bestDistance = d;
                    }
                }
            }
        }
        return best;
    }

    /// <summary>The span of the column under <paramref name="p"/> whose height is nearest to p's, within <paramref name="tolerance"/>; -1 when none.</summary>
    public int SpanUnder(Vector3 p, float tolerance)
    {
        var i = CellX(p.X);
        var j = CellZ(p.Z);
        if (i < 0 || j < 0 || i >= Width || j >= Depth) return -1;
        var column = j * Width + i;
        var best = -1;
        var bestRise = tolerance;
        for (var s = ColumnStart[column]; s < ColumnStart[column + 1]; s++)
        {
            var rise = MathF.Abs(Heights[s] - p.Y);
            if (rise > bestRise) continue;
            best = s;
            bestRise = rise;
        }
        return best;
    }
}
