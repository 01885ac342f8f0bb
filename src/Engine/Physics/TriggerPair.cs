namespace Engine.Physics;

/// <summary>Two colliders that overlapped at the last fixed step, at least one of them a trigger.</summary>
internal sealed class TriggerPair(Collider a, Collider b, int seen)
{
    public Collider A { get; } = a;
    public Collider B { get; } = b;

    /// <summary>The last step at which the overlap was found.</summary>
    public int Seen { get; set; } = seen;
}
