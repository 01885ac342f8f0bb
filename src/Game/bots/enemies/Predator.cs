using System.Collections;
using Engine.Physics;
using Game.Core;
using Game.Online;
using Game.Player;

namespace Game.Bots.Enemies;

/// <summary>
/// The hunting enemies of the levels. They wander between patrol points, see players with a ray inside a view cone,
/// sense the local player close by even unseen, chase with a 3-second memory of the live position, bite within
/// reach and die. The brain runs only on the client that owns the enemy (the one nearest to it, as the room's leader
/// reports); offline every enemy is its own owner. The bear, the wolf and the maniac differ only in the overrides.
/// </summary>
public abstract class Predator : Bots
{
    public const int StateLoading = -1;
    public const int StateWait = 0;
    public const int StateWalk = 1;
    public const int StateChase = 2;
    public const int StateAttack = 3;
    public const int StateDead = 6;
    public const int StateBite = 7;

    public const string DeathViewTemplate = "__RizaDazaduzezed/PromoKill/SnManiac0";
    public const float SightRange = 25f;
    public const float ViewCone = 70f;
    public const float AlertViewCone = 180f;
    public const float MemorySeconds = 3f;
    public const float Reach = 2f;
    public const float SenseDistance = 5f;
    public const int PlayerBite = 34;
    public const int BotBite = 10;
    public const float AttackSeconds = 2f;
    public const float BiteAttackSeconds = 2f;
    public const float BiteCycleSeconds = 3f;
    public const float PointsLoadSeconds = 5f;
    public const float RemovalSeconds = 5f;
    public const float PatrolArrival = 1.2f;
    public const float ChaseArrival = 1.3f;
    public const float TurnRate = 5f;
    public const float OwnershipReportInterval = 1f;
    private const float NoPointsWait = 1f;

    public List<GameObject> _pointsGo = new();
    public float _distanceSee = 40f;
    public float _TimePointWait;
    public Vector3 _spawnPosition;
    public Vector3 _DirectionNormalize;
    public RaycastHit hit;
    public float _Angle;
    public float _AngleTmp;
    public float _EnemySeePlayer;
    public float __TimePointWait;
    public int layerMask = ~(1 << 2);
    public int _indexCheckBot;
    public List<BoxCollider> _BoxColliders = new();
    public int _indexCheckBotDistance;
    public float _TimerState3;
    public float _TimerState7;
    public bool _pointsLoading;
    public BotSendData? _BotSendData;
    public Dictionary<int, float> playerDistances = new();
    public float TimerSendPlayerDistances;
    public float TimerToDestroyModel;

    protected abstract int StartLifes { get; }
    protected virtual float BaseSpeed => 5.5f;
    protected virtual float SpeedPerOtherPlayer => 0.2f;
    protected virtual float TopSpeed => 7f;
    protected virtual string IdleAnimation => "idle";
    protected virtual string WalkAnimation => "walk";
    /// <summary>Animals are removed a while after death; a body may also stay in the level for good.</summary>
    protected virtual bool RemovedAfterDeath => true;
    /// <summary>Whether the enemy bites a bot that put it into the bite state.</summary>
    protected virtual bool BitesBots => true;

    private int BotId => _BotSendData is not null ? _BotSendData._IdBot : -1;

    /// <summary>Offline every enemy is its own; online only the client whose player the room named drives it.</summary>
    public bool IsOwner
    {
        get
        {
            if (WebManager.playerId == -1 || _BotSendData is null) return true;
            // The ownership messages write the owner on the socket thread.
            lock (NetworkLock.Gate) return _BotSendData._IdPlayerOnline == WebManager.playerId;
        }
    }

    private bool _biteIdleSent;
    private readonly RemotePlayerSnapshot _remote = new();

    public override void Start()
    {
        _valueLifes = StartLifes;
        _ValueSpeed = BaseSpeed;
        _distanceSee = SightRange;
        base.Start();
        _BotSendData ??= GetComponent<BotSendData>();
        _State = StateLoading;
        StartCoroutine(_LoadPoints());
        _spawnPosition = transform.position;
        layerMask = ~LayerMask.GetMask("Ignore Raycast", "BotEnemy");
    }

    public IEnumerator _LoadPoints()
    {
        if (_pointsLoading) yield break;
        _pointsLoading = true;
        yield return new WaitForSeconds(PointsLoadSeconds);
        AppendPatrolPoints(_pointsGo);
        // Loading ends the wait at the start, never a chase, an attack, a bite or death.
        if (_State is StateLoading or StateWait) _State = StateWait;
        _pointsLoading = false;
    }

    /// <summary>Adds the objects of the level's patrol markers.</summary>
    protected virtual void AppendPatrolPoints(List<GameObject> points)
    {
        foreach (var marker in FindObjectsOfType<ClassPoints0>()) points.Add(marker.gameObject);
    }

