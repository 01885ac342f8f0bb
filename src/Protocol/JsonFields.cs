using System.Text.Json;

namespace Wire;

/// <summary>
/// Reading the one-letter keys of a message: a missing key reads as 0, "" or false, as peers expect; a key of the wrong
/// kind is reported so that the one entry can be skipped rather than read as something it is not.
/// </summary>
public static class JsonFields
{
    public static bool TryInt(JsonElement message, string key, out int value)
    {
        value = 0;
        if (!message.TryGetProperty(key, out var field) || field.ValueKind == JsonValueKind.Null) return true;
        return field.ValueKind == JsonValueKind.Number && field.TryGetInt32(out value);
    }

    /// <summary>A flag as a JSON boolean or as the text "true" or "false" (in any case); missing reads as false, anything else fails.</summary>
    public static bool TryBool(JsonElement message, string key, out bool value)
    {
        value = false;
        if (!message.TryGetProperty(key, out var field) || field.ValueKind == JsonValueKind.Null) return true;
        if (field.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            value = field.GetBoolean();
            return true;
        }
        return field.ValueKind == JsonValueKind.String && bool.TryParse(field.GetString(), out value);
    }

    public static string Text(JsonElement message, string key) =>
        message.ValueKind == JsonValueKind.Object && message.TryGetProperty(key, out var field) && field.ValueKind == JsonValueKind.String
            ? field.GetString()!
            : "";

    public static int Int(JsonElement message, string key) =>
        message.ValueKind == JsonValueKind.Object && TryInt(message, key, out var value) ? value : 0;

    /// <summary>The JSON text of a frame (everything after the type byte) as a document.</summary>
    public static JsonDocument Parse(ReadOnlyMemory<byte> frame) => JsonDocument.Parse(frame[1..]);
}
