namespace GameServer.Connections;

/// <summary>
/// How many frames one connection may send: <see cref="Rate"/> a second on average and <see cref="Burst"/> at once.
/// The game sends its position and each owned bot's five times a second and a few actions besides, far below this.
/// </summary>
public sealed class TokenBucket(Func<long> clockMs)
{
    public const int Rate = 400;
    public const int Burst = 800;

    private double _tokens = Burst;
    private long _refilledAt = clockMs();

    public TokenBucket() : this(() => Environment.TickCount64)
    {
    }

    /// <summary>Takes one token; false when the connection has used up its share for now.</summary>
    public bool TryTake()
    {
        var now = clockMs();
        _tokens = Math.Min(Burst, _tokens + (now - _refilledAt) * Rate / 1000.0);
        _refilledAt = now;
        if (_tokens < 1) return false;
        _tokens--;
        return true;
    }
}
