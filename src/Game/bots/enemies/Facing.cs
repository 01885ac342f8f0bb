namespace Game.Bots.Enemies;

/// <summary>Turning an actor to face a point in the horizontal plane.</summary>
public static class Facing
{
    /// <summary>Turns smoothly toward <paramref name="target"/> by <paramref name="rate"/> per second; straight above or below, the heading stays.</summary>
    public static void Turn(Transform transform, Vector3 target, float rate)
    {
        var facing = Vec3.Normalize(Vec3.Flat(target - transform.position));
        if (facing == Vector3.Zero) return;
        transform.rotation = Quat.Slerp(transform.rotation, Quat.LookRotation(facing), Time.deltaTime * rate);
    }
}
