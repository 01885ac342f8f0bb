/*
 * Carries a client connection from accepted socket to cleanup. RunAsync takes an id, starts the
 * connection's send pump, and then ReceiveAsync reads frames strictly one after another, passing
 * each to HandleAsync, which picks an action by the first byte. Replies and room traffic go into
 * the connection's queue, which the pump empties. The connection's Room is the state the steps
 * share: MoveAsync changes it, HandleAsync uses it to find the room, and RunAsync uses it at the
 * end to leave.
 */
using System.Globalization;
using System.Net.WebSockets;
using System.Text;
using GameServer.Rooms;
using Microsoft.Extensions.Logging;
using Wire;

namespace GameServer.Connections;

/// <summary>
/// Runs one client from its id to its last frame: what the client sends is checked, stamped with its id where it
/// names a sender, and handed to its room; its room's messages reach it through the gateway.
/// </summary>
public sealed class ConnectionHandler(IPlayerIds ids, RoomGateway gateway, IGrainFactory grains, ILogger<ConnectionHandler> logger)
{
    /// <summary>Room names are the game's own short texts; a longer one is refused.</summary>
    public const int MaxRoomNameBytes = 128;
    /// <summary>The close reason a client gets for a room name above the cap: it could never be confirmed.</summary>
    public const string RoomNameRefusal = "room name too long";

    public async Task RunAsync(WebSocket socket, CancellationToken stopping)
    {
        var id = await ids.NextAsync();
        var connection = new ClientConnection(id, socket, logger);
        // Abort cancels Closing, which ends both a pending read and the pump. A token that is
        // already cancelled runs it at once.
        using var stop = stopping.Register(connection.Abort);
        var pump = connection.PumpAsync();
        logger.LogInformation("Player {Player} connected", id);
        // Queued before the first read, so the id precedes any reply to the client's own frames.
        connection.Deliver(IdFrame.Write(FrameType.PlayerId, id));
        try
        {
            await ReceiveAsync(connection, socket, pump);
        }
        catch (Exception e) when (e is OperationCanceledException or WebSocketException or IOException)
        {
            // The client went away or the server is stopping.
        }
        finally
        {
            // The pump waits for more frames until the queue is completed or Closing is cancelled,
            // so awaiting it without this call could hang after the client closes.
            connection.Abort();
            await pump;
            if (connection.Room != "") await LeaveQuietly(connection);
            logger.LogInformation("Player {Player} disconnected", id);
        }
    }

    /// <summary>
    /// Returns when the client closes or breaks a size rule; cancellation and socket errors go up
    /// to RunAsync. The pump is passed along because CloseAsync waits for it, up to two seconds,
    /// before sending the close reason.
    /// </summary>
    private async Task ReceiveAsync(ClientConnection connection, WebSocket socket, Task pump)
    {
        var reader = new FrameReader(socket);
        var warnings = new PeerWarnings(connection.PlayerId, logger);
        var bucket = new TokenBucket();
        while (true)
        {
            var (outcome, frame) = await reader.ReadAsync(connection.Closing);
            if (outcome == FrameReader.Outcome.Closed) return;
            if (outcome == FrameReader.Outcome.TooLarge)
            {
                logger.LogWarning("Player {Player} sent a frame above {Limit} bytes and is disconnected", connection.PlayerId, FrameType.MaxFrameBytes);
                await connection.CloseAsync(WebSocketCloseStatus.MessageTooBig, "frame too large", pump);
                return;
            }
            // An empty frame has no type byte, so it must be skipped before frame[0] is read. It
            // costs no token.
            if (frame.Length == 0) continue;
            // Applies to frames of every type. After 800 frames at once the bucket is empty, and
            // one token returns every 2.5 ms (400 a second); frames in between are dropped while
            // the connection stays open.
            if (!bucket.TryTake())
            {
                warnings.Once("more frames a second than the game sends");
                continue;
            }
            // The type byte is not part of the name: a 129-byte frame passes, a 130-byte one is
            // refused. The cap counts UTF-8 bytes, not characters.
            if (frame[0] == FrameType.Room && frame.Length - 1 > MaxRoomNameBytes)
            {
                logger.LogWarning("Player {Player} asked for a room name of {Length} bytes and is disconnected", connection.PlayerId, frame.Length - 1);
                await connection.CloseAsync(WebSocketCloseStatus.PolicyViolation, RoomNameRefusal, pump);
                return;
            }
            try
            {
                // Awaited so that a room change is complete before the next frame is read and sent
                // to a room. Room calls whose tasks are discarded in HandleAsync do not report
                // later failures to this catch.
                await HandleAsync(connection, frame, warnings);
            }
            catch (Exception e) when (e is not OperationCanceledException)
            {
                // One frame the server cannot make sense of costs that frame, never the connection.
                warnings.Once("a frame of type " + frame[0].ToString(CultureInfo.InvariantCulture) + " that could not be handled (" + e.GetType().Name + ")");
            }
        }
    }

