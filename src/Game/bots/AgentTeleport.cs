using Engine.Navigation;

namespace Game.Bots;

/// <summary>Moving an actor with a navigation agent to a point, where it stays until it is sent elsewhere.</summary>
public static class AgentTeleport
{
    public static void To(NavMeshAgent? agent, Transform transform, Vector3 point)
    {
        if (agent is not null && agent.enabled)
        {
            // Clearing the path stops it where it is. The agent's stop flag stays off: set, it would keep the
            // agent still for good, since nothing here or in the callers lifts it again.
            agent.ResetPath();
            agent.Warp(point);
            agent.SetDestination(point);
        }
        transform.position = point;
    }
}
