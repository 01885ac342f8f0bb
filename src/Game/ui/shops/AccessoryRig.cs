using Engine.Rendering;

namespace Game.UI;

/// <summary>The preview rig of a hat or mask entry: a camera and the point the model is put on.</summary>
public abstract class AccessoryRig : Behaviour
{
    public Camera? _Camera;
    public Transform? _pointHat;
    public string _path = "";
}
