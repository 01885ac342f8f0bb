namespace Game.UI;

/// <summary>The preview rig of a mask entry.</summary>
public class CameraMask : AccessoryRig
{
}
