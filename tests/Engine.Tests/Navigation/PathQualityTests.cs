/*
 * Measures NavMesh paths on randomly cluttered ground against the shortest walk over the same
 * baked grid. The test lays out blocks from a seed, bakes, draws pairs of span centres and asks
 * for a path between them. ShortestWalk then supplies the reference: a cost in cells, or infinity
 * when the two ends are not connected.
 */
using Engine.Core;
using Engine.Navigation;
using Engine.Tests.Physics;

namespace Engine.Tests.Navigation;

public class PathQualityTests : PhysicsTest
{
    /// <summary>
    /// On cluttered ground, every path must be complete exactly when its ends share a region, keep its straight
    /// legs clear of obstacles, and come out no more than a quarter longer than the shortest walk over the grid
    /// (found here by a plain Dijkstra over every span).
    /// </summary>
    [Theory]
    [InlineData(3, 60)]
    [InlineData(4, 120)]
    [InlineData(5, 200)]
    public void Paths_are_clear_and_close_to_the_shortest_walk(int seed, int obstacles)
    {
        // Sizes, places, angles and pairs come from this one sequence, so adding or reordering a
        // draw changes the whole layout of a seed.
        var random = new Random(seed);
        Slab("ground", -30f, 30f, -30f, 30f, top: 0f).walkable = true;
        for (var i = 0; i < obstacles; i++)
        {
            var size = new Vector3(0.5f + random.NextSingle() * 4f, 2f, 0.5f + random.NextSingle() * 4f);
            var at = new Vector3(random.NextSingle() * 56f - 28f, 1f, random.NextSingle() * 56f - 28f);
            Box($"block{i}", at, size, Quat.Euler(0f, random.NextSingle() * 90f, 0f));
        }
        // Blocks are obstacles, which need an explicit bake; the grid is read only afterwards, so
        // that it includes them.
        NavMesh.Bake();
        var system = World.Current.GetSystem<NavigationSystem>()!;
        var grid = system.Grid;
        var path = new NavMeshPath();

        for (var pair = 0; pair < 40; pair++)
        {
            var a = grid.Center(random.Next(grid.SpanCount));
            var b = grid.Center(random.Next(grid.SpanCount));
            var from = system.EndSpan(a);
            var to = system.EndSpan(b);
            var shortest = ShortestWalk(grid, from, to) * grid.CellSize;

            Assert.True(NavMesh.CalculatePath(a, b, NavMesh.AllAreas, path));
            Assert.Equal(float.IsPositiveInfinity(shortest) ? NavMeshPathStatus.PathPartial : NavMeshPathStatus.PathComplete, path.status);
            var corners = path.corners;
            var length = 0f;
            for (var k = 1; k < corners.Length; k++)
            {
                length += Vector3.Distance(corners[k - 1], corners[k]);
                Assert.False(Engine.Physics.Physics.Linecast(corners[k - 1] + Vec3.up * 0.5f, corners[k] + Vec3.up * 0.5f),
                    $"leg {corners[k - 1]} -> {corners[k]} runs into something");
            }
            // A partial path has its legs checked as well, but there is no shortest walk to hold
            // its length against.
            if (float.IsPositiveInfinity(shortest)) continue;
            // The extra 0.5 m matters on short walks: 1 m may become 1.75, while 40 m may become
            // 50.5.
            Assert.True(length <= shortest * 1.25f + 0.5f, $"{a} -> {b}: {length} m against a shortest walk of {shortest} m");
        }
    }

    private static float ShortestWalk(NavGrid grid, int from, int to)
    {
        var cost = new float[grid.SpanCount];
        Array.Fill(cost, float.PositiveInfinity);
        cost[from] = 0f;
        var open = new PriorityQueue<int, float>();
        open.Enqueue(from, 0f);
        while (open.TryDequeue(out var current, out var at))
        {
            // A span is queued again whenever a cheaper way to it turns up, so dearer leftovers
            // are skipped here.
            if (at > cost[current]) continue;
            if (current == to) return at;
            for (var d = 0; d < 8; d++)
            {
                // Each span owns eight entries in Links: the first four cost 1, the other four the
                // diagonal 1.41, and a negative entry leads nowhere.
                var next = grid.Links[current * 8 + d];
                var step = at + (d < 4 ? 1f : MathF.Sqrt(2f));
                if (next < 0 || step >= cost[next]) continue;
                cost[next] = step;
                open.Enqueue(next, step);
            }
        }
        return float.PositiveInfinity;
    }
}
