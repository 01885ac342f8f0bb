/*
 * Registers a builder under a resource path and, when given an empty root, assembles the player on
 * it. The controller is added early because the later steps store the model, cameras, mounts and
 * arm in its fields. The body model hangs on the root, while cameras and arm hang on a rig at the
 * camera position. Layers decide which camera draws which part, so the layer calls and the culling
 * masks have to change together.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Player;
using Game.UI;

namespace Content;

/// <summary>
/// "Engine/LoadWorld/MyPlayer": the character controller with its hit box, stats and look, the body model, and the
/// camera rig at eye height carrying the three cameras, the listener, the weapon mount points and the first-person arm.
/// </summary>
public static class PlayerTemplate
{
    public const string Path = "Engine/LoadWorld/MyPlayer";
    public const float Radius = 0.3f;
    public const float Height = 1.6f;

    public static void Register() => Resources.RegisterTemplate(Path, Build);

    private static void Build(GameObject root)
    {
        root.tag = "Player";
        root.layer = Layers.Player;
        var body = root.AddComponent<CharacterController>();
        body.radius = Radius;
        body.height = Height;
        body.center = SetupPlayerView._CharacterControllerCenterStay;
        body.stepOffset = SetupPlayerView.stepOffset;

        var controller = root.AddComponent<FPSController>();
        controller._PlayerUpgrades = root.AddComponent<PlayerUpgrades>();
        controller._valueWeapon = root.AddComponent<valueWeapon>();
        var hitBox = root.AddComponent<Damage>();
        hitBox._Object = root;
        hitBox._Color = new Color(1f, 0.3f, 0.25f);

        var model = CharacterModel.Build(root, "Model", SkinContent.DefaultHead, SkinContent.DefaultBody, AnimatorControllers.Player);
        // None of the three cameras below has this layer in its mask, so the player's own body
        // does not block the view from inside it.
        MySkin.SetLayerRecursively(model.Root, Layers.Skins);
        controller._Model = model.Root;
        model.Root.AddComponent<ModelSounds>();

        var rig = new GameObject("CameraR");
        rig.transform.SetParent(root.transform, false);
        rig.transform.localPosition = SetupPlayerView._CameraPosition;
        controller._cameraR = rig.transform;

        // While a firearm is held the shoot camera replaces the main one and leaves out the weapon's body copy; the
        // effects camera draws the first-person copies and the arm over both.
        var main = Camera(rig, "MainCamera", depth: 0f, CameraClearFlags.Skybox, ~(1 << Layers.Skins | 1 << Layers.FX));
        main.gameObject.tag = Engine.Rendering.Camera.MainCameraTag;
        controller._cameraMain = main;
        controller._AudioListener = main.gameObject.AddComponent<AudioListener>();
        // Depth 1 draws after the cameras at depth 0, and clearing only depth keeps their picture,
        // so a wall close by cannot cut into the arm.
        controller._cameraFX = Camera(rig, "CameraFX", depth: 1f, CameraClearFlags.Depth, cullingMask: 1 << Layers.FX);
        // Shifts bind tighter than the or, so three layer bits are joined and then inverted:
        // everything is drawn except those three. The main camera leaves out only the first two.
        controller._cameraShoot = Camera(rig, "CameraShoot", depth: 0f, CameraClearFlags.Skybox, ~(1 << Layers.Skins | 1 << Layers.FX | 1 << Layers.Player));
        controller._cameraShoot.gameObject.AddComponent<CameraShakeTilt>();

        controller._pointWeapon = Point(rig, "PointWeapon", new Vector3(0.25f, -0.25f, 0.45f));
        controller._pointWeaponRifleHead = Point(rig, "PointWeaponRifleHead", new Vector3(0.21f, -0.25f, 0.64f));
        controller._pointWeaponPistolHead = Point(rig, "PointWeaponPistolHead", new Vector3(0.2f, -0.22f, 0.4f));

        // The arm's swing moves the melee weapon in its hand: the weapon's mount is part of the arm.
        var arm = new GameObject("BodyHand");
        arm.transform.SetParent(rig.transform, false);
        arm.AddComponent<Animator>().runtimeAnimatorController = AnimatorControllers.Arm;
        controller._pointWeaponMeleeHead = Point(arm, "PointWeaponMeleeHead", new Vector3(0.3f, -0.3f, 0.4f));
        var sleeve = Shapes.Visual(arm, "Sleeve", PrimitiveType.Capsule, new Vector3(0.22f, -0.31f, 0.27f), new Vector3(0.09f, 0.22f, 0.09f), SkinContent.DefaultBody, new Vector3(70f, 0f, 0f));
        var hand = Shapes.Visual(arm, "Hand", PrimitiveType.Sphere, new Vector3(0.21f, -0.23f, 0.47f), new Vector3(0.09f, 0.09f, 0.12f), SkinContent.DefaultBody);
        controller._bodyHand = arm;
        // Runs after the mount, sleeve and hand are attached, so that they get the layer too. A
        // part added later would keep its own layer and miss the effects camera.
        MySkin.SetLayerRecursively(arm, Layers.FX);

        // The sleeve and hand are not children of the model, so the look has to be given their
        // renderers, which exist only by now.
        model.AddLook(root)._Hands = [sleeve.GetComponent<MeshRenderer>()!, hand.GetComponent<MeshRenderer>()!];
    }

    private static Camera Camera(GameObject rig, string name, float depth, CameraClearFlags clear, int cullingMask)
    {
        var go = new GameObject(name);
        go.transform.SetParent(rig.transform, false);
        var camera = go.AddComponent<Camera>();
        camera.depth = depth;
        camera.clearFlags = clear;
        camera.cullingMask = cullingMask;
        // All three cameras sit at the rig's origin with this same angle, so the arm drawn by one
        // lines up with the world drawn by another.
        camera.fieldOfView = 65f;
        // Kept small because the arm is close: the sleeve's centre is 0.27 ahead of the camera and
        // the hand's 0.47.
        camera.nearClipPlane = 0.05f;
        camera.farClipPlane = 300f;
        return camera;
    }

    private static GameObject Point(GameObject rig, string name, Vector3 position)
    {
        var point = new GameObject(name);
        point.transform.SetParent(rig.transform, false);
        point.transform.localPosition = position;
        return point;
    }
}
