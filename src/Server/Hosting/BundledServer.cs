using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Logging;

namespace GameServer.Hosting;

/// <summary>
/// The server a game starts inside its own process when nobody answers on its machine: one node, plain ws:// on the
/// loopback address, on the port the game was configured with.
/// </summary>
public static class BundledServer
{
    /// <summary>The running server, or null when another process holds the port already.</summary>
    public static async Task<IAsyncDisposable?> TryStartAsync(int port)
    {
        if (!PortFree(port)) return null;
        try
        {
            return await GameServerHost.StartAsync(new ServerOptions { Port = port }, QuietForTheGame).ConfigureAwait(false);
        }
        catch (IOException e) when (e.InnerException is SocketException or Microsoft.AspNetCore.Connections.AddressInUseException)
        {
            // Another game took the port between the probe and the bind.
            return null;
        }
    }

    /// <summary>
    /// The game's console is the player's: the silo's advice to its operator stays out of it, and so does the report
    /// of a port lost to another game, which is an answer here, not a failure.
    /// </summary>
    private static void QuietForTheGame(ILoggingBuilder logging) => logging
        .AddFilter("Orleans.Runtime.Silo", LogLevel.Error)
        .AddFilter("Microsoft.Extensions.Hosting.Internal.Host", LogLevel.Critical);

    // Cheaper than starting the rooms only to find the port taken; the bind above still settles a race.
    private static bool PortFree(int port)
    {
        try
        {
            using var probe = new TcpListener(IPAddress.Loopback, port);
            probe.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
