using Game.Core;

namespace Game.Bots;

/// <summary>
/// Chooses the targets of the armed bots, one actor of <see cref="Velmora._BotsOnScene"/> per frame, so however many
/// soldiers a scene holds, a frame pays for at most one scan of the list.
/// </summary>
public class ManagerBotsShooting : Behaviour
{
    public const string TemplatePath = "Engine/Bots/ManagerBotsShooting";
    private const float NoTargetDistance = 999f;

    private static readonly string[] HostilesOfFriends = { "BotEnemy" };
    private static readonly string[] HostilesOfEnemies = { "Bot", "Player" };

    public static ManagerBotsShooting? instance;

    public bool init;
    public int currentBotIndex;

    // Soldiers starting in one frame may each create a manager; only the first one stays.
    public override void Awake()
    {
        if (instance.Alive())
        {
            gameObject.SetActive(false);
            Destroy(gameObject);
            return;
        }
        instance = this;
        init = true;
    }

    public override void Update()
    {
        if (!init || Velmora._BotsOnScene is not { } bots) return;
        if (bots.Count == 0) return;
        // Bots removed since the last frame may leave the index past the end.
        if (currentBotIndex >= bots.Count) currentBotIndex = 0;
        var bot = bots[currentBotIndex];
        if (bot._BotShootData is not null) _CheckShoot(bot);
        currentBotIndex = (currentBotIndex + 1) % bots.Count;
    }

    /// <summary>Names the nearest living hostile in the bot's range and view cone as its target, or none.</summary>
    public void _CheckShoot(Bots currentBot)
    {
        var data = currentBot._BotShootData;
        if (data is null || HostileTags(currentBot.tag) is not { } hostiles || Velmora._BotsOnScene is not { } bots) return;
        var origin = currentBot.transform.position;
        var forward = currentBot.transform.forward;
        var bestDistance = NoTargetDistance;
        Bots? target = null;
        foreach (var candidate in bots)
        {
            if (candidate == currentBot || Array.IndexOf(hostiles, candidate.tag) < 0) continue;
            if (candidate._valueLifes < 1) continue;
            var offset = candidate.transform.position - origin;
            var distance = offset.Length();
            if (!(distance < data._shootDistance)) continue;
            if (!(Vec3.Angle(forward, offset) < data._shootAngle)) continue;
            if (!(distance < bestDistance)) continue;
            bestDistance = distance;
            target = candidate;
        }
        data._TargetShoot = target;
    }

    /// <summary>The tags a bot of the given tag fights; null for a tag that fights nobody.</summary>
    private static string[]? HostileTags(string tag) => tag switch
    {
        "Bot" => HostilesOfFriends,
        "BotEnemy" => HostilesOfEnemies,
        _ => null,
    };

    public override void OnDestroy()
    {
        if (init) instance = null;
    }
}
