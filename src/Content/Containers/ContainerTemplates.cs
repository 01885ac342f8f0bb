using Engine.Physics;
using Engine.Rendering;
using Game.World;

namespace Content.Containers;

/// <summary>
/// The containers a level places and fills: a wooden cupboard that gives its contents away and a vending machine that
/// sells them. Each keeps its drawn parts under "Model", which is what the container window shows turning.
/// </summary>
public static class ContainerTemplates
{
    public const string Cupboard = "World/Containers/Cupboard";
    public const string Vending = "World/Containers/Vending";
    private static readonly Material Glass = new("Vending glass") { color = new Color(0.55f, 0.75f, 0.85f, 0.8f) };
    private static readonly Material VendingRed = new("Vending red") { color = new Color(0.7f, 0.12f, 0.12f) };

    public static void Register()
    {
        Resources.RegisterTemplate(Cupboard, root =>
        {
            var model = Container<UniversalOpenObject>(root, new Vector3(1f, 1.6f, 0.5f), Palette.Wood);
            Shapes.Visual(model, "DoorLine", PrimitiveType.Cube, new Vector3(0f, 0.8f, -0.255f), new Vector3(0.02f, 1.5f, 0.01f), Palette.Dark);
            Shapes.Visual(model, "HandleLeft", PrimitiveType.Cube, new Vector3(-0.08f, 0.85f, -0.27f), new Vector3(0.03f, 0.15f, 0.03f), Palette.Metal);
            Shapes.Visual(model, "HandleRight", PrimitiveType.Cube, new Vector3(0.08f, 0.85f, -0.27f), new Vector3(0.03f, 0.15f, 0.03f), Palette.Metal);
        });
        Resources.RegisterTemplate(Vending, root =>
        {
            var model = Container<Vendings>(root, new Vector3(0.9f, 1.9f, 0.8f), VendingRed);
            Shapes.Visual(model, "Window", PrimitiveType.Cube, new Vector3(-0.1f, 1.15f, -0.405f), new Vector3(0.55f, 1.1f, 0.01f), Glass);
            Shapes.Visual(model, "Keypad", PrimitiveType.Cube, new Vector3(0.3f, 1.1f, -0.405f), new Vector3(0.15f, 0.3f, 0.01f), Palette.Dark);
            Shapes.Visual(model, "Tray", PrimitiveType.Cube, new Vector3(0f, 0.3f, -0.405f), new Vector3(0.6f, 0.15f, 0.01f), Palette.Dark);
        });
    }

    /// <summary>The container component, a box to aim at and act on, and the "Model" with the body its other parts go beside.</summary>
    private static GameObject Container<T>(GameObject root, Vector3 size, Material body) where T : ObjectToOpen, new()
    {
        var box = root.AddComponent<BoxCollider>();
        box.size = size;
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        var model = new GameObject("Model");
        model.transform.SetParent(root.transform, false);
        var container = root.AddComponent<T>();
        container._parentObject = model;
        container._parentObjectCorrect = new Vector3(0f, -0.15f, 0f);
        var shell = Shapes.Visual(model, "Body", PrimitiveType.Cube, new Vector3(0f, size.Y / 2f, 0f), size, body);
        container._MeshRenderer = shell.GetComponent<MeshRenderer>();
        return model;
    }
}
