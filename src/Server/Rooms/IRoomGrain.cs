using Orleans.Concurrency;

namespace GameServer.Rooms;

/// <summary>
/// One room of the cluster, keyed by its name: its members, its leader, the latest player and bot states and the timer
/// that sends the room lists. Members may be connected to any server process; each process's gateway receives what
/// the room sends to them.
/// </summary>
[Alias("room")]
public interface IRoomGrain : IGrainWithStringKey
{
    /// <summary>Adds a member; completes once the member is in, so the confirmation can follow.</summary>
    [Alias("join")]
    Task Join(int playerId, IRoomObserver gateway);

    /// <summary>Removes a member and tells the room it has gone.</summary>
    [Alias("leave")]
    Task Leave(int playerId);

    /// <summary>The member's own 10-byte state frame.</summary>
    [OneWay, Alias("player")]
    Task PlayerState(int playerId, byte[] frame);

    /// <summary>A 15-byte bot state frame, taken from the bot's owner; the first member to report a bot owns it.</summary>
    [OneWay, Alias("bot")]
    Task BotState(int playerId, byte[] frame);

    /// <summary>A 9-byte bot ownership frame, taken only from the bot's owner or the room's leader.</summary>
    [OneWay, Alias("owner")]
    Task BotOwner(int playerId, byte[] frame);

    /// <summary>A frame for every member, its sender included, once the message's rule allows it.</summary>
    [OneWay, Alias("relay")]
    Task Relay(int playerId, RoomMessage message);

    /// <summary>A gateway says it still holds these members; members of a gateway that stops saying so are dropped.</summary>
    [OneWay, Alias("keep")]
    Task Keep(IRoomObserver gateway);
}
