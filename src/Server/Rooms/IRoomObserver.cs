using Orleans.Concurrency;

namespace GameServer.Rooms;

/// <summary>A server process's receiver of what its rooms send to the members connected to it.</summary>
[Alias("room-observer")]
public interface IRoomObserver : IGrainObserver
{
    [OneWay, Alias("deliver")]
    Task Deliver(string room, byte[] frame);
}
