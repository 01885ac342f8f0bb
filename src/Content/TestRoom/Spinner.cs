namespace Content.TestRoom;

/// <summary>Turns its object about the vertical axis, so a glance at the room shows that frames go by.</summary>
public sealed class Spinner : Behaviour
{
    public float degreesPerSecond = 45f;

    public override void Update() => transform.Rotate(new Vector3(0f, degreesPerSecond * Time.deltaTime, 0f));
}
