using System.Text.Json;

namespace Game.Core;

/// <summary>
/// Reads a settings file: one object of named values. The settings are read before anything else of the game, and
/// a reader over the bytes costs far less at start-up than the serializer and its document model (about a tenth
/// of the time to the first frame went there).
/// </summary>
internal static class GameSettingsFile
{
    /// <summary>Lays the file's entries over <paramref name="values"/>: text or null as it is, any other value as the kind of token it starts with.</summary>
    /// <exception cref="JsonException">the file is not JSON or does not hold one object</exception>
    public static void ReadInto(ReadOnlySpan<byte> json, Dictionary<string, object?> values)
    {
        if (json.StartsWith("\uFEFF"u8)) json = json[3..];
        var reader = new Utf8JsonReader(json);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject) throw new JsonException("the file must hold one object");
        var entries = new Dictionary<string, object?>(StringComparer.Ordinal);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            entries[key] = reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.Null => null,
                _ => reader.TokenType,
            };
            reader.Skip();
        }
        // Anything after the object's end is refused as the document model refuses it.
        while (reader.Read()) { }
        foreach (var (key, value) in entries) values[key] = value;
    }
}
