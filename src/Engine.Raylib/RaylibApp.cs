using Engine.Audio;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Platform;
using Engine.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The desktop window: opens it, runs the engine once per displayed frame, feeds it the window's input and size,
/// applies the cursor state and the frame pacing the game asks for, plays its sound, and draws the cameras and the
/// UI. Returns the process exit code.
/// </summary>
public static class RaylibApp
{
    public static int Run(RaylibAppOptions options)
    {
        // Without a display the native window library crashes the process before it can report anything.
        if (MissingDisplay() is { } reason)
        {
            Console.Error.WriteLine($"the window could not be opened: {reason}");
            return 1;
        }
        if (options.StartupProfileFolder is { } profiles) StartupProfile.Start(profiles, options.Scene);
        X11WindowGuard.Install();
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);

        Application.UrlOpener = new XdgUrlOpener();
        Screen.SetSize(options.Width, options.Height);
        var host = new EngineHost(seed: options.Seed);
        options.Started?.Invoke();

        // Opening the window is mostly waiting on the display and the GL driver. Meanwhile a worker opens the fonts
        // and the sound device, registers the content and builds the first scene: none of that draws or reads input,
        // and the first frame waits for it.
        var opening = Task.Run(DrawingAndSound.Open);
        var build = Task.Run(async () =>
        {
            await opening;
            options.RegisterContent?.Invoke();
            var scene = options.ChooseScene?.Invoke() ?? options.Scene;
            return host.World.LoadSceneNow(scene, announce: false) ? scene : null;
        });
        var opened = RaylibWindow.Open(options.Width, options.Height, options.Title);
        using var backends = opening.GetAwaiter().GetResult();
        // Until the scene stands the main thread would be idle: it does the first frame's GPU work meanwhile.
        while (opened && !build.IsCompleted && backends.Frame.PrepareStep()) { }
        var built = build.GetAwaiter().GetResult();
        if (!opened)
        {
            Console.Error.WriteLine("the window could not be opened");
            host.Quit();
            return 1;
        }
        X11WindowGuard.Watch();
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(320, 180);
        host.InputSource = new RaylibInput();
        Screen.SetSize(GetScreenWidth(), GetScreenHeight());
        // Whoever drives the window from outside reads this line as the game being there to play.
        if (built is not null) World.AnnounceLoaded(built);
        return RunFrames(options, host, backends.Frame, backends.Audio);
    }

    private static int RunFrames(RaylibAppOptions options, EngineHost host, FrameRenderer frame, RaylibAudioBackend? audio)
    {
        var window = new WindowState(options.Unthrottled);
        var exitCode = 0;
        var frames = 0;
        var captured = false;
        var watch = System.Diagnostics.Stopwatch.StartNew();
        var frameSeconds = new List<double>();
        while (!WindowShouldClose() && !Application.isQuitting && !X11WindowGuard.WindowLost)
        {
            window.Apply(host);
            host.Step(GetFrameTime());
            audio?.Update();
            frames++;
            var last = options.Frames is { } limit && frames >= limit;
            var capture = last && options.ScreenshotPath is not null;
            frame.Draw(capture ? options.ScreenshotPath : null, ref exitCode);
            if (frames == 1) options.FirstFramePresented?.Invoke();
            captured |= capture;
            frameSeconds.Add(watch.Elapsed.TotalSeconds);
            watch.Restart();
            if (last) break;
        }
        // Closed before the frame count ran out: the screenshot is of one more frame drawn as things stand.
        if (options.ScreenshotPath is not null && !captured && !X11WindowGuard.WindowLost) frame.Draw(options.ScreenshotPath, ref exitCode);
        options.Finished?.Invoke(new RunStats(frameSeconds, frame.DrawnShapes));

        host.Quit();
        frame.Dispose();
        CloseWindow();
        return exitCode;
    }

    /// <summary>Why no window can open here, or null when a display may be there (only Linux is known to crash without one).</summary>
    internal static string? MissingDisplay(Func<string, string?>? environment = null)
    {
        if (!OperatingSystem.IsLinux()) return null;
        environment ??= Environment.GetEnvironmentVariable;
        return string.IsNullOrEmpty(environment("DISPLAY")) && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY"))
            ? "there is no display (neither DISPLAY nor WAYLAND_DISPLAY is set); run it under a desktop session or xvfb-run"
            : null;
    }

    /// <summary>Carries the window's size, focus and minimised state into the engine, and the engine's cursor and pacing into the window.</summary>
    private sealed class WindowState(bool unthrottled)
    {
        private bool _locked;
        private bool _hidden;
        private bool _minimized;
        private int _fps = -1;

        public void Apply(EngineHost host)
        {
            if (IsWindowResized()) Screen.SetSize(GetScreenWidth(), GetScreenHeight());
            var focused = IsWindowFocused();
            if (focused != Application.isFocused)
            {
                Application.isFocused = focused;
                host.Focus(focused);
            }
            var minimized = IsWindowMinimized();
            if (minimized != _minimized)
            {
                _minimized = minimized;
                host.Pause(minimized);
            }
            ApplyCursor();
            ApplyPacing();
        }

        private void ApplyCursor()
        {
            var locked = Cursor.lockState == CursorLockMode.Locked;
            if (locked != _locked)
            {
                if (locked) DisableCursor();
                else EnableCursor();
                _locked = locked;
                _hidden = locked;
            }
            var hidden = !Cursor.visible || locked;
            if (hidden == _hidden) return;
            if (hidden) HideCursor();
            else ShowCursor();
            _hidden = hidden;
        }

        /// <summary>With vertical sync the display's rate (divided by the sync count), else the game's target frame rate.</summary>
        private void ApplyPacing()
        {
            var refresh = GetMonitorRefreshRate(GetCurrentMonitor());
            if (refresh <= 0) refresh = 60;
            var fps = unthrottled ? 0
                : QualitySettings.vSyncCount > 0 ? refresh / QualitySettings.vSyncCount
                : Application.targetFrameRate > 0 ? Application.targetFrameRate
                : refresh;
            if (fps == _fps) return;
            _fps = fps;
            SetTargetFPS(fps);
        }
    }
}
