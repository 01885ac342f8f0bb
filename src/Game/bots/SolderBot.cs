/*
 * Runs an armed soldier as a numbered state machine stepped once a frame, with the fighting laid
 * over it. Update first deals with a dead player and with the pause; then StateStep moves the
 * soldier by _State, Combat fires or reacts to a hit, and a soldier out of lifes dies. Its target
 * comes from ManagerBotsShooting through the BotShootData component, which Start has to link
 * first. Shots pass between soldiers as events, whose handlers send the listener walking. _GoTo,
 * _State and the agent's destination belong together, and SendTo changes all three.
 */
using System.Collections;
using Engine.Audio;
using Engine.Physics;
using Game.Core;
using Game.Player;

namespace Game.Bots;

/// <summary>
/// An armed bot of either side: it patrols its waypoints, walks toward shots it hears and toward whoever hit it, and
/// stands and shoots at the target the shooting manager names. A hostile one killed by the player pays coins.
/// </summary>
public class SolderBot : Bots
{
    public const string IdleAnimation = "idleWeapon";
    public const string WalkAnimation = "walkWeapon";
    public const string DeathAnimation = "death";
    public const int StateWait = 0;
    public const int StateWalk = 1;
    public const int StateDying = 3;
    public const int StateSinking = 4;
    public const int StateShoot = 5;
    public const string NoReachableWaypoint = "No reachable waypoints available.";

    private const float ArrivalDistance = 2f;
    /// <summary>
    /// Compared with the squared velocity, so the limit is a speed of about 0.32 units a second.
    /// </summary>
    private const float StillSpeedSquared = 0.1f;
    private const float StuckSeconds = 1f;
    private const float TurnRate = 14f;
    private const float DyingSeconds = 4f;
    private const float SinkSecondsPerUnit = 3f;
    /// <summary>
    /// Held in _GoTo, this matches no waypoint lying elsewhere, so SetNextWaypoint leaves none out
    /// as the one just visited.
    /// </summary>
    private static readonly Vector3 Nowhere = new(-1000f, -1000f, -1000f);

    public GameObject? _WeaponPosition;
    public Weapons? _Weapons;
    /// <summary>
    /// Start copies this and the angle into BotShootData, where the manager reads them; a later
    /// change here does not reach its scan.
    /// </summary>
    public float _shootDistance = 4f;
    public float _shootAngle = 30f;
    public float _HearShoot = 20f;
    public int layerMask = ~(1 << 2);
    public int _Coins;
    public List<BoxCollider> _BoxColliders = new();
    public float _StayTimePoint;
    public AudioSource? _AudioSource;
    public float _StartPosyDeath;
    /// <summary>
    /// Counts down from _StayTimePoint while the soldier waits, and is refilled each time it runs
    /// out.
    /// </summary>
    public float _StayTimePointT;
    public Vector3 _SpawnPosition;

    public override void Start()
    {
        // The base finds the animator and the agent, which SetAnimate and every walk below depend
        // on.
        base.Start();
        _BotShootData = GetComponent<BotShootData>();
        if (_BotShootData is not null)
        {
            _BotShootData._shootDistance = _shootDistance;
            _BotShootData._shootAngle = _shootAngle;
        }
        _StayTimePointT = _StayTimePoint;
        SetAnimate(IdleAnimation);
        layerMask = ~LayerMask.GetMask("Ignore Raycast");
        if (!ManagerBotsShooting.instance.Alive() && Resources.LoadTemplate(ManagerBotsShooting.TemplatePath) is { } manager)
            Instantiate(manager);
        // With its box gone, the carried weapon cannot stop the ray that Shoot casts from the eye.
        if (_Weapons?.GetComponent<BoxCollider>() is { } weaponBox) Destroy(weaponBox);
        EventManager.StartListening("PlayerShoot", PlayerShoot);
        if (CompareTag("BotEnemy")) EventManager.StartListening("BotEnemyNearShoot", BotEnemyNearShoot);
        if (CompareTag("Bot")) EventManager.StartListening("BotNearShoot", BotNearShoot);
        _SpawnPosition = transform.position;
        foreach (var box in _BoxColliders) box.gameObject.tag = tag;
    }

    /// <summary>
    /// Turns false in Die, which keeps a dying soldier from being paused, sent somewhere, made to
    /// shoot or killed twice.
    /// </summary>
    private bool Norm => _StateBot == StateBotConst._Norm;

