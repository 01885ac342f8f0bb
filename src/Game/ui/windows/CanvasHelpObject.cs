using Engine.Rendering;
using Engine.UI;
using Engine.Platform;

namespace Game.UI;

/// <summary>
/// A pointer toward a target: over it while it is on screen, else pinned 50 units inside the nearest edge and turned
/// toward it (a target behind the camera points to the opposite edge).
/// </summary>
public class CanvasHelpObject : Behaviour
{
    public const float EdgeInset = 50f;

    public GameObject? target;
    public RectTransform? hintIcon;
    public Canvas? canvas;
    public Camera? mainCamera;

    public override void Start() => mainCamera = Camera.main;

    public override void Update()
    {
        if (!target.Alive() || !hintIcon.Alive() || !canvas.Alive() || !mainCamera.Alive()) return;
        var p = mainCamera!.WorldToScreenPoint(target!.transform.position);
        var behind = p.Z < 0f;
        if (behind) p = new Vector3(-p.X, -p.Y, p.Z);
        var v = mainCamera.ScreenToViewportPoint(p);

        var size = RectTransform.Of(canvas!.gameObject).rect;
        var (w, h) = (size.width, size.height);
        hintIcon!.anchoredPosition = new Vector2(
            Math.Clamp(w * (v.X - 0.5f), EdgeInset - w / 2f, w / 2f - EdgeInset),
            Math.Clamp(h * (v.Y - 0.5f), EdgeInset - h / 2f, h / 2f - EdgeInset));

        var onScreen = !behind && p.X >= 0f && p.X <= Screen.width && p.Y >= 0f && p.Y <= Screen.height;
        hintIcon.rotation = onScreen ? 0f : PointingAngle(p);
    }

    /// <summary>Degrees about the screen's normal from +X toward the point, seen from the screen's middle.</summary>
    private static float PointingAngle(Vector3 p)
    {
        var d = new Vector2(p.X - Screen.width / 2, p.Y - Screen.height / 2);
        d = d.Length() > 1e-5f ? Vector2.Normalize(d) : Vector2.Zero;
        return MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
    }
}
