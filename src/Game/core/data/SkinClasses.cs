namespace Game.Core;

/// <summary>A look the player owns or is offered: a skin path or a clothing material path, and whether it is unlocked.</summary>
public class SkinClasses
{
    public string _PrefabMaterialPath = "";
    public bool stateUnlock;
}
