using System.Net;

namespace Game.Online;

/// <summary>
/// Which server addresses the client connects to: secure WebSocket addresses anywhere, plain ones only on this
/// machine, where nothing travels over a network.
/// </summary>
public static class ServerAddress
{
    /// <summary>What is wrong with the address, or null when the client may connect to it.</summary>
    public static string? Problem(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)) return $"'{address}' is not an address";
        if (uri.Scheme == "wss") return null;
        if (uri.Scheme != "ws") return $"'{address}' is not a ws:// or wss:// address";
        return IsLoopback(uri) ? null : $"plain ws:// is accepted only for a loopback address, not '{uri.Host}'; use wss://";
    }

    /// <summary>The address names this machine.</summary>
    public static bool IsLoopback(Uri uri) =>
        uri.IsLoopback || (IPAddress.TryParse(uri.Host.Trim('[', ']'), out var ip) && IPAddress.IsLoopback(ip));
}
