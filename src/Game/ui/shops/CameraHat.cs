namespace Game.UI;

/// <summary>The preview rig of a hat entry.</summary>
public class CameraHat : AccessoryRig
{
}