    /// <summary>
    /// Only these two states answer a heard shot; a soldier that is shooting or was alerted by a
    /// CallEnemyZone ignores it.
    /// </summary>
    private bool Patrolling => _State is StateWait or StateWalk;

    public void PlayerShoot(object? _)
    {
        if (CompareTag("Bot") || !Norm || Velmora._FPSController is not { } player) return;
        var heard = player.transform.position;
        if (Vector3.Distance(transform.position, heard) < _HearShoot && Patrolling) SendTo(heard);
    }

    public void BotEnemyNearShoot(object? shot) => HearBotShot(shot as FriendBotShoot);

    public void BotNearShoot(object? shot) => HearBotShot(shot as FriendBotShoot);

    private void HearBotShot(FriendBotShoot? shot)
    {
        // The shooter listens to its own side's event too, so its own shot is dropped here.
        if (shot?._Me is not { } shooter || shooter == this || !Norm) return;
        // Hearing is measured to the shooter, but the walk goes to the point he aimed at, which
        // brings the listener to the fight.
        if (Vector3.Distance(transform.position, shooter.transform.position) < _HearShoot && Patrolling) SendTo(shot._TargetPos);
    }

    /// <summary>
    /// Draws reachable waypoints at random and starts the walk, leaving _State to the caller. _GoTo
    /// changes only on success.
    /// </summary>
    public bool SetNextWaypoint()
    {
        if (_Waypoints.Count == 0) return false;
        // Leaves out the waypoint last headed for (closer than 0.00001 to _GoTo). With that one
        // alone in the list, the soldier stays put and no warning is logged.
        var candidates = _Waypoints.Where(p => p.Alive() && Vector3.DistanceSquared(p.transform.position, _GoTo) >= 1e-10f).ToList();
        if (candidates.Count == 0) return false;
        while (candidates.Count > 0)
        {
            var pick = candidates[Rng.Range(0, candidates.Count)];
            var point = pick.transform.position;
            if (_CheckPath(point))
            {
                _GoTo = point;
                WalkTo(point);
                return true;
            }
            // Each failed draw leaves the list, so the loop ends after at most one path check per
            // candidate.
            candidates.Remove(pick);
        }
        Log.Warning(NoReachableWaypoint, this);
        return false;
    }

    public void _SetState0()
    {
        SetAnimate(IdleAnimation);
        // Its own position as destination halts the agent. _GoTo is kept, so the next draw can
        // pass over the place just reached.
        WalkTo(transform.position);
        _State = StateWait;
    }

    /// <summary>A soldier that was hit walks to where its attacker stood.</summary>
    public void _CheckShootForMe()
    {
        if (_WhoMeKill == "" || !Norm) return;
        // Cleared so that one hit causes one walk; otherwise the soldier would be sent there again
        // every frame.
        _WhoMeKill = "";
        SendTo(_WhoMeKillPosition);
    }

    public void _SoundShoot()
    {
        if (_Weapons is null) return;
        PrefabS._LoadAsync(WeaponCategories.ShotSoundFolder + _Weapons._typeAmmo, transform.position, Quaternion.Identity);
    }

    /// <summary>Pays the player for a hostile soldier he killed, less the richer he already is.</summary>
    public void _GivePlayerMoney()
    {
        if (CompareTag("Bot") || _WhoMeKill == "Bot" || _Coins == 0) return;
        var money = Velmora._Money;
        // The cuts add up, in whole numbers: with 16000 in hand, 100 coins become 50, then 16,
        // then 3. Above 20000 the pay is a flat 10, whatever the earlier steps left.
        if (money > 5000) _Coins /= 2;
        if (money > 10000) _Coins /= 3;
        if (money > 15000) _Coins /= 5;
        if (money > 20000) _Coins = 10;
        Velmora._Money = money + _Coins;
        EventManager.TriggerEvent("changeMoney");
    }

    public IEnumerator __ActivateDeath()
    {
        yield return new WaitForSeconds(DyingSeconds);
        _State = StateSinking;
    }

