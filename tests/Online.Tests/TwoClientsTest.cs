using GameServer.Hosting;

namespace Online.Tests;

/// <summary>Ann and Bea, two game clients driven through <paramref name="side"/>, and a real local server of their own.</summary>
public abstract class TwoClientsTest(string suffix, Type? side = null) : IAsyncLifetime
{
    protected GameServerHost _server = null!;
    protected readonly Client _ann = Client.Isolated("ann" + suffix, side);
    protected readonly Client _bea = Client.Isolated("bea" + suffix, side);
    protected Room _room = null!;

    public async Task InitializeAsync()
    {
        _server = await GameServerHost.StartAsync(new ServerOptions { Port = 0 });
        _room = new Room(_ann, _bea);
    }

    public async Task DisposeAsync()
    {
        _ann.Dispose();
        _bea.Dispose();
        await _server.DisposeAsync();
    }
}
