using System.Numerics;
using Engine.Core;
using Engine.Platform;

namespace Engine.Rendering;

/// <summary>
/// A perspective view along the transform's forward (+Z) direction. Enabled cameras are drawn in order of
/// <see cref="depth"/>, each into the window or its <see cref="targetTexture"/>, inside its <see cref="rect"/>.
/// Screen points are pixels from the bottom-left corner of the target; their z is the distance along the view.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float depth { get; set; }
    public int cullingMask { get; set; } = -1;
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;
    public float nearClipPlane { get; set; } = 0.3f;
    public float farClipPlane { get; set; } = 1000f;
    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.Skybox;
    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 0f);
    public RenderTexture? targetTexture { get; set; }
    /// <summary>The part of the target drawn into, as fractions of its size (0..1 each).</summary>
    public Rect rect { get; set; } = new(0f, 0f, 1f, 1f);

    /// <summary>Draws this camera now, into its target texture, whether or not it is enabled (nothing headless).</summary>
    public void Render() => RenderBackend.Cameras?.Render(this);

    /// <summary>The enabled camera tagged "MainCamera" created first, or none.</summary>
    public static Camera? main
    {
        get
        {
            Camera? found = null;
            foreach (var c in RenderWorld.Current.Cameras)
                if (c.CompareTag(MainCameraTag) && (found is null || c.CreationIndex < found.CreationIndex)) found = c;
            return found;
        }
    }

    /// <summary>Every enabled camera, in drawing order (by depth, then by creation).</summary>
    public static Camera[] allCameras
    {
        get
        {
            var list = new List<Camera>();
            RenderQueue.CamerasByDepth(list);
            return list.ToArray();
        }
    }

    public static int allCamerasCount => RenderWorld.Current.Cameras.Count;

    public override void OnEnable() => RenderWorld.Of(this).Cameras.Add(this);

    public override void OnDisable() => RenderWorld.Of(this).Cameras.Remove(this);

    /// <summary>The viewport in pixels of the target.</summary>
    public Rect pixelRect
    {
        get
        {
            var (w, h) = targetTexture is { } t ? (t.width, t.height) : (Screen.width, Screen.height);
            var r = Rect.MinMax(Math.Clamp(rect.xMin, 0f, 1f), Math.Clamp(rect.yMin, 0f, 1f), Math.Clamp(rect.xMax, 0f, 1f), Math.Clamp(rect.yMax, 0f, 1f));
            return new Rect(r.x * w, r.y * h, r.width * w, r.height * h);
        }
    }

    public int pixelWidth => Math.Max(1, (int)MathF.Round(pixelRect.width));
    public int pixelHeight => Math.Max(1, (int)MathF.Round(pixelRect.height));

    public float aspect => pixelRect.height > 0f ? pixelRect.width / pixelRect.height : 1f;

    /// <summary>From world space to this camera's view space: x right, y up, z forward, unscaled.</summary>
    public Matrix4x4 worldToViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            Matrix4x4.Invert(world, out var inverse);
            return inverse;
        }
    }

    private float TanHalfFov => MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);

    public Vector3 WorldToViewportPoint(Vector3 position)
    {
        var v = Vector3.Transform(position, worldToViewMatrix);
        var z = MathF.Abs(v.Z) < 1e-6f ? 1e-6f : v.Z;
        var t = TanHalfFov;
        return new Vector3(v.X / (z * t * aspect) * 0.5f + 0.5f, v.Y / (z * t) * 0.5f + 0.5f, v.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 position) => ViewportToScreenPoint(WorldToViewportPoint(position));

    public Vector3 ViewportToScreenPoint(Vector3 position)
    {
        var p = pixelRect;
        return new Vector3(p.x + position.X * p.width, p.y + position.Y * p.height, position.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 position)
    {
        var p = pixelRect;
        return new Vector3((position.X - p.x) / MathF.Max(1e-6f, p.width), (position.Y - p.y) / MathF.Max(1e-6f, p.height), position.Z);
    }

    /// <summary>The point <paramref name="position"/>.z units in front of the camera under a screen point.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 position)
    {
        var v = ScreenToViewportPoint(position);
        return transform.position + Vector3.Transform(ViewDirection(v) * position.Z, transform.rotation);
    }

    /// <summary>The ray from the near plane through a viewport point (0..1 each).</summary>
    public Ray ViewportPointToRay(Vector3 position)
    {
        var direction = ViewDirection(position);
        var rotation = transform.rotation;
        return new Ray(transform.position + Vector3.Transform(direction * nearClipPlane, rotation), Vector3.Transform(direction, rotation));
    }

    /// <summary>The ray from the near plane through a screen point.</summary>
    public Ray ScreenPointToRay(Vector3 position) => ViewportPointToRay(ScreenToViewportPoint(position));

    public Ray ScreenPointToRay(Vector2 position) => ScreenPointToRay(new Vector3(position, 0f));

    /// <summary>The view-space direction through a viewport point, scaled so that its z is 1.</summary>
    private Vector3 ViewDirection(Vector3 viewport)
    {
        var t = TanHalfFov;
        return new Vector3((viewport.X * 2f - 1f) * t * aspect, (viewport.Y * 2f - 1f) * t, 1f);
    }
}
