/*
 * Checks the static NavMesh queries, and the bakes behind them, on the level that NavigationTest
 * builds. The tables Paths and Samples feed the two theories on finding a path and finding the
 * nearest mesh point. The later tests change the ground between queries: walkable ground that
 * appears, moves or stops being walkable shows in the next query, while an obstacle counts only
 * after NavMesh.Bake. Where a test compares before and after, the first query also proves that the
 * island was out of reach to begin with.
 */
using Engine.Core;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public class NavMeshTests : NavigationTest
{
    /// <summary>Each case with the longest acceptable path: about a tenth over the shortest way round what is in the way.</summary>
    public static TheoryData<string, Vector3, Vector3, bool, NavMeshPathStatus, Vector3, float> Paths => new()
    {
        { "open ground, straight", new Vector3(-5f, 0f, -10f), new Vector3(5f, 0f, -10f), false, NavMeshPathStatus.PathComplete, new Vector3(5f, 0f, -10f), 10.1f },
        { "round the wall", new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), false, NavMeshPathStatus.PathComplete, new Vector3(5f, 0f, 0f), 18f },
        { "floor under the roof", new Vector3(-5f, 0f, 10f), new Vector3(8f, 0.2f, 0f), false, NavMeshPathStatus.PathComplete, new Vector3(8f, 0f, 0f), 17.5f },
        { "roof without stairs", new Vector3(-5f, 0f, 10f), new Vector3(8f, 3f, 0f), false, NavMeshPathStatus.PathPartial, new Vector3(8f, 0f, 0f), 17.5f },
        { "roof by the stairs", new Vector3(-5f, 0f, 10f), new Vector3(8f, 3f, 0f), true, NavMeshPathStatus.PathComplete, new Vector3(8f, 3f, 0f), 33f },
        { "island beyond the gap", new Vector3(5f, 0f, 10f), new Vector3(18.5f, 0f, 0f), false, NavMeshPathStatus.PathPartial, new Vector3(15f, 0f, 0f), 14.6f },
        { "target in mid air", new Vector3(-5f, 0f, -10f), new Vector3(-5f, 9f, -10f), false, NavMeshPathStatus.PathPartial, new Vector3(-5f, 0f, -10f), 0.1f },
        { "target outside the floor", new Vector3(-5f, 0f, -10f), new Vector3(-5f, 0f, -30f), false, NavMeshPathStatus.PathPartial, new Vector3(-5f, 0f, -15f), 5.1f },
    };

    [Theory]
    [MemberData(nameof(Paths))]
    public void CalculatePath_finds_a_clear_way_or_the_nearest_reachable_point(string situation, Vector3 from, Vector3 to, bool stairs,
        NavMeshPathStatus status, Vector3 end, float maxLength)
    {
        // The steps are walkable ground, so the query below takes them in without a call to Bake.
        if (stairs) AddStairs();
        var path = new NavMeshPath();

        // True is expected for partial paths too; only the status tells whether the target itself
        // was reached.
        Assert.True(NavMesh.CalculatePath(from, to, NavMesh.AllAreas, path), situation);

        var corners = path.corners;
        Assert.Equal(status, path.status);
        Assert.True(Vector3.Distance(from, corners[0]) < 0.05f, $"{situation}: starts at {corners[0]}");
        // The end gets 0.6 m of play against 0.05 at the start, because a partial path ends on the
        // mesh near an edge, not exactly on the edge the table names.
        Assert.True(Vector3.Distance(end, corners[^1]) < 0.6f, $"{situation}: ends at {corners[^1]}");
        for (var i = 1; i < corners.Length; i++)
            if (MathF.Abs(corners[i].Y - corners[i - 1].Y) < 0.01f) Assert.False(Blocked(corners[i - 1], corners[i]), $"{situation}: leg {i} runs into something");
        // Round the wall, two straight legs past its end at z = 6 measure 7.8 m each, 15.6
        // together, against a limit of 18.
        Assert.True(Length(corners) <= maxLength, $"{situation}: {Length(corners)} long");
    }

    [Fact]
    public void The_way_round_the_wall_bends_at_its_end_and_keeps_clear_of_it()
    {
        var path = new NavMeshPath();
        NavMesh.CalculatePath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), NavMesh.AllAreas, path);

        var corners = path.corners;
        // Without a corner between the two ends, the checks on the bend would run over an empty
        // array and pass.
        Assert.True(corners.Length >= 3);
        var bend = corners.Skip(1).Take(corners.Length - 2).ToArray();
        // The wall ends at z = 6 and -6 and both ways round are equally long, so either sign is
        // accepted. The bend may lie up to 1.2 m past the end, but not short of it.
        Assert.All(bend, c => Assert.InRange(MathF.Abs(c.Z), 6f, 7.2f));
        Assert.All(bend, c => Assert.InRange(MathF.Abs(c.X), 0f, 1f));
    }

    /// <summary>
    /// The first start is 5 m outside the floor's edge, the second 2.5 m above the floor: a start
    /// is not pulled onto the mesh from that far.
    /// </summary>
    [Theory]
    [InlineData(-20f, 0f, 10f)]
    [InlineData(-5f, 2.5f, 10f)]
    public void A_start_off_the_mesh_gives_no_path(float x, float y, float z)
    {
        var path = new NavMeshPath();
        Assert.False(NavMesh.CalculatePath(new Vector3(x, y, z), new Vector3(5f, 0f, 10f), NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathInvalid, path.status);
        Assert.Empty(path.corners);
    }

    /// <summary>
    /// A null position means that nothing may be found. A reach of 0.5 cannot span the 1 m down to
    /// the floor. From inside the wall, at x = 0.1, the nearer side is +x, and the mesh begins near
    /// 0.5 although the wall's face is at 0.25, since it keeps clear of obstacles.
    /// </summary>
    public static TheoryData<string, Vector3, float, int, Vector3?> Samples => new()
    {
        { "above the floor", new Vector3(3f, 1f, -10f), 2f, NavMesh.AllAreas, new Vector3(3f, 0f, -10f) },
        { "above the floor, too far", new Vector3(3f, 1f, -10f), 0.5f, NavMesh.AllAreas, null },
        { "beyond the edge", new Vector3(-17f, 0f, -10f), 3f, NavMesh.AllAreas, new Vector3(-15f, 0f, -10f) },
        { "inside the wall", new Vector3(0.1f, 1f, 3f), 2f, NavMesh.AllAreas, new Vector3(0.5f, 0f, 3f) },
        { "on the roof", new Vector3(8f, 3.2f, 0f), 1f, NavMesh.AllAreas, new Vector3(8f, 3f, 0f) },
        { "under the roof", new Vector3(8f, 0.5f, 0f), 1f, NavMesh.AllAreas, new Vector3(8f, 0f, 0f) },
        { "no area asked for", new Vector3(3f, 0f, -10f), 2f, 0, null },
    };

    [Theory]
    [MemberData(nameof(Samples))]
    public void SamplePosition_finds_the_nearest_mesh_point_within_reach(string situation, Vector3 point, float reach, int areas, Vector3? expected)
    {
        var found = NavMesh.SamplePosition(point, out var hit, reach, areas);

        Assert.Equal(expected is not null, found);
        Assert.Equal(found, hit.hit);
        // Cases that expect nothing end here, as they have no position to compare.
        if (expected is not { } e) return;
        Assert.True(Vector3.Distance(e, hit.position) < 0.3f, $"{situation}: {hit.position}");
        // The distance runs from the point asked about to the point found, not to the one in the
        // table, which may be 0.3 m off.
        Assert.Equal(Vector3.Distance(point, hit.position), hit.distance, 3);
    }

    [Fact]
    public void A_mat_laid_on_the_floor_under_the_roof_after_it_merges_with_the_floor_and_leaves_the_roof()
    {
        // Made last, the mat's surfaces come after the roof's in each column it shares with it.
        Slab("mat", 6.5f, 9.5f, -2f, 2f, top: 0.02f, thickness: 0.02f).walkable = true;

        Assert.True(NavMesh.SamplePosition(new Vector3(8f, 3.2f, 0f), out var roof, 1f, NavMesh.AllAreas));
        Assert.True(NavMesh.SamplePosition(new Vector3(8f, 0.5f, 0f), out var mat, 1f, NavMesh.AllAreas));

        // Two decimals are enough to tell the mat at 0.02 from the bare floor at 0.
        Assert.Equal(3f, roof.position.Y, 2);
        Assert.Equal(0.02f, mat.position.Y, 2);
    }

    [Fact]
    public void An_additive_scene_with_a_bridge_is_baked_in_and_the_island_becomes_reachable()
    {
        SceneManager.RegisterScene("Test/Bridge", () => Slab("bridge", 14f, 18f, -1.5f, 1.5f, top: 0f).walkable = true);
        var path = new NavMeshPath();
        var from = new Vector3(5f, 0f, 10f);
        var island = new Vector3(18.5f, 0f, 0f);
        NavMesh.CalculatePath(from, island, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);

        var load = SceneManager.LoadSceneAsync("Test/Bridge", LoadSceneMode.Additive);
        // The load finishes over later frames, so the host must run before the bridge exists. No
        // Bake follows: the next query has to notice the new ground itself.
        Host.RunUntil(() => load.isDone, 10);

        NavMesh.CalculatePath(from, island, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
    }

    [Fact]
    public void Ground_changed_between_a_scene_load_and_the_first_query_is_not_missed_by_the_bake_made_at_load()
    {
        // The load bakes from a copy on a worker (an agent standing by makes the navigation there to hear of it);
        // the bridge stops being walkable before anyone asks.
        Agent(new Vector3(-10f, 0f, -10f)).enabled = true;
        SceneManager.RegisterScene("Test/Bridge", () => Slab("bridge", 14f, 18f, -1.5f, 1.5f, top: 0f).walkable = true);
        var load = SceneManager.LoadSceneAsync("Test/Bridge", LoadSceneMode.Additive);
        Host.RunUntil(() => load.isDone, 10);
        // The change comes after the load is done and before the first query. A complete path
        // below would mean that the bake with the walkable bridge was still in use.
        GameObject.Find("bridge")!.GetComponent<Engine.Physics.BoxCollider>()!.walkable = false;

        var path = new NavMeshPath();
        NavMesh.CalculatePath(new Vector3(5f, 0f, 10f), new Vector3(18.5f, 0f, 0f), NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
    }

    [Fact]
    public void Walkable_ground_changing_at_run_time_rebakes_and_obstacles_wait_for_Bake()
    {
        // The bridge spans the gap from 15 to 17 with a metre to spare at both ends, but is not
        // walkable at first.
        var bridge = Slab("bridge", 14f, 18f, -1.5f, 1.5f, top: 0f);
        var path = new NavMeshPath();
        var from = new Vector3(5f, 0f, 10f);
        var island = new Vector3(18.5f, 0f, 0f);
        Assert.True(NavMesh.CalculatePath(from, island, NavMesh.AllAreas, path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);

        bridge.walkable = true;
        NavMesh.CalculatePath(from, island, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);

        // The gate is 4 m wide on a bridge of 3 m, so nothing leads past it. The path still comes
        // out complete until Bake takes the obstacle in.
        var gate = Slab("gate", 15.5f, 16f, -2f, 2f, top: 2f, thickness: 2f);
        NavMesh.CalculatePath(from, island, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        NavMesh.Bake();
        NavMesh.CalculatePath(from, island, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);

        // With the gate switched off, only the bridge can break the path: moved by 10 m it covers
        // z 8.5 to 11.5, away from the island at -2 to 2.
        gate.gameObject.SetActive(false);
        bridge.transform.position += new Vector3(0f, 0f, 10f);
        NavMesh.CalculatePath(from, island, NavMesh.AllAreas, path);
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
    }

    [Fact]
    public void Moving_colliders_are_not_baked_as_obstacles()
    {
        var crate = Box("crate", new Vector3(-5f, 0.5f, -10f), new Vector3(3f, 1f, 3f));
        crate.gameObject.AddComponent<Engine.Physics.Rigidbody>().isKinematic = true;
        // The point is under the middle of the crate. Baked as an obstacle, the crate would leave
        // no mesh within 1.5 m, far beyond the reach of 0.1.
        Assert.True(NavMesh.SamplePosition(new Vector3(-5f, 0f, -10f), out var hit, 0.1f, NavMesh.AllAreas));
        Assert.Equal(0f, hit.position.Y, 3);
    }

    [Fact]
    public void A_fine_grid_baked_in_bands_keeps_every_row_open_and_clear_of_the_wall()
    {
        // 300 x 300 cells: the clearance checks are shared out in bands of rows, which the wall crosses.
        NavMesh.settings = new NavMeshBuildSettings { cellSize = 0.1f };

        // Starts half a cell inside the edge and advances by one cell, so each row of the floor is
        // sampled near its middle.
        for (var z = -14.95f; z < 15f; z += 0.1f)
        {
            foreach (var x in new[] { -2f, 2f })
                Assert.True(NavMesh.SamplePosition(new Vector3(x, 0f, z), out _, 0.1f, NavMesh.AllAreas), $"open floor at ({x}, {z})");
            // Within 0.45 m of the wall's centre line there may be no mesh: 0.25 is the wall's
            // half thickness, the rest clearance. Stopping at 5.5 keeps the open floor beyond the
            // wall's end at 6 out of reach.
            if (MathF.Abs(z) < 5.5f)
                Assert.False(NavMesh.SamplePosition(new Vector3(0f, 0f, z), out _, 0.45f, NavMesh.AllAreas), $"by the wall at z {z}");
        }
    }
}
