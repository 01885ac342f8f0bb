using Game.Core;

namespace Content;

/// <summary>
/// The scene's distance culler and the objects it switches: far things the fog already swallows are switched off
/// until the player comes back near them.
/// </summary>
public static class DistanceCulling
{
    /// <summary>The culler; it must exist before the first culled object starts.</summary>
    public static void Manager() => new GameObject("OptimizationObjectsManager").AddComponent<OptimizationObjectsManager>();

    public static void Cull(GameObject obj, float distance) => obj.AddComponent<OptimizationObjectVelmora>().Distance = distance;
}
