using Engine.Raylib;
using Engine.UI;
using static Raylib_cs.Raylib;

namespace Window.Tests;

/// <summary>The window the tests draw with: open for the whole run, with the renderer the app uses installed.</summary>
public sealed class WindowFixture : IDisposable
{
    private readonly FrameRenderer? _frame;

    public WindowFixture()
    {
        // xunit builds the fixture even when every test in the collection is skipped.
        if (VirtualDisplay.Missing is not null) return;
        SetTraceLogLevel(Raylib_cs.TraceLogLevel.Warning);
        InitWindow(320, 240, "window tests");
        if (!IsWindowReady()) throw new InvalidOperationException("the test window could not be opened");
        _frame = new FrameRenderer();
        TextMetrics.Current = _frame.Text.Metrics;
        RenderBackend.Cameras = _frame.Cameras;
    }

    internal FrameRenderer Frame => _frame ?? throw new InvalidOperationException("there is no window: " + VirtualDisplay.Missing);

    public void Dispose()
    {
        if (_frame is null) return;
        RenderBackend.Cameras = null;
        TextMetrics.UseFixed();
        _frame.Dispose();
        CloseWindow();
    }
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
