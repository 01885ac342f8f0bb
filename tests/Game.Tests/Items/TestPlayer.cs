/*
 * Builds the player that item tests act on, without loading a level. Spawn makes the root object,
 * hangs the rig, cameras and mount points on it through Child, sets the controller's fields by
 * hand and returns the controller.
 */
using Engine.Rendering;
using Game.Player;

namespace Game.Tests.Items;

/// <summary>A player with what items use: a camera rig at eye height, three cameras, the four mount points, an arm and the held-weapon record.</summary>
public static class TestPlayer
{
    public static FPSController Spawn()
    {
        var root = new GameObject("Player") { tag = "Player" };
        var player = root.AddComponent<FPSController>();
        player._valueWeapon = root.AddComponent<valueWeapon>();
        player._PlayerUpgrades = root.AddComponent<PlayerUpgrades>();
        // The cameras and the head mounts hang from this rig and turn with it, while PointWeapon
        // hangs from the root and does not.
        var rig = Child(root, "CameraRig", new Vector3(0f, 1.42f, 0f));
        player._cameraR = rig.transform;
        player._cameraMain = rig.AddComponent<Camera>();
        player._cameraFX = Child(rig, "CameraFX", Vector3.Zero).AddComponent<Camera>();
        player._cameraShoot = Child(rig, "CameraShoot", Vector3.Zero).AddComponent<Camera>();
        player._cameraShoot.enabled = false;
        player._pointWeapon = Child(root, "PointWeapon", new Vector3(0.3f, 1f, 0.3f));
        player._pointWeaponRifleHead = Child(rig, "PointRifle", new Vector3(0.2f, -0.2f, 0.4f));
        player._pointWeaponPistolHead = Child(rig, "PointPistol", new Vector3(0.2f, -0.2f, 0.35f));
        player._pointWeaponMeleeHead = Child(rig, "PointMelee", new Vector3(0.25f, -0.25f, 0.4f));
        player._bodyHand = Child(rig, "Hand", Vector3.Zero);
        player._bodyHand.SetActive(false);
        return player;
    }

    private static GameObject Child(GameObject parent, string name, Vector3 localPosition)
    {
        var child = new GameObject(name);
        // False keeps the child's local values rather than its world pose, so the offset set next
        // is measured from the parent.
        child.transform.SetParent(parent.transform, false);
        child.transform.localPosition = localPosition;
        return child;
    }
}
