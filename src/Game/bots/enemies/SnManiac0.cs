using Engine.Physics;
using Game.Core;
using Game.I18n;

namespace Game.Bots.Enemies;

/// <summary>
/// The human killer of the levels: the predators' hunt, slower, with a weapon in hand and its poses. He taunts his
/// victims in the room's chat, throws his weapon when he dies and his body stays in the level.
/// </summary>
public class SnManiac0 : Predator
{
    public const int Lifes = 140;
    public const string TauntName = "Maniac";
    public const string Taunt = "Так тебе и надо!";
    /// <summary>Game texts 8 ("Killer") and 9 ("You can't run from me!").</summary>
    public const int KillerNameText = 8;
    public const int KillLineText = 9;
    public static readonly Vector3 ThrowForce = new(0f, 100f, 0f);
    public const string NoTargetLog = "Target is null in state 2";
    public const string PathFoundLog = "_CheckPath(_PointGo) == true in state 2";
    public const string NoPathLog = "_CheckPath(_PointGo) == False in state 2. _EnemySeePlayer - ";
    /// <summary>The chase diagnostics repeat at most this often, so a long chase does not flood the log.</summary>
    public const float LogInterval = 1f;

    public GameObject? _Weapon;

    private float _lastChaseLog = float.NegativeInfinity;
    private bool? _lastChaseReachable;

    protected override int StartLifes => Lifes;
    protected override float BaseSpeed => 3f;
    protected override float SpeedPerOtherPlayer => 0.4f;
    protected override float TopSpeed => 4f;
    protected override string IdleAnimation => "idleWeapon";
    protected override string WalkAnimation => "walkWeapon";
    protected override bool RemovedAfterDeath => false;
    protected override bool BitesBots => false;

    protected override void AppendPatrolPoints(List<GameObject> points)
    {
        base.AppendPatrolPoints(points);
        foreach (var marker in FindObjectsOfType<ClassPoints1>()) points.Add(marker.gameObject);
    }

    public override void Update()
    {
        if (_State == StateChase && !_TargetPeople.Alive() && ChaseLogDue(reachable: null)) Log.Warning(NoTargetLog, this);
        base.Update();
    }

    protected override void ReportChase(bool reachable)
    {
        if (!ChaseLogDue(reachable)) return;
        if (reachable) Log.Warning(PathFoundLog, this);
        else Log.Info(NoPathLog + _EnemySeePlayer.ToString(System.Globalization.CultureInfo.InvariantCulture), this);
    }

    /// <summary>A chase line is written when the chase changes, or once a <see cref="LogInterval"/> while it does not.</summary>
    private bool ChaseLogDue(bool? reachable)
    {
        if (reachable == _lastChaseReachable && Time.time - _lastChaseLog < LogInterval) return false;
        _lastChaseLog = Time.time;
        _lastChaseReachable = reachable;
        return true;
    }

    protected override void OnRemoteAttack() => _SendDamage();

    protected override void OnKilledLocalPlayer() => _SendChat();

    public void _SendDamage() => EnemyWebMessages.SendChat(TauntName, Taunt);

    public void _SendChat() => EnemyWebMessages.SendChat(Translate.Text(KillerNameText), Translate.Text(KillLineText));

    public override void Damage(float damageTmp, string weaponName)
    {
        base.Damage(damageTmp, weaponName);
        if (_valueLifes == 0) ThrowWeapon();
    }

    // A copy killed by another client's hit never takes the blow here; it still drops its weapon.
    protected override void OnDied() => ThrowWeapon();

    /// <summary>The weapon leaves the hand once: it is tossed up, falls, and goes when the player is far from it.</summary>
    private void ThrowWeapon()
    {
        if (!_Weapon.Alive()) return;
        var weapon = _Weapon!;
        _Weapon = null;
        weapon.transform.SetParent(null, true);
        var box = weapon.GetComponent<BoxCollider>() ?? weapon.AddComponent<BoxCollider>();
        box.enabled = true;
        weapon.AddComponent<Rigidbody>().AddForce(ThrowForce);
        weapon.AddComponent<DestroyObjectDistance>();
        _StateBot = StateBotConst._Death;
    }
}
