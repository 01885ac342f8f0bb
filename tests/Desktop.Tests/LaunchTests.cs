/*
 * Starts the desktop app with chosen arguments and environment and judges it from outside, by its
 * exit code, its output and the save files it leaves. Runs that end by themselves go through
 * DesktopApp.RunToEnd, while GameWindow serves the tests that must act on an open window before it
 * closes. Tests that need a window, or Linux, return early elsewhere and then count as passed.
 */
namespace Desktop.Tests;

/// <summary>How the desktop app starts and ends when something around it is wrong: each case must end with a clear word and an exit code, never a crash.</summary>
public class LaunchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the random suffix gives
    /// every case an empty folder that no earlier case has written to.
    /// </summary>
    private readonly string _home = Path.Combine(Path.GetTempPath(), "velmora-desktop-tests-" + Guid.NewGuid().ToString("N"));

    public LaunchTests() => Directory.CreateDirectory(_home);

    public void Dispose()
    {
        // Runs leave folders such as velmora-debug in here, and a delete that is not recursive
        // throws on a folder with content.
        Directory.Delete(_home, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>A player's data folder of the test's own, so no run touches a real save.</summary>
    private Dictionary<string, string?> Environment(bool display = true)
    {
        // Both variables point at the same folder, so a lookup through either one ends inside it.
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = _home, ["HOME"] = _home };
        // X11 and Wayland each have a variable of their own; with just one cleared, a desktop
        // session could still offer a display through the other.
        if (!display) (environment["DISPLAY"], environment["WAYLAND_DISPLAY"]) = (null, null);
        return environment;
    }

    /// <summary>
    /// Each row holds the arguments, the exit code and a piece of the expected output. Asking for
    /// help ends with 0 and a refused option with 2, which keeps both apart from the 1 that the
    /// tests below expect when a run itself fails.
    /// </summary>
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
        // Taking the display away is what tests the order on Linux: an app that opened its window
        // first would report the missing display instead of answering the option.
        var run = DesktopApp.RunToEnd(args, Environment(display: false));

        // Assert.True is used with the run as its message, so a failure shows the run and not just
        // two differing numbers.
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
        // A regular file stands where the screenshot's folder should be, so the write fails
        // whatever rights the user running the tests has.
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

        // The debug start has to come first: the normal run below writes velmora/velmora.save into
        // the same home, after which its absence could no longer be checked.
        var debug = DesktopApp.RunToEnd(["--scene", "ChaptersZintra", "--frames", "5"], Environment(), window: true);
        Assert.True(debug.ExitCode == 0, debug.ToString());
        Assert.True(File.Exists(Path.Combine(_home, "velmora-debug", "velmora.save")), debug.ToString());
        Assert.False(File.Exists(Path.Combine(_home, "velmora", "velmora.save")), "a debug start wrote the player's save");

        var play = DesktopApp.RunToEnd(["--frames", "5"], Environment(), window: true);
        Assert.True(play.ExitCode == 0, play.ToString());
        Assert.True(File.Exists(Path.Combine(_home, "velmora", "velmora.save")), play.ToString());
    }

    [Fact]
    public void A_player_who_agreed_starts_at_the_menu_the_next_time()
    {
        if (!GameWindow.Available) return;
        using var game = new GameWindow();
        game.Agree();
        game.Close();
        game.WaitForExit();

        // The second start uses the first window's home, not this test's own folder, because the
        // agreement was given there. Waiting for the exit above lets the first run finish writing
        // before this one reads.
        var next = DesktopApp.RunToEnd(["--frames", "5"], new Dictionary<string, string?> { ["XDG_DATA_HOME"] = game.Home, ["HOME"] = game.Home }, window: true);

        Assert.True(next.ExitCode == 0, next.ToString());
        Assert.Contains("scene Main loaded", next.Output);
        Assert.DoesNotContain("scene Policy loaded", next.Output);
    }

    [Fact]
    public void A_window_destroyed_from_outside_ends_the_game_cleanly_and_saves()
    {
        if (!GameWindow.Available) return;
        using var game = new GameWindow("--scene", "ChaptersZintra");
        // Closing before this line appears would test an interrupted start, not a game in play.
        game.WaitForLog("scene ChaptersZintra loaded");
        game.Close();

        var run = game.WaitForExit();
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("the window was closed from outside", run.Output);
        // The game was started with --scene, so its save belongs in the debug folder.
        Assert.True(File.Exists(Path.Combine(game.Home, "velmora-debug", "velmora.save")), run.ToString());
    }
}
