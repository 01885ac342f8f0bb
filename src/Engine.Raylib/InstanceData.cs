using System.Runtime.InteropServices;

namespace Engine.Raylib;

/// <summary>
/// What the shaders read per drawn copy of a mesh: its GL-space world matrix (System.Numerics rows are GL's columns,
/// so it is stored as it is), colour, and texture tiling (scale, offset).
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal struct InstanceData
{
    public const int Stride = 96;

    public Matrix4x4 Model;
    public Vector4 Color;
    public Vector4 Tiling;
}
