using Engine.Core;

namespace Engine.UI;

/// <summary>The listeners of a UI event, called in order over a snapshot; one that throws is logged and the rest still run.</summary>
internal sealed class ListenerList<TDelegate> where TDelegate : Delegate
{
    private readonly List<TDelegate> _listeners = new();

    public ListenerList() { }

    private ListenerList(IEnumerable<TDelegate> listeners) => _listeners.AddRange(listeners);

    public int Count => _listeners.Count;

    public void Add(TDelegate listener) => _listeners.Add(listener);

    public void Remove(TDelegate listener) => _listeners.Remove(listener);

    public void Clear() => _listeners.Clear();

    public void Each(Action<TDelegate> call)
    {
        foreach (var listener in _listeners.ToArray())
        {
            try
            {
                call(listener);
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
            }
        }
    }

    public ListenerList<TDelegate> Copy() => new(_listeners);
}
