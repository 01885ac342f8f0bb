using Game.Core;

namespace Game.Online;

/// <summary>
/// Every networked bot of the scene: the table the socket thread writes, turned every frame into bots in the scene,
/// with the reported positions, animations and lifes handed to each. The whole pass holds the network lock.
/// </summary>
public class WebBotsManager : Behaviour
{
    public static WebBotsManager? instance;
    /// <summary>The highest bot id handed out or seen in a bot list; a spawner gives its new bot the next one.</summary>
    public static int lastIdBot = 1;

    private const float StandingDistance = 0.00001f;

    public Dictionary<int, BotOnlineData> bots = new();
    public Dictionary<int, BotOnlineUpdate> botsUpdate = new();

    private readonly List<int> _ids = new();
    /// <summary>
    /// Bots removed from this scene. The room keeps listing a bot for a while after its owner last reported it, so a
    /// dead animal taken away here would otherwise come back from the next list with its lifes full.
    /// </summary>
    private readonly HashSet<int> _removed = new();

    /// <summary>Whether the bot was in this scene and has been taken out of it; such a bot never comes back.</summary>
    public bool WasRemoved(int _IdBot)
    {
        lock (NetworkLock.Gate) return _removed.Contains(_IdBot);
    }

    public override void Awake()
    {
        if (NetworkLock.Claim(ref instance, this)) return;
        Log.Error("instance already exists!", gameObject);
        Destroy(gameObject);
    }

    public override void OnDestroy() => NetworkLock.Release(ref instance, this, () =>
    {
        bots.Clear();
        botsUpdate.Clear();
        _removed.Clear();
    });

    /// <summary>Adds a bot that spawned here; false while another bot holds the id.</summary>
    public bool AddBotToManager(int _IdBot, int type, Vector3 position, BotSendData sendData, Game.Bots.Bots? bot, GameObject botObject)
    {
        lock (NetworkLock.Gate)
        {
            if (bots.ContainsKey(_IdBot)) return false;
            bots[_IdBot] = new BotOnlineData
            {
                botObject = botObject, _Bot = bot, botSendData = sendData, position = position, rotationY = 0f, type = type,
            };
            return true;
        }
    }

    public bool RemoveBotFromManager(int _IdBot)
    {
        lock (NetworkLock.Gate)
        {
            if (!bots.Remove(_IdBot, out var bot)) return false;
            _removed.Add(_IdBot);
            botsUpdate.Remove(_IdBot);
            if (bot.botObject.Alive())
            {
                bot.botObject!.SetActive(false);
                Destroy(bot.botObject);
            }
            return true;
        }
    }

    public override void Update()
    {
        lock (NetworkLock.Gate)
        {
            _ids.Clear();
            _ids.AddRange(bots.Keys);
            foreach (var id in _ids)
            {
                var record = bots[id];
                if (record.botObject is null) Create(id, record);
                else if (record.botSendData is { } sender && record._Bot is { } bot) Refresh(id, record, sender, bot);
            }
        }
    }

    private void Create(int id, BotOnlineData record)
    {
        if (Resources.Load(WebManager.BotTemplate(record.type)) is not { } template)
        {
            Log.Error("No bot template for type " + record.type, this);
            bots.Remove(id);
            return;
        }
        var created = Instantiate(template, record.position, Quaternion.Identity);
        record.botObject = created;
        record._Bot = created.GetComponent<Game.Bots.Bots>();
        record.botSendData = created.GetComponent<BotSendData>();
        bots[id] = record;
        if (record.botSendData is not { } sender) return;
        sender._isAddToWebBotsManager = true;
        sender._IdBot = id;
        sender.targetPosition = record.position;
    }

    private void Refresh(int id, BotOnlineData record, BotSendData sender, Game.Bots.Bots bot)
    {
        string animation;
        if (bot._valueLifes < 1) animation = "death";
        else if (LoadGame._Time > sender._AnimTimer)
            animation = Vector3.DistanceSquared(bot.transform.position, record.position) < StandingDistance * StandingDistance ? "idle" : "walk";
        else animation = sender._AnimID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        bot._SetAnimationStandart(animation);
        sender.MoveTo(record.position, record.rotationY);
        // Lifes only ever fall. A report above what the bot has is an old one (the server sends every report back to
        // its sender too), and taking it would undo the hit this client has just dealt.
        if (botsUpdate.TryGetValue(id, out var update) && update.LifesFull < bot._valueLifes) bot._valueLifes = update.LifesFull;
    }
}
