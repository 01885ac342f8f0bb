namespace Desktop.Tests;

/// <summary>How the desktop app starts and ends when something around it is wrong: each case must end with a clear word and an exit code, never a crash.</summary>
public class LaunchTests : IDisposable
{
    private readonly string _home = Path.Combine(Path.GetTempPath(), "velmora-desktop-tests-" + Guid.NewGuid().ToString("N"));

    public LaunchTests() => Directory.CreateDirectory(_home);

    public void Dispose()
    {
        Directory.Delete(_home, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A player's data folder of the test's own, so no run touches a real save.</summary>
    private Dictionary<string, string?> Environment(bool display = true)
    {
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = _home, ["HOME"] = _home };
        if (!display) (environment["DISPLAY"], environment["WAYLAND_DISPLAY"]) = (null, null);
        return environment;
    }

    public static TheoryData<string[], int, string> Refusals => new()
    {
        { ["--help"], 0, "--screenshot FILE" },
        { ["-h"], 0, "usage: Velmora" },
        { ["--no-such-option", "1"], 2, "unknown option '--no-such-option'" },
        { ["--frames"], 2, "--frames needs a value" },
        { ["--scene", "NoSuchScene"], 2, "unknown scene 'NoSuchScene'" },
        { ["--server", "ws://192.168.1.20:8081"], 2, "plain ws:// is accepted only for a loopback address" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void Options_are_answered_before_any_window_opens(string[] args, int exitCode, string said)
    {
        var run = DesktopApp.RunToEnd(args, Environment(display: false));

        Assert.True(run.ExitCode == exitCode, run.ToString());
        Assert.Contains(said, run.Output);
    }

    [Fact]
    public void Without_a_display_the_app_says_so_and_exits_with_1()
    {
        if (!OperatingSystem.IsLinux()) return;
        var run = DesktopApp.RunToEnd(["--frames", "2"], Environment(display: false));

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("the window could not be opened: there is no display", run.Output);
    }

    [Fact]
    public void A_screenshot_that_cannot_be_written_is_reported_after_a_clean_run()
    {
        if (!DesktopApp.CanShowWindows) return;
        var blocker = Path.Combine(_home, "a-file");
        File.WriteAllText(blocker, "not a folder");

        var run = DesktopApp.RunToEnd(["--scene", "TestRoom", "--frames", "3", "--screenshot", Path.Combine(blocker, "shot.png")], Environment(), window: true);

        Assert.True(run.ExitCode == 1, run.ToString());
        Assert.Contains("screenshot could not be written", run.Output);
        Assert.DoesNotContain("Unhandled exception", run.Output);
    }

    [Fact]
    public void A_debug_start_keeps_a_save_of_its_own_and_the_game_saves_the_players_own_on_quit()
    {
        if (!DesktopApp.CanShowWindows) return;

        var debug = DesktopApp.RunToEnd(["--scene", "ChaptersZintra", "--frames", "5"], Environment(), window: true);
        Assert.True(debug.ExitCode == 0, debug.ToString());
        Assert.True(File.Exists(Path.Combine(_home, "velmora-debug", "velmora.save")), debug.ToString());
        Assert.False(File.Exists(Path.Combine(_home, "velmora", "velmora.save")), "a debug start wrote the player's save");

        var play = DesktopApp.RunToEnd(["--frames", "5"], Environment(), window: true);
        Assert.True(play.ExitCode == 0, play.ToString());
        Assert.True(File.Exists(Path.Combine(_home, "velmora", "velmora.save")), play.ToString());
    }

    [Fact]
    public void A_window_destroyed_from_outside_ends_the_game_cleanly_and_saves()
    {
        if (!DesktopApp.CanShowWindows || !DesktopApp.OnPath("xdotool")) return;
        using var app = DesktopApp.Start(["--scene", "ChaptersZintra"], Environment(), window: true);
        var display = WaitForDisplayOf(app);
        Thread.Sleep(TimeSpan.FromSeconds(3)); // the game is running, as when a player's session closes it
        Assert.True(CloseWindow(display), "the window never appeared");

        var run = DesktopApp.Finish(app);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("the window was closed from outside", run.Output);
        Assert.True(File.Exists(Path.Combine(_home, "velmora-debug", "velmora.save")), run.ToString());
    }

    /// <summary>
    /// xvfb-run picks a free display for the app and an authority file to reach it: both are read from the environment
    /// of the app's process, known by its data folder.
    /// </summary>
    private Dictionary<string, string> WaitForDisplayOf(System.Diagnostics.Process app)
    {
        for (var i = 0; i < 300 && !app.HasExited; i++)
        {
            foreach (var folder in Directory.GetDirectories("/proc"))
            {
                try
                {
                    if (!File.ReadAllText(Path.Combine(folder, "cmdline")).Contains("Velmora.dll")) continue;
                    var environ = File.ReadAllText(Path.Combine(folder, "environ")).Split('\0');
                    if (!environ.Contains("XDG_DATA_HOME=" + _home)) continue;
                    var display = environ.Where(e => e.StartsWith("DISPLAY=", StringComparison.Ordinal) || e.StartsWith("XAUTHORITY=", StringComparison.Ordinal))
                        .Select(e => e.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
                    if (display.ContainsKey("DISPLAY")) return display;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    // A process that ended meanwhile, or one that is not ours to read.
                }
            }
            Thread.Sleep(100);
        }
        throw new TimeoutException("the app's display was not found");
    }

    private static bool CloseWindow(Dictionary<string, string> display)
    {
        for (var i = 0; i < 100; i++)
        {
            var start = new System.Diagnostics.ProcessStartInfo("xdotool", ["search", "--name", "Velmora", "windowclose"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            foreach (var (key, value) in display) start.Environment[key] = value;
            using var search = System.Diagnostics.Process.Start(start)!;
            search.WaitForExit();
            if (search.ExitCode == 0) return true;
            Thread.Sleep(200);
        }
        return false;
    }
}
