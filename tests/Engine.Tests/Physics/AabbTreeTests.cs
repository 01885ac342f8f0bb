using Engine.Physics;

namespace Engine.Tests.Physics;

public class AabbTreeTests
{
    private sealed class Item(int id)
    {
        public int Id { get; } = id;
        public Aabb Box;
    }

    // Leaves hold enlarged boxes, so the tree may offer more than the query meets; like the real visitors these
    // check the exact box. What the tree must never do is leave a live item out.
    private readonly struct Collect(List<int> found, Aabb query) : IBoxVisitor<Item>
    {
        public bool Visit(Item item)
        {
            if (item.Box.Overlaps(query)) found.Add(item.Id);
            return true;
        }
    }

    private readonly struct CollectRay(List<int> found, Vector3 origin, Vector3 inverse) : IRayVisitor<Item>
    {
        public void Visit(Item item, ref float maxDistance)
        {
            if (item.Box.IntersectsRay(origin, inverse, maxDistance, out _)) found.Add(item.Id);
        }
    }

    private static Aabb RandomBox(Random random, float spread)
    {
        var center = new Vector3(random.NextSingle() * spread, random.NextSingle() * 4f, random.NextSingle() * spread);
        var extents = new Vector3(0.1f + random.NextSingle() * 2f, 0.1f + random.NextSingle(), 0.1f + random.NextSingle() * 2f);
        return Aabb.FromCenter(center, extents);
    }

    /// <summary>
    /// Random inserts, removals and moves (with the rebuild after bulk inserts in between) must leave a tree whose
    /// box and ray queries find exactly what a scan of every live item finds.
    /// </summary>
    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 400)]
    [InlineData(3, 3000)]
    public void Queries_match_a_brute_force_scan_after_random_edits(int seed, int count)
    {
        var random = new Random(seed);
        var tree = new AabbTree<Item>();
        var live = new Dictionary<Item, int>();
        for (var i = 0; i < count; i++)
        {
            var item = new Item(i) { Box = RandomBox(random, 100f) };
            live[item] = tree.Insert(item.Box, item);
        }
        tree.RebuildIfWorn();
        foreach (var item in live.Keys.Where((_, i) => i % 3 == 0).ToList())
        {
            tree.Remove(live[item]);
            live.Remove(item);
        }
        foreach (var (item, leaf) in live.Where((_, i) => i % 2 == 0).ToList())
        {
            item.Box = RandomBox(random, 100f);
            tree.Update(leaf, item.Box);
        }
        for (var i = 0; i < count / 2; i++)
        {
            var item = new Item(count + i) { Box = RandomBox(random, 100f) };
            live[item] = tree.Insert(item.Box, item);
        }
        tree.RebuildIfWorn();
        // A row of boxes added in order (a fence, a street of props) leans the tree to one side until it rotates.
        for (var i = 0; i < 40; i++)
        {
            var item = new Item(2 * count + i) { Box = Aabb.FromCenter(new Vector3(i * 2.5f, 1f, 50f), Vector3.One) };
            live[item] = tree.Insert(item.Box, item);
        }

        for (var q = 0; q < 200; q++)
        {
            var box = RandomBox(random, 100f);
            var found = new List<int>();
            var visitor = new Collect(found, box);
            tree.Query(box, ref visitor);
            var expected = live.Keys.Where(k => k.Box.Overlaps(box)).Select(k => k.Id).Order();
            Assert.Equal(expected, found.Order());

            var origin = new Vector3(random.NextSingle() * 100f, random.NextSingle() * 4f, random.NextSingle() * 100f);
            var direction = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            var inverse = new Vector3(1f / direction.X, 1f / direction.Y, 1f / direction.Z);
            var rayFound = new List<int>();
            var rayVisitor = new CollectRay(rayFound, origin, inverse);
            tree.Raycast(origin, direction, 30f, ref rayVisitor);
            var rayExpected = live.Keys.Where(k => k.Box.IntersectsRay(origin, inverse, 30f, out _)).Select(k => k.Id).Order();
            Assert.Equal(rayExpected, rayFound.Order());
        }
    }
}
