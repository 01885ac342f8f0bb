using Game.Core;
using Game.UI;
using Game.World;

namespace Game.Online;

/// <summary>
/// The other players of the room: their table, which the socket thread writes, turned every frame into remote players
/// in the scene, and the bags they drop and take. The whole pass holds the network lock, so a frame's players are seen
/// all at once.
/// </summary>
public class WebPlayersManager : Behaviour
{
    /// <summary>A bag another player dropped (<see cref="actionDrop"/> true) or took (false).</summary>
    public record ItemDrop(string idDrop, string nameDrop, int countDrop, string positionDrop, bool actionDrop);

    public const string PlayerTemplate = "Engine/LoadWeb/PlayerOnline";
    public const string BagTemplate = BackPack.BagTemplate;
    /// <summary>A player no list has mentioned for this long has left, whatever the server says.</summary>
    public const float SilenceSeconds = 5f;
    private const float StandingDistance = 0.00001f;

    public static WebPlayersManager? instance;

    public Dictionary<int, PlayerData> players = new();
    /// <summary>
    /// The player the room's lists last named its leader (this client included), or -1. It outlasts that player's
    /// record, which goes after <see cref="SilenceSeconds"/> without a list, so what the leader sent meanwhile is
    /// still known to be his.
    /// </summary>
    public int leaderId = -1;
    public Dictionary<int, PlayerOnlineUpdate> playersUpdate = new();
    public string playerPrefab = PlayerTemplate;
    public int countPlayersOnline = -1;
    /// <summary>Drops and takes waiting for the main thread; a room drops a few bags a minute.</summary>
    public const int DropQueueLimit = 256;
    /// <summary>Bags made or removed in one frame at most.</summary>
    public const int DropsPerFrame = 8;

    public readonly HandOffQueue<ItemDrop> itemQueue = new(DropQueueLimit, "dropped or taken bags");
    public Dictionary<string, GameObject> itemsDictionary = new();

    private readonly List<int> _ids = new();
    private readonly List<int> _removals = new();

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

    /// <summary>Keeps a bag under its drop id, so another player taking it removes it here too; a replaced bag goes.</summary>
    public void AddItemDropDictionary(string idDrop, GameObject bag)
    {
        if (itemsDictionary.TryGetValue(idDrop, out var old) && old != bag && old.Alive()) Destroy(old);
        itemsDictionary[idDrop] = bag;
    }

    /// <summary>The number of remote players, read under the network lock.</summary>
    public int Count
    {
        get
        {
            lock (NetworkLock.Gate) return players.Count;
        }
    }

    public void ClearAndRemoveAllPlayers()
    {
        foreach (var record in players.Values)
            if (record.playerObject.Alive()) Destroy(record.playerObject);
        players.Clear();
        leaderId = -1;
    }

    /// <summary>One list entry's leader flag: that player leads the room now, or no longer does. Under the network lock.</summary>
    public void TakeLeaderFlag(int id, bool leads)
    {
        if (leads) leaderId = id;
        else if (leaderId == id) leaderId = -1;
    }

    public override void Update()
    {
        int count;
        lock (NetworkLock.Gate)
        {
            if (WebManager.playerId == -1)
            {
                ClearAndRemoveAllPlayers();
                count = 0;
            }
            else
            {
                UpdatePlayers();
                count = _ids.Count;
            }
        }
        ApplyDrops();
        ShowCount(count);
    }

    private void UpdatePlayers()
    {
        _ids.Clear();
        _ids.AddRange(players.Keys);
        _removals.Clear();
        foreach (var id in _ids)
        {
            var record = players[id];
            if (record.playerOnline is { } seen)
            {
                if (!record.LastTimeFlag && Time.time - seen.LastTimeUpdate > SilenceSeconds)
                {
                    _removals.Add(id);
                    continue;
                }
                if (record.LastTimeFlag) seen.LastTimeUpdate = Time.time;
                record.LastTimeFlag = false;
                players[id] = record;
            }
            if (!record.connected) _removals.Add(id);
            else if (!record.playerObject.Alive()) Create(id, record);
            else Refresh(id, record);
        }
        foreach (var id in _removals)
        {
            if (!players.TryGetValue(id, out var gone)) continue;
            if (gone.playerObject.Alive()) Destroy(gone.playerObject);
            players.Remove(id);
            playersUpdate.Remove(id);
        }
    }

