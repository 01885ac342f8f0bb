using Engine.Rendering;

namespace Content;

/// <summary>Builds the primitive parts every model and building of the content is assembled from.</summary>
public static class Shapes
{
    /// <summary>A shape that is only drawn: a child of <paramref name="parent"/> at a local position, scale and rotation.</summary>
    public static GameObject Visual(GameObject parent, string name, PrimitiveType type, Vector3 position, Vector3 scale,
        Material material, Vector3 euler = default)
    {
        var part = new GameObject(name);
        part.transform.SetParent(parent.transform, false);
        part.transform.localPosition = position;
        part.transform.localRotation = Quat.Euler(euler);
        part.transform.localScale = scale;
        part.AddComponent<MeshRenderer>().mesh = type;
        part.GetComponent<MeshRenderer>()!.sharedMaterial = material;
        return part;
    }
}
