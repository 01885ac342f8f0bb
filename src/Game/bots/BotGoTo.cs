namespace Game.Bots;

/// <summary>A bot that walks once to its point, showing the animation it was given, and then stands there.</summary>
public class BotGoTo : Bots
{
    public GameObject? PointGo;
    public string _Animation = "";
    public float _speedAnim = 1f;

    public override void Start()
    {
        base.Start();
        if (PointGo is not null) _NavMeshAgent?.SetDestination(PointGo.transform.position);
        CrowdAnimation.Begin(this, _Animation, _speedAnim);
    }
}
