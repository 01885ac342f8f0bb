/*
 * Turns each received frame into writes on WebManager's static fields and on the player, bot and
 * object managers. _Dispatch chooses a handler by the first byte, after dropping room traffic
 * while the wanted and confirmed rooms differ. Handlers that change a player's look, name, health
 * or animation go through UpdatePlayer, while positions are written straight into the managers'
 * tables. WebBotsManager.Update and WebManager.Update later pick up the bot records, the revive
 * flag and the ping echo in their own frame. An id frame has to come before any reply can leave,
 * because _SendData drops everything while playerId is -1.
 */
using System.Text.Json;
using Game.Core;
using Wire;

namespace Game.Online;

/// <summary>
/// Decoding of every frame the server sends. The socket thread runs these while it holds the network lock, so they
/// only write the hand-off state; the main thread applies it in its own frame.
/// </summary>
public partial class WebManager
{
    /// <summary>Runs the handler of one received frame; an empty frame and an unknown type do nothing.</summary>
    public static void _Dispatch(byte[] data)
    {
        if (data.Length == 0) return;
        var type = data[0];
        // What a room sends belongs to the room this client is leaving, or has not entered yet.
        if (IsRoomScoped(type) && _Room != _RoomReceived) return;
        // A type without a case falls through silently, so a new frame type needs its own case
        // here and, if it belongs to a room, a place in IsRoomScoped.
        switch (type)
        {
            case FrameType.PlayerId: _GetData1(data); break;
            case FrameType.PlayerState: _GetData2(data); break;
            case FrameType.BotState: _GetData3(data); break;
            case FrameType.PlayerGone: _GetData4(data); break;
            case FrameType.BotOwner: _GetData5(data); break;
            case FrameType.BotAnimation: _GetData6(data); break;
            case FrameType.PlayerAnimation: _GetData7(data); break;
            case FrameType.Room: _GetData103(data); break;
            case FrameType.Time: _GetData104(data); break;
            case FrameType.Chat: _GetData105(data); break;
            case FrameType.PlayerAction: _GetData106(data); break;
            case FrameType.ObjectSync: _GetData107(data); break;
            case FrameType.Look: _GetData108(data, false); break;
            case FrameType.Revive: _GetData109(data); break;
            case FrameType.NickName: _GetData110(data); break;
            case FrameType.Ping: _GetData255(data); break;
        }
    }

    /// <summary>
    /// The first half is a numeric range, so any type numbered from PlayerState to PlayerAnimation
    /// counts as room traffic, including one added in between later. The Room frame must stay
    /// outside this test: it is what sets _RoomReceived, and after _ResetData has emptied that
    /// field a filtered Room frame could never make the two names match again.
    /// </summary>
    private static bool IsRoomScoped(byte type) =>
        type is >= FrameType.PlayerState and <= FrameType.PlayerAnimation || FrameType.IsRelayed(type);

    private static void _GetData1(byte[] data)
    {
        // A frame that can't be read leaves the previous id in force.
        if (!IdFrame.TryRead(data, out var id))
        {
            Log.Warning("A player id frame of " + data.Length + " bytes was ignored.");
            return;
        }
        // From this assignment on _SendData lets frames through, since it tests only for -1.
        playerId = id;
        // Re-arms the log line in MeasurePing, which writes the next echo's time once and then
        // sets the flag again.
        _pingLogged = false;
        Log.Info("Player id: " + id);
    }

