using System.Text.Json;

namespace Game.Online;

/// <summary>
/// The network id of a scene object shared with other players: the same object carries the same id in every
/// player's copy of the scene. Ids register when the object starts and leave when it is destroyed; the scene boot
/// renews the registry.
/// </summary>
public class ObjectId : Behaviour
{
    /// <summary>The object-sync message (the character 'k').</summary>
    public const byte SyncType = 107;

    /// <summary>Written on the main thread under the network lock, so the socket thread may ask which ids exist.</summary>
    public static Dictionary<int, GameObject> _ObjectIdDict = new();
    /// <summary>
    /// The registered objects that take events (<see cref="WebSyncEvents"/>): every message for one is applied, none
    /// replaces another. Written with the registry.
    /// </summary>
    private static Dictionary<int, GameObject> _takesEvents = new();
    /// <summary>Highest id registered so far in the process; scene changes keep it.</summary>
    public static int _maxId;

    public int _id;

    public override void Start()
    {
        if (_ObjectIdDict.ContainsKey(_id))
        {
            Log.Error("Объект с таким _id уже существует: " + _id, gameObject);
            return;
        }
        lock (NetworkLock.Gate)
        {
            _ObjectIdDict[_id] = gameObject;
            if (GetComponent<WebSyncEvents>() is not null) _takesEvents[_id] = gameObject;
        }
        _maxId = Math.Max(_maxId, _id);
    }

    public override void OnDestroy()
    {
        // A copy refused as a duplicate must not take the registered object's entry with it.
        if (_ObjectIdDict.TryGetValue(_id, out var registered) && registered == gameObject) RemoveObjectById(_id);
    }

    public static GameObject? GetObjectById(int id)
    {
        if (_ObjectIdDict.TryGetValue(id, out var found)) return found;
        Log.Warning("Объект с _id " + id + " не найден.");
        return null;
    }

    public static void RemoveObjectById(int id)
    {
        bool removed;
        lock (NetworkLock.Gate)
        {
            removed = _ObjectIdDict.Remove(id);
            _takesEvents.Remove(id);
        }
        if (!removed) Log.Warning("Объект с _id " + id + " не существует в словаре.");
    }

    /// <summary>Whether an object of this scene has the id; the caller holds the network lock.</summary>
    public static bool IsRegistered(int id) => _ObjectIdDict.ContainsKey(id);

    /// <summary>Whether the object with the id takes events rather than only its latest state; the caller holds the lock.</summary>
    public static bool TakesEvents(int id) => _takesEvents.ContainsKey(id);

    /// <summary>Starts the next game scene's registry.</summary>
    public static void Renew()
    {
        lock (NetworkLock.Gate)
        {
            _ObjectIdDict = new Dictionary<int, GameObject>();
            _takesEvents = new Dictionary<int, GameObject>();
        }
    }

    public static int GetFreeId() => ++_maxId;

    /// <summary>
    /// An object-sync frame: the type byte, then {"i": id, "d": the state object's JSON text as one string}.
    /// </summary>
    public static byte[] _SyncFrame(int id, Action<Utf8JsonWriter> writeState)
    {
        var state = WebManager.WriteObject(writeState);
        var envelope = WebManager.WriteObject(writer =>
        {
            writer.WriteNumber("i", id);
            writer.WriteString("d", state);
        });
        return WebManager.Frame(SyncType, envelope);
    }
}
