namespace Engine.Rendering;

public enum ShadowCastingMode
{
    Off,
    On,
    TwoSided,
    /// <summary>The renderer only casts shadows and is never drawn itself.</summary>
    ShadowsOnly,
}
