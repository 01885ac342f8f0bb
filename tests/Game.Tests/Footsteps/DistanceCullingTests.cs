using Game.Core;

namespace Game.Tests.Footsteps;

public class DistanceCullingTests : FootstepTest
{
    private Transform _player = null!;

    private void BootWithCuller()
    {
        BootServices();
        _player = StandInPlayer();
        new GameObject("OptimizationObjectsManager").AddComponent<OptimizationObjectsManager>();
    }

    private static GameObject Culled(string name, Vector3 place, float distance)
    {
        var obj = new GameObject(name);
        obj.transform.position = place;
        obj.AddComponent<OptimizationObjectVelmora>().Distance = distance;
        return obj;
    }

    [Fact]
    public void An_object_the_player_walks_away_from_switches_off_within_one_round_and_back_on_when_he_returns()
    {
        BootWithCuller();
        var objects = new[] { Culled("A", new Vector3(5f, 0f, 0f), 10f), Culled("B", new Vector3(0f, 0f, 5f), 10f), Culled("C", new Vector3(-5f, 0f, 0f), 10f) };
        Host.Step(4);

        // From x = -12 the objects are 17, 13 and 7 units away, so only C stays within its 10.
        _player.position = new Vector3(-12f, 0f, 0f);
        Host.Step(3);
        Assert.Equal([false, false, true], objects.Select(o => o.activeSelf));
        // Objects that are switched off must stay in the list, or they would never be looked at
        // again and could not come back.
        Assert.Equal(3, OptimizationObjectsManager.instance!.objects.Count);

        _player.position = Vector3.Zero;
        Host.Step(3);
        Assert.All(objects, o => Assert.True(o.activeSelf));
    }

    [Fact]
    public void Each_frame_looks_at_one_object_only()
    {
        BootWithCuller();
        // All three stand 50 units off with a limit of 10, so each look switches one off and the
        // active count falls 2, 1, 0.
        var objects = Enumerable.Range(0, 3).Select(i => Culled($"O{i}", new Vector3(50f, 0f, i), 10f)).ToArray();

        var active = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            active.Add(objects.Count(o => o.activeSelf));
        }

        Assert.Equal([2, 1, 0], active);
    }

    /// <summary>
    /// The limit is inclusive: exactly 10 stays on, 10.01 goes off.
    /// </summary>
    [Theory]
    [InlineData(9.99f, true)]
    [InlineData(10f, true)]
    [InlineData(10.01f, false)]
    public void The_designer_distance_is_the_last_one_kept_on(float distance, bool active)
    {
        BootWithCuller();
        var obj = Culled("Lamp", new Vector3(0f, 0f, distance), 10f);

        Host.Step(3);

        Assert.Equal(active, obj.activeSelf);
    }

    [Fact]
    public void A_destroyed_object_costs_one_frame_and_leaves_the_rotation()
    {
        BootWithCuller();
        var kept = Culled("Kept", new Vector3(50f, 0f, 0f), 10f);
        var gone = Culled("Gone", new Vector3(50f, 0f, 1f), 10f);
        var last = Culled("Last", new Vector3(50f, 0f, 2f), 10f);
        Host.Step(); // all three register; "Kept" is looked at
        // Destroyed at once, so the manager meets a dead entry when its turn comes in the next
        // step.
        EngineObject.DestroyImmediate(gone);
        Host.Step(); // the destroyed entry is dropped and nothing else happens
        Assert.True(last.activeSelf);
        var manager = OptimizationObjectsManager.instance!;
        Assert.Equal([kept, last], manager.objects.Select(e => e.obj));

        // The place in the rotation must survive the removal: this frame has to reach "Last"
        // rather than skip it.
        Host.Step();

        Assert.False(last.activeSelf);
        Assert.False(kept.activeSelf);
    }
}
