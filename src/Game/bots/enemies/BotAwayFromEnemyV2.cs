/*
 * Steps a fleeing bot through a state machine once a frame, after a startup coroutine has gathered
 * the points and set _Activate. An active frame handles pause and resume, then speed, then the
 * enemy search, and goes on to StateStep and the death check only with an enemy known.
 * ChooseRunPoint sets _PointGo, the run step picks nearestSavePoint on arrival, and the following
 * states weigh that spot, walk to it and hide. Damage lowers the lifes and starts the boost,
 * leaving the change to the dead state to Update.
 */
using System.Collections;
using Engine.Navigation;
using Engine.Physics;
using Game.Core;

namespace Game.Bots.Enemies;

/// <summary>
/// An unarmed civilian who keeps away from the hostile bots: he runs to the run point most directly away from the
/// nearest enemy, then to the nearest free safe spot, and hides there facing the player who comes close. An enemy
/// coming near again starts it over; a hit makes him run faster for a while. Run points are the level's
/// <see cref="ClassPoints0"/> markers, safe spots its <see cref="ClassPoints1"/> markers.
/// </summary>
public class BotAwayFromEnemyV2 : Bots
{
    public const int StateChooseRunPoint = 0;
    public const int StateRun = 2;
    public const int StateAtRunPoint = 3;
    public const int StateToSafeSpot = 4;
    public const int StateHide = 5;
    public const int StateDead = 6;

    public const float ActivationDelay = 0.5f;
    /// <summary>
    /// Serves twice: an enemy this close interrupts running or walking to a spot, and a run point
    /// must lie farther than this from the enemy to qualify.
    /// </summary>
    public const float EnemyNear = 20f;
    public const float SameLevel = 2f;
    public const float RunPointArrival = 2f;
    public const float SafeSpotArrival = 1.2f;
    public const float SpotTakenRadius = 3f;
    public const float SafeSpotSampleRadius = 1f;
    public const float HitSpeedBoost = 3f;
    public const float HitBoostSeconds = 20f;
    public const float TurnRate = 3f;

    public GameObject? currentEnemy;
    /// <summary>
    /// Cursor into Velmora._BotsOnScene, moved on by one a frame and wrapped to 0 past the end, so
    /// a scene of 30 bots takes 30 frames to scan.
    /// </summary>
    public int _indexBot;
    public List<Vector3> runPointsList = new();
    public List<Vector3> savePointsList = new();
    public float minRunDistanceSave = 8f;
    public bool _Activate;
    public Vector3 nearestSavePoint;
    public float _updateSpeed;
    public float _updateSpeedTime;
    public List<BoxCollider> _BoxColliders = new();

    private Bots? _enemy;

    public override void Start()
    {
        runPointsList = new List<Vector3>();
        savePointsList = new List<Vector3>();
        base.Start();
        StartCoroutine(_ActivateBot());
    }

    public IEnumerator _ActivateBot()
    {
        yield return new WaitForSeconds(ActivationDelay);
        foreach (var marker in FindObjectsOfType<ClassPoints0>()) runPointsList.Add(marker.transform.position);
        foreach (var marker in FindObjectsOfType<ClassPoints1>()) savePointsList.Add(marker.transform.position);
        // Starting in the run state with his own position as target counts as having arrived, so
        // with no enemy near he goes straight on to picking a safe spot.
        _PointGo = transform.position;
        _State = StateRun;
        _Activate = true;
    }

    private bool Dead => _StateBot == StateBotConst._Death;

    public override void Update()
    {
        if (!_Activate) return;
        if (Velmora._GamePause)
        {
            _SaveState = _State;
            if (!Dead) SetAnimate("idle");
            // Overwrites the agent's route with his own position to hold him still, which is why
            // resuming has to order a route again.
            if (AgentOn) _NavMeshAgent!.SetDestination(transform.position);
            return;
        }
        // The run step never orders a route itself, so it gets its target back here. The walk to a
        // safe spot has lost its route too and starts over from choosing a run point, while
        // standing at a run point or hiding needs none and simply continues.
        if (_SaveState != -1 && !Dead)
        {
            if (_SaveState == StateRun)
            {
                _State = StateRun;
                WalkTo(_PointGo);
            }
            else if (_SaveState is not (StateAtRunPoint or StateHide)) _State = StateChooseRunPoint;
            _SaveState = -1;
        }
        BoostSpeed();
        // StateStep and its helpers dereference _enemy without a null check, so they must not run
        // before an enemy is known.
        if (!WatchEnemies()) return;
        StateStep();
        // Checked after the step, so the dead step first runs on a later frame; the agent is
        // halted here while it is still enabled.
        if (_valueLifes <= 0 && _State != StateDead)
        {
            _State = StateDead;
            _StateBot = StateBotConst._Death;
            if (AgentOn) _NavMeshAgent!.SetDestination(transform.position);
        }
    }

