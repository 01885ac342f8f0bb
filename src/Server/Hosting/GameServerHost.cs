/*
 * Builds, starts and stops the web application that serves game clients. StartAsync turns the
 * options into a configured app, starts it and wraps it in an instance, so a caller holds a host
 * only after a successful start. Two independent choices shape it: a certificate decides between
 * TLS on all interfaces and plain sockets on loopback, and a Redis endpoint decides the clustering
 * and the source of player ids. Requests to "/" become WebSockets run by ConnectionHandler.
 * Disposal and a failed start share StopAsync.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Authentication;
using GameServer.Connections;
using GameServer.Rooms;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Orleans.Configuration;
using StackExchange.Redis;

namespace GameServer.Hosting;

/// <summary>
/// One server process: Kestrel takes the WebSocket connections, and an Orleans silo in the same process holds the
/// rooms, alone or as one silo of a cluster joined through Redis.
/// </summary>
public sealed class GameServerHost : IAsyncDisposable
{
    /// <summary>
    /// Serves as both cluster id and service id. Silos with different values do not form one
    /// cluster.
    /// </summary>
    public const string ClusterName = "game-server";
    /// <summary>
    /// The Redis counter that processes draw id blocks from. Processes using different keys would
    /// count separately and give out the same ids.
    /// </summary>
    public const string PlayerIdsKey = "game-server:player-ids";

    private readonly WebApplication _app;

    private GameServerHost(WebApplication app, Uri address)
    {
        _app = app;
        Address = address;
    }

    /// <summary>The address clients connect to, with the port Kestrel took.</summary>
    public Uri Address { get; }

    public IServiceProvider Services => _app.Services;

    public static async Task<GameServerHost> StartAsync(ServerOptions options, Action<ILoggingBuilder>? logging = null, CancellationToken cancel = default)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = [] });
        builder.Logging.AddFilter("Orleans", LogLevel.Warning).AddFilter("Microsoft", LogLevel.Warning).AddFilter("Polly", LogLevel.Warning);
        // Runs after the defaults above, so a caller can refine them; BundledServer adds narrower
        // categories, and the more specific filter wins.
        logging?.Invoke(builder.Logging);
        var secure = options.CertificateFile is not null;
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            if (!secure)
            {
                // Plain ws:// never leaves this machine.
                kestrel.Listen(IPAddress.Loopback, options.Port);
                return;
            }
            kestrel.ListenAnyIP(options.Port, listen => listen.UseHttps(options.CertificateFile!, options.CertificatePassword,
                https => https.SslProtocols = SslProtocols.Tls12 | SslProtocols.Tls13));
        });
        // Connected before the app is built, so an unreachable Redis that throws here leaves no
        // silo running. This connection serves the player ids; the silo's clustering below is
        // configured from the endpoint text instead.
        IConnectionMultiplexer? redis = options.RedisCluster is { } endpoint
            ? await ConnectionMultiplexer.ConnectAsync(endpoint).ConfigureAwait(false)
            : null;
        builder.UseOrleans(silo =>
        {
            var siloPort = options.SiloPort == 0 ? FreePort() : options.SiloPort;
            if (redis is null)
            {
                silo.UseLocalhostClustering(siloPort, FreePort(), serviceId: ClusterName, clusterId: ClusterName);
                return;
            }
            silo.UseRedisClustering(redisOptions => redisOptions.ConfigurationOptions = ConfigurationOptions.Parse(options.RedisCluster!));
            silo.Configure<ClusterOptions>(cluster => (cluster.ClusterId, cluster.ServiceId) = (ClusterName, ClusterName));
            // SiloAddress is what this silo advertises to the others, so its loopback default only
            // suits silos on the same machine.
            silo.ConfigureEndpoints(options.SiloAddress, siloPort, FreePort());
        });
        if (redis is not null)
        {
            builder.Services.AddSingleton(redis);
            // The id source must follow the clustering choice: LocalPlayerIds counts from 1 in
            // each process, so two clustered processes would both hand out 1.
            builder.Services.AddSingleton<IPlayerIds>(new RedisPlayerIds(redis, PlayerIdsKey));
        }
        else builder.Services.AddSingleton<IPlayerIds, LocalPlayerIds>();
        builder.Services.AddSingleton<RoomGateway>();
        // One instance serves all connections, so state belonging to a client must stay in
        // RunAsync's locals and ClientConnection, not in fields.
        builder.Services.AddSingleton<ConnectionHandler>();

        var app = builder.Build();
        app.UseWebSockets(new WebSocketOptions { KeepAliveInterval = TimeSpan.FromSeconds(20) });
        app.Map("/", async (HttpContext context, ConnectionHandler handler, IHostApplicationLifetime lifetime) =>
        {
            if (!context.WebSockets.IsWebSocketRequest)
            {
                context.Response.StatusCode = StatusCodes.Status400BadRequest;
                return;
            }
            // The socket lives only as long as this request, so the handler must be awaited until
            // the connection is over.
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            // ApplicationStopping aborts open connections when shutdown begins; otherwise these
            // long requests would hold up the graceful stop.
            await handler.RunAsync(socket, lifetime.ApplicationStopping);
        });
        try
        {
            await app.StartAsync(cancel).ConfigureAwait(false);
        }
        catch
        {
            // A port that cannot be bound fails the start after the rooms are up: they must not stay behind.
            await StopAsync(app).ConfigureAwait(false);
            // Rethrown for the caller to judge: BundledServer turns a port already in use into a
            // null result.
            throw;
        }
        // Read only after the start, because with port 0 the real port is unknown until Kestrel
        // has bound it.
        var bound = new Uri(app.Services.GetRequiredService<Microsoft.AspNetCore.Hosting.Server.IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First());
        var address = new UriBuilder(bound) { Scheme = secure ? "wss" : "ws", Host = secure ? "localhost" : "127.0.0.1" }.Uri;
        app.Logger.LogInformation("Game server listening on {Address}{Cluster}", address,
            options.RedisCluster is null ? " (single node)" : " (cluster through Redis at " + options.RedisCluster + ")");
        return new GameServerHost(app, address);
    }

    /// <summary>Runs until the process is asked to stop (Ctrl+C).</summary>
    public Task WaitForShutdownAsync() => _app.WaitForShutdownAsync();

    public ValueTask DisposeAsync() => new(StopAsync(_app));

    /// <summary>
    /// Stops before disposing, so hosted services and the silo can shut down in order; the token
    /// limits the graceful part to 15 seconds.
    /// </summary>
    private static async Task StopAsync(WebApplication app)
    {
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(15));
        await app.StopAsync(timeout.Token).ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>
    /// Binding to port 0 makes the system choose a free port. The probe is released on return so
    /// the caller can bind that number, and nothing reserves it in the meantime.
    /// </summary>
    internal static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
