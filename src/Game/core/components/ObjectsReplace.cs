namespace Game.Core;

/// <summary>An item of this edition whose template lives in its own folder instead of "Objects/".</summary>
public class ObjectsReplace
{
    public string _Name = "";
    public string _Path = "";
    public bool _AlwaysTake;
}
