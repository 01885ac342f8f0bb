using Microsoft.Extensions.Logging;

namespace GameServer.Connections;

/// <summary>
/// What one connection did wrong, logged once per kind: a peer can repeat a bad frame thousands of times a second, and
/// the log must not grow with it.
/// </summary>
public sealed class PeerWarnings(int playerId, ILogger logger)
{
    private readonly HashSet<string> _logged = new(StringComparer.Ordinal);

    /// <summary>Logs the first time this connection does <paramref name="what"/> (a text of the server's own, never the peer's).</summary>
    public void Once(string what)
    {
        lock (_logged)
            if (!_logged.Add(what)) return;
        logger.LogWarning("Player {Player} sent {What}; such frames are dropped", playerId, what);
    }
}
