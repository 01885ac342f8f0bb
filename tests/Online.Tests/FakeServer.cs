/*
 * Runs a WebSocket endpoint inside the test process, so that a test can script what one client
 * receives. StartAsync hosts it and fills in Address. Send puts frames on an unbounded queue,
 * which a sending task empties in order while ServeAsync reads what the client says. The id frame,
 * the room confirmations and the test's own frames all share that queue. Reading ends with the
 * client's connection and completes the queue, so an instance serves a single connection.
 */
using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Wire;

namespace Online.Tests;

/// <summary>
/// A hostile game server for one client: it gives the id, confirms whatever room is asked for, and otherwise sends
/// exactly the frames a test hands it, as fast as the socket takes them.
/// </summary>
public sealed class FakeServer : IAsyncDisposable
{
    public const int ClientId = 7;

    private readonly WebApplication _app;
    private readonly Channel<byte[]> _outgoing = Channel.CreateUnbounded<byte[]>();
    /// <summary>
    /// Continuations run elsewhere, so a test awaiting Connected cannot hold up ServeAsync before
    /// its send loop starts.
    /// </summary>
    private readonly TaskCompletionSource _connected = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private FakeServer(WebApplication app) => _app = app;

    public Uri Address { get; private set; } = null!;

    /// <summary>Whether every frame handed to the server has gone to the socket.</summary>
    public bool Drained => _outgoing.Reader.Count == 0;

    public static async Task<FakeServer> StartAsync()
    {
        var builder = WebApplication.CreateBuilder();
        builder.Logging.ClearProviders();
        // Port 0 lets the system pick a free port, which is known only once StartAsync has bound
        // it.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var app = builder.Build();
        var server = new FakeServer(app);
        app.UseWebSockets();
        app.Map("/", async context =>
        {
            using var socket = await context.WebSockets.AcceptWebSocketAsync();
            await server.ServeAsync(socket);
        });
        await app.StartAsync();
        var bound = new Uri(app.Services.GetRequiredService<IServer>().Features.GetRequiredFeature<IServerAddressesFeature>().Addresses.First());
        server.Address = new UriBuilder(bound) { Scheme = "ws", Host = "127.0.0.1" }.Uri;
        return server;
    }

    public Task Connected => _connected.Task;

    /// <summary>
    /// Only queues the frame, so it returns at once; after the queue is completed TryWrite returns
    /// false and the frame is dropped.
    /// </summary>
    public void Send(byte[] frame) => _outgoing.Writer.TryWrite(frame);

    public void Send(byte type, string json) => Send(TextFrame.Write(type, json));

    private async Task ServeAsync(WebSocket socket)
    {
        Send(IdFrame.Write(FrameType.PlayerId, ClientId));
        _connected.TrySetResult();
        // Sending has its own task because the loop below waits on the client, which may stay
        // silent through a whole flood.
        var sending = Task.Run(async () =>
        {
            await foreach (var frame in _outgoing.Reader.ReadAllAsync())
            {
                await socket.SendAsync(frame, WebSocketMessageType.Binary, true, CancellationToken.None);
            }
        });
        var reader = new FrameReader(socket);
        try
        {
            while (true)
            {
                var (outcome, frame) = await reader.ReadAsync(CancellationToken.None);
                if (outcome != FrameReader.Outcome.Frame) break;
                if (frame.Length > 0 && frame[0] == FrameType.Room) Send(ServerJson.RoomConfirmation(TextFrame.Read(frame)));
            }
        }
        catch (Exception e) when (e is WebSocketException or IOException or OperationCanceledException)
        {
            // The client went away.
        }
        // Completing the queue lets the send loop finish. The continuation swallows its failure on
        // a closed socket, and awaiting it keeps the socket undisposed until then.
        _outgoing.Writer.TryComplete();
        await sending.ContinueWith(_ => { }, TaskScheduler.Default);
    }

    public async ValueTask DisposeAsync()
    {
        _outgoing.Writer.TryComplete();
        await _app.StopAsync();
        await _app.DisposeAsync();
    }
}
