using Engine.Physics;
using Engine.Rendering;
using Game.Core;
using Game.Player;

namespace Content.Items;

/// <summary>The swing HUD of a held melee weapon (on phones its swing button) and the swing's hit volume.</summary>
public static class MeleeTemplates
{
    private static readonly Color ButtonFace = new(1f, 1f, 1f, 0.3f);
    private static readonly Color Blade = new(0.75f, 0.78f, 0.82f, 0.85f);

    /// <summary>
    /// The volume is placed one unit ahead of the camera without turning with it, so a ball reaches as far whichever
    /// way the player faces: a step beyond arm's length, and a little to either side of the crosshair. The wolves
    /// and bears bite from two units off their eyes, which sit ahead of their bodies; a swing timed as one comes at
    /// the player reaches it there.
    /// </summary>
    public const float HitVolumeRadius = 1.4f;

    public static void Register()
    {
        Resources.RegisterTemplate(toolWeaponCanvas.Template, BuildPanel);
        Resources.RegisterTemplate(DamageMeleeWeapon.Template, root =>
        {
            root.layer = LayerMask.NameToLayer("Ignore Raycast");
            var volume = root.AddComponent<SphereCollider>();
            volume.isTrigger = true;
            volume.radius = HitVolumeRadius;
            root.AddComponent<DamageMeleeWeapon>();
        });
    }

    private static void BuildPanel(GameObject root)
    {
        // Level with the shooting panel: drawn over the HUD and under the windows.
        UiParts.Canvas(root, 10, takesPointers: true);
        var panel = root.AddComponent<toolWeaponCanvas>();
        var swing = BackpackTemplates.Button("ButtonAttack", root.transform, Anchors.BottomRight, new Vector2(-200f, 560f), new Vector2(190f, 190f),
            ButtonFace, "", 30, panel._Click);
        swing.onClick.AddListener(WeaponHudTemplates.BlockWorldClick);
        UiParts.Box("Blade", swing, Anchors.Centre, Vector2.Zero, new Vector2(24f, 110f), Blade).raycastTarget = false;
        swing.gameObject.AddComponent<HideDesctop>();
    }
}
