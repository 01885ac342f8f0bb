using Raylib_cs;

namespace Engine.Raylib;

/// <summary>Our screen points count from the bottom-left corner; Raylib's 2D drawing counts from the top-left.</summary>
internal static class ScreenSpace
{
    public static Vector2 ToRaylib(Vector2 p, float targetHeight) => new(p.X, targetHeight - p.Y);

    /// <summary>A rectangle given by its bottom-left corner, as Raylib's rectangle given by its top-left corner.</summary>
    public static Rectangle ToRaylib(Engine.Rendering.Rect r, float targetHeight) => new(r.x, targetHeight - r.yMax, r.width, r.height);

    public static RlColor ToRaylib(Engine.Rendering.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        return new RlColor(r, g, b, a);
    }
}
