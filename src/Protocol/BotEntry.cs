using System.Text.Json;

namespace Wire;

/// <summary>One bot of the server's room list (type 3): id, position in hundredths, heading byte and bot type.</summary>
public readonly record struct BotEntry(int Id, short X, short Y, short Z, byte Yaw, int Type)
{
    /// <summary>The type that marks an entry no client may create a bot from.</summary>
    public const int NoBot = short.MaxValue;

    public static BotEntry Of(BotState state) => new(state.BotId, state.X, state.Y, state.Z, state.Yaw, state.Type);

    public void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        ListEntry.WritePlace(writer, Id, X, Y, Z, Yaw);
        writer.WriteNumber("t", Type);
        writer.WriteEndObject();
    }

    public static bool TryRead(JsonElement entry, out BotEntry bot, out string problem)
    {
        bot = default;
        if (!ListEntry.TryReadPlace(entry, out var place, out problem)) return false;
        if (!JsonFields.TryInt(entry, "t", out var type)) return ListEntry.Refuse("a bot type that is not a whole number", out problem);
        bot = new BotEntry(place.Id, place.X, place.Y, place.Z, place.Yaw, type);
        return true;
    }
}
