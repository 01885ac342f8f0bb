using Game.Core;

namespace Game.Player;

/// <summary>Drifts a floating damage number sideways in a random direction and takes it off the screen 2 s after its first frame.</summary>
public class moveDamage : Behaviour
{
    public const float LifeSeconds = 2f;

    public float moveSpeed = 2f;
    public Vector3 randomDirection;
    /// <summary>The hit box that showed the number: it gets the number back for its next hit.</summary>
    public Damage? _Owner;

    private bool _removalAsked;

    public override void Start()
    {
        var player = Velmora._FPSController;
        if (player.Alive()) transform.LookAt(player!.transform.position);
        var flat = Vec3.Flat(Rng.insideUnitSphere);
        randomDirection = flat.Length() > 0.00001f ? Vector3.Normalize(flat) : Vector3.Zero;
    }

    public override void Update()
    {
        transform.position += randomDirection * (moveSpeed * Time.deltaTime);
        if (_removalAsked) return;
        _removalAsked = true;
        Destroy(this, LifeSeconds);
    }

    // The drift ends with the number: it goes back to its hit box hidden, or away with a hit box that is gone.
    public override void OnDestroy()
    {
        if (_Owner.Alive()) gameObject.SetActive(false);
        else Destroy(gameObject);
    }
}
