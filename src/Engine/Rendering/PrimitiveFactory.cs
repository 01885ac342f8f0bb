using Engine.Core;

namespace Engine.Rendering;

/// <summary>Makes game objects that show a built-in shape, named after it.</summary>
public static class PrimitiveFactory
{
    public static GameObject CreatePrimitive(PrimitiveType type)
    {
        var go = new GameObject(type.ToString());
        go.AddComponent<MeshRenderer>().mesh = type;
        return go;
    }
}
