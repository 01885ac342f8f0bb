using System.Net.WebSockets;
using System.Threading.Channels;
using GameServer.Rooms;
using Microsoft.Extensions.Logging;

namespace GameServer.Connections;

/// <summary>
/// One client socket: a bounded queue of frames for it and the one pump that sends them. A client that lets its queue
/// fill up is disconnected, so a slow reader can never make the server hold more than the queue for it.
/// </summary>
public sealed class ClientConnection(int playerId, WebSocket socket, ILogger logger) : IRoomMember
{
    /// <summary>Frames waiting for one client: several seconds of lists and relays at the rates the game sends.</summary>
    public const int QueueLimit = 512;
    /// <summary>Bytes waiting for one client, whatever the number of frames (relays may be large).</summary>
    public const long QueueByteLimit = 2 * 1024 * 1024;

    private readonly Channel<byte[]> _outgoing = Channel.CreateBounded<byte[]>(new BoundedChannelOptions(QueueLimit) { SingleReader = true });
    private readonly CancellationTokenSource _closing = new();
    private long _queuedBytes;

    public int PlayerId { get; } = playerId;

    /// <summary>Signalled when the connection must end (overflow, a refused frame, server shutdown).</summary>
    public CancellationToken Closing => _closing.Token;

    /// <summary>The room this connection is in, "" for none.</summary>
    public string Room { get; set; } = "";

    public void Deliver(byte[] frame)
    {
        if (Interlocked.Add(ref _queuedBytes, frame.Length) <= QueueByteLimit && _outgoing.Writer.TryWrite(frame)) return;
        Interlocked.Add(ref _queuedBytes, -frame.Length);
        if (_closing.IsCancellationRequested) return;
        logger.LogWarning("Player {Player} does not keep up with its messages and is disconnected", PlayerId);
        Abort();
    }

    /// <summary>Ends the connection at once, without a close handshake.</summary>
    public void Abort()
    {
        _outgoing.Writer.TryComplete();
        _closing.Cancel();
    }

    /// <summary>Sends queued frames, one at a time, until the connection ends.</summary>
    public async Task PumpAsync()
    {
        try
        {
            await foreach (var frame in _outgoing.Reader.ReadAllAsync(_closing.Token))
            {
                Interlocked.Add(ref _queuedBytes, -frame.Length);
                await socket.SendAsync(frame, WebSocketMessageType.Binary, true, _closing.Token);
            }
        }
        catch (Exception e) when (e is OperationCanceledException or WebSocketException or IOException or ObjectDisposedException)
        {
            // Closed from either side while sending.
        }
    }

    /// <summary>Closes with a reason once the frames already queued are out (the pump has ended); used when the client broke a rule.</summary>
    public async Task CloseAsync(WebSocketCloseStatus status, string reason, Task pump)
    {
        _outgoing.Writer.TryComplete();
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(_closing.Token);
        timeout.CancelAfter(TimeSpan.FromSeconds(2));
        await Task.WhenAny(pump, Task.Delay(Timeout.Infinite, timeout.Token)).ConfigureAwait(false);
        try
        {
            await socket.CloseOutputAsync(status, reason, timeout.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or WebSocketException or IOException or ObjectDisposedException)
        {
            // The client is gone already.
        }
        _closing.Cancel();
    }
}
