using System.Numerics;

namespace Engine.Rendering;

/// <summary>How much a world matrix stretches each of its object's axes.</summary>
internal static class MatrixScale
{
    public static Vector3 AxisScales(this Matrix4x4 m) => new(
        new Vector3(m.M11, m.M12, m.M13).Length(),
        new Vector3(m.M21, m.M22, m.M23).Length(),
        new Vector3(m.M31, m.M32, m.M33).Length());
}
