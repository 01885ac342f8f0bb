using System.Numerics;

namespace Engine.Rendering;

/// <summary>One shape to draw a highlight around this frame.</summary>
public readonly record struct OutlineDraw(PrimitiveType Mesh, Matrix4x4 LocalToWorld, Color Color, float Width);
