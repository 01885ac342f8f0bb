using System.Diagnostics;

namespace Desktop.Tests;

/// <summary>Runs the built desktop app as a process, with the environment a test chooses, and collects what it said.</summary>
internal static class DesktopApp
{
    public sealed record Run(int ExitCode, string Output)
    {
        public override string ToString() => $"exit {ExitCode}:\n{Output}";
    }

    private static readonly string Program = FindProgram();

    /// <summary>Whether the machine can give the app a virtual display (CI installs it; a bare machine may not have it).</summary>
    public static bool CanShowWindows => OnPath("xvfb-run");

    public static bool OnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, tool)));

    /// <summary>Starts the app with the arguments; a window run goes through its own virtual display of <paramref name="screen"/> pixels.</summary>
    public static Process Start(IEnumerable<string> args, IDictionary<string, string?> environment, bool window, string screen = "1280x720")
    {
        var start = new ProcessStartInfo(window ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (window)
        {
            foreach (var arg in new[] { "-a", "-s", $"-screen 0 {screen}x24", "dotnet" }) start.ArgumentList.Add(arg);
        }
        start.ArgumentList.Add(Program);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        foreach (var (key, value) in environment)
        {
            if (value is null) start.Environment.Remove(key);
            else start.Environment[key] = value;
        }
        return Process.Start(start) ?? throw new InvalidOperationException("the app did not start");
    }

    public static Run RunToEnd(IEnumerable<string> args, IDictionary<string, string?>? environment = null, bool window = false)
    {
        using var process = Start(args, environment ?? new Dictionary<string, string?>(), window);
        return Finish(process);
    }

    public static Run Finish(Process process)
    {
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("the app did not end within two minutes");
        }
        return new Run(process.ExitCode, output.Result + errors.Result);
    }

    /// <summary>The app built beside this test assembly's configuration (bin/Release or bin/Debug).</summary>
    private static string FindProgram()
    {
        var here = AppContext.BaseDirectory;
        var configuration = new DirectoryInfo(here).Parent!.Name;
        var root = new DirectoryInfo(here);
        while (root is not null && !File.Exists(Path.Combine(root.FullName, "Velmora.slnx"))) root = root.Parent;
        if (root is null) throw new InvalidOperationException("the repository root was not found above " + here);
        return Path.Combine(root.FullName, "src", "Velmora", "bin", configuration, "net10.0", "Velmora.dll");
    }
}
