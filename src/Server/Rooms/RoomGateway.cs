using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace GameServer.Rooms;

/// <summary>
/// This process's side of every room: the sockets of the members connected here, by room, and the one observer the
/// rooms send to. It also vouches for its members every few seconds, so a room can tell when a process has gone.
/// </summary>
public sealed class RoomGateway(IGrainFactory grains, ILogger<RoomGateway> logger) : IRoomObserver, IDisposable
{
    public static readonly TimeSpan KeepPeriod = TimeSpan.FromSeconds(3);

    private readonly ConcurrentDictionary<string, ConcurrentDictionary<int, IRoomMember>> _rooms = new(StringComparer.Ordinal);
    private readonly Lock _referenceGate = new();
    private IRoomObserver? _reference;
    private Timer? _keeper;

    /// <summary>The reference rooms call back on; made once, after the silo has started.</summary>
    public IRoomObserver Reference
    {
        get
        {
            lock (_referenceGate)
            {
                if (_reference is not null) return _reference;
                _reference = grains.CreateObjectReference<IRoomObserver>(this);
                _keeper = new Timer(_ => KeepRooms(), null, KeepPeriod, KeepPeriod);
                return _reference;
            }
        }
    }

    public async Task Join(string room, IRoomMember member)
    {
        _rooms.GetOrAdd(room, _ => new ConcurrentDictionary<int, IRoomMember>())[member.PlayerId] = member;
        await grains.GetGrain<IRoomGrain>(room).Join(member.PlayerId, Reference);
    }

    public async Task Leave(string room, IRoomMember member)
    {
        if (_rooms.TryGetValue(room, out var members)) members.TryRemove(member.PlayerId, out _);
        await grains.GetGrain<IRoomGrain>(room).Leave(member.PlayerId);
    }

    public Task Deliver(string room, byte[] frame)
    {
        if (_rooms.TryGetValue(room, out var members))
            foreach (var member in members.Values) member.Deliver(frame);
        return Task.CompletedTask;
    }

    private void KeepRooms()
    {
        foreach (var (room, members) in _rooms)
        {
            if (members.IsEmpty)
            {
                _rooms.TryRemove(new KeyValuePair<string, ConcurrentDictionary<int, IRoomMember>>(room, members));
                continue;
            }
            try
            {
                _ = grains.GetGrain<IRoomGrain>(room).Keep(Reference);
            }
            catch (Exception e)
            {
                logger.LogWarning(e, "Room {Room} could not be told its members are still here", room);
            }
        }
    }

    public void Dispose()
    {
        _keeper?.Dispose();
        if (_reference is not null) grains.DeleteObjectReference<IRoomObserver>(_reference);
    }
}