    /// <summary>
    /// The dead step disables the agent, so destination and path calls are guarded by this.
    /// </summary>
    private bool AgentOn => _NavMeshAgent.Alive() && _NavMeshAgent!.enabled;

    private void BoostSpeed()
    {
        if (_NavMeshAgent is null) return;
        _NavMeshAgent.speed = _ValueSpeed;
        // The boost lasts while the timer is above 0, and paused frames don't use it up because
        // Update returns before this call.
        if (!(_updateSpeedTime > 0f)) return;
        _updateSpeedTime -= Time.deltaTime;
        _NavMeshAgent.speed = _ValueSpeed + _updateSpeed;
    }

    private static bool Living(Bots bot) => bot.Alive() && bot._valueLifes >= 1 && bot._StateBot != StateBotConst._Death;

    /// <summary>Looks at one actor of the scene a frame for a nearer living enemy; false while no enemy is known.</summary>
    private bool WatchEnemies()
    {
        // An enemy that died or was removed is no longer fled from.
        if (_enemy is not null && !Living(_enemy))
        {
            _enemy = null;
            currentEnemy = null;
        }
        if (Velmora._BotsOnScene is { Count: > 0 } bots)
        {
            if (_indexBot >= bots.Count) _indexBot = 0;
            var candidate = bots[_indexBot];
            // Both distances are measured afresh, so a known enemy who has moved off gives way to
            // a nearer one as soon as the cursor reaches it.
            if (candidate.Alive() && candidate.CompareTag("BotEnemy") && Living(candidate)
                && (_enemy is null || DistanceTo(candidate.transform.position) <= DistanceTo(_enemy.transform.position)))
            {
                _enemy = candidate;
                currentEnemy = candidate.gameObject;
            }
            _indexBot++;
        }
        return _enemy is not null;
    }

    private float DistanceTo(Vector3 point) => Vector3.Distance(transform.position, point);

    private bool EnemyWithin(float distance, bool sameLevelOnly)
    {
        var enemy = _enemy!.transform.position;
        if (!(DistanceTo(enemy) < distance)) return false;
        // An enemy 10 away but 3 higher is ignored when only the same level counts, since the
        // height difference must stay under 2.
        return !sameLevelOnly || MathF.Abs(enemy.Y - transform.position.Y) < SameLevel;
    }

