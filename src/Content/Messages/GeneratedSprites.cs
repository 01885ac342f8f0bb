using Engine.Rendering;

namespace Content.Messages;

/// <summary>Round sprites drawn in code: the loading sign and the messages' default icon.</summary>
internal static class GeneratedSprites
{
    /// <summary>
    /// A ring (a disc when <paramref name="inner"/> is 0) with soft edges; radii are fractions of half the size. With
    /// <paramref name="tail"/> its brightness fades once around, as a spinner's trail does.
    /// </summary>
    public static Sprite Ring(string name, int size, float inner, float outer, Color color, bool tail)
    {
        var texture = new Texture2D(size, size, name);
        var half = size / 2f;
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f - half) / half;
                var dy = (y + 0.5f - half) / half;
                var r = MathF.Sqrt(dx * dx + dy * dy);
                // One pixel of soft edge on each side of the band.
                var edge = 1f / half;
                var coverage = Mathf.Clamp01((outer - r) / edge + 0.5f) * (inner <= 0f ? 1f : Mathf.Clamp01((r - inner) / edge + 0.5f));
                var fade = tail ? 0.15f + 0.85f * (MathF.Atan2(dy, dx) / (2f * MathF.PI) + 0.5f) : 1f;
                pixels[y * size + x] = color with { a = color.a * coverage * fade };
            }
        texture.SetPixels(pixels);
        return new Sprite(texture, name);
    }
}
