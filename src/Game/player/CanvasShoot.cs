namespace Game.Player;

/// <summary>
/// The firearm panel of the HUD, present while a firearm is held. Stand-in until the firearms are built: only the
/// registration the HUD root hides and shows along with itself.
/// </summary>
public class CanvasShoot : Behaviour
{
    public static CanvasShoot? instance;

    public override void Awake() => instance = this;

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
