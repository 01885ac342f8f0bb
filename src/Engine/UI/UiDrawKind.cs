namespace Engine.UI;

public enum UiDrawKind
{
    /// <summary>A filled rectangle in <see cref="UiDrawCommand.Color"/> (an image without a sprite).</summary>
    Rect,
    /// <summary>A sprite, tinted by the colour.</summary>
    Sprite,
    /// <summary>A whole texture, e.g. a camera's render target shown by a raw image.</summary>
    Texture,
    /// <summary>Text laid out in the rectangle.</summary>
    Text,
}
