using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// One shape to draw this frame: the mesh at a level of detail (<see cref="PrimitiveMesh.Get"/>), where it stands
/// (our left-handed world matrix) and its material.
/// </summary>
public readonly record struct MeshDraw(MeshRenderer Renderer, PrimitiveType Mesh, int Detail, Matrix4x4 LocalToWorld, Material Material);