    public override void Update()
    {
        var player = Velmora._FPSController;
        if (!player.Alive()) return;
        if (RemovedAfterDeath && _valueLifes < 1)
        {
            TimerToDestroyModel += Time.deltaTime;
            if (TimerToDestroyModel > RemovalSeconds)
            {
                gameObject.SetActive(false);
                Destroy(gameObject);
                // Otherwise the room's bot table keeps the dead animal and the next bot list builds it again.
                WebBotsManager.instance?.RemoveBotFromManager(BotId);
                return;
            }
        }
        var remote = _remote;
        remote.Take();
        if (remote.HasRegistry) SetSpeed(Math.Min(BaseSpeed + SpeedPerOtherPlayer * remote.Count, TopSpeed));
        if (WebManager._isLeader) ReportNearestPlayer(player!, remote);
        // Death comes first and on every client, so a dead enemy neither looks nor bites, whoever drives it.
        if (_valueLifes <= 0 && _State != StateDead) Die();
        if (_State == StateDead)
        {
            DeadStep();
            return;
        }
        if (!IsOwner)
        {
            SetAgentEnabled(false);
            return;
        }
        SetAgentEnabled(true);
        if (Velmora._GamePause)
        {
            Stop();
            SetAnimate(IdleAnimation);
            return;
        }
        if (_State == CallEnemyZone.Alerted) _SetTarget(player!.gameObject);
        if (_State is StateWait or StateWalk or StateChase or 4) LookAround(remote);
        StateStep();
    }

    private void SetSpeed(float speed)
    {
        _ValueSpeed = speed;
        if (_NavMeshAgent is not null) _NavMeshAgent.speed = speed;
    }

    private void SetAgentEnabled(bool on)
    {
        if (_NavMeshAgent is not null && _NavMeshAgent.enabled != on) _NavMeshAgent.enabled = on;
    }

    /// <summary>One player per frame: the remote ones in id order, then the local one, who also closes a round.</summary>
    private void LookAround(RemotePlayerSnapshot remote)
    {
        if (_indexCheckBot >= remote.Count)
        {
            _checkPlayer();
            _indexCheckBot = 0;
            GetClosestPlayerId();
            return;
        }
        _check_PlayerOnline(remote[_indexCheckBot]);
        _indexCheckBot++;
    }

    /// <summary>The leader measures one living player a frame and reports the nearest once a round.</summary>
    private void ReportNearestPlayer(FPSController player, RemotePlayerSnapshot remote)
    {
        if (_indexCheckBotDistance < remote.Count)
        {
            var other = remote[_indexCheckBotDistance];
            if (other.Lifes > 0 && other.Object.Alive())
                UpdatePlayerDistance(other.Id, Vector3.Distance(transform.position, other.Object!.transform.position));
            _indexCheckBotDistance++;
            return;
        }
        _indexCheckBotDistance = 0;
        if (player.GetLifes() > 0) UpdatePlayerDistance(WebManager.playerId, Vector3.Distance(transform.position, player.transform.position));
        GetClosestPlayerId();
    }

    public void UpdatePlayerDistance(int playerId, float distance) => playerDistances[playerId] = distance;

    public void GetClosestPlayerId()
    {
        if (Time.time - TimerSendPlayerDistances < OwnershipReportInterval) return;
        TimerSendPlayerDistances = Time.time;
        if (playerDistances.Count == 0) return;
        var nearest = 0;
        var best = float.PositiveInfinity;
        foreach (var (id, distance) in playerDistances)
        {
            if (!(distance < best)) continue;
            best = distance;
            nearest = id;
        }
        EnemyWebMessages.SendBotOwnership(BotId, nearest);
        playerDistances.Clear();
    }

    private Vector3 EyePosition => (_Eye ?? gameObject).transform.position;

    /// <summary>Casts the sight ray at <paramref name="aim"/>; false when it hits nothing within the sight range.</summary>
    private bool Sight(Vector3 aim)
    {
        _DirectionNormalize = Vec3.Normalize(aim - EyePosition);
        _Angle = Vec3.Angle(_DirectionNormalize, transform.forward);
        if (!Physics.Raycast(EyePosition, _DirectionNormalize, out hit, _distanceSee, layerMask)) return false;
        _AngleTmp = _EnemySeePlayer > 0f ? AlertViewCone : ViewCone;
        return true;
    }

