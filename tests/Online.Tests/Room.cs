namespace Online.Tests;

/// <summary>Game clients stepped together in real time, so their sockets and the server interleave as in play.</summary>
public sealed class Room
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
    /// <summary>The headless host's frame rate.</summary>
    public const int FramesPerSecond = 60;
    private readonly List<Client> _clients;

    public Room(params Client[] clients) => _clients = clients.ToList();

    public void Leave(Client client)
    {
        client.Quit();
        _clients.Remove(client);
    }

    /// <summary>Steps every client until the condition holds; fails after a generous real-time limit (or the one given).</summary>
    public void RunUntil(Func<bool> condition, string waitingFor, float? patienceSeconds = null)
    {
        var limit = DateTime.UtcNow + (patienceSeconds is { } seconds ? TimeSpan.FromSeconds(seconds) : Patience);
        while (DateTime.UtcNow < limit)
        {
            if (condition()) return;
            Step();
            Thread.Sleep(2);
        }
        Assert.Fail("timed out waiting for " + waitingFor);
    }

    private static readonly TimeSpan LeastRealWait = TimeSpan.FromSeconds(10);

    /// <summary>Steps every client for about <paramref name="seconds"/> of real time.</summary>
    public void RunFor(float seconds)
    {
        var end = DateTime.UtcNow + TimeSpan.FromSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            Step();
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// Steps every client by whole frames, as fast as the machine allows, until the condition holds; fails once
    /// <paramref name="gameSeconds"/> of game time and at least <see cref="LeastRealWait"/> have passed without it.
    /// The sockets and the server keep real time: forty seconds of play can go by in one real second, less than a
    /// busy machine's server may take to answer a first room request.
    /// </summary>
    public void PlayUntil(Func<bool> condition, string waitingFor, float gameSeconds) => PlayUntil(condition, () => waitingFor, gameSeconds);

    /// <summary>As above, with the failure's words taken when it fails (what the players were doing by then).</summary>
    public void PlayUntil(Func<bool> condition, Func<string> waitingFor, float gameSeconds)
    {
        var real = System.Diagnostics.Stopwatch.StartNew();
        for (var frame = 0; frame < gameSeconds * FramesPerSecond || real.Elapsed < LeastRealWait; frame++)
        {
            if (condition()) return;
            Step();
            Thread.Yield();
        }
        if (!condition()) Assert.Fail($"not seen within {gameSeconds} s of play: {waitingFor()}");
    }

    /// <summary>Steps every client through <paramref name="gameSeconds"/> of game time.</summary>
    public void Play(float gameSeconds)
    {
        for (var frame = 0; frame < gameSeconds * FramesPerSecond; frame++)
        {
            Step();
            Thread.Yield();
        }
    }

    public void Step()
    {
        foreach (var client in _clients) client.Do(nameof(GameSide.Step));
    }
}
