/*
 * Covers the rule for which addresses LocalServer replaces and the life of the server it starts:
 * start, retry, stop and the race between the last two. Starter is the hook that brings a server
 * up, and the tests swap in ones that return nothing, a counting Server, or a task completed
 * later. LocalServer's state is static, so Dispose resets it after each test.
 */
using Game.Online;
using Game.Tests.Core;

namespace Game.Tests.Online;

/// <summary>
/// Which configured servers a game may stand in for with one of its own: only this machine's, and then plainly on the
/// loopback address, never on a network.
/// </summary>
public class LocalServerTests : IDisposable
{
    /// <summary>
    /// Without a starter no address is replaced at all, so the address rows need one even though
    /// they never start a server.
    /// </summary>
    public LocalServerTests() => LocalServer.Starter = _ => Task.FromResult<IAsyncDisposable?>(null);

    public void Dispose()
    {
        GameStatics.Reset();
        GC.SuppressFinalize(this);
    }

    public static TheoryData<string, string?> Addresses => new()
    {
        { "wss://localhost:8081", "ws://127.0.0.1:8081/" },
        { "wss://127.0.0.1:9000", "ws://127.0.0.1:9000/" },
        { "wss://[::1]:8081", "ws://127.0.0.1:8081/" },
        { "ws://127.0.0.1:8081", "ws://127.0.0.1:8081/" },
        { "wss://play.example.com:8081", null },
        { "wss://192.168.1.20:8081", null },
        { "not an address", null },
    };

    [Theory]
    [MemberData(nameof(Addresses))]
    public void Only_a_server_of_this_machine_is_stood_in_for_and_then_on_the_loopback_address(string configured, string? standIn) =>
        Assert.Equal(standIn, LocalServer.PlainAddressFor(configured)?.AbsoluteUri);

    [Fact]
    public void A_game_that_bundles_no_server_stands_in_for_none()
    {
        LocalServer.Starter = null;

        Assert.Null(LocalServer.PlainAddressFor("wss://localhost:8081"));
    }

    [Fact]
    public async Task A_start_that_finds_the_port_taken_is_tried_again_at_the_next_attempt()
    {
        var attempts = 0;
        LocalServer.Starter = _ =>
        {
            attempts++;
            // A null result means the port was taken. It is reported as false and not remembered,
            // so the second call runs the starter again.
            return Task.FromResult<IAsyncDisposable?>(null);
        };

        Assert.False(await LocalServer.StartAsync(8081));
        Assert.False(await LocalServer.StartAsync(8081));
        Assert.Equal(2, attempts);
    }

    [Fact]
    public async Task Quitting_stops_the_server_this_game_runs_and_no_other_starts_after()
    {
        var server = new Server();
        LocalServer.Starter = _ => Task.FromResult<IAsyncDisposable?>(server);
        Assert.True(await LocalServer.StartAsync(8081));
        // A second start while the server runs also reports true, and the single stop counted
        // below shows it was disposed once.
        Assert.True(await LocalServer.StartAsync(8081));

        LocalServer.Stop();

        Assert.Equal(1, server.Stops);
        Assert.False(LocalServer.Running);
        Assert.False(await LocalServer.StartAsync(8081));
    }

    [Fact]
    public async Task Quitting_while_the_server_comes_up_stops_it_as_soon_as_it_is_up()
    {
        var comingUp = new TaskCompletionSource<IAsyncDisposable?>();
        var server = new Server();
        LocalServer.Starter = _ => comingUp.Task;
        var start = LocalServer.StartAsync(8081);
        // The server arrives about 100 ms later on a pool thread, because Stop holds this thread
        // until then. The count is already 1 when Stop returns, and the pending start ends as
        // false.
        _ = Task.Delay(100).ContinueWith(_ => comingUp.SetResult(server), TaskScheduler.Default);

        LocalServer.Stop();

        Assert.Equal(1, server.Stops);
        Assert.False(await start);
        Assert.False(LocalServer.Running);
    }

    private sealed class Server : IAsyncDisposable
    {
        public int Stops { get; private set; }

        public ValueTask DisposeAsync()
        {
            Stops++;
            return ValueTask.CompletedTask;
        }
    }
}
