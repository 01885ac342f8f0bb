using System.Text.Json;

namespace Wire;

/// <summary>The server's JSON messages: room lists, the JSON forms of the fixed bot and animation frames, and the room confirmation.</summary>
public static class ServerJson
{
    public static byte[] PlayerList(IEnumerable<PlayerEntry> players) => Frame(FrameType.PlayerState, writer =>
    {
        writer.WriteStartArray("players");
        foreach (var player in players) player.Write(writer);
        writer.WriteEndArray();
    });

    public static byte[] BotList(IEnumerable<BotEntry> bots) => Frame(FrameType.BotState, writer =>
    {
        writer.WriteStartArray("bots");
        foreach (var bot in bots) bot.Write(writer);
        writer.WriteEndArray();
    });

    public static byte[] BotOwner(BotOwner owner) => Frame(FrameType.BotOwner, writer =>
    {
        writer.WriteNumber("b", owner.BotId);
        writer.WriteNumber("p", owner.PlayerId);
    });

    /// <summary>Types 6 and 7 keep their type; the bot's id goes under "b", the player's under "i".</summary>
    public static byte[] Animation(Animation animation) => Frame(animation.Type, writer =>
    {
        writer.WriteNumber(animation.Type == FrameType.BotAnimation ? "b" : "i", animation.Id);
        writer.WriteNumber("a", animation.AnimationId);
        writer.WriteNumber("t", animation.Hundredths);
    });

    public static byte[] RoomConfirmation(string room) => Frame(FrameType.Room, writer => writer.WriteString("room", room));

    private static byte[] Frame(byte type, Action<Utf8JsonWriter> writeMembers) => Json.Frame(type, writeMembers);
}