    public void _checkPlayer()
    {
        var player = Velmora._FPSController!;
        var feet = player.transform.position;
        var eyeHeight = player._cameraMain is { } camera ? camera.transform.position.Y : feet.Y + 1.6f;
        if (!Sight(new Vector3(feet.X, eyeHeight, feet.Z))) return;
        var near = Math.Min(Vector3.Distance(feet, transform.position), Vector3.Distance(feet, EyePosition));
        if (hit.collider.CompareTag("Player") && _Angle <= _AngleTmp && Velmora._StatePlayer == StatePlayerConst._Norm)
        {
            if (near <= Reach) BiteLocalPlayer(player);
            else _SetTarget(player.gameObject);
        }
        else if (near <= SenseDistance) _SetTarget(player.gameObject);
    }

    private void BiteLocalPlayer(FPSController player)
    {
        StartAttack(player.gameObject);
        player.GetComponent<Damage>()?._SetDamage(PlayerBite, player.transform.position, "");
        if (Velmora._LifesFull <= 0) KillLocalPlayer(player);
        _SendAnimWeb("attack", AttackSeconds);
    }

    private void KillLocalPlayer(FPSController player)
    {
        // Without the levels' death view the player's own death runs, as it does for every other hazard.
        if (PrefabS._Load(DeathViewTemplate) is { } deathView)
        {
            Velmora._StatePlayer = StatePlayerConst._Death;
            Instantiate(deathView, player.transform.position, transform.rotation);
        }
        OnKilledLocalPlayer();
        _SendLifes();
    }

    /// <summary>Said to the room right after the enemy killed the local player.</summary>
    protected virtual void OnKilledLocalPlayer() { }

    /// <summary>Said to the room when an attack on another client's player starts.</summary>
    protected virtual void OnRemoteAttack() { }

    public void _check_PlayerOnline(RemotePlayerTarget other)
    {
        if (!other.Object.Alive()) return;
        var aim = other.Object!.transform.position + new Vector3(0f, 1.5f, 0f);
        if (!Sight(aim)) return;
        if (!hit.collider.CompareTag("PlayerOnline") || !(_Angle <= _AngleTmp) || other.Lifes <= 0) return;
        if (Vector3.Distance(aim, transform.position) <= Reach)
        {
            // Another client's player is bitten only in animation: his own client owns his health.
            StartAttack(other.Object!);
            OnRemoteAttack();
            _SendAnimWeb("attack", AttackSeconds);
        }
        else _SetTarget(other.Object!);
    }

    private void StartAttack(GameObject target)
    {
        _State = StateAttack;
        _TimerState3 = AttackSeconds;
        _TargetPeople = target;
    }

    public void _SetTarget(GameObject _WhoTarget)
    {
        if (!_TargetPeople.Alive()) _TargetPeople = _WhoTarget;
        else if (Vector3.Distance(_WhoTarget.transform.position, transform.position)
                 < Vector3.Distance(_TargetPeople!.transform.position, transform.position))
            _TargetPeople = _WhoTarget;
        _PointGo = _TargetPeople!.transform.position;
        _EnemySeePlayer = MemorySeconds;
        _State = StateChase;
    }

    private void StateStep()
    {
        switch (_State)
        {
            case StateWait: Wait(); break;
            case StateWalk: Patrol(); break;
            case StateChase: Chase(); break;
            case StateAttack: Attack(); break;
            case StateBite when BitesBots: Bite(); break;
        }
    }

    private void Wait()
    {
        SetAnimationSpeed(1f);
        SetAnimate(IdleAnimation);
        __TimePointWait -= Time.deltaTime;
        if (__TimePointWait > 0f) return;
        if (_pointsGo.Count == 0)
        {
            __TimePointWait = NoPointsWait;
            StartCoroutine(_LoadPoints());
            return;
        }
        var index = Rng.Range(0, _pointsGo.Count);
        var point = _pointsGo[index];
        _pointsGo.RemoveAt(index);
        if (point.Alive()) _PointGo = point.transform.position;
        if (!point.Alive() || !_CheckPath(_PointGo))
        {
            SetAnimate("idle");
            _State = StateWait;
            return;
        }
        WalkTo(_PointGo);
        _State = StateWalk;
    }

    private void Patrol()
    {
        SetAnimationSpeed(1f);
        SetAnimate(WalkAnimation);
        if (Vector3.Distance(transform.position, _PointGo) < PatrolArrival)
        {
            Stop();
            _State = StateWait;
            __TimePointWait = _TimePointWait;
        }
        else WalkTo(_PointGo);
    }

