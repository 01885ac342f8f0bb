using Engine.Core;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>Something a canvas draws: a colour with alpha, and whether pointers can hit it.</summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;

    /// <summary>False lets pointers pass through this graphic to what lies below.</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => RectTransform.Of(gameObject);

    /// <summary>The nearest canvas above this graphic.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>Colour applied on top of <see cref="color"/> by a control's state (hover, press, disabled).</summary>
    internal Color Tint { get; set; } = Color.white;

    /// <summary>Extra opacity set by a control that shows or hides this graphic (a toggle's check mark).</summary>
    internal float RendererAlpha { get; set; } = 1f;

    /// <summary>Adds this graphic's draw commands for one frame.</summary>
    internal abstract void Draw(List<UiDrawCommand> into, in UiElement element);

    /// <summary>The colour to draw with once tint and the groups' opacity are applied.</summary>
    private protected Color DrawColor(in UiElement element)
    {
        var c = color * Tint;
        return c with { a = c.a * element.Alpha * RendererAlpha };
    }

    /// <summary>Where to draw; false when the element is invisible or clipped away entirely.</summary>
    private protected bool TryPlace(in UiElement element, out UiPlacement placement)
    {
        placement = rectTransform.Placement();
        if (DrawColor(element).a <= 0f) return false;
        if (element.Clip is not { } clip) return true;
        return clip.width > 0f && clip.height > 0f && clip.Overlaps(rectTransform.GetScreenRect());
    }

    private protected static UiDrawCommand Command(UiDrawKind kind, in UiPlacement placement, Color color, in UiElement element) => new()
    {
        Kind = kind,
        ScreenRect = placement.ScreenRect,
        Color = color,
        RotationDegrees = placement.RotationDegrees,
        Pivot = placement.Pivot,
        Clip = element.Clip,
    };
}
