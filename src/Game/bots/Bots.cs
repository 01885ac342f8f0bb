using Engine.Animation;
using Engine.Navigation;
using Engine.Rendering;
using Game.Core;
using Game.Player;

namespace Game.Bots;

/// <summary>
/// The base of every living actor: the player controller and every bot. It gives them one shape: a navigation agent,
/// a model whose animation parameters are booleans named after the animations, a behaviour state number, lifes with
/// a maximum, the last attacker, and the <see cref="IDamageable"/> interface that hit boxes hurt them through.
/// </summary>
public class Bots : Behaviour, IDamageable
{
    public const string EnemyLifesTemplate = "Engine/UI/CanvasEnemyLifes";

    public NavMeshAgent? _NavMeshAgent;
    public GameObject? _Model;
    public int _State;
    public GameObject? _Eye;
    public string AnimT2 = "";
    public Vector3 _PointGo;
    public NavMeshPath? navMeshPath;
    public Animator? _Animator;
    public BotShootData? _BotShootData;
    public string _WhoMeKill = "";
    public Vector3 _WhoMeKillPosition;
    public string _StateBot = StateBotConst._Norm;
    public Vector3 _GoTo;
    public List<GameObject> _Waypoints = new();
    public float _TimeStuck;
    public GameObject? _MarkFx;
    public int _SaveState = -1;
    public Vector3 _SaveGoTo;
    public int _maxLifes;
    public List<ChangeLifesEvent>? _ChangeLifesEvents;
    public bool isJumping;
    public Damage? _Damage;
    public GameObject? _TargetPeople;
    public int _valueLifes;
    public float _ValueSpeed;
    public BotsName? _BotsName;

    public override void Start()
    {
        _Animator = _Model?.GetComponent<Animator>();
        navMeshPath = new NavMeshPath();
        _NavMeshAgent = GetComponent<NavMeshAgent>();
        if (_NavMeshAgent is not null) _NavMeshAgent.speed = _ValueSpeed;
        _BotsName = GetComponent<BotsName>();
        _Damage = GetComponent<Damage>();
        Velmora._BotsOnScene?.Add(this);
        _maxLifes = _valueLifes;
    }

    public virtual void SetAnimate(string AnimT)
    {
        if (AnimT == AnimT2) return;
        AnimT2 = AnimT;
        SetOnlyParameter(_Animator, AnimT);
    }

    /// <summary>Sets every boolean parameter of the state machine to false and the named one to true.</summary>
    protected static void SetOnlyParameter(Animator? animator, string parameter)
    {
        if (animator is null) return;
        for (var i = 0; i < animator.parameterCount; i++) animator.SetBool(animator.GetParameter(i).name, false);
        animator.SetBool(parameter, true);
    }

    /// <summary>True only when the agent finds a complete path to the point.</summary>
    public virtual bool _CheckPath(Vector3 _tmpPosition)
    {
        if (_NavMeshAgent is null) return false;
        navMeshPath ??= new NavMeshPath();
        return _NavMeshAgent.CalculatePath(_tmpPosition, navMeshPath) && navMeshPath.status == NavMeshPathStatus.PathComplete;
    }

    /// <summary>Puts the bot at the point and stops it there (called with its own position, it stops where it stands).</summary>
    public virtual void _TeleporteT(Vector3 PosTeleport)
    {
        AgentTeleport.To(_NavMeshAgent, transform, PosTeleport);
    }

    public virtual void Damage(float damageTmp, string weaponName)
    {
        // A negative blow would heal; it counts as none, but the listeners and the bar still hear of the hit.
        _valueLifes -= Math.Max(0, (int)damageTmp);
        var name = _BotsName is not null ? _BotsName._GetName() : "";
        var color = _BotsName is not null ? _BotsName._Color : Color.white;
        _EventsChangeLifes();
        // Hits between bots never open the bar.
        if (_WhoMeKill == "Bot") return;
        if (_valueLifes < 1)
        {
            // A killing hit closes an open bar and opens none.
            CanvasEnemyLifes.instance?._setLifes(0, _maxLifes, name, color);
            return;
        }
        if (!CanvasEnemyLifes.instance.Alive())
        {
            var bar = PrefabS._Load(EnemyLifesTemplate);
            if (bar is not null) Instantiate(bar);
        }
        if (CanvasEnemyLifes.instance.Alive()) CanvasEnemyLifes.instance!._setLifes(_valueLifes, _maxLifes, name, color);
    }

    public override void OnDestroy() => Velmora._BotsOnScene?.Remove(this);

    public virtual int GetLifes() => _valueLifes;

    public void WhoKill(string _name, Vector3 _position)
    {
        _WhoMeKill = _name;
        _WhoMeKillPosition = _position;
    }

    public virtual void _EventsChangeLifes()
    {
        if (_ChangeLifesEvents is null) return;
        foreach (var listener in _ChangeLifesEvents.ToArray()) listener._ChangeLifes(_valueLifes);
    }

    public virtual void _RelinkEventsChangeLifes(Bots _BotRe)
    {
        if (_ChangeLifesEvents is null) return;
        foreach (var listener in _ChangeLifesEvents.ToArray()) listener._ReLinkBot(_BotRe);
    }

    public virtual void _AddEventsChangeLifes(ChangeLifesEvent _ChangeLifesEvent)
    {
        _ChangeLifesEvents ??= new List<ChangeLifesEvent>();
        _ChangeLifesEvents.Add(_ChangeLifesEvent);
    }

    /// <summary>Shows a one-off animation on a networked copy; only the enemies of the levels give it a body.</summary>
    public virtual void _SetAnimationStandart(string _Anim) { }

    /// <summary>Announces a one-off animation to the other players; only the enemies of the levels give it a body.</summary>
    public virtual void _SendAnimWeb(string _NameAnim, float _Time) { }
}
