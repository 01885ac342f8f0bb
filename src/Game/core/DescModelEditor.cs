namespace Game.Core;

/// <summary>A designer's note on a model; nothing reads it.</summary>
public class DescModelEditor : Behaviour
{
    public string _Desc = "";
}
