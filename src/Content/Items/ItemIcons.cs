using Engine.Rendering;

namespace Content.Items;

/// <summary>Small generated pictures of the items for the backpack cells and the shooting HUD.</summary>
public static class ItemIcons
{
    private const int Size = 64;

    public static Sprite Disc(string name, Color color) => Draw(name, (x, y) => x * x + y * y <= 0.8f ? color : null);

    public static Sprite Box(string name, Color color, float width, float height) =>
        Draw(name, (x, y) => MathF.Abs(x) <= width && MathF.Abs(y) <= height ? color : null);

    /// <summary>A light box with a cross on it.</summary>
    public static Sprite Medkit(string name, Color box, Color cross) => Draw(name, (x, y) =>
        MathF.Abs(x) > 0.8f || MathF.Abs(y) > 0.7f ? null
        : MathF.Abs(x) < 0.15f && MathF.Abs(y) < 0.5f || MathF.Abs(y) < 0.15f && MathF.Abs(x) < 0.5f ? cross
        : box);

    /// <summary>A gun seen from the side: a barrel to the right, <paramref name="length"/> of the width, and a grip below its back.</summary>
    public static Sprite Gun(string name, Color color, float length) => Draw(name, (x, y) =>
        y is > 0.1f and < 0.4f && x > -0.85f && x < -0.85f + 1.7f * length || y is > -0.6f and <= 0.1f && x is > -0.8f and < -0.5f
            ? color
            : null);

    /// <summary>A backpack from the front: a carry loop on top, the bag, its flap and a pocket.</summary>
    public static Sprite Backpack(string name, Color bag, Color flap) => Draw(name, (x, y) =>
    {
        var loop = MathF.Abs(x) < 0.3f && y is > 0.55f and < 0.9f && !(MathF.Abs(x) < 0.15f && y < 0.78f);
        var body = MathF.Abs(x) < 0.7f && y is > -0.85f and <= 0.55f;
        if (!loop && !body) return null;
        if (loop) return flap;
        var pocket = MathF.Abs(x) < 0.4f && y is > -0.7f and < -0.2f;
        return y > 0.15f || pocket ? flap : bag;
    });

    /// <summary><paramref name="paint"/> takes coordinates from -1 to 1 across the picture, y up, and gives no colour outside the shape.</summary>
    private static Sprite Draw(string name, Func<float, float, Color?> paint)
    {
        var texture = new Texture2D(Size, Size, name);
        var pixels = new Color[Size * Size];
        const float step = 2.5f / Size;
        for (var py = 0; py < Size; py++)
            for (var px = 0; px < Size; px++)
            {
                var x = (px + 0.5f) / Size * 2f - 1f;
                var y = (py + 0.5f) / Size * 2f - 1f;
                if (paint(x, y) is not { } color) continue;
                var border = paint(x - step, y) is null || paint(x + step, y) is null || paint(x, y - step) is null || paint(x, y + step) is null;
                pixels[py * Size + px] = border ? Color.Lerp(color, Color.black, 0.5f) : color;
            }
        texture.SetPixels(pixels);
        return new Sprite(texture, name);
    }
}
