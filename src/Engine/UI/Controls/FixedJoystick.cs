namespace Engine.UI;

/// <summary>A stick that stays where the layout put it.</summary>
public class FixedJoystick : Joystick
{
}