    private async Task HandleAsync(ClientConnection connection, byte[] frame, PeerWarnings warnings)
    {
        // Null until the client has entered a room; the room?. calls below then drop the frame
        // without a warning.
        var room = connection.Room == "" ? null : grains.GetGrain<IRoomGrain>(connection.Room);
        var sender = connection.PlayerId;
        switch (frame[0])
        {
            case FrameType.PlayerState:
                _ = room?.PlayerState(sender, frame);
                break;
            case FrameType.BotState:
                _ = room?.BotState(sender, frame);
                break;
            case FrameType.BotOwner:
                _ = room?.BotOwner(sender, frame);
                break;
            // A frame TryRead rejects fails the guard and is tried against the later cases. An
            // accepted one is rebuilt as JSON, with the bot's id alongside for the room's rule.
            case FrameType.BotAnimation when Animation.TryRead(frame, out var bot):
                _ = room?.Relay(sender, new RoomMessage(RoomRule.BotOwner, ServerJson.Animation(bot), bot.Id));
                break;
            // The id in the frame is overwritten: player 7 sending an animation marked 9 is
            // relayed as 7.
            case FrameType.PlayerAnimation when Animation.TryRead(frame, out var player):
                _ = room?.Relay(sender, RoomMessage.ToEveryone(Stamping.PlayerAnimation(player, sender)));
                break;
            case FrameType.Room:
                await MoveAsync(connection, frame);
                break;
            case FrameType.Time:
                connection.Deliver(ServerClock.ToFrame(DateTime.UtcNow));
                break;
            case FrameType.Ping:
                connection.Deliver([FrameType.Ping]);
                break;
            // The other relayed types need a room and go through Stamp, which returns null with a
            // reason when it refuses. A type matching no case is ignored silently.
            case var type when FrameType.IsRelayed(type) && room is not null:
                if (Stamping.Stamp(frame, sender, out var refusal) is { } message) _ = room.Relay(sender, message);
                else warnings.Once(refusal);
                break;
        }
    }

    /// <summary>Leaves the old room, joins the new one and only then confirms; asking again for the current room just confirms.</summary>
    private async Task MoveAsync(ClientConnection connection, byte[] frame)
    {
        // A frame holding just the type byte decodes to "", which means leaving the current room
        // without joining another.
        var name = Encoding.UTF8.GetString(frame, 1, frame.Length - 1);
        if (name != connection.Room)
        {
            if (connection.Room != "") await gateway.Leave(connection.Room, connection);
            // Set between the two calls on purpose of order: if Leave throws, Room still names the
            // old room; if Join throws, it names the new one, so the final cleanup leaves that
            // one.
            connection.Room = name;
            if (name != "") await gateway.Join(name, connection);
        }
        connection.Deliver(ServerJson.RoomConfirmation(name));
    }

    /// <summary>
    /// Catches everything because it runs in RunAsync's finally block, where an exception would
    /// skip the disconnect log and replace the one already under way.
    /// </summary>
    private async Task LeaveQuietly(ClientConnection connection)
    {
        try
        {
            await gateway.Leave(connection.Room, connection);
        }
        catch (Exception e)
        {
            logger.LogWarning(e, "Player {Player} could not be taken out of room {Room}", connection.PlayerId, connection.Room);
        }
    }
}
