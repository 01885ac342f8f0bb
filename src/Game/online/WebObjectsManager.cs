using System.Text.Json;
using Wire;

namespace Game.Online;

/// <summary>
/// The queue of object states other players sent, and their application on the main thread: one state a frame, handed
/// to the object registered under the envelope's id.
/// </summary>
public class WebObjectsManager : Behaviour
{
    public static WebObjectsManager? instance;

    public Queue<string> actionQueue = new();

    public override void Awake() => NetworkLock.Claim(ref instance, this);

    public override void OnDestroy() => NetworkLock.Release(ref instance, this);

    public void _AddMessage(string message)
    {
        lock (NetworkLock.Gate) actionQueue.Enqueue(message);
    }

    public override void Update()
    {
        string? message;
        lock (NetworkLock.Gate)
            if (!actionQueue.TryDequeue(out message)) return;
        Apply(message);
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
