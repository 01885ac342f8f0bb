/*
 * Runs the game server from parsed arguments until shutdown.
 */
using GameServer.Hosting;

var (options, error) = ServerOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    Console.Error.WriteLine(ServerOptions.Usage);
    return 2;
}
// Disposed asynchronously before exit code 0 is returned.
await using var server = await GameServerHost.StartAsync(options);
await server.WaitForShutdownAsync();
return 0;
