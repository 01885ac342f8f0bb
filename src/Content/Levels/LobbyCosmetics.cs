/*
 * Registers what the lobby's clothing and mask counters offer, as pairs of resources under one
 * folder for each kind. A garment is a material plus a data template, and a mask is a model
 * template plus a data template. The two halves of a pair are tied only by their key, so a renamed
 * item must change in both.
 */
using Engine.Rendering;
using Game.UI;

namespace Content.Levels;

/// <summary>The clothes and masks the lobby's counters sell: the multiplayer folders the shops open there.</summary>
public static class LobbyCosmetics
{
    public const string ClothesFolder = "__RizaDazaduzezed/SkinsS/";
    public const string MasksFolder = "__RizaDazaduzezed/SkinsM/";

    /// <summary>
    /// Name becomes part of the resource key, so it must be unique within the list. A price of 0
    /// makes the item unlocked from the start.
    /// </summary>
    private static readonly (string Name, string Title, int Price, Color Colour)[] Clothes =
    {
        ("0", "Camp jacket", 0, new Color(0.45f, 0.3f, 0.15f)),
        ("1", "Hunter's camouflage", 400, new Color(0.28f, 0.36f, 0.2f)),
        ("2", "Rescue vest", 900, new Color(0.95f, 0.5f, 0.1f)),
    };

    private static readonly Material Bandana = Palette.Make("Bandana", 0.7f, 0.1f, 0.1f);
    private static readonly Material Balaclava = Palette.Make("Balaclava", 0.1f, 0.1f, 0.12f);
    private static readonly Material Eyes = Palette.Make("MaskEyes", 0.9f, 0.85f, 0.75f);

    public static void Register()
    {
        foreach (var (name, title, price, colour) in Clothes)
        {
            // The material takes the key with a trailing underscore and the data the bare key:
            // garment "1" gives "SkinsS/1_" and "SkinsS/1" under the common prefix.
            Resources.Register(ClothesFolder + name + "_", Palette.Make("LobbyCloth" + name, colour.r, colour.g, colour.b));
            Resources.RegisterTemplate(ClothesFolder + name, root =>
            {
                var data = root.AddComponent<SkinData>();
                (data.nameSkin, data.moneyToUnlock, data.stateUnlock) = (title, price, price == 0);
            });
        }
        Mask("bandana", "Bandana", 0, face =>
            Shapes.Visual(face, "Cloth", PrimitiveType.Sphere, new Vector3(0f, -0.06f, 0f), new Vector3(0.25f, 0.16f, 0.1f), Bandana));
        Mask("balaclava", "Balaclava", 600, face =>
        {
            // The slit reaches z 0.055, while the wool at that height has curved back to about
            // 0.053, so the eyes stay visible in front of it.
            Shapes.Visual(face, "Wool", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.26f, 0.31f, 0.11f), Balaclava);
            Shapes.Visual(face, "EyeSlit", PrimitiveType.Cube, new Vector3(0f, 0.04f, 0.05f), new Vector3(0.14f, 0.035f, 0.01f), Eyes);
        });
    }

    /// <summary>A mask worn on the face, and its figures beside it for the shop.</summary>
    private static void Mask(string name, string title, int price, Action<GameObject> build)
    {
        Resources.RegisterTemplate(MasksFolder + name, root =>
        {
            // The offset sits on this child, so the build callbacks can place their shapes around
            // the face's own origin.
            var face = new GameObject("OnFace");
            face.transform.SetParent(root.transform, false);
            face.transform.localPosition = Shops.Accessories.FaceOffset;
            build(face);
        });
        // The data template holds only the title, price and lock state, without any shapes.
        Resources.RegisterTemplate(MasksFolder + name + AccessoryShop.DataSuffix, root =>
        {
            var data = root.AddComponent<MaskData>();
            (data.nameSkin, data.moneyToUnlock, data.stateUnlock) = (title, price, price == 0);
        });
    }
}
