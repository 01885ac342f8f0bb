namespace Game.Player;

/// <summary>
/// The scene's player spawn point: the first one found is where the player appears and respawns. Online, every
/// player of a room starts from the same marker, so each takes his own place on a small ring around it.
/// </summary>
public class SpawnPlayer : Behaviour
{
    /// <summary>Places on the ring; players whose ids differ by a multiple of this share one.</summary>
    public const int Places = 8;
    public const float RingRadius = 1.2f;

    /// <summary>Where the player with this id appears: the marker itself offline (id -1), a place on the ring online.</summary>
    public Vector3 PlaceFor(int playerId)
    {
        var at = transform.position;
        if (playerId < 0) return at;
        var angle = playerId % Places * (2f * MathF.PI / Places);
        return at + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * RingRadius;
    }
}
