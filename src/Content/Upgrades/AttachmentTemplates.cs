/*
 * Register gives Resources one builder per attachment name declared by WeaponUpdate, and each
 * builder hangs primitive parts on the root it receives. That root's origin is the mount point and
 * +Z runs forward, so a part's z offset and depth decide where it begins along the barrel.
 */
using Content.Items;
using Engine.Rendering;
using Game.UI;

namespace Content.Upgrades;

/// <summary>The three weapon attachments, built about their mount point, which sits on the barrel's line facing forward.</summary>
public static class AttachmentTemplates
{
    private static readonly Color Black = new(0.08f, 0.08f, 0.09f);
    private static readonly Color Lens = new(0.85f, 0.1f, 0.1f);

    public static void Register()
    {
        Resources.RegisterTemplate(WeaponUpdate.ReddotTemplate, root =>
        {
            ItemParts.Part(root, "Housing", PrimitiveType.Cube, new Vector3(0f, 0.015f, 0f), new Vector3(0.03f, 0.03f, 0.05f), Black);
            // Spans z 0.024 to 0.028, so it stands 0.003 proud of the housing, whose front face is
            // at 0.025.
            ItemParts.Part(root, "Lens", PrimitiveType.Cube, new Vector3(0f, 0.02f, 0.026f), new Vector3(0.02f, 0.018f, 0.004f), Lens);
        });
        // The 90° turn about X lays the upright cylinder along the barrel.
        Resources.RegisterTemplate(WeaponUpdate.SilencerTemplate, root =>
            ItemParts.Part(root, "Tube", PrimitiveType.Cylinder, new Vector3(0f, 0f, 0.07f), new Vector3(0.032f, 0.07f, 0.032f), Black, new Vector3(90f, 0f, 0f)));
        Resources.RegisterTemplate(WeaponUpdate.LaserTemplate, root =>
        {
            ItemParts.Part(root, "Body", PrimitiveType.Cube, Vector3.Zero, new Vector3(0.02f, 0.02f, 0.06f), Black);
            ItemParts.Part(root, "Beam", PrimitiveType.Cube, new Vector3(0f, 0f, 0.031f), new Vector3(0.008f, 0.008f, 0.004f), Lens);
        });
    }
}
