namespace GameServer.Connections;

/// <summary>Ids of a server that is its own cluster: a counter from 1.</summary>
public sealed class LocalPlayerIds : IPlayerIds
{
    private int _last;

    public ValueTask<int> NextAsync() => ValueTask.FromResult(Interlocked.Increment(ref _last));
}
