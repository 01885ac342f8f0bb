using System.Text.Json;

namespace Wire;

/// <summary>What a player entry and a bot entry of the room lists share: the id, then the position and heading.</summary>
internal static class ListEntry
{
    public static void WritePlace(Utf8JsonWriter writer, int id, short x, short y, short z, byte yaw)
    {
        writer.WriteNumber("i", id);
        writer.WriteNumber("x", x);
        writer.WriteNumber("y", y);
        writer.WriteNumber("z", z);
        writer.WriteNumber("r", yaw);
    }

    /// <summary>An entry needs a whole-number id; the position and heading may be missing (0) but not of another kind.</summary>
    public static bool TryReadPlace(JsonElement entry, out (int Id, short X, short Y, short Z, byte Yaw) place, out string problem)
    {
        place = default;
        if (entry.ValueKind != JsonValueKind.Object) return Refuse("not an object", out problem);
        if (!entry.TryGetProperty("i", out var idField) || idField.ValueKind != JsonValueKind.Number || !idField.TryGetInt32(out var id))
            return Refuse("no \"i\"", out problem);
        if (!JsonFields.TryInt(entry, "x", out var x) || !JsonFields.TryInt(entry, "y", out var y) || !JsonFields.TryInt(entry, "z", out var z)
            || !JsonFields.TryInt(entry, "r", out var r))
            return Refuse("a position or heading that is not a whole number", out problem);
        place = (id, unchecked((short)x), unchecked((short)y), unchecked((short)z), unchecked((byte)r));
        problem = "";
        return true;
    }

    public static bool Refuse(string why, out string problem)
    {
        problem = why;
        return false;
    }
}
