namespace Game.Core;

/// <summary>Moves its object straight to a target at a steady speed.</summary>
public class MoveToTarget : Behaviour
{
    public Transform? target;
    public float speed = 5f;

    public override void Update()
    {
        if (target is null || !target.gameObject.Alive()) return;
        transform.position = Vec3.MoveTowards(transform.position, target.position, speed * Time.deltaTime);
    }
}
