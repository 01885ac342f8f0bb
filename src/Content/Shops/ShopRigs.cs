/*
 * Registers three preview rigs, each built on a PreviewStage that yields a mounting point and a
 * camera. The hat and mask rigs share one helper and differ in component and camera placement; the
 * skin rig adds a rotating figure. Each rig component is handed its camera and mounting point, and
 * the skin rig also gets the figure's body renderers.
 */
using Engine.Animation;
using Engine.Rendering;
using Game.UI;

namespace Content.Shops;

/// <summary>
/// The preview rigs the shops place far below the world, one per entry: a camera close on a hat or mask, or a
/// figure on a turntable wearing the clothing.
/// </summary>
public static class ShopRigs
{
    public const string HatRig = "Skins/UI/CameraHat";
    public const string MaskRig = "Skins/UI/CameraMask";
    public const string SkinRig = "Skins/UI/CameraSkin";

    public static void Register()
    {
        Resources.RegisterTemplate(HatRig, root => Accessory(root.AddComponent<CameraHat>(), new Vector3(0.25f, 0.3f, 0.75f), new Vector3(0f, 0.04f, 0f)));
        // Eye and target both shift by FaceOffset, so the camera looks at the mask and not the hat
        // point: the eye lands at (0.2, -0.09, 0.83).
        Resources.RegisterTemplate(MaskRig, root =>
            Accessory(root.AddComponent<CameraMask>(), Accessories.FaceOffset + new Vector3(0.2f, 0.08f, 0.7f), Accessories.FaceOffset));
        Resources.RegisterTemplate(SkinRig, BuildSkinRig);
    }

    private static void Accessory(AccessoryRig rig, Vector3 eye, Vector3 target)
    {
        rig.gameObject.AddComponent<CameraSkinClass>();
        var (point, camera) = PreviewStage.Build(rig.gameObject, Vector3.Zero, eye, target, farClip: 3f);
        rig._pointHat = point.transform;
        rig._Camera = camera;
    }

    private static void BuildSkinRig(GameObject root)
    {
        root.AddComponent<CameraSkinClass>();
        var rig = root.AddComponent<CameraSkin>();
        var (point, camera) = PreviewStage.Build(root, Vector3.Zero, new Vector3(0f, 1.1f, 2.6f), new Vector3(0f, 0.95f, 0f), farClip: 5f);
        rig._Camera = camera;
        rig._pointSelect = point.transform;
        // The figure hangs under the turntable, not under the point itself, so the Rotator turns
        // it while the point stays still.
        var turntable = new GameObject("Turntable");
        turntable.transform.SetParent(point.transform, false);
        turntable.AddComponent<Rotator>().speed = 30f;
        rig._RotateObject = turntable;
        var figure = CharacterModel.Build(turntable, "Figure", SkinContent.DefaultHead, SkinContent.DefaultBody, AnimatorControllers.Player);
        rig._MeshRendererBody = figure.BodyMan;
        rig._MeshRendererBodyWoo = figure.BodyWoman;
    }
}
