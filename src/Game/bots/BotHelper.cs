using Engine.Navigation;
using Game.Core;

namespace Game.Bots;

/// <summary>
/// The player's bodiless shadow on the navigation mesh: it keeps as close to the player as the mesh allows, and the
/// enemies walk to it when the player is out of their reach.
/// </summary>
public class BotHelper : Behaviour
{
    public static BotHelper? instance;

    public NavMeshAgent? navMeshAgent;
    public float _time;
    public bool _init;

    public override void Start()
    {
        if (instance.Alive())
        {
            gameObject.SetActive(false);
            Destroy(gameObject);
            return;
        }
        _init = true;
        instance = this;
        navMeshAgent = GetComponent<NavMeshAgent>();
    }

    public override void Update()
    {
        if (Time.time - _time < 1f) return;
        _time = Time.time;
        var player = Velmora._FPSController;
        if (player.Alive() && navMeshAgent is not null) navMeshAgent.SetDestination(player!.transform.position);
    }

    public override void OnDestroy()
    {
        if (_init) instance = null;
    }

    public virtual void _TeleporteT(Vector3 PosTeleport)
    {
        AgentTeleport.To(navMeshAgent, transform, PosTeleport);
    }
}
