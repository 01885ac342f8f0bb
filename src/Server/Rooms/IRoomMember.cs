namespace GameServer.Rooms;

/// <summary>A connection as a room sees it: an id and a way to hand it a frame without waiting.</summary>
public interface IRoomMember
{
    int PlayerId { get; }

    /// <summary>Queues a frame for the member; never blocks.</summary>
    void Deliver(byte[] frame);
}
