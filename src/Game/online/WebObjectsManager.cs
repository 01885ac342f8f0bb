using System.Text.Json;
using Wire;

namespace Game.Online;

/// <summary>
/// The object states other players sent, and their application on the main thread. Only messages for objects of this
/// scene are kept: the latest state per object, and every event for the objects that take events (a bounded number
/// waiting); every frame applies up to <see cref="StatesPerFrame"/> of them, so no burst from a peer can hold up the
/// others' states for long.
/// </summary>
public class WebObjectsManager : Behaviour
{
    /// <summary>A scene has a few dozen shared objects: a frame catches up with all of them in a frame or two.</summary>
    public const int StatesPerFrame = 32;

    public static WebObjectsManager? instance;

    public readonly PendingObjectMessages actionQueue = new();
    private bool _unknownWarned;
    private bool _eventsFullWarned;

    public override void Awake() => NetworkLock.Claim(ref instance, this);

    public override void OnDestroy() => NetworkLock.Release(ref instance, this);

    /// <summary>
    /// Keeps the state, or the event, for its object; one for an object this scene does not have is dropped (socket
    /// thread).
    /// </summary>
    public void _AddMessage(int id, string message)
    {
        lock (NetworkLock.Gate)
        {
            if (!ObjectId.IsRegistered(id))
            {
                // A peer can name any id any number of times; the log hears of it once.
                if (!_unknownWarned) Log.Warning("Объект с _id " + id + " не найден.");
                _unknownWarned = true;
            }
            else if (!ObjectId.TakesEvents(id)) actionQueue.Put(id, message);
            else if (!actionQueue.PutEvent(id, message) && !_eventsFullWarned)
            {
                Log.Warning("Too many object events are waiting; one for object " + id + " was dropped.");
                _eventsFullWarned = true;
            }
        }
    }

    public override void Update()
    {
        for (var applied = 0; applied < StatesPerFrame; applied++)
        {
            string message;
            lock (NetworkLock.Gate)
                if (!actionQueue.TryTake(out message)) return;
            Apply(message);
        }
    }

    /// <summary>
    /// A state that fails inside its object is logged and dropped, so one broken object never holds up the states
    /// queued behind it.
    /// </summary>
    private static void Apply(string message)
    {
        int id;
        string data;
        try
        {
            using var json = JsonDocument.Parse(message);
            id = JsonFields.Int(json.RootElement, "i");
            data = JsonFields.Text(json.RootElement, "d");
        }
        catch (JsonException e)
        {
            Log.Error("An object state that does not read was dropped: " + e.Message);
            return;
        }
        var target = ObjectId.GetObjectById(id);
        if (target is null) return;
        if (target.GetComponent<WebSyncData>() is not { } synchronised)
        {
            Log.Warning("Object " + id + " takes no states; one was dropped.");
            return;
        }
        try
        {
            synchronised.SyncData(data);
        }
        catch (Exception e)
        {
            Log.Error("Object " + id + " failed to apply a state: " + e.Message, target);
        }
    }
}
