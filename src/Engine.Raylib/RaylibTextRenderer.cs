using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// All text the window shows is drawn here: each line is shaped (<see cref="TextShaper"/>), drawn once into a
/// texture and then drawn as that one texture, tinted with the text's colour, for as long as it is shown. Textures
/// are kept by (text, size step): sizes are rounded up to a small set of steps, so a 3D label shrinking with
/// distance reuses a few textures, and a texture unused for a while is freed, or kept to be drawn over by the next
/// line of its size. Positions are the top-left corner of
/// a line's box in Raylib's screen space (y down); the measured width is exactly <see cref="Metrics"/>' width.
/// </summary>
internal sealed class RaylibTextRenderer : IDisposable
{
    /// <summary>Frames a line's texture is kept after it was last drawn.</summary>
    private const int KeepFrames = 120;

    /// <summary>Widest texture drawn; longer lines are drawn at a smaller step and scaled up.</summary>
    private const int MaxTextureWidth = 4096;

    /// <summary>Textures of expired lines kept for new lines of the same pixel size, which then only upload pixels.</summary>
    private const int MaxSpareTextures = 16;

    private readonly FontSet _fonts;
    private readonly TextRasterizer _rasterizer;
    private readonly Dictionary<(string Text, int Size), Entry> _textures = new();
    private readonly List<(string, int)> _expired = new();
    private readonly List<Entry> _spare = new();
    private readonly Stack<Entry> _unused = new();
    private int _frame;
    private int _generation;

    public RaylibTextRenderer()
    {
        _fonts = FontSet.LoadShipped();
        _rasterizer = new TextRasterizer(_fonts);
        Metrics = new FontTextMetrics(new TextShaper(_fonts));
    }

    public FontTextMetrics Metrics { get; }

    /// <summary>Textures held now; read by the benchmark.</summary>
    public int CachedTextures => _textures.Count;

    /// <summary>Textures of expired lines waiting to be drawn over by a line of their size.</summary>
    public int SpareTextures => _spare.Count;

    private sealed class Entry
    {
        public RlTexture Texture;
        public int Width;
        public int Height;
        public int PadX;
        public int PadY;
        public int LastFrame;
    }

    /// <summary>Draws one line with the top-left corner of its line box at <paramref name="topLeft"/>.</summary>
    public void DrawLine(string text, Vector2 topLeft, float fontSize, RlColor color) =>
        DrawLine(text, topLeft, fontSize, color, topLeft, 0f);

    /// <summary>Draws one line turned by <paramref name="degrees"/> clockwise about <paramref name="pivot"/> (screen space, y down).</summary>
    public void DrawLine(string text, Vector2 topLeft, float fontSize, RlColor color, Vector2 pivot, float degrees)
    {
        if (text.Length == 0 || fontSize < 1f || IsBlank(text)) return;
        var line = Metrics.Shaped(text);
        if (_generation != Metrics.Generation) DropAll();
        var step = SizeStep(fontSize, line.Width);
        var entry = Texture(text, line, step);
        var k = fontSize / step;
        var corner = new Vector2(topLeft.X - entry.PadX * k, topLeft.Y - entry.PadY * k);
        if (degrees == 0f && k == 1f) corner = new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y));
        var source = new Rectangle(0, 0, entry.Width, entry.Height);
        var dest = new Rectangle(pivot.X, pivot.Y, entry.Width * k, entry.Height * k);
        DrawTexturePro(entry.Texture, source, dest, pivot - corner, degrees, color);
    }

    /// <summary>Frees the textures of lines no longer drawn; called once per displayed frame.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % 30 != 0) return;
        _expired.Clear();
        foreach (var (key, entry) in _textures)
        {
            if (_frame - entry.LastFrame > KeepFrames) _expired.Add(key);
        }
        foreach (var key in _expired)
        {
            _textures.Remove(key, out var entry);
            Spare(entry!);
        }
    }

    /// <summary>Keeps an expired line's texture for reuse by size; past the limit the oldest spare is freed.</summary>
    private void Spare(Entry entry)
    {
        if (_spare.Count == MaxSpareTextures)
        {
            var oldest = _spare[0];
            _spare.RemoveAt(0);
            UnloadTexture(oldest.Texture);
            _unused.Push(oldest);
        }
        _spare.Add(entry);
    }

    /// <summary>
    /// The size a line is drawn at before scaling: whole pixels up to 24, then steps of about 6 %, so a label drawn
    /// at a slowly changing size keeps its texture for a while; at most as large as the widest texture allows.
    /// </summary>
    public static int SizeStep(float fontSize, float widthAtOne)
    {
        var step = fontSize <= 24f ? (int)MathF.Ceiling(fontSize)
            : (int)MathF.Ceiling(24f * MathF.Pow(2f, MathF.Ceiling(MathF.Log2(fontSize / 24f) * 12f - 1e-4f) / 12f));
        while (step > 4 && widthAtOne * step > MaxTextureWidth) step /= 2;
        return Math.Min(step, 512);
    }

    private static bool IsBlank(string text)
    {
        foreach (var c in text)
        {
            if (!char.IsWhiteSpace(c)) return false;
        }
        return true;
    }

    private unsafe Entry Texture(string text, ShapedLine line, int step)
    {
        if (_textures.TryGetValue((text, step), out var entry))
        {
            entry.LastFrame = _frame;
            return entry;
        }
        var bitmap = _rasterizer.Draw(line, step);
        entry = TakeSpare(bitmap.Width, bitmap.Height);
        fixed (byte* pixels = bitmap.Rgba)
        {
            if (entry is not null) UpdateTexture(entry.Texture, pixels);
            else
            {
                var image = new Raylib_cs.Image
                {
                    Data = pixels,
                    Width = bitmap.Width,
                    Height = bitmap.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                entry = _unused.Count > 0 ? _unused.Pop() : new Entry();
                entry.Texture = LoadTextureFromImage(image);
                SetTextureFilter(entry.Texture, TextureFilter.Bilinear);
            }
        }
        entry.Width = bitmap.Width;
        entry.Height = bitmap.Height;
        entry.PadX = bitmap.PadX;
        entry.PadY = bitmap.PadY;
        entry.LastFrame = _frame;
        _textures[(text, step)] = entry;
        return entry;
    }

    /// <summary>A spare texture of exactly this size, taken out of the spares, or null.</summary>
    private Entry? TakeSpare(int width, int height)
    {
        for (var i = _spare.Count - 1; i >= 0; i--)
        {
            var entry = _spare[i];
            if (entry.Width != width || entry.Height != height) continue;
            _spare.RemoveAt(i);
            return entry;
        }
        return null;
    }

    /// <summary>Frees every texture: the lines are shaped anew (another language's glyph forms).</summary>
    private void DropAll()
    {
        _generation = Metrics.Generation;
        foreach (var entry in _textures.Values) UnloadTexture(entry.Texture);
        foreach (var entry in _spare) UnloadTexture(entry.Texture);
        _textures.Clear();
        _spare.Clear();
    }

    public void Dispose()
    {
        DropAll();
        _rasterizer.Dispose();
        _fonts.Dispose();
    }
}
