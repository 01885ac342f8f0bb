using Engine.Physics;

namespace Engine.Navigation;

/// <summary>A fixed solid shape a bake keeps agents clear of (a class, as the bounding-volume tree holds references).</summary>
internal sealed class Obstacle(WorldShape shape)
{
    public WorldShape Shape { get; } = shape;
}
