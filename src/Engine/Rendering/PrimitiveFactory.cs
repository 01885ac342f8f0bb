using Engine.Core;
using Engine.Physics;

namespace Engine.Rendering;

/// <summary>Makes game objects that show a built-in shape, named after it, with the collider that fits the shape.</summary>
public static class PrimitiveFactory
{
    /// <summary>Flat shapes get a box this thick, so rays and bodies have something to meet.</summary>
    public const float FlatThickness = 0.01f;

    public static GameObject CreatePrimitive(PrimitiveType type)
    {
        var go = new GameObject(type.ToString());
        go.AddComponent<MeshRenderer>().mesh = type;
        switch (type)
        {
            case PrimitiveType.Cube:
                go.AddComponent<BoxCollider>();
                break;
            case PrimitiveType.Sphere:
                go.AddComponent<SphereCollider>();
                break;
            case PrimitiveType.Capsule or PrimitiveType.Cylinder:
                go.AddComponent<CapsuleCollider>();
                break;
            case PrimitiveType.Plane:
                var floor = go.AddComponent<BoxCollider>();
                floor.size = new System.Numerics.Vector3(10f, FlatThickness, 10f);
                floor.center = new System.Numerics.Vector3(0f, -FlatThickness / 2f, 0f);
                break;
            case PrimitiveType.Quad:
                go.AddComponent<BoxCollider>().size = new System.Numerics.Vector3(1f, 1f, FlatThickness);
                break;
        }
        return go;
    }
}
