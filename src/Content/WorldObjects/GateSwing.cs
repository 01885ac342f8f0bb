namespace Content.WorldObjects;

/// <summary>
/// A gate leaf on its hinge that swings open, a quarter turn inwards, once the lock holding it is gone (opened here or by another player), and
/// stays open.
/// </summary>
public sealed class GateSwing : Behaviour
{
    public const float OpenDegrees = -90f;
    public const float DegreesPerSecond = 120f;

    /// <summary>The lock that holds the gate shut.</summary>
    public GameObject? _lock;

    public bool Open { get; private set; }

    public override void Update()
    {
        if (!Open && _lock.Alive()) return;
        Open = true;
        var target = Quat.Euler(0f, OpenDegrees, 0f);
        transform.localRotation = Quat.RotateTowards(transform.localRotation, target, DegreesPerSecond * Time.deltaTime);
        if (Quat.Angle(transform.localRotation, target) < 0.01f) enabled = false;
    }
}
