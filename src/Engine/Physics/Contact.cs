using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A solid collider a shape overlaps: the unit direction that pushes the shape out, how far, and the outward normal
/// of the collider's surface there (at a box's edge, its most upward face).
/// </summary>
internal readonly record struct Contact(Collider Collider, Vector3 Normal, float Depth, Vector3 Surface);
