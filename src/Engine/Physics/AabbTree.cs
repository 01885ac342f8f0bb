/*
 * Finds items by box or by ray and hands each candidate to a visitor struct. Insert returns a node
 * index that the caller keeps for Update and Remove; nodes live in one array and refer to each
 * other by index. Changes go through InsertLeaf and RemoveLeaf, where Refit repairs boxes, heights
 * and balance up to the root. RebuildIfWorn acts only when called, and replaces the inner nodes
 * around the same leaves. Query and Raycast share one stack, so a walk must end before another
 * starts on the same tree.
 */
using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A dynamic bounding-volume tree: leaves hold slightly enlarged boxes so small motions need no update; inserts
/// descend by least added area and rotations keep the tree balanced, so queries stay logarithmic.
/// </summary>
internal sealed class AabbTree<T> where T : class
{
    private const int None = -1;
    /// <summary>
    /// Added on every side: a box from 0 to 1 is stored as -0.05 to 1.05, so a shift of 0.04 leaves
    /// the tree alone and one of 0.06 reinserts the leaf.
    /// </summary>
    private const float Margin = 0.05f;

    private Node[] _nodes = new Node[16];
    private int _root = None;
    private int _free = None;
    /// <summary>
    /// Slots below this are in the tree or on the free list; slots from here up have not been
    /// handed out yet.
    /// </summary>
    private int _used;
    private int[] _stack = new int[64];
    /// <summary>
    /// Ray entry distance for each slot of _stack; the two arrays grow together so that one index
    /// fits both.
    /// </summary>
    private float[] _entries = new float[64];
    private int _leafCount;
    /// <summary>
    /// Raised by Insert alone: reinsertions by Update do not count, and Remove does not lower it.
    /// </summary>
    private int _insertsSinceRebuild;
    /// <summary>
    /// Scratch for a rebuild, parallel to _centers and kept for the next one; replaced when there
    /// are more leaves than it can hold.
    /// </summary>
    private int[] _leaves = [];
    private Vector3[] _centers = [];

    public int Insert(in Aabb box, T item)
    {
        var leaf = Allocate();
        ref var node = ref _nodes[leaf];
        node.Box = box.Expanded(Margin);
        node.Item = item;
        node.Height = 0;
        // The leaf must be filled in by now: InsertLeaf reads its box, and may grow the node
        // array, after which the reference above points into the old one.
        InsertLeaf(leaf);
        _leafCount++;
        _insertsSinceRebuild++;
        return leaf;
    }

    /// <summary>
    /// Unlinks before releasing, because Release overwrites the parent index that RemoveLeaf
    /// follows. The index may be handed out again afterwards, so the caller must drop it.
    /// </summary>
    public void Remove(int leaf)
    {
        RemoveLeaf(leaf);
        Release(leaf);
        _leafCount--;
    }

    /// <summary>
    /// Rebuilds the inner nodes top-down by surface-area cost once many leaves have arrived one by one (a scene
    /// load, a spawn wave): incremental inserts keep the tree valid but let its boxes overlap. Leaves keep their ids.
    /// </summary>
    public void RebuildIfWorn()
    {
        // Needs 64 inserts and a quarter of the leaves: with 300 leaves, 64 inserts give 256 and
        // return, while 75 give 300 and rebuild.
        if (_insertsSinceRebuild < 64 || _insertsSinceRebuild * 4 < _leafCount) return;
        _insertsSinceRebuild = 0;
        if (_leaves.Length < _leafCount)
        {
            _leaves = new int[_leafCount];
            _centers = new Vector3[_leafCount];
        }
        var count = 0;
        for (var i = 0; i < _used; i++)
        {
            ref var node = ref _nodes[i];
            // Released slots have no children either, so without this check they would pass for
            // leaves.
            if (node.Height < 0) continue;
            if (node.IsLeaf)
            {
                _leaves[count] = i;
                _centers[count] = node.Box.Center;
                count++;
            }
            else Release(i);
        }
        // A tree of n leaves has n - 1 inner nodes, so Build is served from the slots just
        // released and the array need not grow.
        _root = count == 0 ? None : Build(0, count);
        if (_root != None) _nodes[_root].Parent = None;
    }

