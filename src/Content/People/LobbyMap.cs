using Engine.Rendering;
using Engine.UI;
using Game.Core;

namespace Content.People;

/// <summary>
/// A picture of the yard from above in the corner of the screen, taken once when the lobby opens, so a newcomer
/// sees at a glance where the machines, the counters and the zones are.
/// </summary>
public static class LobbyMap
{
    public const float Side = 250f;
    private static readonly Vector3 Above = new(0f, 30f, 6f);
    private static readonly Color Frame = new(0.12f, 0.13f, 0.15f, 0.85f);

    public static void Place()
    {
        var eye = new GameObject("MapCamera");
        eye.transform.position = Above;
        eye.transform.eulerAngles = new Vector3(90f, 0f, 0f);
        var camera = eye.AddComponent<Camera>();
        (camera.fieldOfView, camera.farClipPlane, camera.clearFlags, camera.backgroundColor) = (80f, 60f, CameraClearFlags.SolidColor, Frame);
        // It only ever takes the one picture; it must not draw over the player's view.
        camera.enabled = false;

        var root = new GameObject("LobbyMapCanvas");
        UiParts.Canvas(root, 20, takesPointers: false);
        var frame = UiParts.Box("MapFrame", root.GetComponent<Canvas>()!, Items.Anchors.TopLeft, new Vector2(30f + Side / 2f, -230f - Side / 2f),
            new Vector2(Side + 12f, Side + 12f), Frame);
        frame.raycastTarget = false;
        var picture = UiParts.Rect("Map", frame, Items.Anchors.Centre, Vector2.Zero, new Vector2(Side, Side)).gameObject.AddComponent<RawImage>();
        var capture = root.AddComponent<CaptureCameraToImage>();
        (capture.captureCamera, capture.targetImage) = (camera, picture);
    }
}