    public static void _GetData2(byte[] data)
    {
        if (WebPlayersManager.instance is not { } manager) return;
        try
        {
            using var json = JsonFields.Parse(data);
            // The kinds are tested first because TryGetProperty throws on a non-object and
            // EnumerateArray on a non-array. That would be an InvalidOperationException, which the
            // catch for JsonException below does not take.
            if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty("players", out var list)
                || list.ValueKind != JsonValueKind.Array)
            {
                Log.Error("Error _GetData2(): 'players' key not found in JSON.");
                return;
            }
            foreach (var item in list.EnumerateArray())
            {
                // A bad entry costs only itself; the rest of the list is still applied.
                if (!PlayerEntry.TryRead(item, out var entry, out var problem))
                {
                    Log.Warning("A player list entry was skipped: " + problem);
                    continue;
                }
                manager.TakeLeaderFlag(entry.Id, entry.Leader);
                // The local player's own entry sets leadership and nothing else, so the server's
                // view of its position never enters the players table here. A list without this
                // client leaves _isLeader as it was.
                if (entry.Id == playerId) _isLeader = entry.Leader;
                else WritePlayer(manager, entry);
            }
        }
        catch (JsonException e)
        {
            Log.Error("Failed to parse JSON in _GetData2(): " + e.Message);
        }
    }

    private static void WritePlayer(WebPlayersManager manager, PlayerEntry entry)
    {
        var known = manager.players.TryGetValue(entry.Id, out var record);
        // Only a new record is marked connected. A known one keeps its flag, so a list that still
        // names a player after _GetData4 marked it gone does not bring it back.
        if (!known) record = new PlayerData { connected = true };
        record.position = Position(entry.X, entry.Y, entry.Z);
        record.rotationY = WireNumbers.YawDegrees(entry.Yaw);
        record.itemHand = entry.Item;
        record.LastTimeFlag = true;
        // The record is stored back under its id, so the changes reach the table even if
        // TryGetValue handed out a copy.
        manager.players[entry.Id] = record;
    }

    public static void _GetData3(byte[] data)
    {
        if (WebBotsManager.instance is not { } manager) return;
        JsonDocument json;
        // Declared outside the try so that only the parsing is guarded: malformed JSON drops the
        // frame without a log line, while an exception from the entries below still reaches the
        // caller.
        try
        {
            json = JsonFields.Parse(data);
        }
        catch (JsonException)
        {
            return;
        }
        using (json)
        {
            if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty("bots", out var list)
                || list.ValueKind != JsonValueKind.Array) return;
            foreach (var item in list.EnumerateArray())
            {
                if (!BotEntry.TryRead(item, out var entry, out var problem))
                {
                    Log.Warning("A bot list entry was skipped: " + problem);
                    continue;
                }
                WriteBot(manager, entry);
            }
        }
    }

    /// <summary>
    /// Moves a known bot or adds a record for a new one; it never creates the scene object itself.
    /// </summary>
    private static void WriteBot(WebBotsManager manager, BotEntry entry)
    {
        var position = Position(entry.X, entry.Y, entry.Z);
        var heading = WireNumbers.YawDegrees(entry.Yaw);
        if (manager.bots.TryGetValue(entry.Id, out var known))
        {
            // Only position and heading change for a known bot. Its type, scene object and
            // components stay, and WebBotsManager.Refresh moves the bot towards the new values.
            known.position = position;
            known.rotationY = heading;
            manager.bots[entry.Id] = known;
            return;
        }
        // This comes after the lookup on purpose: an entry of type NoBot can still move a bot that
        // is already known, but can't add one.
        if (entry.Type == BotEntry.NoBot || manager.WasRemoved(entry.Id)) return;
        // Without this test WebBotsManager.Create would find no template, log an error and drop
        // the record, and the next list would add it again.
        if (!Resources.Exists(BotTemplate(entry.Type)))
        {
            Log.Warning("A bot of unknown type " + entry.Type + " was skipped.");
            return;
        }
        // botObject is left null, which is the sign for WebBotsManager.Update to call Create for
        // this record.
        manager.bots[entry.Id] = new BotOnlineData { position = position, rotationY = heading, type = entry.Type };
        // Keeps the counter at the highest id seen: with lastIdBot at 7, an entry with id 12
        // raises it to 12, and a later one with id 3 leaves it there. New ids taken from it
        // therefore don't collide with listed bots.
        WebBotsManager.lastIdBot = Math.Max(WebBotsManager.lastIdBot, entry.Id);
    }

    /// <summary>The template a networked bot of this type is created from.</summary>
    public static string BotTemplate(int type) => "__RizaDazaduzezed/Bots/" + type;

    public static void _GetData4(byte[] data)
    {
        if (WebPlayersManager.instance is not { } manager) return;
        if (!IdFrame.TryRead(data, out var id))
        {
            Log.Warning("A player-gone frame of " + data.Length + " bytes was ignored.");
            return;
        }
        // The record stays in the table with its flag cleared instead of being removed.
        var record = manager.players[id];
        record.connected = false;
        manager.players[id] = record;
    }

    public static void _GetData5(byte[] data)
    {
        if (WebBotsManager.instance is not { } manager) return;
        using var json = JsonFields.Parse(data);
        var message = json.RootElement;
        var botId = JsonFields.Int(message, "b");
        var owner = JsonFields.Int(message, "p");
        // A known bot takes the new owner whoever that is. An unknown one matters only if it was
        // given to this client: with playerId 4, a message for bot 9 and owner 4 sends a "getBot"
        // for 9, unless bot 9 was removed from this scene earlier.
        if (manager.bots.TryGetValue(botId, out var bot)) Sender(bot)._IdPlayerOnline = owner;
        else if (owner == playerId && !manager.WasRemoved(botId)) _SendGetBot(botId);
    }

    public static void _GetData6(byte[] data)
    {
        if (WebBotsManager.instance is not { } manager) return;
        using var json = JsonFields.Parse(data);
        var message = json.RootElement;
        var sender = Sender(manager.bots[JsonFields.Int(message, "b")]);
        sender._AnimID = JsonFields.Int(message, "a");
        // Until this moment WebBotsManager.Refresh shows the animation number set above;
        // afterwards it goes back to choosing idle or walk from the bot's distance to its reported
        // position. A bot without lifes shows death regardless.
        sender._AnimTimer = AnimationEnd(message);
    }

    public static void _GetData7(byte[] data)
    {
        if (WebPlayersManager.instance is not { } manager) return;
        using var json = JsonFields.Parse(data);
        var message = json.RootElement;
        var id = JsonFields.Int(message, "i");
        // A message about this client's own animation is ignored, so no update record is made from
        // it.
        if (id == playerId) return;
        UpdatePlayer(manager, id, update =>
        {
            // Reading from the parsed message inside the lambda works because UpdatePlayer calls
            // it at once, before the document is disposed at the end of this method.
            update._AnimID = JsonFields.Int(message, "a");
            update._AnimTimer = AnimationEnd(message);
            return update;
        });
    }

    public static void _GetData103(byte[] data)
    {
        using var json = JsonFields.Parse(data);
        // As soon as this equals _Room exactly, _Dispatch starts letting room traffic through.
        _RoomReceived = JsonFields.Text(json.RootElement, "room");
        Log.Info("Room: " + PeerText.ForLog(_RoomReceived));
    }

    public static void _GetData104(byte[] data)
    {
        if (!ServerClock.TryRead(data, out var time)) return;
        // Both clocks have to change together, as EstimatedServerTime adds the local time elapsed
        // since clientReceivedTime to serverTime. A server time of 12:00:00 received at local
        // 11:59:50 gives 12:00:15 when the local clock shows 12:00:05. Leaving the minimum value
        // also stops RequestServerTime from asking again.
        serverTime = time;
        clientReceivedTime = Engine.Platform.WallClock.UtcNow;
    }

    public static void _GetData105(byte[] data)
    {
        if (ChatPanel.instance is not { } chat) return;
        using var json = JsonFields.Parse(data);
        var line = json.RootElement;
        // Name and text are cut to their limits here, whatever length the sender chose.
        chat._AddMessage(new IncomingChat(JsonFields.Int(line, "i"), ChatLine.Cut(JsonFields.Text(line, "n"), ChatLine.MaxName),
            ChatLine.Cut(JsonFields.Text(line, "m"), ChatLine.MaxText)));
    }

    public static void _GetData106(byte[] data)
    {
        if (WebPlayersManager.instance is not { } manager) return;
        using var json = JsonFields.Parse(data);
        var action = JsonFields.Text(json.RootElement, "a");
        // "d" is JSON text inside a JSON string, as _PlayerActionFrame writes it, so it needs a
        // second parse. Empty text is replaced by an empty object because JsonDocument.Parse
        // throws on empty input.
        using var innerJson = JsonDocument.Parse(JsonFields.Text(json.RootElement, "d") is { Length: > 0 } text ? text : "{}");
        var inner = innerJson.RootElement;
        // What this id refers to depends on the action: a bot for "lifesb" and "getBot", a player
        // for "lifes" and "sound".
        var id = JsonFields.Int(inner, "i");
        switch (action)
        {
            case "lifes":
                var lifes = JsonFields.Int(inner, "l");
                UpdatePlayer(manager, id, update =>
                {
                    update.LifesFull = lifes;
                    return update;
                });
                break;
            case "lifesb":
                if (WebBotsManager.instance is { } bots)
                {
                    // Bots never heal: a higher report than one still waiting was sent before it (an owner's regular
                    // report crossing another player's kill) and must not undo it before the bot has taken it.
                    var botLifes = JsonFields.Int(inner, "l");
                    // With 30 waiting, a report of 50 is ignored and one of 10 replaces it. The
                    // bot need not be in the table yet; the value waits under its id until Refresh
                    // compares it with the bot's own lifes.
                    if (!bots.botsUpdate.TryGetValue(id, out var known) || botLifes < known.LifesFull)
                        bots.botsUpdate[id] = new BotOnlineUpdate { LifesFull = botLifes };
                }
                break;
            case "sound":
                var sound = JsonFields.Text(inner, "p");
                if (id == playerId) break;
                if (!PeerPaths.IsSound(sound))
                {
                    Log.Warning("A relayed sound outside \"Sounds/\" was ignored: " + PeerText.ForLog(sound));
                    break;
                }
                DetectModelsSteps.instance?.AddItem(sound, JsonFields.Text(inner, "v"));
                break;
            case "drop":
                var dropId = JsonFields.Text(inner, "e");
                var kind = JsonFields.Text(inner, "s");
                // A "take" is applied whoever sent it, this client included, while a "drop"
                // carrying this client's own id is skipped.
                if (kind == "take") manager.AddItemDropDestroy(dropId);
                else if (kind == "drop" && id != playerId)
                    manager.AddItemDrop(dropId, JsonFields.Text(inner, "p"), JsonFields.Int(inner, "c"), JsonFields.Text(inner, "v"));
                break;
            case "getBot":
                // Only the leader reacts, and only for a bot it has in its table.
                if (_isLeader && WebBotsManager.instance is { } table && table.bots.TryGetValue(id, out var bot))
                    Sender(bot).isLeaderControll = true;
                break;
        }
    }

    public static void _GetData107(byte[] data)
    {
        var text = TextFrame.Read(data);
        int id;
        // The JSON is parsed just to find the id; the objects manager receives the whole text and
        // no reference to the document, which is disposed on this line.
        using (var json = JsonDocument.Parse(text)) id = JsonFields.Int(json.RootElement, "i");
        WebObjectsManager.instance?._AddMessage(id, text);
    }

    /// <summary>
    /// A look request ("g") for this client is answered with the local look; a look ("s") is recorded for its player.
    /// With <paramref name="sendForced"/> the frame is not read: the local look goes out as if it had been asked for.
    /// </summary>
    public static void _GetData108(byte[]? data, bool sendForced)
    {
        if (sendForced || data is null)
        {
            _SendLook();
            return;
        }
        using var json = JsonFields.Parse(data);
        var message = json.RootElement;
        // In a request this is the player being asked, in a look the player it describes.
        var id = JsonFields.Int(message, "i");
        switch (JsonFields.Text(message, "a"))
        {
            case "g":
                if (id == playerId) _SendLook();
                break;
            case "s":
                if (WebPlayersManager.instance is not { } manager) break;
                var skin = JsonFields.Text(message, "s");
                var mask = JsonFields.Text(message, "m");
                var body = JsonFields.Text(message, "b");
                // The look is taken whole or not at all: one path that fails its check keeps the
                // other two from being stored as well.
                if (!PeerPaths.IsSkin(skin) || !PeerPaths.IsMask(mask) || !PeerPaths.IsBody(body))
                {
                    Log.Warning("A look naming a path outside the look folders was ignored.");
                    break;
                }
                UpdatePlayer(manager, id, update =>
                {
                    update._Skin = skin;
                    update._SkinMask = mask;
                    update._SkinBody = body;
                    return update;
                });
                break;
        }
    }

    public static void _GetData109(byte[] data)
    {
        using var json = JsonFields.Parse(data);
        // Sets a flag only; WebManager.ApplyRevive clears it and decides whether the player is
        // lifted. Several revives arriving before that count as one.
        if (JsonFields.Int(json.RootElement, "i") == playerId) _revivePending = true;
    }

    public static void _GetData110(byte[] data)
    {
        using var json = JsonFields.Parse(data);
        var message = json.RootElement;
        var id = JsonFields.Int(message, "i");
        switch (JsonFields.Text(message, "a"))
        {
            case "g":
                if (id == playerId) UI.CanvasSetup._WebSendNickName();
                break;
            case "s":
                if (WebPlayersManager.instance is not { } manager) break;
                // The name is shortened to NameLimit and passed through ChatText.Plain before it
                // is stored, so the table does not hold the text as it was received.
                var name = ChatText.Plain(TextElements.Truncate(JsonFields.Text(message, "n"), UI.CanvasSetup.NameLimit));
                UpdatePlayer(manager, id, update =>
                {
                    update._NickName = name;
                    return update;
                });
                break;
        }
    }

    /// <summary>
    /// The content is ignored, since MeasurePing works from its own start time. The measured ping
    /// therefore includes the wait until the next Update notices the flag.
    /// </summary>
    public static void _GetData255(byte[] data) => _PingEcho = true;

    /// <summary>
    /// Collects what is known of a player in one record: the change starts from the stored update,
    /// so a name that arrived earlier survives when a look follows.
    /// </summary>
    private static void UpdatePlayer(WebPlayersManager manager, int id, Func<PlayerOnlineUpdate, PlayerOnlineUpdate> change)
    {
        // A player first heard of through its name, look or animation is at full health until it reports otherwise.
        if (!manager.playersUpdate.TryGetValue(id, out var update)) update = new PlayerOnlineUpdate { LifesFull = FullLifes };
        // What the change returns is what gets stored, so each lambda must return the update it
        // was given after altering it.
        manager.playersUpdate[id] = change(update);
    }

    /// <summary>The bot's network component; a bot first seen in a list has none until the bot manager creates it.</summary>
    private static BotSendData Sender(BotOnlineData bot) =>
        bot.botSendData ?? throw new InvalidOperationException("the bot has no instance yet");

    /// <summary>
    /// Turns a duration in hundredths of a second into an end time on the LoadGame._Time clock: "t"
    /// of 150 received at 20 gives 21.5.
    /// </summary>
    private static float AnimationEnd(JsonElement message) =>
        Volatile.Read(ref LoadGame._Time) + WireNumbers.FromHundredths(JsonFields.Int(message, "t"));

    /// <summary>
    /// Wire coordinates are signed 16-bit hundredths, so 1250 becomes 12.5 and -300 becomes -3, and
    /// nothing beyond about 327 units from the origin on an axis can be expressed.
    /// </summary>
    private static Vector3 Position(short x, short y, short z) =>
        new(WireNumbers.FromHundredths(x), WireNumbers.FromHundredths(y), WireNumbers.FromHundredths(z));
}
