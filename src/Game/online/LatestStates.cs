namespace Game.Online;

/// <summary>
/// The object states waiting for the main thread: only the latest one per object id, in the order the ids first
/// arrived, so a burst of states for one object is one state to apply and never a backlog. Callers hold the network lock.
/// </summary>
public sealed class LatestStates : IEnumerable<string>
{
    private readonly Dictionary<int, string> _latest = new();
    private readonly Queue<int> _order = new();

    public int Count => _latest.Count;

    /// <summary>Keeps the state, replacing one still waiting for the same id.</summary>
    public void Put(int id, string state)
    {
        if (!_latest.ContainsKey(id)) _order.Enqueue(id);
        _latest[id] = state;
    }

    public bool TryTake(out string state)
    {
        state = "";
        if (!_order.TryDequeue(out var id)) return false;
        _latest.Remove(id, out state!);
        return true;
    }

    public void Clear()
    {
        _latest.Clear();
        _order.Clear();
    }

    public IEnumerator<string> GetEnumerator() => _order.Select(id => _latest[id]).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
