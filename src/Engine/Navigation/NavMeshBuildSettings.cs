namespace Engine.Navigation;

/// <summary>
/// How the navigation grid is baked: the cell size and the one agent shape every cell must fit (radius kept clear
/// of obstacles, height of free space above the ground, the highest step that still connects, the steepest slope).
/// A gap between obstacles is passable for sure once it is 2 × radius + cell size wide.
/// </summary>
public sealed record NavMeshBuildSettings
{
    public float cellSize { get; init; } = 0.5f;
    public float agentRadius { get; init; } = 0.3f;
    public float agentHeight { get; init; } = 1.8f;
    public float agentClimb { get; init; } = 0.45f;
    public float agentSlope { get; init; } = 45f;
}
