using Engine.Hosting;
using Engine.Platform;

namespace Window.Tests;

/// <summary>
/// A small scene to photograph: a grey floor, a camera looking down at the middle from the front, a sun, and a
/// picture taken through the public capture path (render the camera, read its texture back).
/// </summary>
internal sealed class Stage
{
    public const int Width = 160;
    public const int Height = 120;
    public static readonly Color FloorColour = new(0.6f, 0.6f, 0.6f);

    public Stage(Vector3? sunAngles = null)
    {
        Host = new HeadlessHost();
        RenderSettings.Reset();
        RenderSettings.ambientLight = new Color(0.3f, 0.3f, 0.3f);
        QualitySettings.shadows = ShadowQuality.All;
        var eye = new GameObject("Camera");
        eye.transform.position = new Vector3(0f, 4f, -5f);
        eye.transform.LookAt(Vector3.Zero);
        Camera = eye.AddComponent<Camera>();
        Camera.clearFlags = CameraClearFlags.SolidColor;
        Camera.backgroundColor = Color.black;
        Camera.targetTexture = new RenderTexture(Width, Height);
        var sun = new GameObject("Sun");
        sun.transform.eulerAngles = sunAngles ?? new Vector3(60f, 90f, 0f);
        Sun = sun.AddComponent<Light>();
        Sun.shadows = LightShadows.Soft;
        Floor = Shape(PrimitiveType.Plane, Vector3.Zero, FloorColour);
    }

    public HeadlessHost Host { get; }
    public Camera Camera { get; }
    public Light Sun { get; }
    public GameObject Floor { get; }

    public GameObject Shape(PrimitiveType type, Vector3 position, Color colour, float size = 1f)
    {
        var go = PrimitiveFactory.CreatePrimitive(type);
        go.transform.position = position;
        go.transform.localScale = new Vector3(size);
        go.GetComponent<MeshRenderer>()!.sharedMaterial = new Material(type.ToString()) { color = colour };
        return go;
    }

    /// <summary>Steps a frame (so Start has run) and returns what the camera sees.</summary>
    public Texture2D Photograph()
    {
        Host.Step();
        Camera.Render();
        var picture = new Texture2D(Width, Height);
        RenderTexture.active = Camera.targetTexture;
        picture.ReadPixels(new Rect(0f, 0f, Width, Height), 0, 0);
        RenderTexture.active = null;
        return picture;
    }

    /// <summary>The pixel of the picture where a world point lands.</summary>
    public Color At(Texture2D picture, Vector3 world)
    {
        var p = Camera.WorldToScreenPoint(world);
        return picture.GetPixel((int)p.X, (int)p.Y);
    }

    public static float Brightness(Color c) => (c.r + c.g + c.b) / 3f;

    /// <summary>Whether two colours agree to within a few steps of 8-bit rounding.</summary>
    public static bool Near(Color a, Color b, float tolerance = 0.08f) =>
        MathF.Abs(a.r - b.r) <= tolerance && MathF.Abs(a.g - b.g) <= tolerance && MathF.Abs(a.b - b.b) <= tolerance;
}
