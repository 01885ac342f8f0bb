using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Physics;

namespace Engine.Navigation;

/// <summary>
/// Bakes the grid from the colliders marked walkable. Every cell centre under a walkable collider's upward face
/// (no steeper than the slope limit) is a candidate surface; it is kept when an agent fits on it: nothing solid
/// straight above it up to the agent's height, and nothing solid within the agent's radius from climb height to
/// the agent's height. Only fixed colliders count: those on rigid bodies, character controllers and agents (or
/// under them) move and are left out, as are triggers. Neighbouring surfaces link when their heights differ by
/// no more than the climb.
/// </summary>
internal static class NavGridBaker
{
    /// <summary>Grids larger than this many columns are not baked (a misplaced collider, most likely).</summary>
    private const long MaxColumns = 16_000_000;

    private const float SurfaceMerge = 0.05f;

    /// <summary>Below this many candidates per worker a second tree costs more than the queries it takes over.</summary>
    private const int CandidatesPerWorker = 8_000;

    /// <summary>The machine is shared with the render and game threads, so the clearance queries take only a few cores.</summary>
    private const int MaxWorkers = 4;
    private const float FootClearance = 0.05f;

    /// <summary>Bakes from a copy of the physics world's shapes; touches nothing else, so it may run on any thread.</summary>
    public static NavGrid Bake(BakeInput input)
    {
        var settings = input.Settings;
        var walkables = input.Walkables;
        if (walkables.Count == 0) return NavGrid.Empty;

        var cell = MathF.Max(settings.cellSize, 0.05f);
        var bounds = walkables[0].Bounds;
        foreach (var w in walkables) bounds = Aabb.Union(bounds, w.Bounds);
        // Cells sit on a world-aligned lattice, so a re-bake keeps every cell where it was.
        var originX = MathF.Floor(bounds.Min.X / cell) * cell;
        var originZ = MathF.Floor(bounds.Min.Z / cell) * cell;
        var width = Math.Max(1, (int)MathF.Ceiling((bounds.Max.X - originX) / cell));
        var depth = Math.Max(1, (int)MathF.Ceiling((bounds.Max.Z - originZ) / cell));
        if ((long)width * depth > MaxColumns)
        {
            Log.Error($"navigation bake skipped: walkable ground spans {width} x {depth} cells");
            return NavGrid.Empty;
        }

        var candidates = FindSurfaces(walkables, settings, cell, originX, originZ, width, depth);
        var kept = KeepThoseThatFit(candidates, input.Obstacles, settings, cell, originX, originZ, width);
        return Assemble(kept, settings, cell, originX, originZ, width, depth);
    }

    /// <summary>
    /// The candidates an agent fits on, in their order. The clearance queries are most of a bake, and a scene's first
    /// frame waits for its bake, so they are spread over a few workers; each worker queries its own tree, because a
    /// tree's query keeps its walk in one shared stack.
    /// </summary>
    private static List<(int Column, float Height)> KeepThoseThatFit(List<(int Column, float Height)> candidates,
        List<(WorldShape Shape, Aabb Bounds)> obstacleShapes, NavMeshBuildSettings settings, float cell, float originX, float originZ, int width)
    {
        var fits = new bool[candidates.Count];
        var parts = Math.Clamp(candidates.Count / CandidatesPerWorker, 1, MaxWorkers);
        Parallel.For(0, parts, new ParallelOptions { MaxDegreeOfParallelism = parts }, part =>
        {
            var obstacles = new AabbTree<Obstacle>();
            foreach (var (shape, box) in obstacleShapes) obstacles.Insert(box, new Obstacle(shape));
            obstacles.RebuildIfWorn();
            var end = (int)((long)candidates.Count * (part + 1) / parts);
            for (var i = (int)((long)candidates.Count * part / parts); i < end; i++)
                fits[i] = Fits(obstacles, candidates[i], settings, cell, originX, originZ, width);
        });
        var kept = new List<(int Column, float Height)>(candidates.Count);
        for (var i = 0; i < candidates.Count; i++)
            if (fits[i]) kept.Add(candidates[i]);
        return kept;
    }

    /// <summary>Top surfaces under each cell centre, sorted by column then height, near duplicates merged.</summary>
    private static List<(int Column, float Height)> FindSurfaces(List<(WorldShape Shape, Aabb Bounds)> walkables, NavMeshBuildSettings settings,
        float cell, float originX, float originZ, int width, int depth)
    {
        var cosSlope = MathF.Cos(Math.Clamp(settings.agentSlope, 0f, 90f) * Mathf.Deg2Rad);
        var columns = new List<int>();
        var heights = new List<float>();
        foreach (var (shape, box) in walkables)
        {
            var i0 = Math.Max(0, (int)MathF.Floor((box.Min.X - originX) / cell));
            var i1 = Math.Min(width - 1, (int)MathF.Floor((box.Max.X - originX) / cell));
            var j0 = Math.Max(0, (int)MathF.Floor((box.Min.Z - originZ) / cell));
            var j1 = Math.Min(depth - 1, (int)MathF.Floor((box.Max.Z - originZ) / cell));
            var drop = box.Max.Y - box.Min.Y + 1f;
            for (var j = j0; j <= j1; j++)
            {
                for (var i = i0; i <= i1; i++)
                {
                    var top = new Vector3(originX + (i + 0.5f) * cell, box.Max.Y + 0.5f, originZ + (j + 0.5f) * cell);
                    if (!ShapeRaycast.Cast(shape, top, -Vector3.UnitY, drop, out var distance, out var normal)) continue;
                    if (normal.Y < cosSlope) continue;
                    columns.Add(j * width + i);
                    heights.Add(top.Y - distance);
                }
            }
        }
        var order = CountingOrder.Of(CollectionsMarshal.AsSpan(columns), width * depth);
        SortColumnsByHeight(order, columns, heights);
        var merged = new List<(int Column, float Height)>(order.Length);
        foreach (var index in order)
        {
            (int Column, float Height) surface = (columns[index], heights[index]);
            if (merged.Count > 0 && merged[^1].Column == surface.Column && surface.Height - merged[^1].Height < SurfaceMerge)
                merged[^1] = surface;
            else merged.Add(surface);
        }
        return merged;
    }

