using Engine.Rendering;

namespace Game.UI;

/// <summary>The preview rig of a clothing entry: a figure on a turntable wearing the clothing, and its camera.</summary>
public class CameraSkin : Behaviour
{
    public Camera? _Camera;
    public Renderer? _MeshRendererBody;
    public Renderer? _MeshRendererBodyWoo;
    public Transform? _pointSelect;
    public GameObject? _RotateObject;
    public Quaternion _Quaternion = Quaternion.Identity;

    public void _SetMaterial(Material? material)
    {
        if (material is null) return;
        if (_MeshRendererBody is not null) _MeshRendererBody.sharedMaterial = material;
        if (_MeshRendererBodyWoo is not null) _MeshRendererBodyWoo.sharedMaterial = material;
    }
}
