using System.Numerics;
using Engine.Core;

namespace Engine.Navigation;

/// <summary>
/// The navigation mesh of the current world, baked from the colliders marked <c>walkable</c> in the loaded scenes.
/// There is one area, "Walkable" (area 0): a mask without bit 0 finds nothing.
/// </summary>
public static class NavMesh
{
    public const int AllAreas = -1;

    private static NavigationSystem System => NavigationSystem.Of(World.Current);

    public static NavMeshBuildSettings settings
    {
        get => System.settings;
        set => System.settings = value;
    }

    /// <summary>Bakes now, for instance after moving obstacles.</summary>
    public static void Bake() => System.Bake();

    /// <summary>
    /// Plans a path into <paramref name="path"/>: complete when the target is reachable, partial (to the reachable
    /// point nearest to the target) when it is not. False, with an invalid path, when the source is off the mesh.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        var system = System;
        var start = (areaMask & 1) == 0 ? -1 : system.EndSpan(sourcePosition);
        if (start < 0)
        {
            path.ClearCorners();
            return false;
        }
        system.Plan(start, sourcePosition, targetPosition, path);
        return true;
    }

    /// <summary>The point of the mesh nearest to <paramref name="sourcePosition"/>, if one lies within <paramref name="maxDistance"/>.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask)
    {
        hit = new NavMeshHit { position = new Vector3(float.PositiveInfinity), distance = float.PositiveInfinity };
        if ((areaMask & 1) == 0 || !(maxDistance >= 0f)) return false;
        var system = System;
        var span = system.NearestSpan(sourcePosition, maxDistance);
        if (span < 0) return false;
        var point = system.Grid.ClosestOnCell(span, sourcePosition);
        hit = new NavMeshHit { position = point, normal = Vector3.UnitY, distance = Vector3.Distance(point, sourcePosition), mask = 1, hit = true };
        return true;
    }
}
