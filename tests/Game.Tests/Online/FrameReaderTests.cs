/*
 * Checks FrameReader against a real pair of connected web sockets. PairAsync builds the pair,
 * SendInPiecesAsync cuts a frame into fragments, and the test sends four things in order: a frame
 * at the cap, one a byte above it, a ping and a close. The reader has to report them in that
 * order, with SkipRestAsync called after the refused frame.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Wire;

namespace Game.Tests.Online;

/// <summary>The reader both sides use, over a real loopback socket: fragments join up to the cap and a larger frame is refused.</summary>
public class FrameReaderTests
{
    private static async Task<(WebSocket Sender, WebSocket Receiver, IDisposable Sockets)> PairAsync()
    {
        // Port 0 lets the system pick a free port, so parallel runs do not collide.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var client = new TcpClient();
        await client.ConnectAsync(IPAddress.Loopback, ((IPEndPoint)listener.LocalEndpoint).Port);
        var accepted = await listener.AcceptTcpClientAsync();
        listener.Stop();
        // CreateFromStream skips the HTTP upgrade, so the two ends must take opposite roles for
        // masking to match.
        var sender = WebSocket.CreateFromStream(accepted.GetStream(), isServer: true, subProtocol: null, keepAliveInterval: Timeout.InfiniteTimeSpan);
        var receiver = WebSocket.CreateFromStream(client.GetStream(), isServer: false, subProtocol: null, keepAliveInterval: Timeout.InfiniteTimeSpan);
        return (sender, receiver, new CompositeDisposable(sender, receiver, accepted, client));
    }

    private static async Task SendInPiecesAsync(WebSocket socket, byte[] frame, int piece)
    {
        for (var at = 0; at < frame.Length; at += piece)
        {
            var length = Math.Min(piece, frame.Length - at);
            // Only the last piece carries the end-of-message flag. An empty frame would send
            // nothing at all.
            await socket.SendAsync(frame.AsMemory(at, length), WebSocketMessageType.Binary, at + length == frame.Length, CancellationToken.None);
        }
    }

    [Fact]
    public async Task Fragments_of_one_frame_are_joined_and_a_frame_above_the_cap_is_refused_and_skipped()
    {
        var (sender, receiver, sockets) = await PairAsync();
        using var _ = sockets;
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var reader = new FrameReader(receiver);
        var exact = new byte[FrameType.MaxFrameBytes];
        exact[0] = FrameType.Chat;
        // A nonzero last byte exposes a reader that loses the end of the final fragment.
        exact[^1] = 7;
        var over = new byte[FrameType.MaxFrameBytes + 1];

        // Sending runs beside the reading, since a send can block once the socket buffers are full
        // and nobody drains them.
        var sending = Task.Run(async () =>
        {
            await SendInPiecesAsync(sender, exact, 5000);
            await SendInPiecesAsync(sender, over, 7000);
            await SendInPiecesAsync(sender, [FrameType.Ping], 1);
            await sender.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "", CancellationToken.None);
        });

        var first = await reader.ReadAsync(timeout.Token);
        Assert.Equal(FrameReader.Outcome.Frame, first.Outcome);
        Assert.Equal(exact, first.Frame);
        Assert.Equal(FrameReader.Outcome.TooLarge, (await reader.ReadAsync(timeout.Token)).Outcome);
        // The refused frame still has unread bytes, and they must be drained before the ping can
        // be read as a frame of its own.
        Assert.True(await reader.SkipRestAsync(timeout.Token));
        var after = await reader.ReadAsync(timeout.Token);
        Assert.Equal(FrameReader.Outcome.Frame, after.Outcome);
        Assert.Equal(new[] { FrameType.Ping }, after.Frame);
        Assert.Equal(FrameReader.Outcome.Closed, (await reader.ReadAsync(timeout.Token)).Outcome);
        await sending;
    }

    private sealed class CompositeDisposable(params IDisposable[] parts) : IDisposable
    {
        public void Dispose()
        {
            foreach (var part in parts) part.Dispose();
        }
    }
}
