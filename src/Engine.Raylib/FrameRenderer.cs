using Engine.Platform;
using Engine.Rendering;

namespace Engine.Raylib;

/// <summary>One displayed frame: the cameras, then the UI on top, then the screenshot if one is due.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly TextureCache _textures = new();
    private readonly SceneRenderer _scene;
    private readonly UiPainter _ui;
    private bool _disposed;

    public FrameRenderer()
    {
        Text = new RaylibTextRenderer();
        _scene = new SceneRenderer(_textures, Text);
        _ui = new UiPainter(_textures, Text);
    }

    public RaylibTextRenderer Text { get; }

    public SceneRenderer Scene => _scene;

    public int DrawnShapes => _scene.DrawnShapes;

    public int DrawCalls => _scene.DrawCalls;

    /// <summary>Draws cameras on demand and reads render textures back, for the game's own captures.</summary>
    public ICameraRenderer Cameras => _scene;

    /// <summary>One piece of the first frame's GPU work done ahead; false once nothing is left.</summary>
    public bool PrepareStep() => _scene.PrepareStep();

    /// <summary>Draws the frame; when <paramref name="screenshotPath"/> is set the finished frame is saved there (exit code 1 if not).</summary>
    public void Draw(string? screenshotPath, ref int exitCode)
    {
        BeginDrawing();
        ClearBackground(new RlColor(0, 0, 0, 255));
        _scene.Draw(Screen.width, Screen.height);
        _ui.Paint();
        if (screenshotPath is not null && !Screenshot.Save(screenshotPath)) exitCode = 1;
        EndDrawing();
        Text.EndFrame();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _scene.Dispose();
        _textures.Dispose();
        Text.Dispose();
    }
}
