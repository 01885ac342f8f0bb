using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

/// <summary>What a ray hit. Only meaningful after a query that reported a hit.</summary>
public struct RaycastHit
{
    public Collider collider { get; internal set; }
    public Vector3 point { get; set; }
    public Vector3 normal { get; set; }
    public float distance { get; set; }

    public Transform transform => collider.transform;
    public GameObject gameObject => collider.gameObject;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
}
