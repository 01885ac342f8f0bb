using Engine.Rendering;

namespace Engine.UI;

/// <summary>A sprite, or a plain coloured rectangle without one; filled images show part of themselves (bars, timers).</summary>
public sealed class Image : Graphic
{
    public enum Type
    {
        Simple,
        /// <summary>Shows <see cref="fillAmount"/> of the image from its left edge.</summary>
        Filled,
    }

    public Sprite? sprite { get; set; }

    public Type type { get; set; } = Type.Simple;

    /// <summary>0..1; only used by <see cref="Type.Filled"/> images.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle (centred) instead of stretching it.</summary>
    public bool preserveAspect { get; set; }

    private float _fillAmount = 1f;

    internal override void Draw(List<UiDrawCommand> into, in UiElement element)
    {
        if (!TryPlace(element, out var placement)) return;
        var kind = sprite is null ? UiDrawKind.Rect : UiDrawKind.Sprite;
        var screen = preserveAspect && sprite is not null ? Fit(placement.ScreenRect, sprite.rect) : placement.ScreenRect;
        into.Add(Command(kind, placement, DrawColor(element), element) with
        {
            ScreenRect = screen,
            Sprite = sprite,
            FillAmount = type == Type.Filled ? _fillAmount : 1f,
        });
    }

    private static Rect Fit(Rect area, Rect source)
    {
        if (source.width <= 0f || source.height <= 0f || area.width <= 0f || area.height <= 0f) return area;
        var aspect = source.width / source.height;
        var width = MathF.Min(area.width, area.height * aspect);
        var height = width / aspect;
        return new Rect(area.x + (area.width - width) / 2f, area.y + (area.height - height) / 2f, width, height);
    }
}
