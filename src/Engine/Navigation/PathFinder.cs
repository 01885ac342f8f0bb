namespace Engine.Navigation;

/// <summary>
/// A* over the spans of one grid, with the octile distance as the estimate. The search arrays are kept between
/// searches and invalidated by a generation number, so a search touches only the spans it reaches.
/// </summary>
internal sealed class PathFinder
{
    private const float Diagonal = 1.41421356f;

    /// <summary>Ties between equally good spans go to the one nearer the goal, which keeps the search narrow in open ground.</summary>
    private const float TieBreak = 1.001f;

    private readonly NavGrid _grid;
    private readonly float[] _cost;
    private readonly int[] _parent;
    private readonly int[] _seen;
    private readonly int[] _closed;
    private int[] _heapNodes = new int[256];
    private float[] _heapKeys = new float[256];
    private int _heapCount;
    private int _generation;

    public PathFinder(NavGrid grid)
    {
        _grid = grid;
        var n = grid.SpanCount;
        _cost = new float[n];
        _parent = new int[n];
        _seen = new int[n];
        _closed = new int[n];
    }

    /// <summary>Fills <paramref name="spans"/> with the spans from start to goal; false when the goal is not reachable.</summary>
    public bool Find(int start, int goal, List<int> spans)
    {
        spans.Clear();
        if (++_generation == int.MaxValue)
        {
            Array.Clear(_seen);
            Array.Clear(_closed);
            _generation = 1;
        }
        _heapCount = 0;
        var gi = _grid.CellI[goal];
        var gj = _grid.CellJ[goal];
        var links = _grid.Links;

        _cost[start] = 0f;
        _parent[start] = -1;
        _seen[start] = _generation;
        Push(start, Estimate(start, gi, gj));
        while (_heapCount > 0)
        {
            var current = Pop();
            if (_closed[current] == _generation) continue;
            _closed[current] = _generation;
            if (current == goal)
            {
                for (var s = goal; s >= 0; s = _parent[s]) spans.Add(s);
                spans.Reverse();
                return true;
            }
            var baseCost = _cost[current];
            for (var d = 0; d < 8; d++)
            {
                var next = links[current * 8 + d];
                if (next < 0 || _closed[next] == _generation) continue;
                var cost = baseCost + (d < 4 ? 1f : Diagonal);
                if (_seen[next] == _generation && cost >= _cost[next]) continue;
                _seen[next] = _generation;
                _cost[next] = cost;
                _parent[next] = current;
                Push(next, cost + Estimate(next, gi, gj));
            }
        }
        return false;
    }

    private float Estimate(int span, int gi, int gj)
    {
        var dx = Math.Abs(_grid.CellI[span] - gi);
        var dz = Math.Abs(_grid.CellJ[span] - gj);
        var (high, low) = dx > dz ? (dx, dz) : (dz, dx);
        return (high + (Diagonal - 1f) * low) * TieBreak;
    }

    private void Push(int node, float key)
    {
        if (_heapCount == _heapNodes.Length)
        {
            Array.Resize(ref _heapNodes, _heapCount * 2);
            Array.Resize(ref _heapKeys, _heapCount * 2);
        }
        var i = _heapCount++;
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (_heapKeys[parent] <= key) break;
            _heapNodes[i] = _heapNodes[parent];
            _heapKeys[i] = _heapKeys[parent];
            i = parent;
        }
        _heapNodes[i] = node;
        _heapKeys[i] = key;
    }

    private int Pop()
    {
        var top = _heapNodes[0];
        var lastNode = _heapNodes[--_heapCount];
        var lastKey = _heapKeys[_heapCount];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= _heapCount) break;
            if (child + 1 < _heapCount && _heapKeys[child + 1] < _heapKeys[child]) child++;
            if (_heapKeys[child] >= lastKey) break;
            _heapNodes[i] = _heapNodes[child];
            _heapKeys[i] = _heapKeys[child];
            i = child;
        }
        _heapNodes[i] = lastNode;
        _heapKeys[i] = lastKey;
        return top;
    }
}
