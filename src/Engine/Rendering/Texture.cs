using Engine.Core;

namespace Engine.Rendering;

/// <summary>Anything that can be drawn as an image: generated textures and render targets.</summary>
public abstract class Texture : EngineObject
{
    public abstract int width { get; }
    public abstract int height { get; }

    /// <summary>Bumped whenever the pixels change, so the backend re-uploads.</summary>
    public int version { get; protected set; }
}
