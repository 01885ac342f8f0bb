using Engine.Physics;
using Game.Core;

namespace Game.Player;

/// <summary>A ladder volume: the player inside it climbs instead of falling.</summary>
public class LadderController : Behaviour
{
    public override void OnTriggerEnter(Collider other) => SetClimbing(other, true);

    public override void OnTriggerExit(Collider other) => SetClimbing(other, false);

    private static void SetClimbing(Collider other, bool climbing)
    {
        var player = Velmora._FPSController;
        if (other.CompareTag("Player") && player is not null) player.isClimbing = climbing;
    }
}
