using Engine.Raylib;
using Engine.UI;
using static Raylib_cs.Raylib;

namespace Window.Tests;

/// <summary>A small window with the renderer the app uses installed, closed with everything made for it.</summary>
internal sealed class TestWindow : IDisposable
{
    public TestWindow()
    {
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        if (!RaylibWindow.Open(320, 240, "window tests")) throw new InvalidOperationException("the test window could not be opened");
        Frame = new FrameRenderer();
        TextMetrics.Current = Frame.Text.Metrics;
        RenderBackend.Cameras = Frame.Cameras;
    }

    public FrameRenderer Frame { get; }

    public void Dispose()
    {
        RenderBackend.Cameras = null;
        TextMetrics.UseFixed();
        Frame.Dispose();
        CloseWindow();
    }
}
