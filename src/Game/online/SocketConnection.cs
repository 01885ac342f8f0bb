using System.Net.WebSockets;
using System.Threading.Channels;
using Wire;

namespace Game.Online;

/// <summary>
/// One open socket: a single pump sends the queued frames one at a time (a WebSocket refuses concurrent sends), and the
/// receive loop hands each whole frame on. A frame above the cap is dropped with a warning and the connection goes on.
/// </summary>
internal sealed class SocketConnection(ClientWebSocket socket)
{
    /// <summary>Frames waiting to leave; a connection that stops sending refuses more rather than growing without end.</summary>
    public const int QueueLimit = 1024;
    /// <summary>How long a close waits for the queued frames and the peer's answer before the socket is dropped.</summary>
    private static readonly TimeSpan CloseWait = TimeSpan.FromSeconds(2);

    private readonly Channel<(byte[] Frame, TaskCompletionSource Sent)> _outgoing =
        Channel.CreateBounded<(byte[], TaskCompletionSource)>(new BoundedChannelOptions(QueueLimit) { SingleReader = true });
    private readonly CancellationTokenSource _stop = new();

    public ClientWebSocket Socket => socket;

    public Task Send(byte[] frame)
    {
        var sent = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!_outgoing.Writer.TryWrite((frame, sent))) sent.TrySetException(new IOException("Send failed"));
        return sent.Task;
    }

    /// <summary>Runs until the socket closes from either side; never throws.</summary>
    public async Task RunAsync(Action<byte[]> received)
    {
        var pump = PumpAsync();
        try
        {
            await ReceiveAsync(received).ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // The connection is gone; the caller reports the close.
        }
        finally
        {
            _outgoing.Writer.TryComplete();
            _stop.CancelAfter(CloseWait);
            await pump.ConfigureAwait(false);
            while (_outgoing.Reader.TryRead(out var left)) left.Sent.TrySetException(new IOException("Send failed"));
            socket.Abort();
            socket.Dispose();
        }
    }

    /// <summary>Closes from this side: the queued frames go out, then the close; <see cref="RunAsync"/> returns once the peer answers.</summary>
    public void Close()
    {
        _outgoing.Writer.TryComplete();
        _stop.CancelAfter(CloseWait);
    }

    private async Task ReceiveAsync(Action<byte[]> received)
    {
        var reader = new FrameReader(socket);
        while (true)
        {
            var (outcome, frame) = await reader.ReadAsync(_stop.Token).ConfigureAwait(false);
            switch (outcome)
            {
                case FrameReader.Outcome.Frame:
                    received(frame);
                    break;
                case FrameReader.Outcome.TooLarge:
                    Log.Warning("A frame larger than " + FrameType.MaxFrameBytes + " bytes was dropped.");
                    if (!await reader.SkipRestAsync(_stop.Token).ConfigureAwait(false)) return;
                    break;
                default:
                    return;
            }
        }
    }

    private async Task PumpAsync()
    {
        try
        {
            await foreach (var (frame, sent) in _outgoing.Reader.ReadAllAsync(_stop.Token).ConfigureAwait(false))
            {
                try
                {
                    await socket.SendAsync(frame, WebSocketMessageType.Binary, true, _stop.Token).ConfigureAwait(false);
                    sent.TrySetResult();
                }
                catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
                {
                    sent.TrySetException(new IOException("Send failed", e));
                    await _stop.CancelAsync().ConfigureAwait(false);
                    return;
                }
            }
            await CloseOutputAsync().ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            // Closed while waiting for a frame.
        }
    }

    // Only the pump writes to the socket, so the close cannot overlap a send.
    private async Task CloseOutputAsync()
    {
        if (socket.State is not (WebSocketState.Open or WebSocketState.CloseReceived)) return;
        try
        {
            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", _stop.Token).ConfigureAwait(false);
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException)
        {
            // The peer went away before the close handshake finished.
        }
    }
}
