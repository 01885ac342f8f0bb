using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using GameServer.Rooms;
using Wire;

namespace GameServer.Connections;

/// <summary>
/// Turns a client's JSON message into what the room relays: messages that name their sender carry the id the server
/// knows for the connection, whatever the client wrote there, so no player can speak for another; messages that name
/// another player, a bot or a bag carry the rule the room checks first; anything no honest client sends is refused.
/// </summary>
public static class Stamping
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    // A repeated key is not something our clients write, and a later lookup would have to pick one of them.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The message as the room gets it, or null with the reason it is refused.</summary>
    public static RoomMessage? Stamp(byte[] frame, int sender, out string refusal)
    {
        refusal = "";
        if (frame.Length > RelayLimits.MaxBytes(frame[0])) return Refuse("a message larger than its type needs", out refusal);
        try
        {
            if (Parse(frame.AsSpan(1)) is not { } message) return Refuse("a message that is not a JSON object", out refusal);
            var stamped = frame[0] switch
            {
                FrameType.Chat => Chat(message, sender),
                FrameType.PlayerAction => Action(message, sender),
                FrameType.Look or FrameType.NickName => Exchange(frame, message, sender),
                FrameType.Revive => message["i"] is JsonValue target && target.TryGetValue<int>(out var id)
                    ? new RoomMessage(RoomRule.Revive, frame, id)
                    : null,
                _ => RoomMessage.ToEveryone(frame),
            };
            return stamped ?? Refuse("a message no client of the game sends", out refusal);
        }
        catch (JsonException)
        {
            return Refuse("a message that is not a JSON object", out refusal);
        }
    }

    /// <summary>Type 7: the animation of the sender itself.</summary>
    public static byte[] PlayerAnimation(Animation animation, int sender) => ServerJson.Animation(animation with { Id = sender });

    private static JsonObject? Parse(ReadOnlySpan<byte> json) => JsonNode.Parse(json, documentOptions: Strict) as JsonObject;

    // The line goes out with the sender's id; clients show the name they know for it. A death notice ("#") must be
    // about the sender itself.
    private static RoomMessage? Chat(JsonObject message, int sender)
    {
        if (Text(message, "n") is not { Length: <= ChatLine.MaxName } name || Text(message, "m") is not { Length: <= ChatLine.MaxText } text)
            return null;
        if (name == ChatLine.NoticeSpeaker && !text.StartsWith(Id(sender) + " ", StringComparison.Ordinal)) return null;
        message["i"] = sender;
        return RoomMessage.ToEveryone(Write(FrameType.Chat, message));
    }

    // "lifes", "sound" and a "drop" speak for their sender; "lifesb" and "getBot" name a bot, a "take" a bag.
    private static RoomMessage? Action(JsonObject message, int sender)
    {
        var action = Text(message, "a");
        if (Text(message, "d") is not { } data || Parse(System.Text.Encoding.UTF8.GetBytes(data is "" ? "{}" : data)) is not { } inner)
            return null;
        var id = Int(inner, "i");
        switch (action)
        {
            case "lifesb" when id is { } bot && Int(inner, "l") is { } botLifes:
                return new RoomMessage(RoomRule.BotLifes, Write(FrameType.PlayerAction, message), bot, botLifes);
            case "getBot" when id is { } wanted:
                return new RoomMessage(RoomRule.BotRequest, Write(FrameType.PlayerAction, message), wanted);
            case "lifes" when Int(inner, "l") is { } lifes:
                return new RoomMessage(RoomRule.PlayerLifes, StampInner(message, inner, sender), Value: lifes);
            case "sound":
                return RoomMessage.ToEveryone(StampInner(message, inner, sender));
            case "drop" when Text(inner, "e") is { Length: > 0 } bag:
                return Text(inner, "s") switch
                {
                    "drop" => new RoomMessage(RoomRule.Drop, StampInner(message, inner, sender), Key: bag),
                    "take" => new RoomMessage(RoomRule.Take, Write(FrameType.PlayerAction, message), Key: bag),
                    _ => null,
                };
            default:
                return null;
        }
    }

    // Looks and nicknames: an answer ("s") is the sender's own; a request ("g") names whom it asks.
    private static RoomMessage? Exchange(byte[] frame, JsonObject message, int sender)
    {
        switch (Text(message, "a"))
        {
            case "g":
                return RoomMessage.ToEveryone(frame);
            case "s":
                message["i"] = sender;
                return RoomMessage.ToEveryone(Write(frame[0], message));
            default:
                return null;
        }
    }

    private static byte[] StampInner(JsonObject message, JsonObject inner, int sender)
    {
        inner["i"] = sender;
        message["d"] = inner.ToJsonString(Compact);
        return Write(FrameType.PlayerAction, message);
    }

    private static string? Text(JsonObject message, string key) => message[key] switch
    {
        null => "",
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        _ => null,
    };

    private static int? Int(JsonObject message, string key) => message[key] switch
    {
        null => 0,
        JsonValue value when value.TryGetValue<int>(out var number) => number,
        _ => null,
    };

    private static string Id(int sender) => sender.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static RoomMessage? Refuse(string why, out string refusal)
    {
        refusal = why;
        return null;
    }

    private static byte[] Write(byte type, JsonObject message) => TextFrame.Write(type, JsonSerializer.SerializeToUtf8Bytes(message, Compact));
}
