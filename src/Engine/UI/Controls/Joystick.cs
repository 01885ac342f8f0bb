using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// An on-screen stick: pressing and dragging inside <see cref="background"/> gives a direction of −1..1 per axis,
/// clamped to the unit circle, from the background's centre to the finger, measured in background radii.
/// The handlers are virtual so a game can add to them; releasing (or calling <see cref="OnPointerUp"/> directly)
/// centres the stick.
/// </summary>
public abstract class Joystick : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IInitializePotentialDragHandler
{
    private Vector2 _input;

    public RectTransform? background { get; set; }

    public RectTransform? handle { get; set; }

    /// <summary>How far the handle travels, in background radii.</summary>
    public float handleRange { get; set; } = 1f;

    /// <summary>Pushes shorter than this (in radii) read as zero.</summary>
    public float deadZone { get; set; }

    public AxisOptions axisOptions { get; set; } = AxisOptions.Both;

    public float Horizontal => _input.X;

    public float Vertical => _input.Y;

    public Vector2 Direction => _input;

    public virtual void OnPointerDown(PointerEventData eventData) => OnDrag(eventData);

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!background.Alive()) return;
        var area = background!.GetScreenRect();
        var radius = area.size / 2f;
        if (radius.X <= 0f || radius.Y <= 0f) return;
        var push = (eventData.position - area.center) / radius;
        push = axisOptions switch
        {
            AxisOptions.Horizontal => push with { Y = 0f },
            AxisOptions.Vertical => push with { X = 0f },
            _ => push,
        };
        var magnitude = push.Length();
        HandleInput(magnitude, magnitude > 0f ? push / magnitude : Vector2.Zero, radius);
        _input = magnitude > deadZone ? (magnitude > 1f ? push / magnitude : push) : Vector2.Zero;
        if (handle.Alive()) handle!.anchoredPosition = _input * (background.rect.size / 2f) * handleRange;
    }

    /// <summary>Centres the stick. Safe to call without a pointer (a window releasing the controls passes null).</summary>
    public virtual void OnPointerUp(PointerEventData? eventData)
    {
        _input = Vector2.Zero;
        if (handle.Alive()) handle!.anchoredPosition = Vector2.Zero;
    }

    /// <summary>The stick starts following from the finger's first movement.</summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    /// <summary>Sees each push before it becomes the direction: length in radii, unit direction, radius in pixels.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius) { }
}
