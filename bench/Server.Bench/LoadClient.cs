using System.Diagnostics;
using System.Net.WebSockets;
using Wire;

namespace Server.Bench;

/// <summary>
/// One simulated player: it reports its state five times a second and says a chat line every ten seconds stamped with
/// the moment it was sent, and counts what the server relays to it.
/// </summary>
public sealed class LoadClient(Uri server, string room, int index, LoadFigures figures)
{
    public static readonly TimeSpan StatePeriod = TimeSpan.FromMilliseconds(200);
    public static readonly TimeSpan ChatPeriod = TimeSpan.FromSeconds(10);

    private readonly ClientWebSocket _socket = new();

    public async Task ConnectAsync()
    {
        await _socket.ConnectAsync(server, CancellationToken.None);
        var buffer = new byte[64];
        await _socket.ReceiveAsync(buffer, CancellationToken.None);
        await _socket.SendAsync(TextFrame.Write(FrameType.Room, room), WebSocketMessageType.Binary, true, CancellationToken.None);
    }

    /// <summary>Receives until the socket closes; chat lines give their travel time.</summary>
    public async Task ReceiveAsync(CancellationToken stop)
    {
        var reader = new FrameReader(_socket);
        try
        {
            while (true)
            {
                var (outcome, frame) = await reader.ReadAsync(stop);
                if (outcome != FrameReader.Outcome.Frame) break;
                figures.Received();
                if (frame[0] == FrameType.Chat) figures.ChatArrived(SentAt(frame));
            }
        }
        catch (Exception e) when (e is OperationCanceledException or WebSocketException)
        {
            if (!stop.IsCancellationRequested) figures.Disconnected();
        }
    }

    /// <summary>Sends state and chat until <paramref name="until"/>; the chat lines of the clients are spread over the period.</summary>
    public async Task SendAsync(TimeSpan until, int roomSize)
    {
        var clock = Stopwatch.StartNew();
        var nextChat = ChatPeriod * (index % 100 / 100.0);
        var state = new PlayerState((short)index, 0, 0, 0, 0).ToFrame();
        try
        {
            while (clock.Elapsed < until)
            {
                await _socket.SendAsync(state, WebSocketMessageType.Binary, true, CancellationToken.None);
                if (clock.Elapsed >= nextChat)
                {
                    nextChat += ChatPeriod;
                    var sentAt = Stopwatch.GetTimestamp();
                    var line = Json.Frame(FrameType.Chat, writer =>
                    {
                        writer.WriteString("n", "bench");
                        writer.WriteString("m", sentAt.ToString(System.Globalization.CultureInfo.InvariantCulture));
                    });
                    await _socket.SendAsync(line, WebSocketMessageType.Binary, true, CancellationToken.None);
                    figures.ChatSent(sentAt, roomSize);
                }
                await Task.Delay(StatePeriod);
            }
        }
        catch (WebSocketException)
        {
            figures.Disconnected();
        }
    }

    public void Abort() => _socket.Abort();

    private static long SentAt(byte[] frame)
    {
        using var json = JsonFields.Parse(frame);
        return long.Parse(JsonFields.Text(json.RootElement, "m"), System.Globalization.CultureInfo.InvariantCulture);
    }
}
