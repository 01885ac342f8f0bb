namespace Engine.UI;

/// <summary>The listeners a control calls with a value (a toggle's state, a field's text), in the order they were added.</summary>
public sealed class UiEvent<T>
{
    private ListenerList<Action<T>> _listeners = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> listener) => _listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value) => _listeners.Each(listener => listener(value));

    /// <summary>A separate event with the same listeners, for a copied control.</summary>
    internal UiEvent<T> Copy() => new() { _listeners = _listeners.Copy() };
}
