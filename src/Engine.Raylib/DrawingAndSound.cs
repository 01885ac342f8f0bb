using Engine.Audio;
using Engine.Rendering;
using Engine.UI;

namespace Engine.Raylib;

/// <summary>
/// The window's renderer and the sound device, opened before the window is there: neither needs it, and the first
/// scene's build reads the text metrics, may play a sound and registers its cameras with them.
/// </summary>
internal sealed class DrawingAndSound : IDisposable
{
    private DrawingAndSound(FrameRenderer frame, RaylibAudioBackend? audio)
    {
        Frame = frame;
        Audio = audio;
    }

    public FrameRenderer Frame { get; }

    /// <summary>Null when there is no sound device: the game runs silent.</summary>
    public RaylibAudioBackend? Audio { get; }

    /// <summary>Opens both and makes them the engine's; the caller puts the engine's own back when the window closes.</summary>
    public static DrawingAndSound Open()
    {
        var frame = new FrameRenderer();
        var audio = RaylibAudioBackend.TryOpen();
        if (audio is not null) AudioSystem.Backend = audio;
        TextMetrics.Current = frame.Text.Metrics;
        RenderBackend.Cameras = frame.Cameras;
        return new DrawingAndSound(frame, audio);
    }

    public void Dispose()
    {
        Audio?.Dispose();
        Frame.Dispose();
    }
}