    private void StateStep()
    {
        switch (_State)
        {
            case StateChooseRunPoint:
                ChooseRunPoint();
                break;
            case StateRun:
                SetAnimate("walk");
                // While an enemy is near, this alternates with ChooseRunPoint frame by frame, so
                // the target follows the enemy's movement and arrival is not tested.
                if (EnemyWithin(EnemyNear, sameLevelOnly: true))
                {
                    _State = StateChooseRunPoint;
                    return;
                }
                if (DistanceTo(_PointGo) > RunPointArrival) return;
                _State = StateAtRunPoint;
                if (AgentOn) _NavMeshAgent!.ResetPath();
                nearestSavePoint = NearestSafeSpot();
                break;
            case StateAtRunPoint:
                // He goes only if he is strictly closer to the spot than the enemy: 12 against 18
                // sends him there, 18 against 12 or a tie sends him to another run point.
                if (DistanceTo(nearestSavePoint) < Vector3.Distance(_enemy!.transform.position, nearestSavePoint))
                {
                    _PointGo = nearestSavePoint;
                    WalkTo(_PointGo);
                    _State = StateToSafeSpot;
                }
                else _State = StateChooseRunPoint;
                break;
            case StateToSafeSpot:
                SetAnimate("walk");
                if (DistanceTo(nearestSavePoint) <= SafeSpotArrival)
                {
                    // The count includes himself, so more than 1 means somebody else already holds
                    // the spot.
                    if (CiviliansAround() > 1)
                    {
                        _State = StateChooseRunPoint;
                        return;
                    }
                    _State = StateHide;
                    if (AgentOn) _NavMeshAgent!.ResetPath();
                }
                // Also runs just after arrival, so an enemy within 20 at any height overrides the
                // hiding state set above.
                if (EnemyWithin(EnemyNear, sameLevelOnly: false)) _State = StateChooseRunPoint;
                break;
            case StateHide:
                SetAnimate("idle");
                // Hiding tolerates more than running does: an enemy 15 away leaves him in place,
                // one closer than 8 on his level drives him out.
                if (EnemyWithin(minRunDistanceSave, sameLevelOnly: true)) _State = StateChooseRunPoint;
                if (Velmora._FPSController is { } player && player.Alive() && DistanceTo(player.transform.position) < minRunDistanceSave)
                    Facing.Turn(transform, player.transform.position, TurnRate);
                break;
            case StateDead:
                if (_NavMeshAgent is not null) _NavMeshAgent.enabled = false;
                foreach (var box in _BoxColliders)
                    if (box.Alive()) box.enabled = false;
                SetAnimate("death");
                break;
        }
    }

    /// <summary>The safe spot on the mesh nearest to him; without any he stays where he is.</summary>
    private Vector3 NearestSafeSpot()
    {
        var best = transform.position;
        var bestDistance = float.PositiveInfinity;
        foreach (var spot in savePointsList)
        {
            // Spots with no mesh within 1 are skipped, and the point on the mesh is kept instead
            // of the marker so that the agent can be sent there. Nearness is straight-line
            // distance, not path length.
            if (!NavMesh.SamplePosition(spot, out var onMesh, SafeSpotSampleRadius, NavMesh.AllAreas)) continue;
            var distance = DistanceTo(onMesh.position);
            if (!(distance < bestDistance)) continue;
            bestDistance = distance;
            best = onMesh.position;
        }
        return best;
    }

    /// <summary>Living friendly bots within reach of the spot, himself included; the dead leave their spot free.</summary>
    private int CiviliansAround()
    {
        var count = 0;
        if (Velmora._BotsOnScene is not { } bots) return count;
        // Distances are taken from his own position, which stands for the spot because this is
        // called once he is within 1.2 of it.
        foreach (var bot in bots)
            if (bot.Alive() && bot.CompareTag("Bot") && Living(bot) && DistanceTo(bot.transform.position) <= SpotTakenRadius) count++;
        return count;
    }

    /// <summary>Runs for the reachable run point most nearly opposite the enemy; none qualifying, for the last one.</summary>
    public void ChooseRunPoint()
    {
        var enemy = _enemy!.transform.position;
        var me = transform.position;
        var best = 0f;
        foreach (var candidate in runPointsList)
        {
            if (!(Vector3.Distance(candidate, enemy) > EnemyNear) || !_CheckPath(candidate)) continue;
            // With him at 0, the enemy at x = 10 and a candidate at x = -15, the angle is 180, the
            // best possible. A candidate at x = 40, behind the enemy, gives 0 and is never taken,
            // because the angle must exceed the starting best of 0.
            var angle = Vec3.Angle(me - candidate, me - enemy);
            if (!(angle > best)) continue;
            best = angle;
            _PointGo = candidate;
        }
        WalkTo(_PointGo);
        _State = StateRun;
    }

    private void WalkTo(Vector3 point)
    {
        if (AgentOn) _NavMeshAgent!.SetDestination(point);
    }

    public override void Damage(float damageTmp, string weaponName)
    {
        BloodSplash.Show(this);
        // The fraction is cut off and negative damage counts as 0, so 34.7 takes 34 lifes, 0.9
        // takes none and no hit can heal.
        _valueLifes -= Math.Max(0, (int)damageTmp);
        _updateSpeed = HitSpeedBoost;
        // A further hit restarts the 20 seconds rather than adding to them, and the boost itself
        // does not stack.
        _updateSpeedTime = HitBoostSeconds;
        _EventsChangeLifes();
    }
}
