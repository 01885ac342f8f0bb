using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Platform;
using Engine.UI;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// The desktop window: opens it, runs the engine once per displayed frame, feeds it the window's input and size,
/// applies the cursor state, and draws the cameras and the UI. Returns the process exit code.
/// </summary>
public static class RaylibApp
{
    public static int Run(RaylibAppOptions options)
    {
        SetTraceLogLevel(TraceLogLevel.Warning);
        SetConfigFlags(ConfigFlags.ResizableWindow);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady())
        {
            Console.Error.WriteLine("the window could not be opened");
            return 1;
        }
        SetExitKey(KeyboardKey.Null);
        SetWindowMinSize(320, 180);
        var refresh = GetMonitorRefreshRate(GetCurrentMonitor());
        SetTargetFPS(options.Unthrottled ? 0 : refresh > 0 ? refresh : 60);

        using var frame = new FrameRenderer();
        TextMetrics.Current = frame.Text.Metrics;
        Screen.SetSize(GetScreenWidth(), GetScreenHeight());
        var host = new EngineHost(new RaylibInput(), options.Seed);
        options.Started?.Invoke();
        World.Current.LoadSceneNow(options.Scene);

        var cursor = new CursorState();
        var exitCode = 0;
        var frames = 0;
        var captured = false;
        while (!WindowShouldClose())
        {
            if (IsWindowResized()) Screen.SetSize(GetScreenWidth(), GetScreenHeight());
            host.Step(GetFrameTime());
            cursor.Apply();
            frames++;
            var last = options.Frames is { } limit && frames >= limit;
            var capture = last && options.ScreenshotPath is not null;
            frame.Draw(capture ? options.ScreenshotPath : null, ref exitCode);
            captured |= capture;
            if (last) break;
        }
        // Closing the window before the frame count: the screenshot is of one more frame drawn as it stands.
        if (options.ScreenshotPath is not null && !captured) frame.Draw(options.ScreenshotPath, ref exitCode);

        host.Quit();
        TextMetrics.UseFixed();
        frame.Dispose();
        CloseWindow();
        return exitCode;
    }

    /// <summary>Applies the engine's cursor lock and visibility to the window when they change.</summary>
    private sealed class CursorState
    {
        private bool _locked;
        private bool _hidden;

        public void Apply()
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
    }
}
