namespace Game.UI;

/// <summary>A marker that grows with its distance from the player, so it reads about the same size near and far.</summary>
public class SizeByDistance : Behaviour
{
    /// <summary>The transform to scale; content sets it, else it is this object's own.</summary>
    public new Transform? transform;

    private const float UnitsPerScale = 7f;

    private SeenPlayer _player;

    public override void Awake() => transform ??= gameObject.transform;

    public override void Update()
    {
        var player = _player.Current(out var gone);
        if (gone || !transform.Alive())
        {
            // Nothing left to scale or to measure from: stop for good instead of failing every frame.
            Destroy(this);
            return;
        }
        if (player is null) return;
        var scale = Vec3.Distance(player.transform.position, transform!.position) / UnitsPerScale;
        transform.localScale = new Vector3(scale, scale, scale);
    }
}
