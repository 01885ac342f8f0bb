namespace Engine.Rendering;

/// <summary>The drawing backend's on-demand services, installed by the window app while its window is open.</summary>
public static class RenderBackend
{
    public static ICameraRenderer? Cameras { get; set; }
}
