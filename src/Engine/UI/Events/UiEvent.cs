namespace Engine.UI;

/// <summary>The listeners a control calls (a button's click), in the order they were added.</summary>
public sealed class UiEvent
{
    private ListenerList<Action> _listeners = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke() => _listeners.Each(static listener => listener());

    /// <summary>A separate event with the same listeners, for a copied control.</summary>
    internal UiEvent Copy() => new() { _listeners = _listeners.Copy() };
}
