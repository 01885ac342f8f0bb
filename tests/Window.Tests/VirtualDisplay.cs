using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Window.Tests;

/// <summary>
/// The X display the test window opens on: the one in DISPLAY, or else a private Xvfb started for this run (and
/// stopped with it) when Xvfb is installed. Without either, window tests are skipped.
/// </summary>
internal static class VirtualDisplay
{
    private static readonly Lazy<string?> Display = new(Find);
    private static Process? _server;

    /// <summary>Why there is no display, or null when there is one.</summary>
    public static string? Missing => Display.Value is null ? "no X display: DISPLAY is unset and Xvfb is not installed" : null;

    private static string? Find()
    {
        var current = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(current)) return current;
        if (!OperatingSystem.IsLinux() || FindOnPath("Xvfb") is not { } xvfb) return null;
        var start = new ProcessStartInfo(xvfb) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) start.ArgumentList.Add(arg);
        _server = Process.Start(start);
        if (_server is null) return null;
        _server.BeginErrorReadLine();
        var number = _server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number)) return null;
        var display = ":" + number.Trim();
        // GLFW reads the process environment itself, which Environment.SetEnvironmentVariable does not change on Unix.
        setenv("DISPLAY", display, 1);
        Environment.SetEnvironmentVariable("DISPLAY", display);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Stop();
        return display;
    }

    private static void Stop()
    {
        if (_server is null || _server.HasExited) return;
        _server.Kill();
        _server.WaitForExit(2000);
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name)).FirstOrDefault(File.Exists);

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);
}
