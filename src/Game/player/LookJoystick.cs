using Engine.UI;

namespace Game.Player;

/// <summary>
/// The HUD's dynamic look stick. It tells the controller whether the finger moved since the controller last looked,
/// so the view turns only while the finger moves, at a rate set by how far it is from where it first touched.
/// </summary>
public class LookJoystick : DynamicJoystick
{
    public override void OnPointerDown(PointerEventData eventData)
    {
        FPSController.Moved = false;
        base.OnPointerDown(eventData);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        FPSController.Moved = true;
        base.OnDrag(eventData);
    }

    public override void OnPointerUp(PointerEventData? eventData)
    {
        FPSController.Moved = false;
        base.OnPointerUp(eventData);
    }
}
