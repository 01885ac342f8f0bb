using Microsoft.Extensions.Logging;
using Wire;

namespace GameServer.Rooms;

/// <summary>
/// A room in memory: it lives while it has members and forgets everything when the last one leaves. Orleans runs one
/// call at a time per room, so nothing here needs a lock.
/// </summary>
public sealed class RoomGrain(ILogger<RoomGrain> logger) : Grain, IRoomGrain
{
    /// <summary>How often the room lists go out (the client expects them every 100 to 200 ms).</summary>
    public static readonly TimeSpan ListPeriod = TimeSpan.FromMilliseconds(150);
    /// <summary>Players and bots that sent no state for this long leave the lists.</summary>
    public const long SilentAfterMs = 3000;
    /// <summary>Members of a server process that stopped vouching for them for this long are dropped.</summary>
    public const long GatewayLostAfterMs = 10_000;
    /// <summary>Bots one room keeps track of; a level has a few dozen, so more is a peer inventing ids.</summary>
    public const int MaxBots = 1024;
    /// <summary>Bags lying in one room that the room remembers, for the same reason.</summary>
    public const int MaxBags = 4096;

    private readonly Dictionary<int, (IRoomObserver Gateway, long Order)> _members = new();
    private readonly Dictionary<IRoomObserver, long> _gateways = new();
    private readonly Dictionary<int, (PlayerState State, long HeardAt)> _players = new();
    private readonly Dictionary<int, (BotState State, long HeardAt)> _bots = new();
    private readonly RoomBots _owners = new(MaxBots);
    private readonly Dictionary<int, int> _lifes = new();
    private readonly HashSet<string> _bags = new(StringComparer.Ordinal);
    private long _joined;
    private int _leader = -1;
    private IGrainTimer? _timer;

    private string Name => this.GetPrimaryKeyString();

    public Task Join(int playerId, IRoomObserver gateway)
    {
        _members[playerId] = (gateway, ++_joined);
        _gateways[gateway] = Environment.TickCount64;
        if (_leader == -1) _leader = playerId;
        _timer ??= this.RegisterGrainTimer(SendLists, new GrainTimerCreationOptions(ListPeriod, ListPeriod) { KeepAlive = true });
        logger.LogInformation("Player {Player} joined room {Room}; leader {Leader}", playerId, Name, _leader);
        return Task.CompletedTask;
    }

    public Task Leave(int playerId)
    {
        if (Remove(playerId)) Send(IdFrame.Write(FrameType.PlayerGone, playerId));
        return Task.CompletedTask;
    }

    public Task PlayerState(int playerId, byte[] frame)
    {
        if (_members.ContainsKey(playerId) && Wire.PlayerState.TryRead(frame, out var state))
            _players[playerId] = (state, Environment.TickCount64);
        return Task.CompletedTask;
    }

    public Task BotState(int playerId, byte[] frame)
    {
        if (_members.ContainsKey(playerId) && Wire.BotState.TryRead(frame, out var state) && _owners.MayReport(state.BotId, playerId, playerId == _leader))
            _bots[state.BotId] = (state, Environment.TickCount64);
        return Task.CompletedTask;
    }

    public Task BotOwner(int playerId, byte[] frame)
    {
        if (!_members.ContainsKey(playerId) || !Wire.BotOwner.TryRead(frame, out var owner)) return Task.CompletedTask;
        var handsOut = _owners.OwnerOf(owner.BotId) == playerId || playerId == _leader;
        if (handsOut && _members.ContainsKey(owner.PlayerId) && _owners.HandOut(owner.BotId, owner.PlayerId)) Send(ServerJson.BotOwner(owner));
        else logger.LogDebug("Player {Player} may not hand out bot {Bot} in room {Room}", playerId, owner.BotId, Name);
        return Task.CompletedTask;
    }

    public Task Relay(int playerId, RoomMessage message)
    {
        if (_members.ContainsKey(playerId) && Allows(playerId, message)) Send(message.Frame);
        return Task.CompletedTask;
    }

    private bool Allows(int sender, RoomMessage message)
    {
        switch (message.Rule)
        {
            case RoomRule.Everyone:
                return true;
            case RoomRule.BotOwner:
                return _owners.OwnerOf(message.Subject) == sender;
            case RoomRule.BotRequest:
                return _owners.Request(message.Subject, sender);
            case RoomRule.BotLifes:
                return _owners.TakeLifes(message.Subject, sender, message.Value);
            case RoomRule.PlayerLifes:
                _lifes[sender] = message.Value;
                return true;
            case RoomRule.Revive:
                // Only a fallen member can be lifted, by someone else, once.
                if (message.Subject == sender || !_lifes.TryGetValue(message.Subject, out var lifes) || lifes > 0) return false;
                _lifes.Remove(message.Subject);
                return true;
            case RoomRule.Drop:
                return _bags.Count < MaxBags && _bags.Add(message.Key);
            case RoomRule.Take:
                return _bags.Remove(message.Key);
            default:
                return false;
        }
    }

    public Task Keep(IRoomObserver gateway)
    {
        if (_gateways.ContainsKey(gateway)) _gateways[gateway] = Environment.TickCount64;
        return Task.CompletedTask;
    }

    private Task SendLists()
    {
        var now = Environment.TickCount64;
        DropLostGateways(now);
        if (_members.Count == 0)
        {
            _timer?.Dispose();
            _timer = null;
            DeactivateOnIdle();
            return Task.CompletedTask;
        }
        Prune(_players, now, entry => entry.HeardAt);
        Prune(_bots, now, entry => entry.HeardAt);
        if (_players.Count > 0)
            Send(ServerJson.PlayerList(_players.OrderBy(p => p.Key).Select(p => PlayerEntry.Of(p.Key, p.Value.State, p.Key == _leader))));
        if (_bots.Count > 0)
            Send(ServerJson.BotList(_bots.OrderBy(b => b.Key).Select(b => BotEntry.Of(b.Value.State))));
        return Task.CompletedTask;
    }

    private static void Prune<T>(Dictionary<int, T> entries, long now, Func<T, long> heardAt)
    {
        foreach (var (id, entry) in entries.ToList())
            if (now - heardAt(entry) > SilentAfterMs) entries.Remove(id);
    }

    // A server process that went down takes its members with it; without this its last member would lead forever.
    private void DropLostGateways(long now)
    {
        foreach (var (gateway, heardAt) in _gateways.ToList())
        {
            if (now - heardAt <= GatewayLostAfterMs) continue;
            foreach (var id in _members.Where(m => m.Value.Gateway.Equals(gateway)).Select(m => m.Key).ToList())
                _ = Leave(id);
            _gateways.Remove(gateway);
        }
    }

    private bool Remove(int playerId)
    {
        if (!_members.Remove(playerId, out var member)) return false;
        _players.Remove(playerId);
        _lifes.Remove(playerId);
        _owners.Forget(playerId);
        if (!_members.Values.Any(m => m.Gateway.Equals(member.Gateway))) _gateways.Remove(member.Gateway);
        if (_leader == playerId)
        {
            // The oldest member still here leads next.
            _leader = _members.Count == 0 ? -1 : _members.MinBy(m => m.Value.Order).Key;
            if (_leader != -1) logger.LogInformation("Room {Room} is now led by {Leader}", Name, _leader);
        }
        return true;
    }

    private void Send(byte[] frame)
    {
        foreach (var gateway in _gateways.Keys) _ = gateway.Deliver(Name, frame);
    }
}
