using System.Numerics;
using Engine.Core;
using Engine.Platform;

namespace Engine.Rendering;

/// <summary>
/// The box the sun's shadow map covers for one camera: a cube around the part of the camera's view up to
/// <see cref="QualitySettings.shadowDistance"/>, turned to the light and reaching back toward it so tall casters
/// behind the camera still throw their shadow in. Its centre moves in steps of whole shadow-map texels, so shadow
/// edges stay put while the camera moves, and the map is drawn again only when the cube takes a step.
/// </summary>
public readonly struct ShadowFrustum
{
    /// <summary>Texels along each side of the shadow map.</summary>
    public const int Resolution = 2048;
    /// <summary>Shapes whose bounding sphere spans fewer pixels on screen than this cast no shadow.</summary>
    public const float MinCasterPixels = 16f;

    /// <summary>How far beyond the covered cube, toward the light, casters are still drawn into the map.</summary>
    public const float CasterReach = 60f;

    /// <summary>
    /// The cube's centre moves in steps of this many texels: a walking player's map is drawn again once every few
    /// metres, not at nearly every frame, for a cube 12 % wider than the view it has to cover.
    /// </summary>
    public const int StepsInTexels = 128;

    private readonly Vector3 _centre;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;
    private readonly float _radius;

    private ShadowFrustum(Vector3 centre, Vector3 right, Vector3 up, Vector3 forward, float radius, bool soft)
    {
        _centre = centre;
        _right = right;
        _up = up;
        _forward = forward;
        _radius = radius;
        Soft = soft;
        // World point → (x, y) in −1..1 across the map, z in −1..1 from CasterReach before the cube to its far side.
        var depth = 2f * radius + CasterReach;
        var toLight = new Matrix4x4(
            right.X / radius, up.X / radius, 2f * forward.X / depth, 0f,
            right.Y / radius, up.Y / radius, 2f * forward.Y / depth, 0f,
            right.Z / radius, up.Z / radius, 2f * forward.Z / depth, 0f,
            0f, 0f, 0f, 1f);
        var nearest = -(radius + CasterReach);
        WorldToLightClip = Matrix4x4.CreateTranslation(-centre) * toLight * Matrix4x4.CreateTranslation(0f, 0f, -2f * nearest / depth - 1f);
    }

    /// <summary>Our world (left-handed) to the shadow map's clip space.</summary>
    public Matrix4x4 WorldToLightClip { get; }

    /// <summary>The width of one shadow-map texel in metres.</summary>
    public float TexelSize => 2f * _radius / Resolution;

    /// <summary>Filtered edges (a soft light with shadows at full quality) rather than one comparison per pixel.</summary>
    public bool Soft { get; }

    /// <summary>The sun's shadow for <paramref name="camera"/>, or none when the light or the quality setting has them off.</summary>
    public static ShadowFrustum? For(Camera camera, Light? sun)
    {
        if (sun is null || sun.shadows == LightShadows.None || QualitySettings.shadows == ShadowQuality.Disable) return null;
        var forward = Vector3.Normalize(sun.transform.forward);
        var helper = MathF.Abs(forward.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(helper, forward));
        var up = Vector3.Cross(forward, right);

        var distance = Math.Min(QualitySettings.shadowDistance, camera.farClipPlane);
        var t = MathF.Tan(camera.fieldOfView * 0.5f * Mathf.Deg2Rad);
        // The sphere around the view up to `distance`: centred halfway along, reaching the far corners.
        var half = distance * 0.5f;
        var view = MathF.Sqrt(half * half + distance * t * (distance * t) * (1f + camera.aspect * camera.aspect));
        var eye = camera.transform;
        var centre = eye.position + eye.forward * half;

        // The cube is wider than the view's sphere by the largest distance from any point to its nearest step, so
        // the view stays inside wherever between steps the camera stands.
        var radius = view / (1f - StepsInTexels / (float)Resolution * MathF.Sqrt(3f));
        var step = StepsInTexels * 2f * radius / Resolution;
        var x = MathF.Round(Vector3.Dot(centre, right) / step) * step;
        var y = MathF.Round(Vector3.Dot(centre, up) / step) * step;
        var z = MathF.Round(Vector3.Dot(centre, forward) / step) * step;
        centre = right * x + up * y + forward * z;
        var soft = sun.shadows == LightShadows.Soft && QualitySettings.shadows == ShadowQuality.All;
        return new ShadowFrustum(centre, right, up, forward, radius, soft);
    }

    /// <summary>Whether a sphere may throw a shadow into the covered cube.</summary>
    public bool Reaches(Vector3 centre, float radius)
    {
        var d = centre - _centre;
        var reach = _radius + radius;
        if (MathF.Abs(Vector3.Dot(d, _right)) > reach || MathF.Abs(Vector3.Dot(d, _up)) > reach) return false;
        var along = Vector3.Dot(d, _forward);
        return along >= -(reach + CasterReach) && along <= reach;
    }
}
