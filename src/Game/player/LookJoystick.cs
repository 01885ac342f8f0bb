using Engine.UI;

namespace Game.Player;

/// <summary>
/// The HUD's dynamic look stick. It tells the controller whether the finger moved since the controller last looked,
/// so the view turns only while the finger moves, at a rate set by how far it is from where it first touched.
/// The stick covers most of the screen, where the things a player taps to pick up or open stand, so a finger that
/// lands and lifts without sliding is also handed to the world object under it.
/// </summary>
public class LookJoystick : DynamicJoystick
{
    /// <summary>The world object that heard this finger's press, until the finger lifts.</summary>
    private Engine.Core.GameObject? _worldPress;

    public override void OnPointerDown(PointerEventData eventData)
    {
        FPSController.Moved = false;
        base.OnPointerDown(eventData);
        var under = EventSystem.current.WorldRaycaster?.Invoke(eventData.position);
        _worldPress = ExecuteEvents.ExecuteHierarchy<IPointerDownHandler>(under, h => h.OnPointerDown(eventData));
    }

    public override void OnDrag(PointerEventData eventData)
    {
        FPSController.Moved = true;
        base.OnDrag(eventData);
    }

    /// <summary>The controller releases the stick without a pointer whenever the finger rests; only a real lift ends the tap.</summary>
    public override void OnPointerUp(PointerEventData? eventData)
    {
        FPSController.Moved = false;
        base.OnPointerUp(eventData);
        if (eventData is null) return;
        var pressed = _worldPress;
        _worldPress = null;
        var slide = eventData.position - eventData.pressPosition;
        var threshold = EventSystem.current.pixelDragThreshold;
        if (pressed.Alive() && slide.LengthSquared() < threshold * threshold)
            ExecuteEvents.Execute<IPointerUpHandler>(pressed, h => h.OnPointerUp(eventData));
    }
}
