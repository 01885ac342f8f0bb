using System.Net.WebSockets;

namespace Wire;

/// <summary>
/// Reads whole frames off a WebSocket: the fragments of one message are joined up to <see cref="FrameType.MaxFrameBytes"/>,
/// so neither side lets a peer make it hold more than that for one frame.
/// </summary>
public sealed class FrameReader(WebSocket socket)
{
    public enum Outcome
    {
        Frame,
        TooLarge,
        Closed,
    }

    private readonly byte[] _buffer = new byte[FrameType.MaxFrameBytes];

    /// <summary>The next frame; <see cref="Outcome.TooLarge"/> as soon as a frame passes the cap, with the rest of it unread.</summary>
    public async ValueTask<(Outcome Outcome, byte[] Frame)> ReadAsync(CancellationToken cancel)
    {
        var length = 0;
        while (true)
        {
            if (length == _buffer.Length) return (Outcome.TooLarge, []);
            var result = await socket.ReceiveAsync(_buffer.AsMemory(length), cancel).ConfigureAwait(false);
            if (result.MessageType == WebSocketMessageType.Close) return (Outcome.Closed, []);
            length += result.Count;
            if (!result.EndOfMessage) continue;
            if (length > _buffer.Length) return (Outcome.TooLarge, []);
            return (Outcome.Frame, _buffer.AsSpan(0, length).ToArray());
        }
    }

    /// <summary>Reads and throws away the rest of a frame that was too large; false when the socket closed meanwhile.</summary>
    public async ValueTask<bool> SkipRestAsync(CancellationToken cancel)
    {
        while (true)
        {
            var result = await socket.ReceiveAsync(_buffer.AsMemory(), cancel).ConfigureAwait(false);
            if (result.MessageType == WebSocketMessageType.Close) return false;
            if (result.EndOfMessage) return true;
        }
    }
}
