using Content.Menus;
using Engine.Rendering;
using Game.World;

namespace Content.WorldObjects;

/// <summary>
/// The chapter's way out: a fenced lane behind the padlocked gate with a doorway at its far end that ends the chapter
/// on the win screen. The fence is higher than a jump, so the blue key from the bin is the only way in, and the lane is
/// no wider than the gate, so whoever walks in is led into the doorway.
/// </summary>
public static class ChapterExit
{
    /// <summary>How far the lane reaches behind the gate.</summary>
    public const float Depth = 6f;
    private const float Plank = 0.1f;
    private static readonly Material Boards = Palette.Make("FenceBoards", 0.58f, 0.46f, 0.32f);

    /// <summary>Builds the lane behind a gate standing at <paramref name="gate"/>, turned by <paramref name="yaw"/> (the lane runs along its forward axis).</summary>
    public static EnterRoom Place(GameObject parent, Vector3 gate, float yaw)
    {
        var lane = new GameObject("ExitLane");
        lane.transform.SetParent(parent.transform, false);
        lane.transform.SetPositionAndRotation(gate, Quat.Euler(0f, yaw, 0f));
        var height = WorldPlacement.GateHeight;
        var half = WorldPlacement.GateHalfWidth + Plank / 2f;
        Fence(lane, "FenceLeft", new Vector3(-half, 0f, Depth / 2f), new Vector3(Plank, height, Depth));
        Fence(lane, "FenceRight", new Vector3(half, 0f, Depth / 2f), new Vector3(Plank, height, Depth));
        Fence(lane, "FenceBack", new Vector3(0f, 0f, Depth), new Vector3(2f * half + Plank, height, Plank));

        // The doorway faces the gate from the far end.
        var doorway = WorldPlacement.Spawn(lane, WorldObjectTemplates.Doorway, lane.transform.TransformPoint(new Vector3(0f, 0f, Depth - 0.6f)), yaw + 180f);
        var exit = doorway.GetComponent<EnterRoom>()!;
        exit._SceneName = WinContent.SceneName;
        return exit;
    }

    private static void Fence(GameObject yard, string name, Vector3 foot, Vector3 size) =>
        ChapterScene.Solid(yard, name, foot + new Vector3(0f, size.Y / 2f, 0f), size, Boards);
}
