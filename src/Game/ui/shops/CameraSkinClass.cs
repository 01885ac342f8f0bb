namespace Game.UI;

/// <summary>Marks a preview rig.</summary>
public class CameraSkinClass : Behaviour
{
}