    /// <summary>
    /// Needs a range of at least one leaf. Both halves are built before their parent is allocated,
    /// so the parent's box and height come from finished children. Nothing is rotated here, so
    /// sides may differ by more than one level.
    /// </summary>
    private int Build(int start, int end)
    {
        if (end - start == 1) return _leaves[start];
        var split = SahSplit(start, end);
        var left = Build(start, split);
        var right = Build(split, end);
        var parent = Allocate();
        ref var node = ref _nodes[parent];
        node.Child1 = left;
        node.Child2 = right;
        node.Box = Aabb.Union(_nodes[left].Box, _nodes[right].Box);
        node.Height = 1 + Math.Max(_nodes[left].Height, _nodes[right].Height);
        _nodes[left].Parent = parent;
        _nodes[right].Parent = parent;
        return parent;
    }

    /// <summary>Orders leaves [start, end) about the cheapest of a few planes along the widest axis of their centres; returns the split index.</summary>
    private int SahSplit(int start, int end)
    {
        const int Bins = 12;
        var min = _centers[start];
        var max = min;
        for (var i = start + 1; i < end; i++)
        {
            min = Vector3.Min(min, _centers[i]);
            max = Vector3.Max(max, _centers[i]);
        }
        var extent = max - min;
        var axis = extent.X >= extent.Y && extent.X >= extent.Z ? 0 : extent.Y >= extent.Z ? 1 : 2;
        var lo = ShapeMath.Component(min, axis);
        var width = ShapeMath.Component(extent, axis);
        var middle = (start + end) / 2;
        // Centres this close cannot be told apart by a plane, and the width is a divisor below.
        // With two or more leaves, the middle leaves some on each side.
        if (width < 1e-6f) return middle;

        Span<int> counts = stackalloc int[Bins];
        Span<Aabb> boxes = stackalloc Aabb[Bins];
        for (var i = start; i < end; i++)
        {
            // The farthest centre lands exactly on 12 and is clamped into the last bin. With lo 0
            // and width 24, a centre at 5 gives 2.5 and goes to bin 2.
            var bin = Math.Min(Bins - 1, (int)((ShapeMath.Component(_centers[i], axis) - lo) / width * Bins));
            boxes[bin] = counts[bin] == 0 ? _nodes[_leaves[i]].Box : Aabb.Union(boxes[bin], _nodes[_leaves[i]].Box);
            counts[bin]++;
        }
        var bestCost = float.PositiveInfinity;
        var bestPlane = -1;
        for (var plane = 1; plane < Bins; plane++)
        {
            // Plane p puts bins 0 to p - 1 on the left and the rest on the right; equal costs keep
            // the lower plane.
            var cost = SideCost(boxes, counts, 0, plane) + SideCost(boxes, counts, plane, Bins);
            if (cost >= bestCost) continue;
            bestCost = cost;
            bestPlane = plane;
        }
        // No plane had a finite cost, as when areas overflow to infinity, so the leaves are halved
        // by count.
        if (bestPlane < 0) return middle;

        var threshold = lo + width * bestPlane / Bins;
        var split = start;
        // Partitions in place, with split as the first index of the right side. The bin is
        // computed just as in the counting loop, so a leaf lands on the side it was costed on, and
        // centres are swapped along with leaves to stay parallel.
        for (var i = start; i < end; i++)
        {
            var bin = Math.Min(Bins - 1, (int)((ShapeMath.Component(_centers[i], axis) - lo) / width * Bins));
            if (bin >= bestPlane) continue;
            (_leaves[i], _leaves[split]) = (_leaves[split], _leaves[i]);
            (_centers[i], _centers[split]) = (_centers[split], _centers[i]);
            split++;
        }
        // An empty side would make Build recurse on the same range without end.
        return split == start || split == end ? middle : split;
    }