    private void Create(int id, PlayerData record)
    {
        if (string.IsNullOrEmpty(playerPrefab) || Resources.Load(playerPrefab) is not { } template)
        {
            Log.Error("Player prefab is null. Please assign a valid prefab.", this);
            return;
        }
        var created = Instantiate(template, record.position, Quaternion.Identity);
        var online = created.GetComponent<PlayerOnline>();
        record.playerObject = created;
        record.playerOnline = online;
        record.connected = true;
        record.LastTimeFlag = true;
        record.itemHand = 0;
        record.isSitting = 0;
        players[id] = record;
        if (online is null) return;
        online._PlayerData = record;
        online._PlayerID = id;
        online.LastTimeUpdate = Time.time;
    }

    private void Refresh(int id, PlayerData record)
    {
        if (record.playerOnline is not { } online) return;
        if (online._Lifes <= 0) _PlayerOnlineDeath(record);
        else _PlayerOnlineLife(record);
        online._ObjectInHand();
        if (online.smoothMovement is { } motion) motion.MoveTo(record.position, record.rotationY);
        online._ObjectIdHand = record.itemHand;
        if (!playersUpdate.TryGetValue(id, out var update)) return;
        online._Skin = update._Skin ?? "";
        online._Lifes = update.LifesFull;
        online._AnimID = update._AnimID;
        online._AnimTimer = update._AnimTimer;
        if (update._NickName is { } name && name != online._NickName)
        {
            online._NickName = name;
            online.ChangeMyNickName();
        }
        if (update._SkinMask is { } mask && mask != online._SkinMask)
        {
            online._SkinMask = mask;
            online.ChangeSkinMask();
        }
        if (update._SkinBody is { } body && body != online._SkinBody)
        {
            online._SkinBody = body;
            online.ChangeSkinBody();
        }
    }

    public void _PlayerOnlineLife(PlayerData record)
    {
        if (record.playerOnline is not { } online) return;
        var standing = Vector3.DistanceSquared(online.transform.position, record.position) < StandingDistance * StandingDistance;
        var (lower, upper) = standing ? ("idle", "idleTop") : ("walk", "walkTop");
        if (online._ObjectIdHand != 0)
        {
            if (LoadGame._Time > online._AnimTimer)
            {
                (lower, upper) = (standing ? "idleWeapon" : "walkWeapon", "");
            }
            else if (online._AnimID == 1)
            {
                online._AnimID = -1;
                online._oldAnimation = "";
                upper = "attackTop";
            }
            else
            {
                online._DestroyObjectToUpPlayer();
                return;
            }
        }
        online.Animation(lower, upper);
        online._DestroyObjectToUpPlayer();
    }

    public void _PlayerOnlineDeath(PlayerData record)
    {
        if (record.playerOnline is not { } online) return;
        online.Animation("death", "");
        online._CreateObjectToUpPlayer();
    }

    private void ApplyDrops()
    {
        for (var applied = 0; applied < DropsPerFrame; applied++)
        {
            ItemDrop? drop;
            lock (NetworkLock.Gate)
                if (!itemQueue.TryDequeue(out drop)) return;
            if (drop.actionDrop) CreateBag(drop);
            else RemoveBag(drop.idDrop);
        }
    }

    private void CreateBag(ItemDrop drop)
    {
        if (ItemDropCheck.Problem(drop.nameDrop, drop.countDrop) is { } problem)
        {
            Log.Warning("Another player's drop was refused: " + problem);
            return;
        }
        if (Resources.Load(BagTemplate) is not { } template) return;
        var bag = Instantiate(template, FFunc.StringToVector3(drop.positionDrop), Quaternion.Identity);
        if (bag.GetComponent<BagWithItem>() is { } item)
        {
            item._WebId = drop.idDrop;
            item._Name = drop.nameDrop;
            item._Count = drop.countDrop;
        }
        AddItemDropDictionary(drop.idDrop, bag);
    }

    private void RemoveBag(string idDrop)
    {
        Log.Info("Удаляем: " + PeerText.ForLog(idDrop));
        if (itemsDictionary.Remove(idDrop, out var bag))
        {
            Log.Info("Найден - Удаляем: " + PeerText.ForLog(idDrop));
            if (bag.Alive())
            {
                bag.SetActive(false);
                Destroy(bag);
            }
        }
        else
        {
            Log.Info("НЕ Найден - Удаляем: " + PeerText.ForLog(idDrop));
        }
    }

    /// <summary>The HUD shows one icon per player, the local one included; it is redrawn only when the count changes.</summary>
    private void ShowCount(int count)
    {
        if (CanvasControll.instance is not { } hud || count == countPlayersOnline) return;
        countPlayersOnline = count;
        hud._SetIconsOnlinePleoples(count);
    }
}
