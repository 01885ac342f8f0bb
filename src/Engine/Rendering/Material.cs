using System.Numerics;
using Engine.Core;

namespace Engine.Rendering;

/// <summary>How a surface looks: a colour, an optional texture and the texture's tiling and offset.</summary>
public sealed class Material : EngineObject
{
    /// <summary>The name shaders give the main texture; the only texture slot our surfaces have.</summary>
    public const string MainTextureName = "_MainTex";

    public Material(string name = "material") => this.name = name;

    public Material(Material source)
    {
        name = source.name;
        color = source.color;
        mainTexture = source.mainTexture;
        mainTextureScale = source.mainTextureScale;
        mainTextureOffset = source.mainTextureOffset;
    }

    public Color color { get; set; } = Color.white;
    public Texture? mainTexture { get; set; }
    /// <summary>How often the texture repeats across the surface.</summary>
    public Vector2 mainTextureScale { get; set; } = Vector2.One;
    public Vector2 mainTextureOffset { get; set; }

    public void SetTextureOffset(string textureName, Vector2 offset)
    {
        if (IsMainTexture(textureName)) mainTextureOffset = offset;
    }

    public Vector2 GetTextureOffset(string textureName) => IsMainTexture(textureName) ? mainTextureOffset : Vector2.Zero;

    public void SetTextureScale(string textureName, Vector2 scale)
    {
        if (IsMainTexture(textureName)) mainTextureScale = scale;
    }

    public Vector2 GetTextureScale(string textureName) => IsMainTexture(textureName) ? mainTextureScale : Vector2.One;

    private static bool IsMainTexture(string textureName) => textureName == MainTextureName;
}