    /// <summary>
    /// Box area stands for the chance of a query entering the side, and the count for the work
    /// inside: half area 3 with 4 leaves costs 12. An empty side costs infinity, so its plane is
    /// not chosen.
    /// </summary>
    private static float SideCost(Span<Aabb> boxes, Span<int> counts, int from, int to)
    {
        var count = 0;
        var box = default(Aabb);
        for (var b = from; b < to; b++)
        {
            if (counts[b] == 0) continue;
            box = count == 0 ? boxes[b] : Aabb.Union(box, boxes[b]);
            count += counts[b];
        }
        return count == 0 ? float.PositiveInfinity : box.HalfArea * count;
    }

    /// <summary>Moves a leaf when its new box leaves the enlarged one it has.</summary>
    public void Update(int leaf, in Aabb box)
    {
        if (_nodes[leaf].Box.Contains(box)) return;
        // Unlinks the leaf but keeps its slot, so its index and item survive the move. The new box
        // must be stored before InsertLeaf, which picks the place by it.
        RemoveLeaf(leaf);
        _nodes[leaf].Box = box.Expanded(Margin);
        InsertLeaf(leaf);
    }

    /// <summary>
    /// Tests the enlarged boxes, and touching counts as overlap, so the visitor may get items whose
    /// exact box misses. Returning false from Visit ends the query. The visitor must not change the
    /// tree, since node indexes are waiting on the stack.
    /// </summary>
    public void Query<TVisitor>(in Aabb box, ref TVisitor visitor) where TVisitor : struct, IBoxVisitor<T>
    {
        if (_root == None) return;
        var top = 0;
        _stack[top++] = _root;
        while (top > 0)
        {
            var index = _stack[--top];
            ref var node = ref _nodes[index];
            if (!node.Box.Overlaps(box)) continue;
            if (node.IsLeaf)
            {
                if (!visitor.Visit(node.Item!)) return;
                continue;
            }
            EnsureStack(top + 2);
            _stack[top++] = node.Child1;
            _stack[top++] = node.Child2;
        }
    }

    /// <param name="direction">A unit vector.</param>
    public void Raycast<TVisitor>(Vector3 origin, Vector3 direction, float maxDistance, ref TVisitor visitor) where TVisitor : struct, IRayVisitor<T>
    {
        if (_root == None) return;
        // A zero component becomes an infinity, which the slab test expects.
        var inverse = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
        if (!_nodes[_root].Box.IntersectsRay(origin, inverse, maxDistance, out var rootEntry)) return;
        var top = 0;
        Push(_root, rootEntry, ref top);
        while (top > 0)
        {
            top--;
            // Each box was tested when pushed; a hit found since may have shortened the ray past it.
            if (_entries[top] > maxDistance) continue;
            ref var node = ref _nodes[_stack[top]];
            if (node.IsLeaf)
            {
                // The visitor receives the ray length by reference; lowering it on a hit prunes
                // the boxes still to come.
                visitor.Visit(node.Item!, ref maxDistance);
                continue;
            }
            var hit1 = _nodes[node.Child1].Box.IntersectsRay(origin, inverse, maxDistance, out var t1);
            var hit2 = _nodes[node.Child2].Box.IntersectsRay(origin, inverse, maxDistance, out var t2);
            // Push the farther child first so the nearer one is searched first and shortens the ray.
            if (hit1 && hit2)
            {
                if (t1 <= t2)
                {
                    Push(node.Child2, t2, ref top);
                    Push(node.Child1, t1, ref top);
                }
                else
                {
                    Push(node.Child1, t1, ref top);
                    Push(node.Child2, t2, ref top);
                }
            }
            else if (hit1) Push(node.Child1, t1, ref top);
            else if (hit2) Push(node.Child2, t2, ref top);
        }
    }

    private void Push(int node, float entry, ref int top)
    {
        if (top == _stack.Length)
        {
            Array.Resize(ref _stack, _stack.Length * 2);
            Array.Resize(ref _entries, _entries.Length * 2);
        }
        _stack[top] = node;
        _entries[top] = entry;
        top++;
    }

