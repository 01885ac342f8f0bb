namespace Game.Core;

/// <summary>
/// The scene's publish and subscribe table, keyed by exact event name. It lives on the scene's <see cref="Velmora"/>
/// object, so every subscription ends with its scene.
/// </summary>
public class EventManager : Behaviour
{
    public static EventManager? instance;

    public Dictionary<string, TypedEvent> typedEventDictionary = new(StringComparer.Ordinal);

    public void _Initialization()
    {
        instance = this;
        typedEventDictionary = new Dictionary<string, TypedEvent>(StringComparer.Ordinal);
    }

    public static void StartListening(string eventName, Action<object?> listener)
    {
        if (instance is null)
        {
            Log.Warning($"No event bus in this scene: the listener for \"{eventName}\" is dropped");
            return;
        }
        var table = instance.typedEventDictionary;
        if (!table.TryGetValue(eventName, out var typedEvent))
        {
            typedEvent = new TypedEvent();
            table.Add(eventName, typedEvent);
        }
        typedEvent.AddListener(listener);
    }

    public static void StopListening(string eventName, Action<object?> listener)
    {
        if (instance is not null && instance.typedEventDictionary.TryGetValue(eventName, out var typedEvent))
            typedEvent.RemoveListener(listener);
    }

    /// <summary>Calls the listeners of the name in subscription order; a name nobody listens to does nothing.</summary>
    public static void TriggerEvent(string eventName, object? data = null)
    {
        if (instance is not null && instance.typedEventDictionary.TryGetValue(eventName, out var typedEvent))
            typedEvent.Invoke(data);
    }

    // An older bus destroyed after a newer one took over must not unhook the newer one.
    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
