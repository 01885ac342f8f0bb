using System.Numerics;

namespace Engine.Physics;

/// <summary>A solid collider a shape overlaps: the unit direction that pushes the shape out, and how far.</summary>
internal readonly record struct Contact(Collider Collider, Vector3 Normal, float Depth);
