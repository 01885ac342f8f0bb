using System.Net.Http;
using System.Net.Security;
using System.Net.WebSockets;
using System.Security.Authentication;
using System.Security.Cryptography.X509Certificates;
using Game.Core;

namespace Game.Online;

/// <summary>
/// The one connection of the process to the game server. It reconnects whenever the connection closes, hands every
/// received frame to the message dispatch under the network lock, and sends what <see cref="WebManager._SendData"/> gives
/// it. Its callbacks run on the socket library's threads.
/// </summary>
public class WebSocketClient : Behaviour
{
    public static readonly TimeSpan FirstRetryDelay = TimeSpan.FromSeconds(0.5);
    public static readonly TimeSpan LastRetryDelay = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    public static WebSocketClient? instance;
    /// <summary>Set when the client itself closed the socket; no connection is made after that in this process.</summary>
    public static volatile bool _AppExit;
    /// <summary>The current socket; replaced at each attempt, cleared when closed.</summary>
    public static ClientWebSocket? ws;
    /// <summary>An attempt failed or the connection closed; stays set until the game quits, read with the id.</summary>
    public static volatile bool _Lost;

    /// <summary>Where the connection stands, for what the player is shown.</summary>
    public static ConnectionState State =>
        WebManager.playerId != -1 ? ConnectionState.Connected : _Lost ? ConnectionState.Lost : ConnectionState.Connecting;

    public bool Init;

    private volatile SocketConnection? _connection;
    private volatile bool _stopped;
    private TimeSpan _retryDelay = FirstRetryDelay;

    public override void Start()
    {
        if (instance is not null && instance != this)
        {
            gameObject.SetActive(false);
            Destroy(gameObject);
            return;
        }
        Init = true;
        instance = this;
        WebManager._socketSend = frame => _ = SendAsync(frame);
        Connect();
    }

    /// <summary>Starts a connection attempt and returns at once.</summary>
    public void Connect() => _ = ConnectAsync();

    /// <summary>Queues one frame; dropped while the client has no id. Safe from any thread; nobody waits for the result.</summary>
    public Task SendAsync(byte[] data)
    {
        if (WebManager.playerId == -1) return Task.CompletedTask;
        return _connection is { } connection ? connection.Send(data) : Task.FromException(new IOException("Send failed"));
    }

    public void OnOpen() => Log.Info("WebSocket connected!");

    public void OnMessage(byte[] data)
    {
        lock (NetworkLock.Gate)
        {
            try
            {
                WebManager._Dispatch(data);
            }
            catch (Exception e)
            {
                Log.Error("An error occurred while processing the message: " + PeerText.ForLog(e.Message));
            }
        }
    }

    /// <summary>
    /// The hand-off state goes back to "no id" before the next attempt, so the reset can never wipe the id of the
    /// connection that follows; the attempts are spaced out instead of hammering a server that is down.
    /// </summary>
    public void OnClose()
    {
        Log.Info("WebSocket Disconnected!");
        _Lost = true;
        WebManager._ResetData();
        if (!KeepsConnecting) return;
        var delay = _retryDelay;
        _retryDelay = TimeSpan.FromTicks(Math.Min(delay.Ticks * 2, LastRetryDelay.Ticks));
        _ = Task.Delay(delay).ContinueWith(_ => Connect(), TaskScheduler.Default);
    }

    public void OnError(string text) => Log.Error("WebSocket error: " + text);

    /// <summary>Closes the socket for good: no further connection is made in this process, and this game's server stops.</summary>
    public void CloseWebSocket()
    {
        // A duplicate that removes itself must not close the live client's socket.
        if (!Init) return;
        _AppExit = true;
        _stopped = true;
        if (ws is not null)
        {
            _connection?.Close();
            ws = null;
            Log.Info("WebSocket closed.");
        }
        LocalServer.Stop();
    }

