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

    public override void Start() => _Rigidbody = gameObject.AddComponent<Rigidbody>();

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
