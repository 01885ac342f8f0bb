using System.Numerics;

namespace Engine.Navigation;

/// <summary>The result of sampling the navigation mesh.</summary>
public struct NavMeshHit
{
    public Vector3 position { get; set; }
    public Vector3 normal { get; set; }
    public float distance { get; set; }
    public int mask { get; set; }
    public bool hit { get; set; }
}
