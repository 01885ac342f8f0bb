/*
 * Fills in the objects behind three template names: two offers that stand in the world and a
 * floating "!" marker. AdsContent.Register calls Register, which only stores the builders;
 * AdsContent.PlaceInChapter later loads the two offers by their constants, so registration has to
 * come first. Each offer builder puts its game component and colliders on the root, hangs drawn
 * shapes under it and finishes with a floating label. Heights are measured from the root, which
 * stands at ground level.
 */
using Engine.Physics;
using Engine.Rendering;
using Game.Ads;

namespace Content.Ads;

/// <summary>The world's offers (the money chest and the cash machine) and the hint's marker over an item.</summary>
internal static class AdWorldTemplates
{
    public const string ChestTemplate = "World/ChestADmoney";
    public const string CashMachineTemplate = "World/AtmMechineMulti";
    private static readonly Material ChestWood = Palette.Make("ChestWood", 0.45f, 0.27f, 0.12f);
    private static readonly Material Brass = Palette.Make("Brass", 0.9f, 0.72f, 0.25f);
    private static readonly Material Screen = Palette.Make("AtmScreen", 0.2f, 0.55f, 0.85f);
    private static readonly Material Cabinet = Palette.Make("AtmCabinet", 0.55f, 0.58f, 0.62f);
    /// <summary>
    /// Used for text, which takes a Color; MarkerMaterial repeats the same RGB for shapes, so
    /// change both together.
    /// </summary>
    private static readonly Color Marker = new(1f, 0.85f, 0.1f);
    private static readonly Material MarkerMaterial = Palette.Make("HintMarker", 1f, 0.85f, 0.1f);

    public static void Register()
    {
        Resources.RegisterTemplate(ChestTemplate, BuildChest);
        Resources.RegisterTemplate(CashMachineTemplate, BuildCashMachine);
        // The key comes from PodskazkaAction, unlike the two keys declared here.
        Resources.RegisterTemplate(PodskazkaAction.MarkerTemplate, root =>
        {
            var mark = UiParts.Text3D("Mark", root.transform, fontSize: 70, characterSize: 0.06f, Marker);
            mark.text = "!";
            mark.billboard = true;
            Shapes.Visual(root, "Ball", PrimitiveType.Sphere, new Vector3(0f, -0.45f, 0f), new Vector3(0.12f, 0.12f, 0.12f), MarkerMaterial);
        });
    }

    /// <summary>A wooden chest with brass bands and a coin on its lid, and a volume around it that offers the reward.</summary>
    private static void BuildChest(GameObject root)
    {
        root.AddComponent<ChestADmoney>();
        var body = new Vector3(0.9f, 0.55f, 0.6f);
        // Centred at half its height, 0.275, so the blocking box rests on the ground instead of
        // sinking into it.
        var solid = root.AddComponent<BoxCollider>();
        (solid.size, solid.center) = (body, new Vector3(0f, body.Y / 2f, 0f));
        // A second box, as a trigger, reaches 0.65 past the body on each side in X and 0.7 in Z
        // without blocking movement.
        var zone = root.AddComponent<BoxCollider>();
        (zone.size, zone.center, zone.isTrigger) = (new Vector3(2.2f, 2f, 2f), new Vector3(0f, 1f, 0f), true);
        Shapes.Visual(root, "Body", PrimitiveType.Cube, new Vector3(0f, 0.25f, 0f), new Vector3(0.9f, 0.5f, 0.6f), ChestWood);
        // Turned 90 degrees about Z, the cylinder lies along X; centred on the body's top at 0.5,
        // its lower half is hidden and the upper half forms a rounded lid.
        Shapes.Visual(root, "Lid", PrimitiveType.Cylinder, new Vector3(0f, 0.5f, 0f), new Vector3(0.6f, 0.45f, 0.6f), ChestWood, new Vector3(0f, 0f, 90f));
        // The bands are 0.62 deep against the body's 0.6, so they stand 0.01 proud at front and
        // back.
        Shapes.Visual(root, "BandLeft", PrimitiveType.Cube, new Vector3(-0.3f, 0.4f, 0f), new Vector3(0.06f, 0.75f, 0.62f), Brass);
        Shapes.Visual(root, "BandRight", PrimitiveType.Cube, new Vector3(0.3f, 0.4f, 0f), new Vector3(0.06f, 0.75f, 0.62f), Brass);
        // The front is -Z; PlaceInChapter turns the offers by 180 degrees so that this side looks
        // north, towards the spawn.
        Shapes.Visual(root, "Lock", PrimitiveType.Cube, new Vector3(0f, 0.45f, -0.31f), new Vector3(0.12f, 0.16f, 0.04f), Brass);
        Shapes.Visual(root, "Coin", PrimitiveType.Cylinder, new Vector3(0f, 1.1f, 0f), new Vector3(0.3f, 0.02f, 0.3f), Brass, new Vector3(90f, 0f, 0f));
        Label(root, "+" + GiftVelmora.ChestMoney, 1.45f);
    }

    /// <summary>A cash machine cabinet with a screen, a keypad and a card slot; acting on it offers money.</summary>
    private static void BuildCashMachine(GameObject root)
    {
        var size = new Vector3(0.8f, 1.8f, 0.6f);
        // The collider and the drawn cabinet share one size and centre, so resizing the cabinet
        // keeps them matched.
        var box = root.AddComponent<BoxCollider>();
        (box.size, box.center) = (size, new Vector3(0f, size.Y / 2f, 0f));
        var machine = root.AddComponent<AtmMechineMulti>();
        var cabinet = Shapes.Visual(root, "Cabinet", PrimitiveType.Cube, new Vector3(0f, size.Y / 2f, 0f), size, Cabinet);
        machine._MeshRenderer = cabinet.GetComponent<MeshRenderer>();
        // Half of the 0.01 thickness beyond the cabinet's face at -0.3, so the panel sits on the
        // surface.
        Shapes.Visual(root, "Screen", PrimitiveType.Cube, new Vector3(0f, 1.35f, -0.305f), new Vector3(0.5f, 0.32f, 0.01f), Screen);
        Shapes.Visual(root, "Keypad", PrimitiveType.Cube, new Vector3(0f, 1f, -0.305f), new Vector3(0.3f, 0.22f, 0.01f), Palette.Dark);
        Shapes.Visual(root, "CashSlot", PrimitiveType.Cube, new Vector3(0f, 0.75f, -0.305f), new Vector3(0.45f, 0.04f, 0.01f), Palette.Dark);
        Shapes.Visual(root, "Sign", PrimitiveType.Cube, new Vector3(0f, 1.7f, -0.305f), new Vector3(0.7f, 0.14f, 0.01f), Brass);
        Label(root, "ATM  +" + GiftVelmoraCustom.CashMachineMoney, 2.15f);
    }

    private static void Label(GameObject root, string text, float height)
    {
        var label = UiParts.Text3D("Label", root.transform, fontSize: 40, characterSize: 0.05f, Marker);
        label.text = text;
        label.billboard = true;
        label.transform.localPosition = new Vector3(0f, height, 0f);
    }
}
