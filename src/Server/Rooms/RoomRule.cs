namespace GameServer.Rooms;

/// <summary>What the room checks before it relays a message that names a player, a bot or a bag.</summary>
public enum RoomRule
{
    /// <summary>Relayed to every member as it is.</summary>
    Everyone,
    /// <summary>Only from the owner of the bot in <see cref="RoomMessage.Subject"/>: its animation.</summary>
    BotOwner,
    /// <summary>The bot's owner asks the leader for a bot it was given but does not know; the leader may report it once.</summary>
    BotRequest,
    /// <summary>A bot's lifes: its owner sets them; any other member may only report a hit (fewer lifes than the room knows).</summary>
    BotLifes,
    /// <summary>The sender's own health, which the room remembers so it knows who lies fallen.</summary>
    PlayerLifes,
    /// <summary>Lifting a fallen member (<see cref="RoomMessage.Subject"/>) other than the sender.</summary>
    Revive,
    /// <summary>A bag put down under the drop id <see cref="RoomMessage.Key"/>.</summary>
    Drop,
    /// <summary>A bag picked up: only one that is lying in the room.</summary>
    Take,
}
