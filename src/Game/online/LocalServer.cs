using System.Globalization;

namespace Game.Online;

/// <summary>
/// The game server a game runs for itself when its configured server is on this machine and nobody answers there:
/// the same server as the standalone one, in this process, on the configured port, speaking plain ws:// on the
/// loopback address only. Other games on this machine find it on that port; it stops when this game quits, and the
/// games that played on it find or start another at their next attempt.
/// </summary>
public static class LocalServer
{
    /// <summary>How long quitting waits for the server to let its players go.</summary>
    public static readonly TimeSpan StopWait = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Starts a server on the loopback port and returns it, or null when the port is taken. Set by the app that
    /// bundles the server; without it the game never starts one.
    /// </summary>
    public static Func<int, Task<IAsyncDisposable?>>? Starter;

    private static readonly Lock Gate = new();
    private static IAsyncDisposable? _running;
    private static Task<bool>? _starting;
    private static bool _stopped;

    /// <summary>This game runs a server now.</summary>
    public static bool Running
    {
        get
        {
            lock (Gate) return _running is not null;
        }
    }

    /// <summary>
    /// Where a server of this machine answers in place of the configured one: the same port, plain, on the loopback
    /// address. Null when the configured server is elsewhere or this game bundles no server.
    /// </summary>
    public static Uri? PlainAddressFor(string configured)
    {
        if (Starter is null || !Uri.TryCreate(configured, UriKind.Absolute, out var uri) || !ServerAddress.IsLoopback(uri)) return null;
        return new UriBuilder("ws", "127.0.0.1", uri.Port).Uri;
    }

    /// <summary>
    /// Starts this game's server on the port unless it runs one already; true when it runs one afterwards. Several
    /// attempts at once share one start.
    /// </summary>
    public static Task<bool> StartAsync(int port)
    {
        Func<int, Task<IAsyncDisposable?>> starter;
        TaskCompletionSource<bool> start;
        lock (Gate)
        {
            if (_stopped || Starter is null) return Task.FromResult(false);
            if (_running is not null) return Task.FromResult(true);
            if (_starting is { } under) return under;
            starter = Starter;
            start = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
            _starting = start.Task;
        }
        // The server comes up outside the lock: it takes a second or so, and nobody need wait for it but its callers.
        _ = StartOnceAsync(starter, port, start);
        return start.Task;
    }

    /// <summary>Stops this game's server for good, waiting a bounded time for it to let its players go.</summary>
    public static void Stop()
    {
        IAsyncDisposable? running;
        Task<bool>? starting;
        lock (Gate)
        {
            _stopped = true;
            (running, _running, starting) = (_running, null, _starting);
        }
        // A start still under way is waited for: it hands its server to the stop itself.
        if (starting is not null) starting.Wait(StopWait);
        if (running is null) return;
        Log.Info("Stopping the game server of this game.");
        if (!running.DisposeAsync().AsTask().Wait(StopWait)) Log.Warning("The game server of this game did not stop in time.");
    }

    private static async Task StartOnceAsync(Func<int, Task<IAsyncDisposable?>> starter, int port, TaskCompletionSource<bool> start)
    {
        IAsyncDisposable? server = null;
        var failed = false;
        try
        {
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"No game server answers on this machine; starting one on port {port}."));
            server = await starter(port).ConfigureAwait(false);
        }
        catch (Exception e)
        {
            failed = true;
            Log.Error("The game server could not be started: " + e.Message);
        }
        bool stopped;
        lock (Gate)
        {
            _starting = null;
            stopped = _stopped;
            if (!stopped) _running = server;
        }
        if (stopped && server is not null) await server.DisposeAsync().ConfigureAwait(false);
        // A taken port means another game of this machine was quicker: its server is the one to join.
        if (server is null && !failed) Log.Info(string.Create(CultureInfo.InvariantCulture, $"Port {port} is taken; joining the game server there."));
        start.SetResult(!stopped && server is not null);
    }
}
