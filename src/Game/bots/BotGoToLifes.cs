using System.Collections;
using Engine.Physics;
using Game.Core;

namespace Game.Bots;

/// <summary>
/// A bot that walks once to its point and can be killed on the way: at no lifes it stops, plays its death for four
/// seconds, sinks a unit into the ground and is removed.
/// </summary>
public class BotGoToLifes : Bots
{
    public const int Alive = 0;
    public const int Dying = 3;
    public const int Sinking = 4;
    private const float DyingSeconds = 4f;
    // Three seconds for the one unit it sinks.
    private const float SinkSpeed = 1f / 3f;

    public GameObject? PointGo;
    public string _Animation = "";
    public float _StartPosyDeath;

    public override void Start()
    {
        base.Start();
        if (PointGo is not null) _NavMeshAgent?.SetDestination(PointGo.transform.position);
        CrowdAnimation.Begin(this, _Animation);
    }

    public override void Update()
    {
        if (_State == Sinking)
        {
            transform.position -= Vec3.up * (Time.deltaTime * SinkSpeed);
            if (transform.position.Y < _StartPosyDeath - 1f)
            {
                gameObject.SetActive(false);
                Destroy(gameObject);
                return;
            }
        }
        else if (_State == Dying)
        {
            SetAnimate("death");
        }
        if (_valueLifes <= 0 && _StateBot == StateBotConst._Norm) Die();
    }

    private void Die()
    {
        _StateBot = StateBotConst._Death;
        _StartPosyDeath = transform.position.Y;
        _TeleporteT(transform.position);
        _State = Dying;
        StartCoroutine(__ActivateDeath());
        Destroy(_NavMeshAgent);
        Destroy(_Damage);
        Destroy(GetComponent<BoxCollider>());
    }

    public IEnumerator __ActivateDeath()
    {
        yield return new WaitForSeconds(DyingSeconds);
        _State = Sinking;
    }
}
