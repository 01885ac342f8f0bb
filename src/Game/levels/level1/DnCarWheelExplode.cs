using Engine.Physics;

namespace Game.Levels;

/// <summary>A car wheel that bursts, once, with a puff of smoke, when it touches road spikes.</summary>
public class DnCarWheelExplode : Behaviour
{
    public const string SmokeTemplate = "__RizaDazaduzezed/FX/Smoke";

    /// <summary>0 whole, 1 burst.</summary>
    public int _State;

    public override void OnTriggerEnter(Collider other)
    {
        if (_State != 0 || other.GetComponent<DnSpike>() is null) return;
        _State = 1;
        LevelTemplates.Spawn(SmokeTemplate, other.transform.position, Quaternion.Identity);
    }
}
