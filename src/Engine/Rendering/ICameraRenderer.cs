namespace Engine.Rendering;

/// <summary>
/// What the window backend offers for drawing a camera on demand. Headless there is none: <see cref="Camera.Render"/>
/// draws nothing and <see cref="Texture2D.ReadPixels"/> leaves the pixels as they were.
/// </summary>
public interface ICameraRenderer
{
    /// <summary>Draws the camera now into its target texture (or the window when it has none).</summary>
    void Render(Camera camera);

    /// <summary>
    /// Copies a block of a render texture, rows from the bottom up, into <paramref name="into"/>
    /// (<paramref name="width"/> × <paramref name="height"/> pixels); false when the texture holds no picture.
    /// </summary>
    bool ReadPixels(RenderTexture source, int x, int y, int width, int height, Span<Color> into);
}
