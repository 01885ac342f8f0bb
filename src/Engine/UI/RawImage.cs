using Engine.Rendering;

namespace Engine.UI;

/// <summary>A whole texture (a camera's render target, a generated picture); without one it is a plain rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? texture { get; set; }

    /// <summary>The part of the texture shown, in 0..1 texture coordinates.</summary>
    public Rect uvRect { get; set; } = new(0f, 0f, 1f, 1f);

    internal override void Draw(List<UiDrawCommand> into, in UiElement element)
    {
        if (!TryPlace(element, out var placement)) return;
        var kind = texture is null ? UiDrawKind.Rect : UiDrawKind.Texture;
        into.Add(Command(kind, placement, DrawColor(element), element) with { Texture = texture, UvRect = uvRect });
    }
}
