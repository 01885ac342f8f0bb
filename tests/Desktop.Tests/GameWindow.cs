using System.Diagnostics;
using System.Globalization;

namespace Desktop.Tests;

/// <summary>
/// The desktop app in a real window on a virtual display of its own, driven from outside as a player drives it: keys,
/// mouse moves and clicks through xdotool. Every step waits on what the game logs (a scene loaded, a window shown or
/// hidden, a button pressed, a message), never on a fixed sleep. The player's data folder is a fresh one of the
/// driver's, removed on dispose, so no run touches a real save.
/// </summary>
internal sealed class GameWindow : IDisposable
{
    /// <summary>The window and the virtual screen have the same size, so screen pixels are window pixels.</summary>
    public const int Width = 1280;
    public const int Height = 720;
    /// <summary>The size of the layout the game's screens are drawn in, scaled to the window.</summary>
    public const float ReferenceWidth = 1920f;
    public const float ReferenceHeight = 1080f;

    public static readonly TimeSpan DefaultWait = TimeSpan.FromSeconds(30);

    private readonly Process _app;
    private readonly List<string> _lines = [];
    private readonly Dictionary<string, string> _display;
    private int _read;

    /// <summary>Whether this machine can run the driver: a virtual display and xdotool (CI installs both).</summary>
    public static bool Available => DesktopApp.CanShowWindows && DesktopApp.OnPath("xdotool");

    /// <summary>The player's data folder of this run (the save lives under it).</summary>
    public string Home { get; }

    /// <summary>Starts the app with <paramref name="args"/> and waits until its window can be driven.</summary>
    public GameWindow(params string[] args)
    {
        Home = Path.Combine(Path.GetTempPath(), "velmora-window-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Home);
        var environment = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = Home, ["HOME"] = Home };
        _app = DesktopApp.Start(["--size", $"{Width}x{Height}", .. args], environment, window: true, screen: $"{Width}x{Height}");
        _app.OutputDataReceived += (_, e) => Collect(e.Data);
        _app.ErrorDataReceived += (_, e) => Collect(e.Data);
        _app.BeginOutputReadLine();
        _app.BeginErrorReadLine();
        _display = DisplayOf(_app, Home);
        WaitFor(() => Xdotool("search", "--name", "Velmora").Code == 0, "the window to appear");
        // Keys go to the window under the pointer: park the pointer inside it.
        MoveTo(Width / 2, Height / 2);
    }

    /// <summary>Everything the app said so far.</summary>
    public string Output
    {
        get { lock (_lines) return string.Join('\n', _lines); }
    }

    public bool HasExited => _app.HasExited;

    /// <summary>
    /// Waits for a line holding <paramref name="text"/> said after the last line a wait matched, and returns it; lines
    /// are consumed in order, so two waits for the same text need two such lines.
    /// </summary>
    public string WaitForLog(string text, TimeSpan? timeout = null)
    {
        string? found = null;
        WaitFor(() => (found = NextLine(text)) is not null, $"a line with \"{text}\"", timeout);
        return found!;
    }

    /// <summary>Whether a line holding <paramref name="text"/> comes within <paramref name="timeout"/> after the last matched one (consumes it when so).</summary>
    public bool TryWaitForLog(string text, TimeSpan timeout)
    {
        var watch = Stopwatch.StartNew();
        while (NextLine(text) is null)
        {
            if (watch.Elapsed > timeout || _app.HasExited) return false;
            Thread.Sleep(20);
        }
        return true;
    }

    /// <summary>
    /// Does <paramref name="step"/> every <paramref name="every"/> until the game says <paramref name="text"/>: for
    /// actions whose effect depends on frames the test cannot see (a click while an advert may still cover the button,
    /// a press of the use key while walking up to something).
    /// </summary>
    public string RepeatUntilLog(Action step, string text, TimeSpan every, TimeSpan? timeout = null)
    {
        string? found = null;
        var next = Stopwatch.StartNew();
        step();
        WaitFor(() =>
        {
            if ((found = NextLine(text)) is not null) return true;
            if (next.Elapsed < every) return false;
            step();
            next.Restart();
            return false;
        }, $"a line with \"{text}\"", timeout);
        return found!;
    }

    /// <summary>A tap of each key in turn (xdotool key names: "Escape", "e", "BackSpace", "Return").</summary>
    public void Key(params string[] keys) => Run(["key", "--delay", "40", .. keys]);

    public void KeyDown(string key) => Run("keydown", key);

    /// <summary>Holds a key down for a while, as a player holds a movement key for a step.</summary>
    public void Hold(string key, TimeSpan time)
    {
        KeyDown(key);
        Thread.Sleep(time);
        KeyUp(key);
    }

    public void KeyUp(string key) => Run("keyup", key);

    /// <summary>Types <paramref name="text"/> as key presses, one every <paramref name="delayMs"/> milliseconds.</summary>
    public void Type(string text, int delayMs = 40) => Run("type", "--delay", delayMs.ToString(CultureInfo.InvariantCulture), text);

    public void MoveTo(int x, int y) => Run("mousemove", X(x), X(y));

