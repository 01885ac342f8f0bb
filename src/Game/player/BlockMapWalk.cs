using Engine.Physics;
using Engine.Rendering;

namespace Game.Player;

/// <summary>
/// A wall at the edge of the map that the player only sees while he presses against it, so the edge reads as a wall
/// without boxing the view in.
/// </summary>
public class BlockMapWalk : Behaviour
{
    public Renderer? _Renderer;

    public override void Start() => Show(false);

    public override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag("Player")) Show(true);
    }

    // Any collider leaving hides the wall; while the player still touches it, the next physics step shows it again.
    public override void OnTriggerExit(Collider other) => Show(false);

    private void Show(bool visible)
    {
        if (_Renderer.Alive()) _Renderer!.enabled = visible;
    }
}
