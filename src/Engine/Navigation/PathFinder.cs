namespace Engine.Navigation;

/// <summary>
/// A* over the spans of one grid, in two passes: first over the cluster graph from the start's cluster to the
/// goal's, then over the spans themselves, kept to the clusters of that corridor and the clusters next to them.
/// The fine estimate is the larger of the octile distance and the corridor's own distance to go (cluster centre to
/// centre back from the goal, less a tile of slack), which leads the search along a winding corridor instead of
/// letting it fill every bend. Search state is kept between searches and invalidated by a generation number, so a
/// search touches only what it reaches.
/// </summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.41421356f;

    /// <summary>
    /// Estimates count this much more than they are: a path may come out up to a fifth longer than the shortest
    /// (string pulling takes most of that back), and in return the search heads for the goal instead of widening.
    /// </summary>
    private const float Greed = 1.2f;

    private readonly NavGrid _grid;
    private readonly ClusterGraph _clusters;

    public ClusterGraph Clusters => _clusters;
    public NavGrid Grid => _grid;
    private readonly SpanHeap _open = new();
    private readonly Node[] _nodes;
    private readonly Node[] _clusterNodes;
    private readonly int[] _allowed;
    private readonly float[] _toGoal;
    private readonly int[] _toGoalSeen;
    private readonly int[] _towards;
    private int _goalCluster;
    private int _generation;

    public PathFinder(NavGrid grid)
    {
        _grid = grid;
        _clusters = new ClusterGraph(grid);
        _nodes = new Node[grid.SpanCount];
        _clusterNodes = new Node[_clusters.Count];
        _allowed = new int[_clusters.Count];
        _toGoal = new float[_clusters.Count];
        _toGoalSeen = new int[_clusters.Count];
        _towards = new int[_clusters.Count];
    }

    /// <summary>Fills <paramref name="spans"/> with the spans from start to goal; false when the goal is not reachable.</summary>
    public bool Find(int start, int goal, List<int> spans)
    {
        spans.Clear();
        if (++_generation == int.MaxValue)
        {
            Array.Clear(_nodes);
            Array.Clear(_clusterNodes);
            Array.Clear(_allowed);
            Array.Clear(_toGoalSeen);
            _generation = 1;
        }
        var goalCluster = _clusters.SpanCluster[goal];
        if (!Corridor(_clusters.SpanCluster[start], goalCluster)) return false;
        MeasureCorridor(goalCluster);
        // The corridor always holds a way; the open search is only a guard against that ever failing.
        return Search(start, goal, spans, restricted: true) || Search(start, goal, spans, restricted: false);
    }

    /// <summary>Marks the clusters on the coarse way from one cluster to another, and their neighbours, as allowed.</summary>
    private bool Corridor(int from, int to)
    {
        var nodes = _clusterNodes;
        var generation = _generation;
        var clusters = _clusters;
        _open.Clear();
        nodes[from] = new Node { Cost = 0f, Parent = -1, Seen = generation };
        _open.Push(from, clusters.Distance(from, to) * Greed);
        while (_open.Count > 0)
        {
            var current = _open.Pop();
            ref var here = ref nodes[current];
            if (here.Closed == generation) continue;
            here.Closed = generation;
            if (current == to)
            {
                for (var c = to; c >= 0; c = nodes[c].Parent)
                {
                    _allowed[c] = generation;
                    for (var e = clusters.EdgeStart[c]; e < clusters.EdgeStart[c + 1]; e++) _allowed[clusters.Edges[e]] = generation;
                }
                return true;
            }
            for (var e = clusters.EdgeStart[current]; e < clusters.EdgeStart[current + 1]; e++)
            {
                var next = clusters.Edges[e];
                var cost = here.Cost + clusters.Distance(current, next);
                if (Improve(ref nodes[next], cost, current, generation)) _open.Push(next, cost + clusters.Distance(next, to) * Greed);
            }
        }
        return false;
    }

    /// <summary>Distances over the allowed clusters back from the goal's cluster, centre to centre (Dijkstra).</summary>
    private void MeasureCorridor(int goalCluster)
    {
        var clusters = _clusters;
        var generation = _generation;
        _open.Clear();
        _goalCluster = goalCluster;
        _toGoal[goalCluster] = 0f;
        _toGoalSeen[goalCluster] = generation;
        _towards[goalCluster] = -1;
        _open.Push(goalCluster, 0f);
        while (_open.Count > 0)
        {
            var current = _open.Pop(out var key);
            if (key > _toGoal[current]) continue;
            for (var e = clusters.EdgeStart[current]; e < clusters.EdgeStart[current + 1]; e++)
            {
                var next = clusters.Edges[e];
                if (_allowed[next] != generation) continue;
                var cost = key + clusters.Distance(current, next);
                if (_toGoalSeen[next] == generation && cost >= _toGoal[next]) continue;
                _toGoalSeen[next] = generation;
                _toGoal[next] = cost;
                _towards[next] = current;
                _open.Push(next, cost);
            }
        }
    }

    private bool Search(int start, int goal, List<int> spans, bool restricted)
    {
        var nodes = _nodes;
        var links = _grid.Links;
        var cells = _grid.Cells;
        var spanCluster = _clusters.SpanCluster;
        var allowed = _allowed;
        // The unrestricted fallback runs in a fresh generation so the first pass leaves nothing behind.
        var generation = restricted ? _generation : ++_generation;
        var gi = cells[goal * 2];
        var gj = cells[goal * 2 + 1];
        _open.Clear();
        nodes[start] = new Node { Cost = 0f, Parent = -1, Seen = generation };
        _open.Push(start, Estimate(cells, start, gi, gj, restricted));
        while (_open.Count > 0)
        {
            var current = _open.Pop();
            ref var here = ref nodes[current];
            if (here.Closed == generation) continue;
            here.Closed = generation;
            if (current == goal)
            {
                for (var s = goal; s >= 0; s = nodes[s].Parent) spans.Add(s);
                spans.Reverse();
                return true;
            }
            var baseCost = here.Cost;
            for (var d = 0; d < 8; d++)
            {
                var next = links[current * 8 + d];
                if (next < 0) continue;
                if (restricted && allowed[spanCluster[next]] != generation) continue;
                var cost = baseCost + (d < 4 ? 1f : Diagonal);
                if (Improve(ref nodes[next], cost, current, generation)) _open.Push(next, cost + Estimate(cells, next, gi, gj, restricted));
            }
        }
        return false;
    }

    /// <summary>Records a cheaper way to an open node; false when the node is closed or already reached as cheaply.</summary>
    private static bool Improve(ref Node node, float cost, int parent, int generation)
    {
        if (node.Closed == generation || (node.Seen == generation && cost >= node.Cost)) return false;
        node.Seen = generation;
        node.Cost = cost;
        node.Parent = parent;
        return true;
    }

    private float Estimate(int[] cells, int span, int gi, int gj, bool restricted)
    {
        const float Slack = ClusterGraph.Tile * 1.5f;
        var dx = Math.Abs(cells[span * 2] - gi);
        var dz = Math.Abs(cells[span * 2 + 1] - gj);
        var (high, low) = dx > dz ? (dx, dz) : (dz, dx);
        var estimate = high + (Diagonal - 1f) * low;
        if (restricted)
        {
            // Toward the centre of the next cluster on the way, then that cluster's distance to go: this slopes
            // down across each cluster, so the search does not fill a cluster before leaving it.
            var cluster = _clusters.SpanCluster[span];
            if (cluster != _goalCluster && _toGoalSeen[cluster] == _generation)
            {
                var next = _towards[cluster];
                var ax = cells[span * 2] - _clusters.CenterX[next];
                var az = cells[span * 2 + 1] - _clusters.CenterZ[next];
                estimate = MathF.Max(estimate, MathF.Sqrt(ax * ax + az * az) + _toGoal[next] - Slack);
            }
        }
        return estimate * Greed;
    }

    /// <summary>One node's search state, kept together so a visit touches one cache line.</summary>
    private struct Node
    {
        public float Cost;
        public int Parent;
        public int Seen;
        public int Closed;
    }
}
