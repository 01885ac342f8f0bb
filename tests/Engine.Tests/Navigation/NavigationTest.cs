using Engine.Core;
using Engine.Navigation;
using Engine.Physics;
using Engine.Tests.Physics;

namespace Engine.Tests.Navigation;

/// <summary>
/// A 30 x 30 m walkable floor (top at 0) with a wall across the middle (x = 0, z from -6 to 6), a walkable roof
/// 3 m up over x 6..10 (no stairs unless added) and a walkable island beyond a 2 m gap (x 17..20).
/// </summary>
public abstract class NavigationTest : PhysicsTest
{
    protected NavigationTest()
    {
        Slab("floor", -15f, 15f, -15f, 15f, top: 0f).walkable = true;
        Slab("wall", -0.25f, 0.25f, -6f, 6f, top: 2.5f, thickness: 2.5f);
        Slab("roof", 6f, 10f, -3f, 3f, top: 3f, thickness: 0.2f).walkable = true;
        Slab("island", 17f, 20f, -2f, 2f, top: 0f).walkable = true;
    }

    /// <summary>Ten steps of 0.3 from the roof's edge at x = 10 down to the floor.</summary>
    protected static void AddStairs()
    {
        for (var k = 1; k <= 10; k++)
        {
            var top = 3f - 0.3f * k;
            if (top <= 0f) break;
            Slab($"step{k}", 10f + 0.5f * (k - 1), 10f + 0.5f * k, -1.5f, 1.5f, top, thickness: top).walkable = true;
        }
    }

    protected static NavMeshAgent Agent(Vector3 position, float stoppingDistance = 0f)
    {
        var go = new GameObject("agent");
        go.transform.position = position;
        var agent = go.AddComponent<NavMeshAgent>();
        agent.stoppingDistance = stoppingDistance;
        return agent;
    }

    protected static float Length(IReadOnlyList<Vector3> corners)
    {
        var total = 0f;
        for (var i = 1; i < corners.Count; i++) total += Vector3.Distance(corners[i - 1], corners[i]);
        return total;
    }

    /// <summary>True when a straight walk between the two points, 0.5 m above the ground, would hit something.</summary>
    protected static bool Blocked(Vector3 a, Vector3 b) =>
        Engine.Physics.Physics.Linecast(a + new Vector3(0f, 0.5f, 0f), b + new Vector3(0f, 0.5f, 0f));
}
