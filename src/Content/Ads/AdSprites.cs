using Engine.Rendering;
using Game.Ads;

namespace Content.Ads;

/// <summary>The reward icons (coins, water, food) and the rating star, drawn in code from simple shapes.</summary>
internal static class AdSprites
{
    public const string StarSprite = "Textures/UI/star";
    public const string PlaySprite = "Textures/UI/play";
    private const int Size = 96;
    private static readonly Color Gold = new(0.96f, 0.76f, 0.2f);
    private static readonly Color DarkGold = new(0.72f, 0.5f, 0.1f);
    private static readonly Color WaterBlue = new(0.25f, 0.6f, 0.95f);
    private static readonly Color AppleRed = new(0.85f, 0.15f, 0.12f);
    private static readonly Color Leaf = new(0.3f, 0.7f, 0.25f);

    public static void Register()
    {
        Resources.Register<Sprite>(GiftVelmora.CoinsIcon, () => Paint("coins", (x, y) =>
        {
            var r = MathF.Sqrt(x * x + y * y);
            if (r > 0.92f) return null;
            return r is > 0.62f and < 0.72f ? DarkGold : Gold;
        }));
        Resources.Register<Sprite>(GiftVelmora.WaterIcon, () => Paint("water", (x, y) =>
        {
            // A drop: a round bottom drawn up into a point.
            var cy = -0.3f;
            var round = x * x + (y - cy) * (y - cy) < 0.55f * 0.55f;
            var point = y >= cy && y < 0.92f && MathF.Abs(x) < 0.55f * (0.92f - y) / (0.92f - cy);
            return round || point ? WaterBlue : null;
        }));
        Resources.Register<Sprite>(GiftVelmora.FoodIcon, () => Paint("food", (x, y) =>
        {
            // An apple: a red body, a stem and a leaf.
            if (x * x + (y + 0.12f) * (y + 0.12f) < 0.72f * 0.72f) return AppleRed;
            if (MathF.Abs(x) < 0.05f && y is > 0.5f and < 0.85f) return new Color(0.4f, 0.25f, 0.1f);
            var lx = (x - 0.25f) / 0.28f;
            var ly = (y - 0.72f) / 0.12f;
            return lx * lx + ly * ly < 1f ? Leaf : null;
        }));
        Resources.Register<Sprite>(StarSprite, () => Paint("star", (x, y) => InStar(x, y) ? Color.white : null));
        // A triangle pointing right, as on every play button.
        Resources.Register<Sprite>(PlaySprite, () => Paint("play", (x, y) => x > -0.7f && MathF.Abs(y) < 0.85f * (0.9f - x) / 1.6f ? Color.white : null));
    }

    private static readonly Vector2[] Star = Enumerable.Range(0, 10).Select(i =>
    {
        var angle = i * MathF.PI / 5f;
        var radius = i % 2 == 0 ? 0.95f : 0.4f;
        return new Vector2(radius * MathF.Sin(angle), radius * MathF.Cos(angle));
    }).ToArray();

    /// <summary>A five-pointed star, one point up (an even-odd test against its ten corners).</summary>
    private static bool InStar(float x, float y)
    {
        var inside = false;
        for (int i = 0, j = Star.Length - 1; i < Star.Length; j = i++)
        {
            var (a, b) = (Star[i], Star[j]);
            if (a.Y > y != b.Y > y && x < (b.X - a.X) * (y - a.Y) / (b.Y - a.Y) + a.X) inside = !inside;
        }
        return inside;
    }

    /// <summary>Paints a square sprite from a shape over −1..1 on both axes (y up); 2 × 2 samples a pixel soften its edges.</summary>
    private static Sprite Paint(string name, Func<float, float, Color?> shape)
    {
        var texture = new Texture2D(Size, Size, name);
        var pixels = new Color[Size * Size];
        for (var py = 0; py < Size; py++)
            for (var px = 0; px < Size; px++)
            {
                Color? colour = null;
                var hits = 0;
                for (var s = 0; s < 4; s++)
                {
                    var x = (px + 0.25f + 0.5f * (s % 2)) / Size * 2f - 1f;
                    var y = (py + 0.25f + 0.5f * (s / 2)) / Size * 2f - 1f;
                    if (shape(x, y) is not { } sample) continue;
                    colour ??= sample;
                    hits++;
                }
                pixels[py * Size + px] = colour is { } c ? c with { a = c.a * hits / 4f } : Color.clear;
            }
        texture.SetPixels(pixels);
        return new Sprite(texture, name);
    }
}
