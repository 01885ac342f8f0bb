using System.Collections;
using Engine.Physics;
using Game.Core;
using Game.UI;

namespace Game.Player;

/// <summary>
/// An explosion: 0.1 s after it appears it blows up its parent object and, for 0.2 s, hurts the player once if he is
/// inside its sphere, which may kill him; 4 s later it removes itself. Bots are not hurt.
/// </summary>
public class SphereDamageBoom : Behaviour
{
    public const string SmokeTemplate = "Engine/FX/Smoke";

    public SphereCollider? _SphereCollider;
    public int _DamageToPlayer = 20;
    public string _SoundBoom = "";
    public float _Radius = 3f;
    public GameObject? _objectParent;
    public int _State;

    public override void Start()
    {
        if (_SphereCollider is not null)
        {
            _SphereCollider.enabled = false;
            _SphereCollider.radius = _Radius;
        }
        StartCoroutine(_Boom());
    }

    private IEnumerator _Boom()
    {
        yield return new WaitForSeconds(0.1f);
        var above = transform.position + Vec3.up;
        PlayerTemplates.Spawn(SmokeTemplate, above);
        if (_SphereCollider is not null) _SphereCollider.enabled = true;
        if (_objectParent.Alive())
        {
            _objectParent!.SetActive(false);
            Destroy(_objectParent);
            if (_SoundBoom != "") PlayerTemplates.Spawn(_SoundBoom, above);
        }
        yield return new WaitForSeconds(0.2f);
        if (_SphereCollider is not null) _SphereCollider.enabled = false;
        StartCoroutine(_destroyBoom());
    }

    private IEnumerator _destroyBoom()
    {
        yield return new WaitForSeconds(4f);
        RemoveSelf();
    }

    private void RemoveSelf()
    {
        gameObject.SetActive(false);
        Destroy(gameObject);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag("Player") || _State != 0 || Velmora._StatePlayer != StatePlayerConst._Norm) return;
        _State = 1;
        Velmora._LifesFull -= _DamageToPlayer;
        CanvasBlood.ShowHit();
        EventManager.TriggerEvent("changeLifes");
        if (Velmora._LifesFull > 0) return;
        if (!PlayerDeath.Die(PlayerDeath.GameOverDelay)) RemoveSelf();
    }
}
