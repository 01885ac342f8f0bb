using Engine.Platform;
using Engine.Raylib;
using Engine.Rendering;
using Engine.UI;
using static Raylib_cs.Raylib;

namespace Engine.Bench;

/// <summary>A 1280 × 720 window without a frame cap and the app's frame renderer, for benchmarks that draw (needs a display).</summary>
internal sealed class BenchWindow : IDisposable
{
    private BenchWindow()
    {
        SetTargetFPS(0);
        Screen.SetSize(GetScreenWidth(), GetScreenHeight());
        Frame = new FrameRenderer();
        TextMetrics.Current = Frame.Text.Metrics;
        RenderBackend.Cameras = Frame.Cameras;
    }

    public FrameRenderer Frame { get; }

    /// <summary>The window, or null (with the reason printed) when none can be opened.</summary>
    public static BenchWindow? Open(string benchmark)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.WriteLine($"{benchmark}: no display; run under xvfb-run for the window figures");
            return null;
        }
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        if (RaylibWindow.Open(1280, 720, benchmark + " benchmark")) return new BenchWindow();
        Console.WriteLine($"{benchmark}: no window could be opened");
        return null;
    }

    /// <summary>Draws and presents one frame of the current world.</summary>
    public void Draw()
    {
        var exitCode = 0;
        Frame.Draw(null, ref exitCode);
    }

    public void Dispose()
    {
        RenderBackend.Cameras = null;
        TextMetrics.UseFixed();
        Frame.Dispose();
        CloseWindow();
    }
}
