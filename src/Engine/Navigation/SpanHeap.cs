/*
 * Serves as the open list of PathFinder's passes, each of which clears it before pushing its
 * start. Nodes and keys sit in parallel arrays where slot i has its parent at (i - 1) / 2, and no
 * parent's key is larger than its child's.
 */
namespace Engine.Navigation;

/// <summary>A binary min-heap of span ids by key; a span may sit in it more than once (stale entries are skipped by the caller).</summary>
internal sealed class SpanHeap
{
    private int[] _nodes = new int[256];
    private float[] _keys = new float[256];

    public int Count { get; private set; }

    public void Clear() => Count = 0;

    public void Push(int node, float key)
    {
        if (Count == _nodes.Length)
        {
            Array.Resize(ref _nodes, Count * 2);
            Array.Resize(ref _keys, Count * 2);
        }
        var i = Count++;
        // Larger parents slide down and the entry is written once at the end: from slot 4 it looks
        // at slot 1, then slot 0.
        while (i > 0)
        {
            var parent = (i - 1) >> 1;
            if (_keys[parent] <= key) break;
            _nodes[i] = _nodes[parent];
            _keys[i] = _keys[parent];
            i = parent;
        }
        _nodes[i] = node;
        _keys[i] = key;
    }

    public int Pop() => Pop(out _);

    /// <summary>
    /// Call only while Count is above zero. The last entry refills the root's place, sinking below
    /// smaller children.
    /// </summary>
    public int Pop(out float key)
    {
        var top = _nodes[0];
        key = _keys[0];
        var count = --Count;
        var lastNode = _nodes[count];
        var lastKey = _keys[count];
        var i = 0;
        while (true)
        {
            var child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count && _keys[child + 1] < _keys[child]) child++;
            if (_keys[child] >= lastKey) break;
            _nodes[i] = _nodes[child];
            _keys[i] = _keys[child];
            i = child;
        }
        _nodes[i] = lastNode;
        _keys[i] = lastKey;
        return top;
    }
}