    private void Chase()
    {
        if (!_TargetPeople.Alive())
        {
            _State = StateWait;
            return;
        }
        SetAnimationSpeed(1f);
        _EnemySeePlayer -= Time.deltaTime;
        if (_EnemySeePlayer > 0f) _PointGo = _TargetPeople!.transform.position;
        if (_CheckPath(_PointGo))
        {
            SetAnimate(WalkAnimation);
            WalkTo(_PointGo);
            ReportChase(reachable: true);
            if (Vector3.Distance(transform.position, _PointGo) < ChaseArrival)
            {
                _TargetPeople = null;
                _State = StateWait;
            }
            return;
        }
        ReportChase(reachable: false);
        // The target stands off the mesh (a roof, a ladder): go as near as the player's shadow on the mesh gets.
        if (!BotHelper.instance.Alive())
        {
            SetAnimate(IdleAnimation);
            return;
        }
        _PointGo = BotHelper.instance!.transform.position;
        WalkTo(_PointGo);
        if (Vector3.Distance(transform.position, _PointGo) < ChaseArrival)
        {
            TurnToward(_TargetPeople!.transform.position);
            SetAnimate(IdleAnimation);
        }
        else SetAnimate(WalkAnimation);
    }

    /// <summary>Called on every chasing frame with whether the target's point could be reached on the mesh.</summary>
    protected virtual void ReportChase(bool reachable) { }

    private void Attack()
    {
        if (!_TargetPeople.Alive())
        {
            _State = StateWait;
            return;
        }
        TurnToward(_TargetPeople!.transform.position);
        SetAnimationSpeed(2f);
        SetAnimate("attack");
        Stop();
        _TimerState3 -= Time.deltaTime;
        if (_TimerState3 > 0f) return;
        _State = StateWait;
        _TargetPeople = null;
    }

    private void Bite()
    {
        var victim = _TargetPeople.Alive() ? _TargetPeople!.GetComponent<Bots>() : null;
        // A bitten bot that died or was removed ends the bite; the enemy goes back to its round.
        if (victim is null || victim._valueLifes < 1)
        {
            _TargetPeople = null;
            _TimerState7 = 0f;
            _State = StateWait;
            return;
        }
        Stop();
        if (_TimerState7 == 0f)
        {
            _SendAnimWeb("attack", BiteAttackSeconds);
            SetAnimate("attack");
            _biteIdleSent = false;
            _TargetPeople!.GetComponent<Damage>()?._SetDamage(BotBite, _TargetPeople.transform.position + Vec3.up, "");
        }
        _TimerState7 += Time.deltaTime;
        if (_TimerState7 >= BiteAttackSeconds)
        {
            SetAnimate(IdleAnimation);
            if (!_biteIdleSent) _SendAnimWeb("idle", BiteCycleSeconds - BiteAttackSeconds);
            _biteIdleSent = true;
        }
        if (_TimerState7 >= BiteCycleSeconds) _TimerState7 = 0f;
    }

    private void Die()
    {
        _State = StateDead;
        _StateBot = StateBotConst._Death;
        Stop();
        _TargetPeople = null;
        OnDied();
    }

    /// <summary>Runs once, on every client, in the frame the enemy's death is noticed.</summary>
    protected virtual void OnDied() { }

    private void DeadStep()
    {
        SetAgentEnabled(false);
        foreach (var box in _BoxColliders)
            if (box.Alive()) box.enabled = false;
        SetAnimate("death");
    }

    private void TurnToward(Vector3 target) => Facing.Turn(transform, target, TurnRate);

    private void SetAnimationSpeed(float speed)
    {
        if (_Animator is not null) _Animator.speed = speed;
    }

    private void WalkTo(Vector3 point)
    {
        if (_NavMeshAgent.Alive() && _NavMeshAgent!.enabled) _NavMeshAgent.SetDestination(point);
    }

    private void Stop() => WalkTo(transform.position);

    public override void Damage(float damageTmp, string weaponName)
    {
        BloodSplash.Show(this);
        _valueLifes -= Math.Max(0, (int)damageTmp);
        // Lifes stop at 0, so the room hears 0 for the killing hit rather than a negative number.
        if (_valueLifes < 1) _valueLifes = 0;
        SendDamage();
        _EventsChangeLifes();
    }

    public void SendDamage() => EnemyWebMessages.SendBotLifes(BotId, _valueLifes);

    public void _SendLifes() => EnemyWebMessages.SendPlayerLifes(WebManager.playerId, 0);

    public override void _SendAnimWeb(string _NameAnim, float _Time) => EnemyWebMessages.SendBotAnimation(BotId, _NameAnim, _Time);

    public override void _SetAnimationStandart(string _Anim)
    {
        switch (_Anim)
        {
            case "walk":
                SetAnimationSpeed(1f);
                SetAnimate(WalkAnimation);
                break;
            case "idle":
                SetAnimationSpeed(1f);
                SetAnimate(IdleAnimation);
                break;
            case "death":
                SetAnimate("death");
                break;
            case "1" or "attack":
                SetAnimationSpeed(2f);
                SetAnimate("attack");
                break;
        }
    }
}
