using System.Globalization;
using Engine.Platform;
using Game.Core;
using Wire;

namespace Game.Online;

/// <summary>
/// The online session as the rest of the game sees it: the id the server gave this client, its room and leadership,
/// the server clock and the ping, the decoding of every frame that arrives and the one way out for every frame that
/// leaves. The first instance keeps itself across scene loads and owns the socket client; later ones remove themselves.
/// </summary>
public partial class WebManager : Behaviour
{
    public const float TimeRequestInterval = 2f;
    public const float PingInterval = 3f;
    /// <summary>Health a lifted player comes back with.</summary>
    public const int RevivedLifes = 10;
    /// <summary>A remote player's health before it has reported any.</summary>
    public const int FullLifes = 100;

    public static WebManager? instance;

    /// <summary>The id the server gave this connection; -1 while offline, connecting, or after a disconnect.</summary>
    public static volatile int playerId = -1;
    /// <summary>Whether the local player carries the state sender.</summary>
    public static bool PlayerSendDataScript;
    /// <summary>The last measured ping, whole milliseconds.</summary>
    public static float Ping;
    public static bool _PingEcho;
    /// <summary>The room this client wants to be in.</summary>
    public static string _Room = "";
    /// <summary>The room the server last confirmed.</summary>
    public static string _RoomReceived = "";
    /// <summary>The server made this client its room's leader: it runs the spawners and answers bot requests.</summary>
    public static volatile bool _isLeader;
    /// <summary>The server clock of the last time reply; the minimum value while the clock is not synchronised.</summary>
    public static DateTime serverTime = DateTime.MinValue;
    /// <summary>The local UTC clock when that reply arrived.</summary>
    public static DateTime clientReceivedTime = DateTime.MinValue;

    /// <summary>The socket client's writer; none while no client exists, and then every frame is dropped.</summary>
    public static Action<byte[]>? _socketSend;

    /// <summary>A revive for this client arrived and waits for the main thread.</summary>
    private static bool _revivePending;
    /// <summary>The first ping after each new id is logged, so a session shows it once.</summary>
    private static bool _pingLogged;

    public float PingTimeStart;
    public float PingTimeInterval;
    public float _TimerServerCheck;

    public override void Start()
    {
        if (instance is not null && instance != this)
        {
            gameObject.SetActive(false);
            Destroy(gameObject);
            return;
        }
        instance = this;
        DontDestroyOnLoad(gameObject);
        gameObject.AddComponent<WebSocketClient>();
        _TimerServerCheck = Time.deltaTime;
    }

    public override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public override void Update()
    {
        ApplyRevive();
        AttachPlayerSender();
        RequestServerTime();
        MeasurePing();
    }

    /// <summary>Hands one complete frame, type byte included, to the socket client; dropped while offline or without one.</summary>
    public static void _SendData(byte[] data)
    {
        if (playerId == -1) return;
        _socketSend?.Invoke(data);
    }

    /// <summary>
    /// Back to the state without an id; the wanted room stays, so the next connection asks for it again. The ping goes
    /// too: it was measured on a connection that is gone.
    /// </summary>
    public static void _ResetData()
    {
        lock (NetworkLock.Gate)
        {
            playerId = -1;
            _isLeader = false;
            _RoomReceived = "";
            _PingEcho = false;
            Ping = 0f;
        }
    }

    /// <summary>The seconds (0 to 59) of the estimated server clock.</summary>
    public static int GetServerTimeInSeconds() => EstimatedServerTime().Second;

    /// <summary>Day, hour and minute of the estimated server clock, without leading zeros: "5-7-3".</summary>
    public static string GetServerTimeDayHourMinute()
    {
        var now = EstimatedServerTime();
        return string.Create(CultureInfo.InvariantCulture, $"{now.Day}-{now.Hour}-{now.Minute}");
    }

    /// <summary>The last server clock plus the local time since it arrived; the local UTC clock before the first reply.</summary>
    public static DateTime EstimatedServerTime()
    {
        lock (NetworkLock.Gate) return serverTime + (WallClock.UtcNow - clientReceivedTime);
    }

    // Only a dead player is lifted: a revive that arrives late must not cut a living player's health to 10.
    private static void ApplyRevive()
    {
        lock (NetworkLock.Gate)
        {
            if (!_revivePending) return;
            _revivePending = false;
        }
        if (Velmora._LifesFull > 0) return;
        Velmora._LifesFull = RevivedLifes;
        EventManager.TriggerEvent("changeLifes");
    }

    // Every scene's player gets its own sender; the sender clears the flag when its player goes.
    private static void AttachPlayerSender()
    {
        if (PlayerSendDataScript || !Velmora._FPSController.Alive()) return;
        Velmora._FPSController!.gameObject.AddComponent<PlayerSendData>();
        PlayerSendDataScript = true;
    }

    private void RequestServerTime()
    {
        bool synchronised;
        lock (NetworkLock.Gate) synchronised = serverTime != DateTime.MinValue;
        if (synchronised || Time.time - _TimerServerCheck <= TimeRequestInterval) return;
        _TimerServerCheck = Time.time;
        _SendData([FrameType.Time]);
    }

    private void MeasurePing()
    {
        lock (NetworkLock.Gate)
        {
            if (_PingEcho)
            {
                _PingEcho = false;
                Ping = (int)((Time.time - PingTimeStart) * 1000f);
                if (!_pingLogged) Log.Info(string.Create(CultureInfo.InvariantCulture, $"Ping: {Ping} ms"));
                _pingLogged = true;
            }
        }
        if (Time.time - PingTimeInterval < PingInterval) return;
        PingTimeInterval = Time.time;
        lock (NetworkLock.Gate) _PingEcho = false;
        _SendData([FrameType.Ping]);
        PingTimeStart = Time.time;
    }
}
