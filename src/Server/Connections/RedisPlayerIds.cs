using StackExchange.Redis;

namespace GameServer.Connections;

/// <summary>
/// Ids across several server processes: each takes a block of ids from one counter in the cluster's Redis and hands
/// them out locally, so a new connection rarely waits for Redis and two processes never give out the same id.
/// </summary>
public sealed class RedisPlayerIds(IConnectionMultiplexer redis, string key) : IPlayerIds
{
    public const int BlockSize = 1000;

    private readonly SemaphoreSlim _refill = new(1, 1);
    private long _next;
    private long _end;

    public async ValueTask<int> NextAsync()
    {
        await _refill.WaitAsync().ConfigureAwait(false);
        try
        {
            if (_next >= _end)
            {
                _end = await redis.GetDatabase().StringIncrementAsync(key, BlockSize).ConfigureAwait(false) + 1;
                _next = _end - BlockSize;
            }
            if (_next > int.MaxValue) throw new InvalidOperationException("the cluster has handed out every player id");
            return (int)_next++;
        }
        finally
        {
            _refill.Release();
        }
    }
}