    public override void Update()
    {
        // Repeated each frame while the player is dead, so the soldier is held at its spawn point.
        if (Velmora._StatePlayer == StatePlayerConst._Death && Norm)
        {
            _TeleporteT(_SpawnPosition);
            _State = StateWait;
            _GoTo = Nowhere;
        }
        if (Velmora._GamePause && Norm)
        {
            // Saved on the first paused frame only, since _State is overwritten below; -1 means
            // nothing is saved.
            if (_SaveState == -1)
            {
                _SaveState = _State;
                _SaveGoTo = _GoTo;
            }
            WalkTo(transform.position);
            SetAnimate(IdleAnimation);
            _State = StateWait;
            return;
        }
        if (_SaveState != -1)
        {
            // Only a walk is resumed. A soldier that was shooting goes on from waiting, and Combat
            // puts it back once it fires again.
            if (_SaveState == StateWalk)
            {
                _State = StateWalk;
                _GoTo = _SaveGoTo;
                WalkTo(_GoTo);
            }
            _SaveState = -1;
        }
        StateStep();
        Combat();
        if (_valueLifes < 1 && Norm) Die();
        if (_StateBot == StateBotConst._Death && _AudioSource.Alive()) _AudioSource!.volume -= Time.deltaTime * 0.5f;
    }

    private void StateStep()
    {
        // A state without a case, such as the 666 of CallEnemyZone, changes nothing here, so the
        // agent carries on to its last destination.
        switch (_State)
        {
            case StateWait:
                _TimeStuck = 0f;
                SetAnimate(IdleAnimation);
                _StayTimePointT -= Time.deltaTime;
                if (_StayTimePointT <= 0f)
                {
                    // When no waypoint can be reached, the soldier waits a full _StayTimePoint
                    // before trying again.
                    if (SetNextWaypoint()) _State = StateWalk;
                    _StayTimePointT = _StayTimePoint;
                }
                break;
            case StateWalk:
                Walk();
                break;
            case StateDying:
                SetAnimate(DeathAnimation);
                break;
            case StateSinking:
                // Sinks a third of a unit a second, so the body is removed about three seconds
                // after the death animation's four.
                transform.position -= new Vector3(0f, Time.deltaTime / SinkSecondsPerUnit, 0f);
                if (transform.position.Y < _StartPosyDeath - 1f)
                {
                    gameObject.SetActive(false);
                    Destroy(gameObject);
                }
                break;
            case StateShoot:
                Stand();
                break;
        }
    }

    private void Walk()
    {
        var speedSquared = _NavMeshAgent.Alive() ? _NavMeshAgent!.velocity.LengthSquared() : 0f;
        if (Vector3.Distance(transform.position, _GoTo) < ArrivalDistance)
        {
            SetAnimate(speedSquared > StillSpeedSquared ? WalkAnimation : IdleAnimation);
            _SetState0();
        }
        else SetAnimate(WalkAnimation);
        if (speedSquared > StillSpeedSquared) return;
        // Adds up all the slow moments since the last wait, not just one unbroken stop. Past a
        // second the walk is given up, which also ends walks to points that cannot be reached.
        _TimeStuck += Time.deltaTime;
        if (_TimeStuck > StuckSeconds) _SetState0();
    }

    private void Stand()
    {
        SetAnimate(IdleAnimation);
        if (_BotShootData is not { } data) return;
        if (data._TargetShoot is { } target)
        {
            // Remembered every frame, so that when the manager drops the target the soldier can
            // walk to where it last stood.
            data._positionTarget = target.transform.position;
            return;
        }
        if (_CheckPath(data._positionTarget)) SendTo(data._positionTarget);
        else _State = StateWait;
    }

    private void Combat()
    {
        var data = _BotShootData;
        // A target removed from the scene is no target any more.
        if (data is not null && data._TargetShoot is { } gone && !gone.Alive()) data._TargetShoot = null;
        if (data?._TargetShoot is not { } target || !Norm)
        {
            _CheckShootForMe();
            return;
        }
        // The cooldown is tested in any state, so a walking soldier keeps walking until its first
        // shot is due.
        if (_Weapons is not null && Time.time - data._lastShootTime > _Weapons._speedShoot && target._valueLifes >= 1)
            Shoot(data, target, _Weapons);
        if (data._TargetShoot is null) return;
        var facing = target.transform.position - transform.position;
        // Flattened so the soldier turns about the vertical only; a target straight above or below
        // leaves no direction to turn to.
        facing.Y = 0f;
        if (facing.LengthSquared() > 0f)
            transform.rotation = Quat.Slerp(transform.rotation, Quat.LookRotation(facing), Time.deltaTime * TurnRate);
    }

