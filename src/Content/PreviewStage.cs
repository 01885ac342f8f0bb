using Engine.Rendering;

namespace Content;

/// <summary>
/// The stand and camera of a window's 3D preview, placed far above the world so nothing the player can reach or see
/// gets into the picture. The camera looks from <paramref name="eye"/> towards <paramref name="target"/>, both relative
/// to the stand.
/// </summary>
public static class PreviewStage
{
    public static readonly Color Background = new(0.14f, 0.15f, 0.18f);

    /// <summary>Builds the stage under <paramref name="root"/>; returns the point the model stands on and the camera.</summary>
    public static (GameObject Point, Camera Camera) Build(GameObject root, Vector3 stage, Vector3 eye, Vector3 target, float farClip)
    {
        var stand = new GameObject("Stage");
        stand.transform.SetParent(root.transform, false);
        stand.transform.localPosition = stage;
        var point = new GameObject("PointRender");
        point.transform.SetParent(stand.transform, false);

        var look = new GameObject("PreviewCamera");
        look.transform.SetParent(stand.transform, false);
        look.transform.localPosition = eye;
        look.transform.LookAt(stand.transform.position + target);
        var camera = look.AddComponent<Camera>();
        camera.fieldOfView = 40f;
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = farClip;
        camera.clearFlags = CameraClearFlags.SolidColor;
        camera.backgroundColor = Background;
        camera.depth = -2f;
        return (point, camera);
    }
}
