/*
 * Registers two templates for each hat and mask: the model under its path, and under the same path
 * plus AccessoryShop.DataSuffix an object with its title, price and starting unlock state.
 * Register lists the goods and gives each a callback that builds the model from primitives; Hat
 * and Mask choose the folder and the data component. Mask models are built in a child moved onto
 * the face, so their parts are placed about the face's centre instead of the hat point.
 */
using Engine.Rendering;
using Game.UI;

namespace Content.Shops;

/// <summary>
/// The hats and masks the shops sell, each a model of primitives beside a "_data" template with its shop figures.
/// Both sit on the head's hat point: hats on top, masks lowered in front of the face.
/// </summary>
public static class Accessories
{
    /// <summary>
    /// The mask shop is given this same prefix as its path, while hats go under CanvasHats.Folder.
    /// </summary>
    public const string MaskFolder = "Masks/Players/";
    /// <summary>How far below the hat point and ahead of it a mask sits on the face.</summary>
    public static readonly Vector3 FaceOffset = new(0f, -0.17f, 0.13f);

    /// <summary>
    /// The materials are made once and shared between models: Silk, for one, colours a hat band and
    /// the goalie mask's eyes, so a new shade shows on both.
    /// </summary>
    private static readonly Material Denim = Palette.Make("HatDenim", 0.2f, 0.3f, 0.55f);
    private static readonly Material Leather = Palette.Make("HatLeather", 0.45f, 0.28f, 0.14f);
    private static readonly Material Wool = Palette.Make("HatWool", 0.75f, 0.2f, 0.2f);
    private static readonly Material Silk = Palette.Make("HatSilk", 0.08f, 0.08f, 0.1f);
    private static readonly Material Bone = Palette.Make("MaskBone", 0.92f, 0.9f, 0.84f);
    private static readonly Material Rubber = Palette.Make("MaskRubber", 0.2f, 0.24f, 0.2f);
    private static readonly Material Glass = Palette.Make("MaskGlass", 0.5f, 0.7f, 0.8f);

