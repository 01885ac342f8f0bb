namespace Game.Online;

/// <summary>
/// How a remote player or bot closes in on the position another client reported: far targets are jumped to, near
/// ones approached quickly and the last stretch slowly, so a stream of reports reads as walking.
/// </summary>
public readonly record struct RemoteGlide(float MaxSpeed, float MinSpeed, float SlowDownDistance, float DistanceThreshold)
{
    public static readonly RemoteGlide Standard = new(10f, 1f, 2f, 10f);

    /// <summary>
    /// The speed at distance <paramref name="distance"/>. Just beyond the slow-down distance the speed starts again from
    /// the minimum, as peers expect the approach to look.
    /// </summary>
    public float SpeedAt(float distance)
    {
        var t = distance <= SlowDownDistance
            ? distance / SlowDownDistance
            : (distance - SlowDownDistance) / (DistanceThreshold - SlowDownDistance);
        return MinSpeed + (MaxSpeed - MinSpeed) * Mathf.Clamp01(t);
    }

    /// <summary>One frame's step toward <paramref name="target"/>; <paramref name="jumped"/> when it was too far to walk.</summary>
    public Vector3 Step(Vector3 current, Vector3 target, float deltaTime, out bool jumped)
    {
        var distance = Vector3.Distance(current, target);
        jumped = distance > DistanceThreshold;
        return jumped ? target : Vec3.MoveTowards(current, target, SpeedAt(distance) * deltaTime);
    }

    /// <summary>One frame's turn toward the heading, by spherical interpolation with frame time × the top speed.</summary>
    public Quaternion Turn(Quaternion current, float headingDegrees, float deltaTime) =>
        Quat.Slerp(current, Quat.Euler(0f, headingDegrees, 0f), deltaTime * MaxSpeed);
}
