namespace Game.Online;

/// <summary>
/// The table of every networked bot of the scene and the lifes reported for them. The socket thread writes them
/// under the network lock; the main thread applies them under the same lock.
/// </summary>
public class WebBotsManager : Behaviour
{
    public static WebBotsManager? instance;
    /// <summary>The highest bot id handed out or seen in a bot list; a spawner gives its new bot the next one.</summary>
    public static int lastIdBot = 1;

    public Dictionary<int, BotOnlineData> bots = new();
    public Dictionary<int, BotOnlineUpdate> botsUpdate = new();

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
    });
}
