namespace Game.Core;

/// <summary>Hands its object to the scene's distance culler: active only within <see cref="Distance"/> of the player.</summary>
public class OptimizationObjectVelmora : Behaviour
{
    public float Distance;

    public override void Start() => OptimizationObjectsManager.instance?.AddObject(gameObject, Distance);
}
