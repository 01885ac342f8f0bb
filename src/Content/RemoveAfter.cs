namespace Content;

/// <summary>Removes a one-off effect or sound object once it has played out.</summary>
public sealed class RemoveAfter : Behaviour
{
    public float seconds = 2f;

    public override void Start() => Destroy(gameObject, seconds);
}
