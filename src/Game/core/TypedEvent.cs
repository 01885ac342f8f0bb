namespace Game.Core;

/// <summary>One named event of the bus: its listeners in the order they subscribed, each taking the payload (or null).</summary>
public class TypedEvent
{
    private readonly List<Action<object?>> _listeners = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<object?> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<object?> listener) => _listeners.RemoveAll(l => l.Equals(listener));

    /// <summary>
    /// Calls the listeners in subscription order. A listener that belongs to a component destroyed since it subscribed
    /// is skipped and dropped: components subscribe without ever unsubscribing, and many die within their scene.
    /// Listeners added while the event runs wait for the next trigger.
    /// </summary>
    public void Invoke(object? data)
    {
        var pruneNeeded = false;
        foreach (var listener in _listeners.ToArray())
        {
            if (IsOrphaned(listener))
            {
                pruneNeeded = true;
                continue;
            }
            listener(data);
        }
        if (pruneNeeded) _listeners.RemoveAll(IsOrphaned);
    }

    // A method of a component, or a lambda that only touches the component's own members, has the component as target.
    private static bool IsOrphaned(Action<object?> listener) => listener.Target is EngineObject owner && !owner.Alive();
}
