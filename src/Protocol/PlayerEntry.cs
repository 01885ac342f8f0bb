using System.Text.Json;

namespace Wire;

/// <summary>One player of the server's room list (type 2): id, position in hundredths, heading byte, item code and leader flag.</summary>
public readonly record struct PlayerEntry(int Id, short X, short Y, short Z, byte Yaw, byte Item, bool Leader)
{
    public static PlayerEntry Of(int id, PlayerState state, bool leader) => new(id, state.X, state.Y, state.Z, state.Yaw, state.Item, leader);

    public void Write(Utf8JsonWriter writer)
    {
        writer.WriteStartObject();
        ListEntry.WritePlace(writer, Id, X, Y, Z, Yaw);
        writer.WriteNumber("h", Item);
        writer.WriteNumber("s", 0);
        writer.WriteBoolean("l", Leader);
        writer.WriteEndObject();
    }

    /// <summary>An entry without an id, with a number that is not one, or with an "l" that is not a boolean is refused.</summary>
    public static bool TryRead(JsonElement entry, out PlayerEntry player, out string problem)
    {
        player = default;
        if (!ListEntry.TryReadPlace(entry, out var place, out problem)) return false;
        if (!JsonFields.TryInt(entry, "h", out var item)) return ListEntry.Refuse("an item code that is not a whole number", out problem);
        if (!JsonFields.TryBool(entry, "l", out var leader)) return ListEntry.Refuse("an \"l\" that is not true or false", out problem);
        player = new PlayerEntry(place.Id, place.X, place.Y, place.Z, place.Yaw, unchecked((byte)item), leader);
        return true;
    }
}