    /// <summary>Puts each column's surfaces (a few at most, next to each other in <paramref name="order"/>) lowest first.</summary>
    private static void SortColumnsByHeight(int[] order, List<int> columns, List<float> heights)
    {
        for (var s = 1; s < order.Length; s++)
        {
            var index = order[s];
            var t = s;
            for (; t > 0 && columns[order[t - 1]] == columns[index] && heights[order[t - 1]] > heights[index]; t--) order[t] = order[t - 1];
            order[t] = index;
        }
    }

    private static bool Fits(AabbTree<Obstacle> obstacles, (int Column, float Height) surface, NavMeshBuildSettings settings,
        float cell, float originX, float originZ, int width)
    {
        var x = originX + (surface.Column % width + 0.5f) * cell;
        var z = originZ + (surface.Column / width + 0.5f) * cell;
        var h = surface.Height;
        var height = MathF.Max(settings.agentHeight, settings.agentClimb + 0.1f);
        var feet = WorldShape.Capsule(new Vector3(x, h + FootClearance + 0.01f, z), new Vector3(x, h + height, z), 0.01f);
        var bodyLow = h + settings.agentClimb;
        var body = WorldShape.AxisAlignedBox(
            new Vector3(x, (bodyLow + h + height) / 2f, z),
            new Vector3(settings.agentRadius, (h + height - bodyLow) / 2f, settings.agentRadius));
        var visitor = new ClearanceVisitor(feet, body);
        obstacles.Query(Aabb.Union(feet.Bounds(), body.Bounds()), ref visitor);
        return !visitor.Blocked;
    }

    private static NavGrid Assemble(List<(int Column, float Height)> surfaces, NavMeshBuildSettings settings,
        float cell, float originX, float originZ, int width, int depth)
    {
        var columns = width * depth;
        var start = new int[columns];
        var end = new int[columns];
        // Laid out tile by tile (8 x 8 cells), row by row inside a tile. The surfaces come by column (row by row),
        // each column lowest first, and the order keeps ties as they come: ordering by tile alone is enough.
        var tiles = new int[surfaces.Count];
        for (var s = 0; s < tiles.Length; s++) tiles[s] = TileOf(surfaces[s].Column, width);
        var order = CountingOrder.Of(tiles, TilesAcross(width) * TilesAcross(depth));
        var heights = new float[order.Length];
        var spanColumns = new int[order.Length];
        for (var s = 0; s < order.Length; s++)
        {
            var (column, height) = surfaces[order[s]];
            if (s == 0 || spanColumns[s - 1] != column) start[column] = s;
            end[column] = s + 1;
            heights[s] = height;
            spanColumns[s] = column;
        }

        var links = new int[order.Length * 8];
        Array.Fill(links, -1);
        var regions = new int[order.Length];
        var grid = new NavGrid(cell, originX, originZ, width, depth, start, end, spanColumns, heights, links, regions);
        for (var s = 0; s < order.Length; s++)
            for (var d = 0; d < 4; d++)
                links[s * 8 + d] = grid.SpanAt(grid.CellI[s] + NavGrid.Dx[d], grid.CellJ[s] + NavGrid.Dz[d], heights[s], settings.agentClimb);
        // A diagonal step needs both straight steps around the corner to lead to the same span.
        for (var s = 0; s < order.Length; s++)
        {
            for (var d = 4; d < 8; d++)
            {
                var alongX = links[s * 8 + (NavGrid.Dx[d] > 0 ? 0 : 2)];
                var alongZ = links[s * 8 + (NavGrid.Dz[d] > 0 ? 1 : 3)];
                if (alongX < 0 || alongZ < 0) continue;
                var viaX = links[alongX * 8 + (NavGrid.Dz[d] > 0 ? 1 : 3)];
                var viaZ = links[alongZ * 8 + (NavGrid.Dx[d] > 0 ? 0 : 2)];
                if (viaX >= 0 && viaX == viaZ) links[s * 8 + d] = viaX;
            }
        }
        LabelRegions(links, regions);
        return grid;
    }

    private const int Tile = 8;

    private static int TileOf(int column, int width) => column / width / Tile * TilesAcross(width) + column % width / Tile;

    /// <summary>How many tiles it takes to cover <paramref name="cells"/> cells (the last may stick out past the edge).</summary>
    private static int TilesAcross(int cells) => (cells + Tile - 1) / Tile;

    /// <summary>Labels each span with the connected region it belongs to.</summary>
    private static void LabelRegions(int[] links, int[] regions)
    {
        var count = regions.Length;
        Array.Fill(regions, -1);
        var queue = new Queue<int>();
        var next = 0;
        for (var s = 0; s < count; s++)
        {
            if (regions[s] >= 0) continue;
            regions[s] = next;
            queue.Enqueue(s);
            while (queue.Count > 0)
            {
                var current = queue.Dequeue();
                for (var d = 0; d < 8; d++)
                {
                    var t = links[current * 8 + d];
                    if (t < 0 || regions[t] >= 0) continue;
                    regions[t] = next;
                    queue.Enqueue(t);
                }
            }
            next++;
        }
    }
}
