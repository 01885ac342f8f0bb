namespace Game.Online;

/// <summary>
/// The network side of one bot: the client that owns it reports its position five times a second and its lifes once a
/// second, every other client glides it toward the last report. Offline every bot is local and nothing is sent. A bot
/// whose owner has left the room is taken over by the leader instead of standing frozen. The type is also the number of
/// the template a copy is built from on other clients; the socket thread writes the owner, the reported animation and
/// the leader's request under the network lock.
/// </summary>
public class BotSendData : Behaviour
{
    public const float StateInterval = 0.2f;
    public const float LifesInterval = 1f;
    /// <summary>How long an owner may be missing from the room before the leader takes the bot over.</summary>
    public const float StaleOwnerSeconds = 1f;

    public Game.Bots.Bots? _Bot;
    public int _IdBot = -1;
    /// <summary>Written by the ownership messages; the bot's brain runs only on the client with this player id.</summary>
    public int _IdPlayerOnline = -1;
    public short _TypeBot = -1;
    public int _AnimID = -1;
    /// <summary>Scene-clock time until which the reported animation runs.</summary>
    public float _AnimTimer;
    public bool _isAddToWebBotsManager;
    /// <summary>Set on the leader by another client's request: report this bot once more.</summary>
    public bool isLeaderControll;
    public float _timerSendData;
    public float _timerSendLifes;
    public float maxSpeed = RemoteGlide.Standard.MaxSpeed;
    public float minSpeed = RemoteGlide.Standard.MinSpeed;
    public float slowDownDistance = RemoteGlide.Standard.SlowDownDistance;
    public float distanceThreshold = RemoteGlide.Standard.DistanceThreshold;
    public Vector3 targetPosition;
    public float targetRotationY;

    private float _ownerMissingFor;
    /// <summary>No report has come yet: the bot stays where it is rather than gliding to the origin.</summary>
    private bool _reported;

    public override void Awake() => _Bot ??= GetComponent<Game.Bots.Bots>();

    public override void Update()
    {
        if (!_isAddToWebBotsManager && WebBotsManager.instance is { } manager
            && manager.AddBotToManager(_IdBot, _TypeBot, transform.position, this, _Bot, gameObject))
            _isAddToWebBotsManager = true;

        var lifes = _Bot?.GetLifes() ?? 0;
        if (IsLocal(out var report))
        {
            if (!report) return;
            if (lifes > 0) SendBotData();
            SendBotLifes();
        }
        else
        {
            MoveBot();
        }
        if (lifes <= 0) SendBotLifes();
    }

    /// <summary>
    /// Whether this client moves the bot, and whether it also reports it (never offline, where nothing leaves).
    /// </summary>
    public bool IsLocal(out bool report)
    {
        var me = WebManager.playerId;
        report = me != -1;
        if (me == -1) return true;
        lock (NetworkLock.Gate)
        {
            TakeOverFromStaleOwner(me);
            if (_IdPlayerOnline != me && !isLeaderControll) return false;
            isLeaderControll = false;
            return true;
        }
    }

    private void TakeOverFromStaleOwner(int me)
    {
        var ownerHere = _IdPlayerOnline == me
            || (WebPlayersManager.instance is { } players && players.players.TryGetValue(_IdPlayerOnline, out var owner) && owner.connected);
        _ownerMissingFor = ownerHere ? 0f : _ownerMissingFor + Time.deltaTime;
        if (!WebManager._isLeader || _ownerMissingFor < StaleOwnerSeconds) return;
        _IdPlayerOnline = me;
        _ownerMissingFor = 0f;
    }

    public void MoveTo(Vector3 newPosition, float newRotation)
    {
        targetPosition = newPosition;
        targetRotationY = newRotation;
        _reported = true;
    }

    public void SendBotData()
    {
        if (Time.time - _timerSendData < StateInterval) return;
        _timerSendData = Time.time;
        WebManager._SendBotState(_IdBot, transform.position, transform.eulerAngles.Y, _TypeBot);
    }

    public void SendBotLifes()
    {
        if (Time.time - _timerSendLifes < LifesInterval) return;
        _timerSendLifes = Time.time;
        WebManager._SendBotLifes(_IdBot, _Bot?.GetLifes() ?? 0);
    }

    public void MoveBot()
    {
        if (!_reported) return;
        var glide = new RemoteGlide(maxSpeed, minSpeed, slowDownDistance, distanceThreshold);
        Vector3 target;
        float heading;
        lock (NetworkLock.Gate) (target, heading) = (targetPosition, targetRotationY);
        transform.position = glide.Step(transform.position, target, Time.deltaTime, out var jumped);
        if (!jumped) transform.rotation = glide.Turn(transform.rotation, heading, Time.deltaTime);
    }
}
