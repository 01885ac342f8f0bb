using System.Numerics;

namespace Engine.Navigation;

/// <summary>A path over the navigation mesh: its corners from start to end, and whether it reaches the target.</summary>
public sealed class NavMeshPath
{
    internal List<Vector3> Corners { get; } = new();

    public NavMeshPathStatus status { get; internal set; } = NavMeshPathStatus.PathInvalid;

    /// <summary>A copy of the corners, the start first.</summary>
    public Vector3[] corners => Corners.ToArray();

    public void ClearCorners()
    {
        Corners.Clear();
        status = NavMeshPathStatus.PathInvalid;
    }
}
