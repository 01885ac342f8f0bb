using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Rendering;

/// <summary>
/// Finds the world object under a screen point: a ray from the main camera (or, while it is off, the first camera
/// drawn into the window) through the point, out to its far clip plane, against the colliders (triggers ignored).
/// The UI asks it by default when a pointer misses every UI graphic, so taps on world objects reach them.
/// </summary>
public static class ScreenRaycast
{
    public static GameObject? PickObject(Vector2 screenPoint)
    {
        if ((Camera.main ?? FirstScreenCamera()) is not { } camera) return null;
        return Physics.Physics.Raycast(camera.ScreenPointToRay(screenPoint), out var hit, camera.farClipPlane) ? hit.gameObject : null;
    }

    /// <summary>
    /// The view drawn first into the window, for the times the main camera is switched off (a first-person weapon
    /// view takes its place): a tap still lands on what the screen shows.
    /// </summary>
    private static Camera? FirstScreenCamera()
    {
        Camera? first = null;
        foreach (var camera in RenderWorld.Current.Cameras)
            if (camera.targetTexture is null && (first is null || camera.depth < first.depth)) first = camera;
        return first;
    }
}
