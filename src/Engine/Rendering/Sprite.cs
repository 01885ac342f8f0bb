using Engine.Core;

namespace Engine.Rendering;

/// <summary>A region of a texture shown by UI images.</summary>
public sealed class Sprite : EngineObject
{
    public Sprite(Texture texture, Rect rect, string name)
    {
        this.texture = texture;
        this.rect = rect;
        this.name = name;
    }

    public Sprite(Texture2D texture, string name) : this(texture, new Rect(0, 0, texture.width, texture.height), name) { }

    public Texture texture { get; }

    /// <summary>The region in texture pixels.</summary>
    public Rect rect { get; }
}
