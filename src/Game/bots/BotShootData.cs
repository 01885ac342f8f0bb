namespace Game.Bots;

/// <summary>
/// The shooting state beside an armed bot. The shooting manager writes the target; the soldier keeps the rest and
/// copies its range and view cone here when it starts.
/// </summary>
public class BotShootData : Behaviour
{
    public Bots? _TargetShoot;
    public Vector3 _positionTarget;
    public float _lastShootTime;
    public float _shootDistance;
    /// <summary>Half-angle of the view cone in degrees, from the bot's forward direction.</summary>
    public float _shootAngle;
}
