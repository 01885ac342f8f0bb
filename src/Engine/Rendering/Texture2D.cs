namespace Engine.Rendering;

/// <summary>An image held in memory as RGBA pixels, rows from the bottom up. Content generates these.</summary>
public sealed class Texture2D : Texture
{
    private Color[]? _painted;
    private readonly Func<Color[]>? _paint;

    public Texture2D(int width, int height, string name = "texture") : this(width, height, name, paint: null)
    {
        _painted = new Color[width * height];
        Array.Fill(_painted, Color.white);
    }

    private Texture2D(int width, int height, string name, Func<Color[]>? paint)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "texture size must be positive");
        this.width = width;
        this.height = height;
        this.name = name;
        _paint = paint;
    }

    /// <summary>
    /// A texture whose pixels <paramref name="paint"/> (rows from the bottom up) makes the first time anything reads
    /// or changes them: content with many pictures, of which a screen shows few, pays only for those it shows.
    /// </summary>
    public static Texture2D PaintedOnFirstUse(int width, int height, string name, Func<Color[]> paint) => new(width, height, name, paint);

    public override int width { get; }
    public override int height { get; }

    /// <summary>
    /// The pixels, painted now if they were not yet. A scene may be built on another thread than the one that draws:
    /// two first reads at once both paint the same picture, and one of them is kept.
    /// </summary>
    private Color[] Pixels
    {
        get
        {
            if (_painted is { } pixels) return pixels;
            var painted = _paint!();
            if (painted.Length != width * height)
                throw new InvalidOperationException($"the painter of {name} made {painted.Length} pixels for a {width} x {height} texture");
            return Interlocked.CompareExchange(ref _painted, painted, null) ?? painted;
        }
    }

    public Color GetPixel(int x, int y) => Pixels[Math.Clamp(y, 0, height - 1) * width + Math.Clamp(x, 0, width - 1)];

    public void SetPixel(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= width || y >= height) return;
        Pixels[y * width + x] = color;
    }

    public ReadOnlySpan<Color> GetPixels() => Pixels;

    public void SetPixels(ReadOnlySpan<Color> pixels)
    {
        if (pixels.Length != width * height) throw new ArgumentException("pixel count does not match the texture size", nameof(pixels));
        pixels.CopyTo(_painted ??= new Color[width * height]);
        Apply();
    }

    /// <summary>
    /// Copies the block <paramref name="source"/> of <see cref="RenderTexture.active"/> (pixels from its bottom-left
    /// corner) to this texture at (<paramref name="destX"/>, <paramref name="destY"/>); call <see cref="Apply"/>
    /// after. The part that falls outside either image is left out. Without an active texture, or headless, nothing changes.
    /// </summary>
    public void ReadPixels(Rect source, int destX, int destY)
    {
        if (RenderTexture.active is not { } from || RenderBackend.Cameras is not { } backend) return;
        var x0 = Math.Max(0, (int)source.x);
        var y0 = Math.Max(0, (int)source.y);
        var w = Math.Min(Math.Min((int)source.xMax, from.width) - x0, width - destX);
        var h = Math.Min(Math.Min((int)source.yMax, from.height) - y0, height - destY);
        if (w <= 0 || h <= 0 || destX < 0 || destY < 0) return;
        var block = new Color[w * h];
        if (!backend.ReadPixels(from, x0, y0, w, h, block)) return;
        for (var row = 0; row < h; row++)
            block.AsSpan(row * w, w).CopyTo(Pixels.AsSpan((destY + row) * width + destX, w));
    }

    /// <summary>Marks the pixels as changed after SetPixel calls.</summary>
    public void Apply() => version++;
}
