using Garnet;
using Server.Bench;

// 1,000 players in 100 rooms for 30 s, against the bare Node relay, one server process and two processes in one
// cluster, one after the other in this run; each server's chat p99 is then held against the relay's.
const int Players = 1000;
const int Rooms = 100;
var warmup = TimeSpan.FromSeconds(5);
var duration = TimeSpan.FromSeconds(args.Length > 0 ? double.Parse(args[0], System.Globalization.CultureInfo.InvariantCulture) : 30);

double? relayP99 = null;
using (var relay = await ServerProcess.StartRelayAsync())
{
    if (relay is null) Console.WriteLine("the bare relay needs Node and npm; it is left out");
    else relayP99 = await RunAsync("the bare Node ws relay (one process)", [relay.Address]);
}

double singleP99;
using (var single = await ServerProcess.StartAsync("--port", "0"))
    singleP99 = await RunAsync("one server process", [single.Address]);

var storePort = FreePort();
using (var store = new GarnetServer(["--port", storePort.ToString(System.Globalization.CultureInfo.InvariantCulture), "--bind", "127.0.0.1", "--lua", "--memory", "256m", "--index", "16m"]))
{
    store.Start();
    var cluster = "redis=127.0.0.1:" + storePort;
    using var east = await ServerProcess.StartAsync("--port", "0", "--cluster", cluster);
    using var west = await ServerProcess.StartAsync("--port", "0", "--cluster", cluster);
    var clusterP99 = await RunAsync("two server processes in one cluster (each room split across both)", [east.Address, west.Address]);
    if (relayP99 is { } bare)
        Console.WriteLine($"chat p99 against the bare relay's {bare:F1} ms: one process {singleP99 / bare:F2}x, two in a cluster {clusterP99 / bare:F2}x (goal 1.00x or less)");
}
return 0;

async Task<double> RunAsync(string title, Uri[] servers)
{
    var figures = new LoadFigures();
    var clients = Enumerable.Range(0, Players)
        .Select(i => new LoadClient(servers[i % servers.Length], "bench_" + (i % Rooms), i, figures))
        .ToList();
    foreach (var batch in clients.Chunk(50)) await Task.WhenAll(batch.Select(c => c.ConnectAsync()));
    using var stop = new CancellationTokenSource();
    var receiving = clients.Select(c => c.ReceiveAsync(stop.Token)).ToList();
    // A warm-up with the same traffic lets every room form and the server's code paths settle before counting.
    var sending = clients.Select(c => c.SendAsync(warmup + duration, Players / Rooms)).ToList();
    await Task.Delay(warmup);
    figures.StartCounting();
    await Task.Delay(duration);
    figures.StopCounting();
    await Task.WhenAll(sending);
    // Lines still on their way when the senders stop are given a moment to arrive.
    await Task.Delay(TimeSpan.FromSeconds(2));
    await stop.CancelAsync();
    foreach (var client in clients) client.Abort();
    await Task.WhenAll(receiving);
    return figures.Print(title, duration);
}

static int FreePort()
{
    using var probe = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
    probe.Start();
    return ((System.Net.IPEndPoint)probe.LocalEndpoint).Port;
}
