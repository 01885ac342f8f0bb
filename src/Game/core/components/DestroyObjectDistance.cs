namespace Game.Core;

/// <summary>Removes its object once the player is farther away than <see cref="Limit"/>.</summary>
public class DestroyObjectDistance : Behaviour
{
    public const float Limit = 20f;

    public override void Update()
    {
        var player = Velmora._FPSController;
        // Without a live player there is nothing to measure against; keep the object rather than fail every frame.
        if (!player.Alive()) return;
        if (Vec3.Distance(transform.position, player!.transform.position) <= Limit) return;
        gameObject.SetActive(false);
        Destroy(gameObject);
    }
}
