using Engine.Raylib;

namespace Window.Tests;

/// <summary>The window the tests draw with: open for the whole run, with the renderer the app uses installed.</summary>
public sealed class WindowFixture : IDisposable
{
    private readonly TestWindow? _window;

    public WindowFixture()
    {
        // xunit builds the fixture even when every test in the collection is skipped.
        if (VirtualDisplay.Missing is not null) return;
        _window = new TestWindow();
    }

    internal FrameRenderer Frame => _window?.Frame ?? throw new InvalidOperationException("there is no window: " + VirtualDisplay.Missing);

    public void Dispose() => _window?.Dispose();
}

[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<WindowFixture>
{
    public const string Name = "window";
}
