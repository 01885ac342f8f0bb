using Game.Core;

namespace Game.Player;

/// <summary>Drifts a floating damage number sideways in a random direction and removes it 2 s after its first frame.</summary>
public class moveDamage : Behaviour
{
    public float moveSpeed = 2f;
    public Vector3 randomDirection;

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
        Destroy(gameObject, 2f);
    }
}
