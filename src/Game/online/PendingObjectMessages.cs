namespace Game.Online;

/// <summary>
/// The object messages waiting for the main thread, in the order they arrived. A state keeps only the latest one per
/// object id, so a burst of states for one object is one state to apply and never a backlog. An event (a kill, for an
/// object that takes events) is kept every time, up to <see cref="EventCapacity"/> waiting at once. Callers hold the
/// network lock.
/// </summary>
public sealed class PendingObjectMessages : IEnumerable<string>
{
    /// <summary>Events waiting at most: far more than a room's play sends in a frame, few enough to apply in two.</summary>
    public const int EventCapacity = 64;

    private readonly Dictionary<int, string> _latest = new();
    /// <summary>Ids of waiting states (no text: the latest is in <see cref="_latest"/>) and waiting events with theirs.</summary>
    private readonly Queue<(int Id, string? Event)> _order = new();
    private int _events;

    public int Count => _latest.Count + _events;

    /// <summary>Keeps the state, replacing one still waiting for the same id.</summary>
    public void Put(int id, string state)
    {
        if (!_latest.ContainsKey(id)) _order.Enqueue((id, null));
        _latest[id] = state;
    }

    /// <summary>Keeps the event behind everything waiting; false (and dropped) while the events waiting are at capacity.</summary>
    public bool PutEvent(int id, string message)
    {
        if (_events >= EventCapacity) return false;
        _order.Enqueue((id, message));
        _events++;
        return true;
    }

    public bool TryTake(out string message)
    {
        message = "";
        if (!_order.TryDequeue(out var next)) return false;
        if (next.Event is { } happened)
        {
            _events--;
            message = happened;
        }
        else _latest.Remove(next.Id, out message!);
        return true;
    }

    public void Clear()
    {
        _latest.Clear();
        _order.Clear();
        _events = 0;
    }

    public IEnumerator<string> GetEnumerator() => _order.Select(next => next.Event ?? _latest[next.Id]).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
