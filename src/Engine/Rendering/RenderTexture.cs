using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// An image a camera draws into, shown by UI raw images. The window backend makes the GPU target when the texture
/// is created (or first drawn into) and frees it on <see cref="Release"/>; headless it is only bookkeeping.
/// </summary>
public sealed class RenderTexture : Texture
{
    private int _width;
    private int _height;
    private bool _created;

    public RenderTexture(int width, int height, int depth = 24, string name = "RenderTexture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "render texture size must be positive");
        _width = width;
        _height = height;
        this.depth = depth;
        this.name = name;
    }

    /// <summary>The texture <see cref="Texture2D.ReadPixels"/> reads from; none by default.</summary>
    public static RenderTexture? active { get; set; }

    public override int width => _width;
    public override int height => _height;

    /// <summary>Bits of the depth buffer: 0 for none, else 16, 24 or 32.</summary>
    public int depth { get; }

    /// <summary>Changes the size; only allowed while the texture is not created.</summary>
    public void SetSize(int newWidth, int newHeight)
    {
        if (_created)
        {
            Log.Error($"render texture '{name}' is created; release it before changing its size", this);
            return;
        }
        if (newWidth <= 0 || newHeight <= 0) throw new ArgumentOutOfRangeException(nameof(newWidth), "render texture size must be positive");
        _width = newWidth;
        _height = newHeight;
    }

    public bool IsCreated() => _created;

    /// <summary>Makes the texture ready to draw into. Drawing into a texture that is not created creates it.</summary>
    public bool Create()
    {
        if (!_created)
        {
            _created = true;
            version++;
        }
        return true;
    }

    /// <summary>Frees the image; the object stays usable and is created again when next drawn into.</summary>
    internal override void ReleaseAsset() => Release();

    public void Release()
    {
        if (!_created) return;
        _created = false;
        version++;
    }
}
