using Engine.Physics;

namespace Game.World;

/// <summary>
/// Lets a spawned object fall: if its trigger touches something within <see cref="_timeLife"/> seconds it settles there,
/// raised a little and out of the physics; otherwise it is removed.
/// </summary>
public class RigidbodyObjectSpawn : Behaviour
{
    public const float Raise = 0.3f;

    public Rigidbody? _Rigidbody;
    public float _timeLife = 5f;

    // On creation rather than at the first frame: a copy made where it already touches the ground is told so in the
    // physics step before its first frame, and without its body by then it would never settle and be removed.
    public override void Awake() => _Rigidbody = gameObject.AddComponent<Rigidbody>();

    public override void Update()
    {
        _timeLife -= Time.deltaTime;
        if (_timeLife > 0f) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!enabled || _Rigidbody is null) return;
        _Rigidbody.isKinematic = true;
        transform.position += new Vector3(0f, Raise, 0f);
        enabled = false;
        Destroy(this);
    }
}
