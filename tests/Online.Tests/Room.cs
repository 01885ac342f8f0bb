namespace Online.Tests;

/// <summary>Game clients stepped together in real time, so their sockets and the server interleave as in play.</summary>
public sealed class Room
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);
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

    public void Step()
    {
        foreach (var client in _clients) client.Do(nameof(GameSide.Step));
    }
}