    /// <summary>Moves the mouse by a number of pixels, as a player turns the view.</summary>
    public void MoveBy(int dx, int dy) => Run("mousemove_relative", "--", X(dx), X(dy));

    /// <summary>A left click at window pixels (from the top-left corner).</summary>
    public void Click(int x, int y)
    {
        MoveTo(x, y);
        Run("click", "1");
    }

    /// <summary>A left click at a point of the 1920 × 1080 layout the screens are drawn in, measured from its top-left corner.</summary>
    public void ClickLayout(float x, float y) =>
        Click((int)MathF.Round(x * Width / ReferenceWidth), (int)MathF.Round(y * Height / ReferenceHeight));

    public void MouseDown(int button = 1) => Run("mousedown", X(button));

    public void MouseUp(int button = 1) => Run("mouseup", X(button));

    /// <summary>A picture of the whole virtual screen, for a person to look at; needs ImageMagick's import, and returns false without it.</summary>
    public bool Screenshot(string path)
    {
        if (!DesktopApp.OnPath("import")) return false;
        var start = new ProcessStartInfo("import", ["-window", "root", path]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (key, value) in _display) start.Environment[key] = value;
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>Waits for the app to end by itself and returns how it ended.</summary>
    public DesktopApp.Run WaitForExit(TimeSpan? timeout = null)
    {
        if (!_app.WaitForExit(timeout ?? DefaultWait)) throw new TimeoutException("the app did not end\n" + Output);
        _app.WaitForExit();
        return new DesktopApp.Run(_app.ExitCode, Output);
    }

    /// <summary>Closes the window from outside, as a player's session does.</summary>
    /// <summary>Agrees on the consent screen a fresh save opens with, and waits for the menu's scene.</summary>
    public void Agree()
    {
        WaitForLog("shown: CanvasPolicy");
        ClickLayout(960, 750); // I Agree
        WaitForLog("scene Main loaded");
    }

    public void Close() => WaitFor(() => _app.HasExited || Xdotool("search", "--name", "Velmora", "windowclose").Code == 0, "the window to close");

    public void Dispose()
    {
        if (!_app.HasExited)
        {
            _app.Kill(entireProcessTree: true);
            _app.WaitForExit();
        }
        _app.Dispose();
        try
        {
            Directory.Delete(Home, recursive: true);
        }
        catch (IOException)
        {
            // A file still held by a process that is ending; the folder is under /tmp with a unique name.
        }
    }

    /// <summary>
    /// xvfb-run picks a free display for the app and an authority file to reach it: both are read from the environment
    /// of the app's process, known by its data folder.
    /// </summary>
    public static Dictionary<string, string> DisplayOf(Process app, string home)
    {
        var found = new Dictionary<string, string>();
        Poll(() => !app.HasExited && TryReadDisplay(home, found), "the app's display", DefaultWait, () => app.HasExited, () => "");
        return found;
    }

    private static bool TryReadDisplay(string home, Dictionary<string, string> found)
    {
        foreach (var folder in Directory.GetDirectories("/proc"))
        {
            try
            {
                if (!File.ReadAllText(Path.Combine(folder, "cmdline")).Contains("Velmora.dll")) continue;
                var environ = File.ReadAllText(Path.Combine(folder, "environ")).Split('\0');
                if (!environ.Contains("XDG_DATA_HOME=" + home)) continue;
                foreach (var pair in environ.Where(e => e.StartsWith("DISPLAY=", StringComparison.Ordinal) || e.StartsWith("XAUTHORITY=", StringComparison.Ordinal)).Select(e => e.Split('=', 2)))
                    found[pair[0]] = pair[1];
                if (found.ContainsKey("DISPLAY")) return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A process that ended meanwhile, or one that is not ours to read.
            }
        }
        return false;
    }

    private void Collect(string? line)
    {
        if (line is null) return;
        lock (_lines) _lines.Add(line);
    }

    private string? NextLine(string text)
    {
        lock (_lines)
        {
            for (var i = _read; i < _lines.Count; i++)
            {
                if (!_lines[i].Contains(text, StringComparison.Ordinal)) continue;
                _read = i + 1;
                return _lines[i];
            }
            return null;
        }
    }

    private void WaitFor(Func<bool> done, string what, TimeSpan? timeout = null) =>
        Poll(done, what, timeout ?? DefaultWait, () => _app.HasExited, () => Output);

    private static void Poll(Func<bool> done, string what, TimeSpan limit, Func<bool> exited, Func<string> output)
    {
        var watch = Stopwatch.StartNew();
        while (!done())
        {
            if (exited() && !done()) throw new InvalidOperationException($"the app ended while waiting for {what}\n{output()}");
            if (watch.Elapsed > limit) throw new TimeoutException($"waited {limit.TotalSeconds:0} s for {what}\n{output()}");
            Thread.Sleep(50);
        }
    }

    private void Run(params string[] args)
    {
        var (code, said) = Xdotool(args);
        if (code != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed: {said}");
    }

    private (int Code, string Said) Xdotool(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (key, value) in _display) start.Environment[key] = value;
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, said);
    }

    private static string X(int value) => value.ToString(CultureInfo.InvariantCulture);
}
