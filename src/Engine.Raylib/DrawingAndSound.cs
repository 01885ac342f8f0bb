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
    private readonly IAudioBackend _silent;

    private DrawingAndSound(FrameRenderer frame, RaylibAudioBackend? audio, IAudioBackend silent)
    {
        Frame = frame;
        Audio = audio;
        _silent = silent;
    }

    public FrameRenderer Frame { get; }

    /// <summary>Null when there is no sound device: the game runs silent.</summary>
    public RaylibAudioBackend? Audio { get; }

    /// <summary>Opens both and makes them the engine's, until disposed.</summary>
    public static DrawingAndSound Open()
    {
        var frame = new FrameRenderer();
        var audio = RaylibAudioBackend.TryOpen();
        var opened = new DrawingAndSound(frame, audio, AudioSystem.Backend);
        if (audio is not null) AudioSystem.Backend = audio;
        TextMetrics.Current = frame.Text.Metrics;
        RenderBackend.Cameras = frame.Cameras;
        return opened;
    }

    /// <summary>Puts the engine's own text metrics, cameras and silence back, then closes both.</summary>
    public void Dispose()
    {
        TextMetrics.UseFixed();
        RenderBackend.Cameras = null;
        AudioSystem.Backend = _silent;
        Audio?.Dispose();
        Frame.Dispose();
    }
}
