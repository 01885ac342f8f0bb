using System.Globalization;
using System.Net;

namespace GameServer.Hosting;

/// <summary>How the server was started: its port, an optional cluster to join, and an optional certificate for wss://.</summary>
public sealed record ServerOptions
{
    public const string Usage =
        "usage: GameServer [--port N] [--cluster redis=HOST:PORT] [--silo-port N] [--silo-address IP] [--cert FILE.pfx --cert-password P]";

    /// <summary>The WebSocket port; 0 picks a free one (tests).</summary>
    public int Port { get; init; } = 8081;
    /// <summary>The Redis endpoint of the cluster; null runs one process as its own cluster.</summary>
    public string? RedisCluster { get; init; }
    /// <summary>The port the silo talks to the other silos on; 0 picks a free one.</summary>
    public int SiloPort { get; init; }
    /// <summary>The address the other silos reach this one at.</summary>
    public IPAddress SiloAddress { get; init; } = IPAddress.Loopback;
    public string? CertificateFile { get; init; }
    public string? CertificatePassword { get; init; }

    /// <summary>The options, or the reason the command line is refused.</summary>
    public static (ServerOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        var options = new ServerOptions();
        for (var i = 0; i < args.Count; i++)
        {
            var option = args[i];
            if (i + 1 >= args.Count) return (null, $"{option} needs a value");
            var value = args[++i];
            switch (option)
            {
                case "--port" when PortNumber(value) is { } port:
                    options = options with { Port = port };
                    break;
                case "--silo-port" when PortNumber(value) is { } siloPort:
                    options = options with { SiloPort = siloPort };
                    break;
                case "--silo-address" when IPAddress.TryParse(value, out var address):
                    options = options with { SiloAddress = address };
                    break;
                case "--cluster" when value.StartsWith("redis=", StringComparison.Ordinal) && value.Length > "redis=".Length:
                    options = options with { RedisCluster = value["redis=".Length..] };
                    break;
                case "--cert":
                    options = options with { CertificateFile = value };
                    break;
                case "--cert-password":
                    options = options with { CertificatePassword = value };
                    break;
                default:
                    return (null, $"'{option} {value}' is not understood");
            }
        }
        if (options.CertificatePassword is not null && options.CertificateFile is null) return (null, "--cert-password needs --cert");
        return (options, null);
    }

    private static int? PortNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var port) && port <= 65535 ? port : null;
}
