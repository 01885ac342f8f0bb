namespace Game.Bots;

/// <summary>A bot that keeps walking after an object wherever it goes.</summary>
public class BotGoToFollow : Bots
{
    public GameObject? PointGo;
    public string _Animation = "";
    public float _speedAnim = 1f;

    public override void Start()
    {
        base.Start();
        CrowdAnimation.Begin(this, _Animation, _speedAnim);
    }

    public override void Update()
    {
        if (PointGo.Alive()) _NavMeshAgent?.SetDestination(PointGo!.transform.position);
    }
}
