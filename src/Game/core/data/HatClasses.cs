namespace Game.Core;

/// <summary>A hat model by resource path, and whether the player has unlocked it.</summary>
public class HatClasses
{
    public string _PrefabPath = "";
    public bool stateUnlock;
}
