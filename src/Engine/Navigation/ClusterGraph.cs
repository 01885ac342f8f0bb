using System.Numerics;

namespace Engine.Navigation;

/// <summary>
/// A coarse view of the grid: the spans of each 8 x 8-cell tile split into the pieces connected inside the tile
/// ("clusters"), linked where a span of one cluster steps to a span of another. Searching this small graph first
/// gives a corridor the fine search can keep to; every cluster link is a real step, so the corridor always holds
/// a way through.
/// </summary>
internal sealed class ClusterGraph
{
    public const int Tile = 8;

    public ClusterGraph(NavGrid grid)
    {
        var count = grid.SpanCount;
        SpanCluster = new int[count];
        Array.Fill(SpanCluster, -1);
        var queue = new Queue<int>();
        var clusters = 0;
        var sumX = new List<float>();
        var sumZ = new List<float>();
        var sizes = new List<int>();
        for (var s = 0; s < count; s++)
        {
            if (SpanCluster[s] >= 0) continue;
            var tile = TileOf(grid, s);
            SpanCluster[s] = clusters;
            sumX.Add(0f);
            sumZ.Add(0f);
            sizes.Add(0);
            queue.Enqueue(s);
            while (queue.Count > 0)
            {
                var current = queue.Dequeue();
                sumX[clusters] += grid.CellI[current];
                sumZ[clusters] += grid.CellJ[current];
                sizes[clusters]++;
                for (var d = 0; d < 4; d++)
                {
                    var next = grid.Links[current * 8 + d];
                    if (next < 0 || SpanCluster[next] >= 0 || TileOf(grid, next) != tile) continue;
                    SpanCluster[next] = clusters;
                    queue.Enqueue(next);
                }
            }
            clusters++;
        }

        CenterX = new float[clusters];
        CenterZ = new float[clusters];
        Region = new int[clusters];
        SpanStart = new int[clusters + 1];
        for (var c = 0; c < clusters; c++)
        {
            CenterX[c] = sumX[c] / sizes[c];
            CenterZ[c] = sumZ[c] / sizes[c];
            SpanStart[c + 1] = SpanStart[c] + sizes[c];
        }
        Spans = new int[count];
        var fill = (int[])SpanStart.Clone();
        for (var s = 0; s < count; s++)
        {
            var c = SpanCluster[s];
            Region[c] = grid.Regions[s];
            Spans[fill[c]++] = s;
        }

        // Straight steps are enough to find every crossing: a diagonal step implies both straight ones. Each
        // cluster's neighbours are gathered from its own spans, each once, and put in order: a set and a sort over
        // all crossings ran the framework's code for them, compiled at run time, on every first bake.
        EdgeStart = new int[clusters + 1];
        var edges = new List<int>();
        var seenBy = new int[clusters];
        Array.Fill(seenBy, -1);
        for (var c = 0; c < clusters; c++)
        {
            var first = edges.Count;
            for (var k = SpanStart[c]; k < SpanStart[c + 1]; k++)
            {
                for (var d = 0; d < 4; d++)
                {
                    var next = grid.Links[Spans[k] * 8 + d];
                    if (next < 0) continue;
                    var other = SpanCluster[next];
                    if (other == c || seenBy[other] == c) continue;
                    seenBy[other] = c;
                    edges.Add(other);
                }
            }
            for (var e = first + 1; e < edges.Count; e++)
            {
                var other = edges[e];
                var at = e;
                for (; at > first && edges[at - 1] > other; at--) edges[at] = edges[at - 1];
                edges[at] = other;
            }
            EdgeStart[c + 1] = edges.Count;
        }
        Edges = edges.ToArray();
    }

    public int[] SpanCluster { get; }

    /// <summary>Cluster centres in cell units.</summary>
    public float[] CenterX { get; }
    public float[] CenterZ { get; }

    /// <summary>Neighbours of cluster c are Edges[EdgeStart[c] .. EdgeStart[c + 1]).</summary>
    public int[] EdgeStart { get; }
    public int[] Edges { get; }

    /// <summary>The region each cluster lies in (a cluster is connected, so it lies in one).</summary>
    public int[] Region { get; }

    /// <summary>Spans of cluster c are Spans[SpanStart[c] .. SpanStart[c + 1]).</summary>
    public int[] SpanStart { get; }
    public int[] Spans { get; }

    public int Count => CenterX.Length;

    /// <summary>
    /// The span of <paramref name="region"/> nearest to <paramref name="p"/>, however far: clusters whose tile lies
    /// farther than the best span found so far are passed over without looking at their spans.
    /// </summary>
    public int Nearest(NavGrid grid, Vector3 p, int region)
    {
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        var closest = -1;
        var closestBound = float.PositiveInfinity;
        for (var c = 0; c < Count; c++)
        {
            if (Region[c] != region) continue;
            var bound = TileDistanceSquared(grid, c, p);
            if (bound >= closestBound) continue;
            closest = c;
            closestBound = bound;
        }
        if (closest < 0) return -1;
        Scan(closest);
        for (var c = 0; c < Count; c++)
            if (c != closest && Region[c] == region && TileDistanceSquared(grid, c, p) < bestDistance) Scan(c);
        return best;

        void Scan(int cluster)
        {
            for (var k = SpanStart[cluster]; k < SpanStart[cluster + 1]; k++)
            {
                var s = Spans[k];
                var d = Vector3.DistanceSquared(grid.ClosestOnCell(s, p), p);
                if (d >= bestDistance) continue;
                best = s;
                bestDistance = d;
            }
        }
    }

    /// <summary>Squared distance across the ground from <paramref name="p"/> to the tile of cluster c: no span of c is nearer.</summary>
    private float TileDistanceSquared(NavGrid grid, int c, Vector3 p)
    {
        var size = Tile * grid.CellSize;
        var span = Spans[SpanStart[c]];
        var minX = grid.OriginX + grid.CellI[span] / Tile * size;
        var minZ = grid.OriginZ + grid.CellJ[span] / Tile * size;
        var dx = MathF.Max(0f, MathF.Max(minX - p.X, p.X - minX - size));
        var dz = MathF.Max(0f, MathF.Max(minZ - p.Z, p.Z - minZ - size));
        return dx * dx + dz * dz;
    }

    public float Distance(int a, int b)
    {
        var dx = CenterX[a] - CenterX[b];
        var dz = CenterZ[a] - CenterZ[b];
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    private static long TileOf(NavGrid grid, int span) => ((long)(grid.CellJ[span] / Tile) << 32) | (uint)(grid.CellI[span] / Tile);
}
