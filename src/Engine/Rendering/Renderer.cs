using Engine.Core;

namespace Engine.Rendering;

/// <summary>
/// Something the cameras draw. Reading <see cref="material"/> gives this renderer its own copy the first time, so
/// changing it never changes other renderers; <see cref="sharedMaterial"/> is the material as assigned.
/// </summary>
public abstract class Renderer : Behaviour
{
    private static readonly Material DefaultMaterial = new("Default-Material");

    private Material? _material;
    private bool _ownsMaterial;

    public Material? sharedMaterial
    {
        get => _material;
        set
        {
            _material = value;
            _ownsMaterial = false;
        }
    }

    public Material material
    {
        get
        {
            if (!_ownsMaterial)
            {
                _material = new Material(_material ?? DefaultMaterial) { name = $"{(_material ?? DefaultMaterial).name} (Instance)" };
                _ownsMaterial = true;
            }
            return _material!;
        }
        set
        {
            _material = value;
            _ownsMaterial = true;
        }
    }

    public ShadowCastingMode shadowCastingMode { get; set; } = ShadowCastingMode.On;

    public bool receiveShadows { get; set; } = true;

    /// <summary>The world-space box around what this renderer draws.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>The material a frame is drawn with: the renderer's own or shared one, else a plain white one.</summary>
    internal Material DrawMaterial => _material ?? DefaultMaterial;

    public sealed override void OnEnable() => RenderWorld.Of(this).Renderers.Add(this);

    public sealed override void OnDisable() => RenderWorld.Of(this).Renderers.Remove(this);

    internal override void OnCloned()
    {
        base.OnCloned();
        // A copied object starts with the shared material; its own copy is made when it is first asked for.
        if (_ownsMaterial && _material is not null) _material = new Material(_material);
    }
}