    private void Shoot(BotShootData data, Bots target, Weapons weapon)
    {
        if (_State != StateShoot)
        {
            // Stops the walk once, on entering the state, rather than at every shot.
            _TeleporteT(transform.position);
            _State = StateShoot;
        }
        data._lastShootTime = Time.time;
        ShowSpark(weapon);
        _SoundShoot();
        var aim = AimPoint(target);
        var eye = (_Eye ?? gameObject).transform.position;
        var toAim = aim - eye;
        // A vector of almost no length cannot be normalised into a usable direction, so zero is
        // used instead.
        var direction = toAim.Length() > 1e-5f ? Vector3.Normalize(toAim) : Vector3.Zero;
        if (Physics.Raycast(eye, direction, out var hit, float.PositiveInfinity, layerMask))
        {
            // Whatever the ray meets first takes the hit, whether or not it is the chosen target.
            if (hit.gameObject.GetComponent<Damage>() is { } box)
            {
                // Named before the damage is dealt, because Bots.Damage reads the attacker's name
                // to keep the health bar closed between bots.
                box.WhoKill("Bot", transform.position);
                box._SetDamage(Rng.Range(weapon._Damage - 2, weapon._Damage + 2), hit.point, "");
                if (box._FX != "") PrefabS._LoadAsync(box._FX, hit.point, Quaternion.Identity);
                if (box._FXSound != "") PrefabS._LoadAsync(box._FXSound, hit.point, Quaternion.Identity);
            }
            else
            {
                // Something stands in the way: go round it toward the target and wait to be given it again.
                _WhoMeKill = "";
                SendTo(target.transform.position);
                // With no target, Combat would follow _WhoMeKill next, which is why that was
                // emptied above: an older attacker would redirect this walk.
                data._TargetShoot = null;
            }
        }
        // Announced even when the ray hit nothing; each side's soldiers listen for their own
        // side's event.
        var shot = new FriendBotShoot { _Me = this, _TargetPos = aim };
        if (CompareTag("BotEnemy")) EventManager.TriggerEvent("BotEnemyNearShoot", shot);
        else if (CompareTag("Bot")) EventManager.TriggerEvent("BotNearShoot", shot);
    }

    private static void ShowSpark(Weapons weapon)
    {
        if (weapon._PointFire is not { } muzzle || PrefabS._Load(CanvasShoot.SparkTemplate) is not { } template) return;
        var spark = Instantiate(template);
        spark.transform.SetParent(muzzle.transform, false);
        spark.transform.localPosition = Vector3.Zero;
    }

    /// <summary>Bots are aimed at near the head, the player one unit above his feet.</summary>
    private static Vector3 AimPoint(Bots target)
    {
        var p = target.transform.position;
        // An agent 2 units high is aimed at about 1.82 above its position; without an agent the
        // aim is the position itself.
        if (target.CompareTag("Bot") || target.CompareTag("BotEnemy"))
            return new Vector3(p.X, p.Y + (target._NavMeshAgent?.height ?? 0f) / 1.1f, p.Z);
        return target.CompareTag("Player") ? new Vector3(p.X, p.Y + 1f, p.Z) : Vector3.Zero;
    }

    private void Die()
    {
        _StateBot = StateBotConst._Death;
        _StartPosyDeath = transform.position.Y;
        // Has to come before the agent is destroyed, since it is the agent that gets stopped. With
        // it gone, nothing ties the body to the mesh while it sinks.
        _TeleporteT(transform.position);
        _State = StateDying;
        StartCoroutine(__ActivateDeath());
        if (_NavMeshAgent is not null) Destroy(_NavMeshAgent);
        if (_Damage is not null) Destroy(_Damage);
        foreach (var box in _BoxColliders) box.enabled = false;
        _GivePlayerMoney();
    }

    private void SendTo(Vector3 point)
    {
        // No path is checked here; a point out of reach is left to the stuck timer in Walk.
        _GoTo = point;
        _State = StateWalk;
        WalkTo(point);
    }

    private void WalkTo(Vector3 point)
    {
        // The agent is destroyed at death and may be switched off, and then the call does nothing.
        if (_NavMeshAgent.Alive() && _NavMeshAgent!.enabled) _NavMeshAgent.SetDestination(point);
    }
}
