using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Wire;

namespace GameServer.Connections;

/// <summary>
/// Messages that name their sender carry the id the server knows for the connection, whatever the client wrote there,
/// so no player can speak for another.
/// </summary>
public static class Stamping
{
    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>The frame as it is relayed, or null when it is not the JSON object its type needs.</summary>
    public static byte[]? Stamp(byte[] frame, int sender)
    {
        try
        {
            if (JsonNode.Parse(frame.AsSpan(1)) is not JsonObject message) return null;
            switch (frame[0])
            {
                case FrameType.PlayerAction:
                    return StampAction(message, sender) ? Write(frame[0], message) : frame;
                case FrameType.Look or FrameType.NickName:
                    if (Text(message, "a") != "s") return frame;
                    message["i"] = sender;
                    return Write(frame[0], message);
                default:
                    return frame;
            }
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Type 7: the animation of the sender itself.</summary>
    public static byte[] PlayerAnimation(Animation animation, int sender) => ServerJson.Animation(animation with { Id = sender });

    // "lifes", "sound" and a "drop" speak for their sender; a "take", "lifesb" and "getBot" name a bag or a bot.
    private static bool StampAction(JsonObject message, int sender)
    {
        var action = Text(message, "a");
        if (action is not ("lifes" or "sound" or "drop")) return false;
        if (JsonNode.Parse(Text(message, "d") is { Length: > 0 } text ? text : "{}") is not JsonObject inner) throw new JsonException("\"d\" is not an object");
        if (action == "drop" && Text(inner, "s") != "drop") return false;
        inner["i"] = sender;
        message["d"] = inner.ToJsonString(Compact);
        return true;
    }

    private static string Text(JsonObject message, string key) =>
        message[key] is JsonValue value && value.TryGetValue<string>(out var text) ? text : "";

    private static byte[] Write(byte type, JsonObject message) => TextFrame.Write(type, JsonSerializer.SerializeToUtf8Bytes(message, Compact));
}
