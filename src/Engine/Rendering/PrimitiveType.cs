namespace Engine.Rendering;

/// <summary>The built-in shapes every model of the game is assembled from.</summary>
public enum PrimitiveType
{
    Sphere,
    Capsule,
    Cylinder,
    Cube,
    /// <summary>10 × 10 units in the XZ plane, facing up.</summary>
    Plane,
    /// <summary>1 × 1 unit in the XY plane, facing the -Z side.</summary>
    Quad,
}
