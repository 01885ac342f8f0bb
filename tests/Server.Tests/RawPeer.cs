using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;
using Wire;

namespace Server.Tests;

/// <summary>
/// A bare WebSocket client speaking the wire format directly: frames it receives are kept in order, and a test waits
/// for the first one that matches, with a generous limit so a busy machine does not fail it.
/// </summary>
public sealed class RawPeer : IAsyncDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly ClientWebSocket _socket = new();
    private readonly Channel<byte[]> _received = Channel.CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource _stop = new();
    private readonly System.Collections.Concurrent.ConcurrentQueue<byte[]> _all = new();
    private Task _receiving = Task.CompletedTask;
    private volatile bool _discarding;

    public int Id { get; private set; }

    /// <summary>How the server ended the connection, once it has.</summary>
    public WebSocketCloseStatus? CloseStatus => _socket.CloseStatus;

    public Task Closed => _receiving;

    /// <summary>Connects and waits for the id; with <paramref name="read"/> false nothing is read after that, like a client that stalls.</summary>
    public static async Task<RawPeer> ConnectAsync(Uri server, bool read = true)
    {
        var peer = new RawPeer();
        await peer._socket.ConnectAsync(server, CancellationToken.None);
        var first = new byte[16];
        var result = await peer._socket.ReceiveAsync(first, CancellationToken.None);
        Assert.Equal(FrameType.PlayerId, first[0]);
        Assert.True(IdFrame.TryRead(first.AsSpan(0, result.Count), out var id));
        peer.Id = id;
        if (read) peer._receiving = peer.ReceiveAllAsync();
        return peer;
    }

    public Task SendAsync(byte[] frame) => _socket.SendAsync(frame, WebSocketMessageType.Binary, true, CancellationToken.None);

    public Task SendJsonAsync(byte type, string json) => SendAsync(TextFrame.Write(type, json));

    /// <summary>Joins a room and waits for its confirmation.</summary>
    public async Task JoinAsync(string room)
    {
        await SendAsync(TextFrame.Write(FrameType.Room, room));
        await NextAsync(FrameType.Room, text => text == "{\"room\":\"" + room + "\"}");
    }

    /// <summary>The first frame of the type whose text matches, skipping the others.</summary>
    public async Task<string> NextAsync(byte type, Func<string, bool>? matches = null)
    {
        var frame = await NextFrameAsync(f => f[0] == type && (matches?.Invoke(TextFrame.Read(f)) ?? true));
        return TextFrame.Read(frame);
    }

    public async Task<byte[]> NextFrameAsync(Func<byte[], bool> matches)
    {
        using var timeout = new CancellationTokenSource(Patience);
        while (true)
        {
            var frame = await _received.Reader.ReadAsync(timeout.Token);
            if (matches(frame)) return frame;
        }
    }

    /// <summary>Every frame received so far, taken or skipped.</summary>
    public IReadOnlyCollection<byte[]> All => _all;

    /// <summary>The first frame of each type, in whatever order they arrive.</summary>
    public async Task<Dictionary<byte, string>> FirstOfEachAsync(params byte[] types)
    {
        var found = new Dictionary<byte, string>();
        while (found.Count < types.Length)
        {
            var frame = await NextFrameAsync(f => types.Contains(f[0]) && !found.ContainsKey(f[0]));
            found[frame[0]] = TextFrame.Read(frame);
        }
        return found;
    }

    /// <summary>From now on frames are read and thrown away, for a peer that only talks.</summary>
    public void Discard() => _discarding = true;

    /// <summary>Starts reading a peer made with read = false; resolves when the server has ended the connection.</summary>
    public Task ReadUntilClosedAsync() => _receiving = ReceiveAllAsync();

    private async Task ReceiveAllAsync()
    {
        var reader = new FrameReader(_socket);
        try
        {
            while (true)
            {
                var (outcome, frame) = await reader.ReadAsync(_stop.Token);
                if (outcome != FrameReader.Outcome.Frame) break;
                if (_discarding) continue;
                _all.Enqueue(frame);
                await _received.Writer.WriteAsync(frame);
            }
        }
        catch (Exception e) when (e is WebSocketException or OperationCanceledException or IOException)
        {
            // The connection ended.
        }
        _received.Writer.TryComplete();
    }

    public async ValueTask DisposeAsync()
    {
        await _stop.CancelAsync();
        await _receiving;
        _socket.Dispose();
    }
}
