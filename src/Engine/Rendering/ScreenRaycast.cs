using System.Numerics;
using Engine.Core;
using Engine.Physics;

namespace Engine.Rendering;

/// <summary>
/// Finds the world object under a screen point: a ray from the main camera through the point, out to its far clip
/// plane, against the colliders (triggers ignored). The UI asks it by default when a pointer misses every UI
/// graphic, so taps on world objects reach them.
/// </summary>
public static class ScreenRaycast
{
    public static GameObject? PickObject(Vector2 screenPoint)
    {
        if (Camera.main is not { } camera) return null;
        return Physics.Physics.Raycast(camera.ScreenPointToRay(screenPoint), out var hit, camera.farClipPlane) ? hit.gameObject : null;
    }
}