    /// <summary>
    /// One doubling is enough: Query pops a node before asking for two places, so it needs at most
    /// one more than the array holds.
    /// </summary>
    private void EnsureStack(int size)
    {
        if (size <= _stack.Length) return;
        Array.Resize(ref _stack, _stack.Length * 2);
        Array.Resize(ref _entries, _entries.Length * 2);
    }

    /// <summary>
    /// Gives a detached node of height 0, from the free list first. Growing replaces the array, so
    /// callers must take references to nodes after this call, not before.
    /// </summary>
    private int Allocate()
    {
        if (_free == None)
        {
            if (_used == _nodes.Length) Array.Resize(ref _nodes, _nodes.Length * 2);
            _nodes[_used] = new Node { Parent = None, Child1 = None, Child2 = None };
            return _used++;
        }
        var index = _free;
        // A free slot keeps the index of the next free one in Parent; it is read before the slot
        // is reset.
        _free = _nodes[index].Parent;
        _nodes[index] = new Node { Parent = None, Child1 = None, Child2 = None };
        return index;
    }

    /// <summary>
    /// The node must already be unlinked. Resetting it also drops the reference to its item.
    /// </summary>
    private void Release(int index)
    {
        _nodes[index] = new Node { Parent = _free, Child1 = None, Child2 = None, Height = -1 };
        _free = index;
    }

    private void InsertLeaf(int leaf)
    {
        if (_root == None)
        {
            _root = leaf;
            _nodes[leaf].Parent = None;
            return;
        }

        var box = _nodes[leaf].Box;
        var index = _root;
        while (!_nodes[index].IsLeaf)
        {
            ref var node = ref _nodes[index];
            var area = node.Box.HalfArea;
            var combined = Aabb.Union(node.Box, box).HalfArea;
            // Cost is the price of pairing with this node under a new parent; inheritance is what
            // growing this node adds if the leaf goes deeper. With area 10 and combined 12 they
            // are 24 and 4, so a leaf child with a union of 6 costs 10 and the descent goes on.
            var cost = 2f * combined;
            var inheritance = 2f * (combined - area);
            var cost1 = DescendCost(node.Child1, box) + inheritance;
            var cost2 = DescendCost(node.Child2, box) + inheritance;
            if (cost < cost1 && cost < cost2) break;
            index = cost1 < cost2 ? node.Child1 : node.Child2;
        }

        var sibling = index;
        var oldParent = _nodes[sibling].Parent;
        var newParent = Allocate();
        ref var parent = ref _nodes[newParent];
        parent.Parent = oldParent;
        parent.Box = Aabb.Union(box, _nodes[sibling].Box);
        // Exact as it stands, since the new leaf has height 0 and the sibling is at least as tall.
        parent.Height = _nodes[sibling].Height + 1;
        parent.Child1 = sibling;
        parent.Child2 = leaf;
        _nodes[sibling].Parent = newParent;
        _nodes[leaf].Parent = newParent;
        if (oldParent == None) _root = newParent;
        else ReplaceChild(oldParent, sibling, newParent);

        Refit(_nodes[leaf].Parent);
    }

    /// <summary>
    /// Pairing with a leaf creates a new box of the whole union, while an inner node's box exists
    /// already and only its growth counts. For a child of 6 and a union of 8 that is 8 against 2.
    /// </summary>
    private float DescendCost(int child, in Aabb box)
    {
        var union = Aabb.Union(box, _nodes[child].Box).HalfArea;
        return _nodes[child].IsLeaf ? union : union - _nodes[child].Box.HalfArea;
    }

    /// <summary>
    /// Puts the sibling in the parent's place and frees the parent. The leaf's own slot is left to
    /// the caller: Remove releases it, Update inserts it again.
    /// </summary>
    private void RemoveLeaf(int leaf)
    {
        if (leaf == _root)
        {
            _root = None;
            return;
        }
        var parent = _nodes[leaf].Parent;
        var grandParent = _nodes[parent].Parent;
        var sibling = _nodes[parent].Child1 == leaf ? _nodes[parent].Child2 : _nodes[parent].Child1;
        if (grandParent == None)
        {
            _root = sibling;
            _nodes[sibling].Parent = None;
            Release(parent);
            return;
        }
        ReplaceChild(grandParent, parent, sibling);
        _nodes[sibling].Parent = grandParent;
        Release(parent);
        Refit(grandParent);
    }

