namespace Game.Online;

/// <summary>
/// The table of the other players in the room and the queue of their item drops. The socket thread writes them under
/// the network lock; the main thread applies them under the same lock.
/// </summary>
public class WebPlayersManager : Behaviour
{
    /// <summary>A bag another player dropped (<see cref="actionDrop"/> true) or took (false).</summary>
    public record ItemDrop(string idDrop, string nameDrop, int countDrop, string positionDrop, bool actionDrop);

    public static WebPlayersManager? instance;

    public Dictionary<int, PlayerData> players = new();
    public Dictionary<int, PlayerOnlineUpdate> playersUpdate = new();
    public Queue<ItemDrop> itemQueue = new();

    public override void Awake()
    {
        if (NetworkLock.Claim(ref instance, this)) return;
        Log.Error("instance already exists!", gameObject);
        Destroy(gameObject);
    }

    public override void OnDestroy() => NetworkLock.Release(ref instance, this, () =>
    {
        players.Clear();
        playersUpdate.Clear();
    });

    public void AddItemDrop(string idDrop, string nameDrop, int countDrop, string positionDrop)
    {
        lock (NetworkLock.Gate) itemQueue.Enqueue(new ItemDrop(idDrop, nameDrop, countDrop, positionDrop, true));
    }

    public void AddItemDropDestroy(string idDrop)
    {
        lock (NetworkLock.Gate) itemQueue.Enqueue(new ItemDrop(idDrop, "", 0, "", false));
    }
}
