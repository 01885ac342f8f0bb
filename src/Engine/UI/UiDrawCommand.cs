using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// One thing the UI asks the backend to draw, in screen pixels with the origin at the bottom-left corner.
/// Commands come in back-to-front order; the backend only paints them. A value, so listing a frame's commands
/// allocates nothing.
/// </summary>
public readonly record struct UiDrawCommand
{
    public UiDrawCommand()
    {
    }

    public required UiDrawKind Kind { get; init; }
    /// <summary>The element's rectangle before rotation.</summary>
    public required Rect ScreenRect { get; init; }
    public Color Color { get; init; } = Color.white;
    /// <summary>Rotation about <see cref="Pivot"/>, degrees counter-clockwise.</summary>
    public float RotationDegrees { get; init; }
    /// <summary>Rotation centre in screen pixels.</summary>
    public System.Numerics.Vector2 Pivot { get; init; }
    /// <summary>Only the part inside this rectangle is drawn (scroll views, masks); null draws everything.</summary>
    public Rect? Clip { get; init; }
    public Sprite? Sprite { get; init; }
    public Texture? Texture { get; init; }
    /// <summary>The part of <see cref="Texture"/> shown, in 0..1 texture coordinates (raw images).</summary>
    public Rect UvRect { get; init; } = new(0f, 0f, 1f, 1f);
    /// <summary>0..1 of the image shown, filled from the left edge (bars and timers).</summary>
    public float FillAmount { get; init; } = 1f;
    public string? Text { get; init; }
    /// <summary>Font size in screen pixels (already scaled to the window).</summary>
    public float FontSize { get; init; }
    public TextAnchor Alignment { get; init; } = TextAnchor.UpperLeft;
    /// <summary>Lines already broken by the UI so the backend draws exactly what was measured.</summary>
    public IReadOnlyList<string>? Lines { get; init; }
    /// <summary>Baselines are <c>LineHeight(FontSize) × LineSpacing</c> apart.</summary>
    public float LineSpacing { get; init; } = 1f;
}
