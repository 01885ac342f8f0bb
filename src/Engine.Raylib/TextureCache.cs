using Engine.Rendering;
using Raylib_cs;
using Texture2D = Engine.Rendering.Texture2D;

namespace Engine.Raylib;

/// <summary>
/// GPU copies of engine textures. Images are uploaded with their bottom row first, so in GL and in our UVs v = 0 is
/// the bottom; drawing one flat on the screen therefore flips it, like a render target. Textures are uploaded again
/// when their version changes; render targets are made when a camera draws into them and freed when released.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    private readonly Dictionary<Texture2D, (RlTexture Texture, int Version)> _images = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RenderTexture, (RenderTexture2D Target, int Version)> _targets = new(ReferenceEqualityComparer.Instance);
    private readonly List<RenderTexture> _stale = new();

    /// <summary>The GPU texture for an engine texture, or null when there is none to show (a released render target).</summary>
    public RlTexture? Get(Texture texture) => texture switch
    {
        Texture2D image => Image(image),
        RenderTexture target when target.IsCreated() => Target(target).Texture,
        _ => null,
    };

    public RenderTexture2D Target(RenderTexture texture)
    {
        texture.Create();
        if (_targets.TryGetValue(texture, out var entry) && entry.Version == texture.version) return entry.Target;
        if (entry.Target.Id != 0) UnloadRenderTexture(entry.Target);
        var target = LoadRenderTexture(texture.width, texture.height);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        _targets[texture] = (target, texture.version);
        return target;
    }

    private RlTexture Image(Texture2D image)
    {
        if (_images.TryGetValue(image, out var entry) && entry.Version == image.version) return entry.Texture;
        var bytes = Pixels(image);
        if (entry.Texture.Id != 0)
        {
            UpdateTexture(entry.Texture, bytes);
            _images[image] = (entry.Texture, image.version);
            return entry.Texture;
        }
        var texture = Upload(bytes, image.width, image.height);
        _images[image] = (texture, image.version);
        return texture;
    }

    private static byte[] Pixels(Texture2D image)
    {
        var pixels = image.GetPixels();
        var bytes = new byte[pixels.Length * 4];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (r, g, b, a) = pixels[i].ToBytes();
            bytes[i * 4] = r;
            bytes[i * 4 + 1] = g;
            bytes[i * 4 + 2] = b;
            bytes[i * 4 + 3] = a;
        }
        return bytes;
    }

    private static unsafe RlTexture Upload(byte[] bytes, int width, int height)
    {
        fixed (byte* data = bytes)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            var texture = LoadTextureFromImage(image);
            SetTextureFilter(texture, TextureFilter.Bilinear);
            SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
    }

    /// <summary>Frees the GPU side of render targets that were released or resized since they were made.</summary>
    public void DropReleasedTargets()
    {
        _stale.Clear();
        foreach (var (texture, entry) in _targets)
            if (!texture.IsCreated() || entry.Version != texture.version) _stale.Add(texture);
        foreach (var texture in _stale)
        {
            UnloadRenderTexture(_targets[texture].Target);
            _targets.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _images.Values) UnloadTexture(texture);
        foreach (var (target, _) in _targets.Values) UnloadRenderTexture(target);
        _images.Clear();
        _targets.Clear();
    }
}
