using System.Diagnostics;

namespace Server.Bench;

/// <summary>A game server (or the bare relay it is held against) in a process of its own, started from the build output next to the benchmark.</summary>
public sealed class ServerProcess : IDisposable
{
    private readonly Process _process;

    private ServerProcess(Process process, Uri address)
    {
        _process = process;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>The game server, with these command-line arguments.</summary>
    public static Task<ServerProcess> StartAsync(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet");
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "GameServer.dll"));
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        return StartAsync(start, "server");
    }

    /// <summary>
    /// The bare Node relay from the output folder (its one package installed there on first use), or null when Node
    /// or npm is missing.
    /// </summary>
    public static async Task<ServerProcess?> StartRelayAsync()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "relay");
        try
        {
            if (!Directory.Exists(Path.Combine(folder, "node_modules")))
            {
                using var install = Process.Start(new ProcessStartInfo("npm", "ci --no-audit --no-fund") { WorkingDirectory = folder, RedirectStandardOutput = true })!;
                await install.StandardOutput.ReadToEndAsync();
                await install.WaitForExitAsync();
                if (install.ExitCode != 0) return null;
            }
            var start = new ProcessStartInfo("node") { WorkingDirectory = folder };
            start.ArgumentList.Add("relay.js");
            start.ArgumentList.Add("0");
            return await StartAsync(start, "relay");
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    private static async Task<ServerProcess> StartAsync(ProcessStartInfo start, string name)
    {
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        var process = Process.Start(start) ?? throw new InvalidOperationException($"the {name} did not start");
        process.ErrorDataReceived += (_, e) => { if (e.Data is { Length: > 0 }) Console.Error.WriteLine($"{name}: " + e.Data); };
        process.BeginErrorReadLine();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(60));
        while (await process.StandardOutput.ReadLineAsync(timeout.Token) is { } line)
        {
            var at = line.IndexOf("listening on ", StringComparison.Ordinal);
            if (at < 0) continue;
            var address = new Uri(line[(at + "listening on ".Length)..].Split(' ')[0]);
            // Keep reading, so the process never blocks on a full output pipe.
            _ = Task.Run(async () => { while (await process.StandardOutput.ReadLineAsync() is not null) { } });
            return new ServerProcess(process, address);
        }
        throw new InvalidOperationException($"the {name} ended before it listened");
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill(entireProcessTree: true);
            _process.WaitForExit(10_000);
        }
        _process.Dispose();
    }
}
