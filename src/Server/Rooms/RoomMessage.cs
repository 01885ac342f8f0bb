namespace GameServer.Rooms;

/// <summary>A frame for the whole room and the rule the room applies first, with what the rule needs to know of it.</summary>
[GenerateSerializer, Immutable, Alias("room-message")]
public sealed record RoomMessage(
    [property: Id(0)] RoomRule Rule,
    [property: Id(1)] byte[] Frame,
    [property: Id(2)] int Subject = 0,
    [property: Id(3)] int Value = 0,
    [property: Id(4)] string Key = "")
{
    public static RoomMessage ToEveryone(byte[] frame) => new(RoomRule.Everyone, frame);
}
