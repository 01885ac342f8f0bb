/*
 * Drives NavMeshAgent frame by frame over the level that NavigationTest builds and checks its
 * walking, turning, replanning and hold on the transform. A test makes an agent, gives it a
 * destination, steps Host and reads the agent back. WalkUntilStopped does the stepping where a
 * finished walk is needed and returns the trail, so that checks can cover the whole way and not
 * just its end. Agents and slabs live in the same world, so ground added during a test changes
 * what the agents can reach.
 */
using Engine.Core;
using Engine.Navigation;

namespace Engine.Tests.Navigation;

public class NavMeshAgentTests : NavigationTest
{
    /// <summary>
    /// Looked up again on each use, so it follows World.Current and is not tied to the world of an
    /// earlier test.
    /// </summary>
    private static NavigationSystem System => World.Current.GetSystem<NavigationSystem>()!;

    /// <summary>Runs until the agent stands still with its path done, recording where it went each frame.</summary>
    private List<Vector3> WalkUntilStopped(NavMeshAgent agent, int maxFrames = 1500)
    {
        var trail = new List<Vector3> { agent.transform.position };
        // Stepping first keeps the stop test below from being made on an agent that has not run a
        // frame yet and so still has zero velocity.
        Host.Step();
        Host.RunUntil(() =>
        {
            // The stop condition doubles as the recorder: each time it is evaluated, the trail
            // grows by one position.
            trail.Add(agent.transform.position);
            // Both halves are needed: velocity is also zero before setting off, and the distance
            // can be met while the agent is still moving.
            return agent.velocity == Vector3.Zero && agent.remainingDistance <= agent.stoppingDistance + 1e-3f;
        }, maxFrames);
        return trail;
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1.5f)]
    public void An_agent_walks_round_the_wall_and_stops_within_its_stopping_distance(float stoppingDistance)
    {
        var agent = Agent(new Vector3(-5f, 0f, 0f), stoppingDistance);
        var target = new Vector3(5f, 0f, 0f);
        Assert.True(agent.SetDestination(target));

        var trail = WalkUntilStopped(agent);

        var end = agent.transform.position;
        // With a stopping distance of 1.5 the agent must end 1.45 to 1.55 m away, so walking on
        // too far fails as well as stopping short.
        Assert.InRange(Vector3.Distance(end, target), stoppingDistance - 0.05f, stoppingDistance + 0.05f);
        // Checks the line between neighbouring positions, since two clear points could still lie
        // on either side of the wall.
        for (var i = 1; i < trail.Count; i++) Assert.False(Blocked(trail[i - 1], trail[i]), $"walked into something at {trail[i]}");
        Assert.All(trail, p => Assert.Equal(0f, p.Y, 3));
        // Ten more frames must not shift the agent at all, and arriving must not drop the path.
        Host.Step(10);
        Assert.Equal(end, agent.transform.position);
        Assert.True(agent.hasPath);
        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
    }

    [Fact]
    public void Speed_builds_up_with_acceleration_and_the_agent_turns_to_face_its_way()
    {
        var agent = Agent(new Vector3(-10f, 0f, -10f));
        agent.transform.rotation = Quat.Euler(0f, 180f, 0f);
        agent.SetDestination(new Vector3(10f, 0f, -10f));

        Host.RunFor(0.2f);
        // Speed is acceleration times time: 8 x 0.2 = 1.6 m/s. After 1.2 s it would be 9.6, but it
        // is capped at 3.5.
        Assert.Equal(8f * 0.2f, agent.velocity.Length(), 1);
        Host.RunFor(1f);
        Assert.Equal(3.5f, agent.velocity.Length(), 2);
        Assert.True(Vector3.Distance(Vec3.right, agent.transform.forward) < 0.05f, $"faces {agent.transform.forward}");
    }

    [Fact]
    public void Turning_is_limited_by_angular_speed()
    {
        var agent = Agent(new Vector3(-10f, 0f, -10f));
        agent.angularSpeed = 90f;
        // The target lies straight behind an agent facing +Z, a half turn. One second at 90
        // degrees a second gets through 90 of the 180.
        agent.SetDestination(new Vector3(-10f, 0f, -14f));

        Host.RunFor(1f);

        Assert.Equal(90f, Quat.Angle(Quaternion.Identity, agent.transform.rotation), 0);
    }

    [Fact]
    public void Asking_every_frame_for_a_target_in_the_same_cell_keeps_the_path_and_a_new_cell_replans()
    {
        var agent = Agent(new Vector3(-5f, 0f, 0f));
        agent.SetDestination(new Vector3(5.1f, 0f, 0.1f));
        // Read after the first request, so the search for that one is already counted.
        var searches = System.Searches;

        for (var i = 0; i < 20; i++)
        {
            // The targets run from x = 5.1 to 5.29 and stay within one cell, so none of the 20
            // requests may search again.
            agent.SetDestination(new Vector3(5.1f + i * 0.01f, 0f, 0.1f));
            Host.Step();
        }
        Assert.Equal(searches, System.Searches);

        agent.SetDestination(new Vector3(5.1f, 0f, 1.1f));
        // No frame runs after the request, so the search has to happen inside SetDestination
        // itself.
        Assert.Equal(searches + 1, System.Searches);
    }

    [Fact]
    public void An_unreachable_target_leads_to_the_nearest_reachable_point()
    {
        var agent = Agent(new Vector3(5f, 0f, 10f));
        Assert.True(agent.SetDestination(new Vector3(18.5f, 0f, 0f)));
        Assert.Equal(NavMeshPathStatus.PathPartial, agent.pathStatus);

        WalkUntilStopped(agent);

        // The floor ends at x = 15 and the island starts at 17, so the agent has to halt within
        // half a metre of the edge.
        Assert.InRange(agent.transform.position.X, 14.5f, 15f);
        Assert.Equal(0f, agent.transform.position.Z, 0);
    }

    [Fact]
    public void Stairs_take_the_agent_up_to_the_roof()
    {
        AddStairs();
        var agent = Agent(new Vector3(-5f, 0f, 10f));
        agent.SetDestination(new Vector3(8f, 3f, 0f));

        var trail = WalkUntilStopped(agent, 2000);

        Assert.True(Vector3.Distance(new Vector3(8f, 3f, 0f), agent.transform.position) < 0.05f, $"ended at {agent.transform.position}");
        // Steps rise by 0.3 m. The bound of 0.46 m a frame lets the agent climb them but not jump
        // the 3 m to the roof.
        for (var i = 1; i < trail.Count; i++) Assert.InRange(trail[i].Y - trail[i - 1].Y, -0.46f, 0.46f);
    }

    [Fact]
    public void An_enabled_agent_owns_the_transform_and_a_disabled_one_leaves_it_alone()
    {
        var agent = Agent(new Vector3(-5f, 1f, -10f));
        agent.baseOffset = 0.5f;
        Host.Step();
        // Placed 1 m up, the agent is brought down to the floor at 0 and then raised by
        // baseOffset.
        Assert.Equal(new Vector3(-5f, 0.5f, -10f), agent.transform.position);
        Assert.True(agent.isOnNavMesh);

        agent.enabled = false;
        agent.transform.position = new Vector3(-5f, 4f, -10f);
        Host.Step(3);
        Assert.Equal(new Vector3(-5f, 4f, -10f), agent.transform.position);
        Assert.False(agent.isOnNavMesh);
        Assert.False(agent.SetDestination(Vector3.Zero));

        agent.enabled = true;
        Host.Step();
        Assert.Equal(new Vector3(-5f, 0.5f, -10f), agent.transform.position);
    }

    [Fact]
    public void Moving_the_transform_of_an_enabled_agent_replans_from_there()
    {
        var agent = Agent(new Vector3(-10f, 0f, -10f));
        agent.SetDestination(new Vector3(-10f, 0f, 10f));
        Host.RunFor(0.5f);

        agent.transform.position = new Vector3(10f, 0f, 10f);
        Host.Step();
        // The bound is 9 and not 10 because the agent may already have walked for a frame from its
        // new place.
        Assert.True(agent.transform.position.X > 9f, $"jumped back to {agent.transform.position}");

        WalkUntilStopped(agent);
        Assert.True(Vector3.Distance(new Vector3(-10f, 0f, 10f), agent.transform.position) < 0.05f);
    }

    [Fact]
    public void Warp_ResetPath_and_isStopped()
    {
        var agent = Agent(new Vector3(-10f, 0f, -10f));
        agent.SetDestination(new Vector3(10f, 0f, -10f));
        Host.RunFor(0.5f);

        agent.isStopped = true;
        var held = agent.transform.position;
        Host.RunFor(0.3f);
        // Exact equality: stopping leaves no coasting, and the path is kept for when isStopped is
        // cleared.
        Assert.Equal(held, agent.transform.position);
        Assert.True(agent.hasPath);
        agent.isStopped = false;

        Assert.True(agent.Warp(new Vector3(0f, 0.4f, 10f)));
        Assert.False(agent.hasPath);
        Assert.Equal(new Vector3(0f, 0f, 10f), agent.transform.position);
        Host.RunFor(0.3f);
        Assert.Equal(new Vector3(0f, 0f, 10f), agent.transform.position);

        // z = 60 is far past the floor's edge at 15, so the warp fails and must leave the agent
        // where it was.
        Assert.False(agent.Warp(new Vector3(0f, 0f, 60f)));
        Assert.Equal(new Vector3(0f, 0f, 10f), agent.transform.position);

        agent.SetDestination(new Vector3(5f, 0f, 10f));
        Host.RunFor(0.3f);
        agent.ResetPath();
        var left = agent.transform.position;
        Host.RunFor(0.3f);
        Assert.Equal(left, agent.transform.position);
        Assert.Equal(0f, agent.remainingDistance);
    }

    [Fact]
    public void CalculatePath_on_an_agent_plans_without_moving_it()
    {
        var agent = Agent(new Vector3(5f, 0f, 10f));
        var path = new NavMeshPath();

        Assert.True(agent.CalculatePath(new Vector3(18.5f, 0f, 0f), path));
        Assert.Equal(NavMeshPathStatus.PathPartial, path.status);
        // The same path object is used again, so the second result has to replace the partial one.
        Assert.True(agent.CalculatePath(new Vector3(5f, 0f, -10f), path));
        Assert.Equal(NavMeshPathStatus.PathComplete, path.status);
        Host.Step(5);
        Assert.Equal(new Vector3(5f, 0f, 10f), agent.transform.position);
        Assert.False(agent.hasPath);
    }

    [Fact]
    public void An_agent_with_a_partial_path_heads_on_once_a_bridge_scene_is_loaded()
    {
        SceneManager.RegisterScene("Test/Bridge", () => Slab("bridge", 14f, 18f, -1.5f, 1.5f, top: 0f).walkable = true);
        var agent = Agent(new Vector3(12f, 0f, 0f));
        var island = new Vector3(18.5f, 0f, 0f);
        agent.SetDestination(island);
        WalkUntilStopped(agent);
        Assert.True(agent.transform.position.X < 15.1f);

        SceneManager.LoadSceneAsync("Test/Bridge", LoadSceneMode.Additive);
        Host.Step(3);
        // The target is the one asked for before, yet the agent must not stay with the old path,
        // which ended at the floor's edge.
        agent.SetDestination(island);
        WalkUntilStopped(agent);

        Assert.Equal(NavMeshPathStatus.PathComplete, agent.pathStatus);
        Assert.True(Vector3.Distance(island, agent.transform.position) < 0.05f);
    }
}