    /// <summary>
    /// The first argument of each call ends up in both template paths, so it must differ from the
    /// others of its kind.
    /// </summary>
    public static void Register()
    {
        Hat("cap", "Cap", 100, root =>
        {
            Shapes.Visual(root, "Crown", PrimitiveType.Sphere, new Vector3(0f, 0.02f, 0f), new Vector3(0.31f, 0.16f, 0.31f), Denim);
            Shapes.Visual(root, "Peak", PrimitiveType.Cube, new Vector3(0f, -0.02f, 0.19f), new Vector3(0.24f, 0.02f, 0.14f), Denim);
        });
        Hat("cowboy", "Ranch hat", 300, root =>
        {
            Shapes.Visual(root, "Brim", PrimitiveType.Cylinder, new Vector3(0f, -0.02f, 0f), new Vector3(0.5f, 0.01f, 0.5f), Leather);
            Shapes.Visual(root, "Crown", PrimitiveType.Cylinder, new Vector3(0f, 0.06f, 0f), new Vector3(0.26f, 0.08f, 0.26f), Leather);
            // Slightly wider than the crown, 0.27 against 0.26, so the band shows around it
            // instead of vanishing inside.
            Shapes.Visual(root, "Band", PrimitiveType.Cylinder, new Vector3(0f, 0.01f, 0f), new Vector3(0.27f, 0.015f, 0.27f), Silk);
        });
        Hat("beanie", "Beanie", 150, root =>
        {
            Shapes.Visual(root, "Cap", PrimitiveType.Sphere, new Vector3(0f, 0f, 0f), new Vector3(0.31f, 0.22f, 0.31f), Wool);
            Shapes.Visual(root, "Pompom", PrimitiveType.Sphere, new Vector3(0f, 0.12f, 0f), new Vector3(0.09f, 0.09f, 0.09f), Bone);
        });
        Hat("tophat", "Top hat", 800, root =>
        {
            Shapes.Visual(root, "Brim", PrimitiveType.Cylinder, new Vector3(0f, -0.02f, 0f), new Vector3(0.42f, 0.01f, 0.42f), Silk);
            Shapes.Visual(root, "Crown", PrimitiveType.Cylinder, new Vector3(0f, 0.12f, 0f), new Vector3(0.26f, 0.14f, 0.26f), Silk);
        });

        // The one entry with a price of 0, which Figures turns into unlocked from the start.
        Mask("hockey", "Goalie mask", 0, root =>
        {
            Shapes.Visual(root, "Face", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.24f, 0.3f, 0.1f), Bone);
            // The eyes mirror each other about x = 0 and sit forward of the centre so that the
            // face does not swallow them.
            foreach (var x in new[] { -0.05f, 0.05f })
                Shapes.Visual(root, "Eye", PrimitiveType.Sphere, new Vector3(x, 0.04f, 0.04f), new Vector3(0.06f, 0.04f, 0.03f), Silk);
            foreach (var y in new[] { -0.05f, -0.09f })
                Shapes.Visual(root, "Vent", PrimitiveType.Cube, new Vector3(0f, y, 0.045f), new Vector3(0.08f, 0.012f, 0.01f), Wool);
        });
        Mask("gas", "Gas mask", 400, root =>
        {
            Shapes.Visual(root, "Face", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.25f, 0.29f, 0.11f), Rubber);
            // A cylinder stands upright by default; the quarter turn about x points its flat end
            // forward as a lens.
            foreach (var x in new[] { -0.055f, 0.055f })
                Shapes.Visual(root, "Lens", PrimitiveType.Cylinder, new Vector3(x, 0.04f, 0.045f), new Vector3(0.07f, 0.01f, 0.07f), Glass, new Vector3(90f, 0f, 0f));
            Shapes.Visual(root, "Filter", PrimitiveType.Cylinder, new Vector3(0f, -0.08f, 0.07f), new Vector3(0.08f, 0.04f, 0.08f), Silk, new Vector3(90f, 0f, 0f));
        });
        Mask("skull", "Skull", 1000, root =>
        {
            Shapes.Visual(root, "Face", PrimitiveType.Sphere, Vector3.Zero, new Vector3(0.25f, 0.3f, 0.1f), Bone);
            foreach (var x in new[] { -0.055f, 0.055f })
                Shapes.Visual(root, "Socket", PrimitiveType.Sphere, new Vector3(x, 0.03f, 0.04f), new Vector3(0.07f, 0.07f, 0.03f), Silk);
            Shapes.Visual(root, "Nose", PrimitiveType.Sphere, new Vector3(0f, -0.03f, 0.045f), new Vector3(0.03f, 0.04f, 0.02f), Silk);
            Shapes.Visual(root, "Teeth", PrimitiveType.Cube, new Vector3(0f, -0.09f, 0.045f), new Vector3(0.1f, 0.025f, 0.01f), Silk);
        });
    }

    private static void Hat(string name, string title, int price, Action<GameObject> build)
    {
        Resources.RegisterTemplate(CanvasHats.Folder + name, build);
        Resources.RegisterTemplate(CanvasHats.Folder + name + AccessoryShop.DataSuffix, root => Figures(root.AddComponent<HatData>(), title, price));
    }

    private static void Mask(string name, string title, int price, Action<GameObject> build)
    {
        Resources.RegisterTemplate(MaskFolder + name, root =>
        {
            // The builder places parts about the object it is given, so the offset goes on this
            // child and the root stays at the hat point. An eye at (0.05, 0.04, 0.04) thus ends up
            // at (0.05, -0.13, 0.17) from the root.
            var face = new GameObject("OnFace");
            face.transform.SetParent(root.transform, false);
            face.transform.localPosition = FaceOffset;
            build(face);
        });
        Resources.RegisterTemplate(MaskFolder + name + AccessoryShop.DataSuffix, root => Figures(root.AddComponent<MaskData>(), title, price));
    }

    private static void Figures(AccessoryData data, string title, int price)
    {
        data.nameSkin = title;
        data.moneyToUnlock = price;
        // The starting state follows from the price alone: 0 gives true, 100 gives false.
        data.stateUnlock = price == 0;
    }
}
