using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Our world is left-handed (Z forward); OpenGL's is right-handed (a camera looks down -Z). Mirroring Z maps one onto
/// the other: points become (x, y, -z), a world matrix M becomes S·M·S with S = diag(1, 1, -1), and because a mirror
/// turns clockwise triangles counter-clockwise, the backend reverses each triangle when it uploads a mesh.
/// Matrices here use System.Numerics' row-vector order (v·M); a column-major API takes their transpose.
/// </summary>
public static class GlSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);

    public static Matrix4x4 Model(Matrix4x4 localToWorld) => Mirror * localToWorld * Mirror;

    /// <summary>From mirrored world space to a GL eye space: x right, y up, looking down -Z.</summary>
    public static Matrix4x4 View(Camera camera) => Mirror * camera.worldToViewMatrix * Mirror;

    /// <summary>The GL perspective projection (depth -1..1) of the camera over its viewport.</summary>
    public static Matrix4x4 Projection(Camera camera) =>
        Perspective(camera.fieldOfView, camera.aspect, camera.nearClipPlane, camera.farClipPlane);

    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        var f = 1f / MathF.Tan(fieldOfViewDegrees * 0.5f * MathF.PI / 180f);
        return new Matrix4x4(
            f / aspect, 0f, 0f, 0f,
            0f, f, 0f, 0f,
            0f, 0f, (far + near) / (near - far), -1f,
            0f, 0f, 2f * far * near / (near - far), 0f);
    }
}
