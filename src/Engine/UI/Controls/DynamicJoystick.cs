using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A stick whose background appears where the finger lands, follows the finger once it is pushed past
/// <see cref="moveThreshold"/>, and hides on release.
/// </summary>
public class DynamicJoystick : Joystick
{
    /// <summary>Push (in radii) beyond which the background is dragged along with the finger.</summary>
    public float moveThreshold { get; set; } = 1f;

    public override void Start()
    {
        if (background.Alive()) background!.gameObject.SetActive(false);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (background.Alive())
        {
            background!.ShiftInWorld(eventData.position - background.GetScreenRect().center);
            background.gameObject.SetActive(true);
        }
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData? eventData)
    {
        if (background.Alive()) background!.gameObject.SetActive(false);
        base.OnPointerUp(eventData);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        if (magnitude > moveThreshold && background.Alive())
            background!.ShiftInWorld(normalised * (magnitude - moveThreshold) * radius);
    }
}
