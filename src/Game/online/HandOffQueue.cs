namespace Game.Online;

/// <summary>
/// A queue from the socket thread to the main thread that keeps at most its capacity: when an item arrives while it is
/// full, the oldest one goes, with one warning for the queue's life, so a peer that floods the room costs neither
/// memory nor a log line a frame. Callers hold the network lock around every call.
/// </summary>
/// <param name="what">What the queue holds, for the warning; null for a queue whose oldest items may go unremarked.</param>
public sealed class HandOffQueue<T>(int capacity, string? what) : IEnumerable<T>
{
    private readonly Queue<T> _items = new();
    private bool _warned;

    public int Count => _items.Count;

    public void Enqueue(T item)
    {
        if (_items.Count == capacity)
        {
            _items.Dequeue();
            if (what is not null && !_warned) Log.Warning("More " + what + " arrived than the " + capacity + " kept waiting; the oldest were dropped.");
            _warned = true;
        }
        _items.Enqueue(item);
    }

    public bool TryDequeue(out T item) => _items.TryDequeue(out item!);

    public IEnumerator<T> GetEnumerator() => _items.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
