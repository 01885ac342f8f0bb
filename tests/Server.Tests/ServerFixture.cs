using GameServer.Hosting;
using Microsoft.Extensions.Logging;

namespace Server.Tests;

/// <summary>One real game server on a free loopback port, shared by the tests of a class; each test uses rooms of its own.</summary>
public sealed class ServerFixture : IAsyncLifetime
{
    public GameServerHost Server { get; private set; } = null!;
    public CapturedLog Log { get; } = new();

    public Uri Address => Server.Address;

    public async Task InitializeAsync() => Server = await GameServerHost.StartAsync(new ServerOptions { Port = 0 }, Log.Install);

    public async Task DisposeAsync() => await Server.DisposeAsync();

    /// <summary>A room name no other test uses.</summary>
    public static string NewRoom() => "test_" + Guid.NewGuid().ToString("N")[..12];
}