    /// <summary>
    /// Expects oldChild to be one of the two children; whatever is not Child1 is taken to be
    /// Child2.
    /// </summary>
    private void ReplaceChild(int parent, int oldChild, int newChild)
    {
        ref var node = ref _nodes[parent];
        if (node.Child1 == oldChild) node.Child1 = newChild;
        else node.Child2 = newChild;
    }

    /// <summary>
    /// Must start at an inner node, as both children are read. Going upward means that heights
    /// below are right when Balance compares them, and a rotation may put another node in this
    /// place, so the walk goes on from the one returned.
    /// </summary>
    private void Refit(int index)
    {
        while (index != None)
        {
            index = Balance(index);
            ref var node = ref _nodes[index];
            node.Height = 1 + Math.Max(_nodes[node.Child1].Height, _nodes[node.Child2].Height);
            node.Box = Aabb.Union(_nodes[node.Child1].Box, _nodes[node.Child2].Box);
            index = node.Parent;
        }
    }

    /// <summary>Rotates the taller grandchild up when the two sides of <paramref name="a"/> differ by more than one level.</summary>
    private int Balance(int a)
    {
        ref var nodeA = ref _nodes[a];
        if (nodeA.IsLeaf || nodeA.Height < 2) return a;
        var b = nodeA.Child1;
        var c = nodeA.Child2;
        var balance = _nodes[c].Height - _nodes[b].Height;
        // With sides of height 0 and 2, the taller child rises and its shorter grandchild goes to
        // a, so this subtree ends at height 2 instead of 3.
        if (balance > 1) return RotateUp(a, c, b, childIsSecond: true);
        if (balance < -1) return RotateUp(a, b, c, childIsSecond: false);
        return a;
    }

    /// <summary>Makes <paramref name="up"/> (a child of <paramref name="a"/>) the parent of <paramref name="a"/>.</summary>
    private int RotateUp(int a, int up, int other, bool childIsSecond)
    {
        ref var nodeA = ref _nodes[a];
        ref var nodeUp = ref _nodes[up];
        var f = nodeUp.Child1;
        var g = nodeUp.Child2;

        nodeUp.Child1 = a;
        // The risen node must take over a's parent before the next line overwrites it.
        nodeUp.Parent = nodeA.Parent;
        nodeA.Parent = up;
        if (nodeUp.Parent == None) _root = up;
        else ReplaceChild(nodeUp.Parent, a, up);

        // The taller grandchild stays under `up`; the shorter one moves to `a` in place of `up`.
        var keep = _nodes[f].Height > _nodes[g].Height ? f : g;
        var move = keep == f ? g : f;
        nodeUp.Child2 = keep;
        if (childIsSecond) nodeA.Child2 = move;
        else nodeA.Child1 = move;
        _nodes[move].Parent = a;

        // Node a is measured first, because the risen node's box and height are derived from it.
        nodeA.Box = Aabb.Union(_nodes[other].Box, _nodes[move].Box);
        nodeA.Height = 1 + Math.Max(_nodes[other].Height, _nodes[move].Height);
        nodeUp.Box = Aabb.Union(nodeA.Box, _nodes[keep].Box);
        nodeUp.Height = 1 + Math.Max(nodeA.Height, _nodes[keep].Height);
        return up;
    }

    /// <summary>
    /// A leaf has an item and no children, an inner node two children and no item.
    /// </summary>
    private struct Node
    {
        public Aabb Box;
        public T? Item;
        public int Parent;
        public int Child1;
        public int Child2;
        /// <summary>
        /// 0 for a leaf, one more than the taller child for an inner node, -1 for a free slot.
        /// </summary>
        public int Height;

        public readonly bool IsLeaf => Child1 == None;
    }
}