    public override void OnApplicationQuit()
    {
        Log.Info("OnApplicationQuit()");
        CloseWebSocket();
    }

    public override void OnDisable()
    {
        Log.Info("OnDisable()");
        CloseWebSocket();
    }

    public override void OnDestroy()
    {
        Log.Info("OnDestroy()");
        CloseWebSocket();
        if (instance != this) return;
        instance = null;
        WebManager._socketSend = null;
    }

    private bool KeepsConnecting => !_AppExit && !_stopped && instance == this;

    private async Task ConnectAsync()
    {
        if (!KeepsConnecting) return;
        Log.Info("Connecting....");
        var configured = SetupWeb._Server;
        var connection = await OpenAsync(configured).ConfigureAwait(false) ?? await OpenOnThisMachineAsync(configured).ConfigureAwait(false);
        if (connection is null)
        {
            OnClose();
            return;
        }
        _retryDelay = FirstRetryDelay;
        _connection = connection;
        OnOpen();
        // Closed by this client meanwhile: the socket is not kept.
        if (!KeepsConnecting) connection.Close();
        await connection.RunAsync(OnMessage).ConfigureAwait(false);
        _connection = null;
        if (ws == connection.Socket) ws = null;
        OnClose();
    }

    /// <summary>
    /// The configured server is this machine's and did not answer: another game here may run one on the same port,
    /// plain; when none does, this game starts one and joins it.
    /// </summary>
    private async Task<SocketConnection?> OpenOnThisMachineAsync(string configured)
    {
        if (LocalServer.PlainAddressFor(configured) is not { } plain || !KeepsConnecting) return null;
        var address = plain.AbsoluteUri;
        if (!LocalServer.Running && address != new Uri(configured).AbsoluteUri && await OpenAsync(address).ConfigureAwait(false) is { } other)
            return other;
        // Started here, or the port was taken by another game's server a moment ago: either way it answers there now.
        await LocalServer.StartAsync(plain.Port).ConfigureAwait(false);
        return await OpenAsync(address).ConfigureAwait(false);
    }

    /// <summary>One attempt at one address: the open connection, or null with the failure logged.</summary>
    private async Task<SocketConnection?> OpenAsync(string address)
    {
        if (!KeepsConnecting) return null;
        var socket = new ClientWebSocket();
        ws = socket;
        using var invoker = new HttpMessageInvoker(new SocketsHttpHandler { SslOptions = TlsOptions(), ConnectTimeout = ConnectTimeout });
        try
        {
            if (ServerAddress.Problem(address) is { } problem) throw new ArgumentException(problem);
            using var timeout = new CancellationTokenSource(ConnectTimeout);
            await socket.ConnectAsync(new Uri(address), invoker, timeout.Token).ConfigureAwait(false);
            return new SocketConnection(socket);
        }
        catch (Exception e)
        {
            socket.Dispose();
            if (ws == socket) ws = null;
            OnError(Describe(e));
            return null;
        }
    }

    /// <summary>
    /// TLS 1.2 with the standard checks: a chain to a trusted root, valid now, naming the server's host. A private root
    /// (tests, local play) is trusted by adding it to the chain's own trust store, never by skipping the checks.
    /// </summary>
    private static SslClientAuthenticationOptions TlsOptions()
    {
        var options = new SslClientAuthenticationOptions { EnabledSslProtocols = SslProtocols.Tls12 };
        if (SetupWeb._ServerRootCertificate is not { Length: > 0 } rootFile) return options;
        var policy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            // A private root publishes no revocation list.
            RevocationMode = X509RevocationMode.NoCheck,
        };
        policy.CustomTrustStore.Add(X509CertificateLoader.LoadCertificateFromFile(rootFile));
        options.CertificateChainPolicy = policy;
        return options;
    }

    private static string Describe(Exception e) => e.InnerException is { } inner ? e.Message + " (" + inner.Message + ")" : e.Message;
}
