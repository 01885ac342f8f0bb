using Game.Core;

namespace Game.Bots;

/// <summary>
/// A bot that wanders for ever: it draws a point a few units around itself, walks there, stands a moment (waving or
/// idle) and draws the next. A walk it is stuck on for more than half a second in total is given up.
/// </summary>
public class BotAnyWalk : Bots
{
    private const float ArriveDistance = 1f;
    private const float StuckLimit = 0.5f;
    // Less than 0.00001 moved since the last frame counts as standing still.
    private const float StillSquared = 1e-10f;

    public float _TimeWait;
    public string _animation = "idle";
    public Vector3 _oldPosition;
    public float _timeZastryal;

    public override void Update()
    {
        if (Velmora._GamePause)
        {
            StandStill();
            SetAnimate("idle");
            _State = 0;
            return;
        }
        switch (_State)
        {
            case 1:
                WalkOrStand();
                break;
            case 0:
                ChoosePoint();
                break;
        }
    }

    private void WalkOrStand()
    {
        var position = transform.position;
        if (Vector3.Distance(position, _PointGo) <= ArriveDistance)
        {
            StandStill();
            SetAnimate(_animation);
            _TimeWait -= Time.deltaTime;
            if (_TimeWait <= 0f) _State = 0;
            return;
        }
        if (Vector3.DistanceSquared(position, _oldPosition) < StillSquared)
        {
            _timeZastryal += Time.deltaTime;
            if (_timeZastryal > StuckLimit) _State = 0;
            SetAnimate("idle");
        }
        else
        {
            SetAnimate("walk");
        }
        _oldPosition = position;
    }

    private void ChoosePoint()
    {
        var ahead = FFunc.__RandomPlusMinus() * Rng.Range(4, 10);
        var aside = FFunc.__RandomPlusMinus() * Rng.Range(4, 10);
        _PointGo = transform.position + transform.forward * ahead + transform.right * aside;
        if (!_CheckPath(_PointGo))
        {
            SetAnimate("idle");
            return;
        }
        _NavMeshAgent!.SetDestination(_PointGo);
        _State = 1;
        _TimeWait = Rng.Range(1.1f, 2f);
        _animation = Rng.Range(0, 2) == 0 ? "waving" : "idle";
        _timeZastryal = 0f;
    }

    private void StandStill() => _NavMeshAgent?.SetDestination(transform.position);
}
