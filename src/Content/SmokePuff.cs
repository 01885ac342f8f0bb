namespace Content;

/// <summary>An explosion's smoke: the puff swells and rises while it lives.</summary>
public sealed class SmokePuff : Behaviour
{
    public float growth = 1.5f;
    public float rise = 0.8f;

    public override void Update()
    {
        transform.localScale += Vector3.One * (growth * Time.deltaTime);
        transform.position += Vec3.up * (rise * Time.deltaTime);
    }
}
