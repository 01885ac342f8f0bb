using Content.Items;
using Engine.Rendering;
using Game.Core;
using Game.World;

namespace Content.WorldObjects;

/// <summary>The binoculars panel (on phones its zoom button; the right mouse button on desktop, named beside it) and the mark over a sighted bot.</summary>
public static class BinocularsTemplates
{
    private static readonly Color ButtonFace = new(1f, 1f, 1f, 0.3f);
    private static readonly Material MarkRed = Palette.Make("Mark", 1f, 0.2f, 0.15f);

    public static void Register()
    {
        Resources.RegisterTemplate(CatalogueItem.BinocularsPanelTemplate, root =>
        {
            UiParts.Canvas(root, 10, takesPointers: true);
            var panel = root.AddComponent<BinokolCanvas>();
            var zoom = BackpackTemplates.Button("ButtonZoom", root.transform, Anchors.BottomRight, new Vector2(-200f, 560f), new Vector2(190f, 190f),
                ButtonFace, "", 30, panel._Click);
            zoom.onClick.AddListener(Items.WeaponHudTemplates.BlockWorldClick);
            foreach (var x in new[] { -28f, 28f }) UiParts.Round("Lens", zoom, Anchors.Centre, new Vector2(x, 0f), 60f, new Color(0.1f, 0.1f, 0.12f, 0.8f)).raycastTarget = false;
            zoom.gameObject.AddComponent<HideDesctop>();
            WeaponHudTemplates.ZoomKeyHelp(root);
        });
        Resources.RegisterTemplate(BinokolCanvas.MarkTemplate, root =>
        {
            // A red diamond pointing down at the bot, with a spot on top so it reads from any side.
            Shapes.Visual(root, "Diamond", PrimitiveType.Cube, new Vector3(0f, 0.35f, 0f), new Vector3(0.25f, 0.25f, 0.25f), MarkRed, new Vector3(45f, 0f, 45f));
            Shapes.Visual(root, "Spot", PrimitiveType.Sphere, new Vector3(0f, 0.75f, 0f), new Vector3(0.2f, 0.2f, 0.2f), MarkRed);
        });
    }
}
