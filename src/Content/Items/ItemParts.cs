using Engine.Rendering;

namespace Content.Items;

/// <summary>The primitive parts item models are made of, with one shared material per colour.</summary>
public static class ItemParts
{
    private static readonly Dictionary<Color, Material> Materials = new();

    public static GameObject Part(GameObject parent, string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color,
        Vector3 euler = default) => Shapes.Visual(parent, name, type, position, scale, Paint(color), euler);

    /// <summary>An empty marker child: a muzzle or an attachment point.</summary>
    public static GameObject Point(GameObject parent, string name, Vector3 position)
    {
        var point = new GameObject(name);
        point.transform.SetParent(parent.transform, false);
        point.transform.localPosition = position;
        return point;
    }

    public static Material Paint(Color color)
    {
        if (!Materials.TryGetValue(color, out var material)) Materials[color] = material = new Material("Item " + color) { color = color };
        return material;
    }
}
