namespace Game.Core;

/// <summary>A mask model by resource path, and whether the player has unlocked it.</summary>
public class MaskClasses
{
    public string _PrefabPath = "";
    public bool stateUnlock;
}
