namespace Engine.Audio;

/// <summary>
/// The seam to whatever makes sound. The engine does all the mixing decisions (volume, distance, pan, when a voice
/// ends) and tells the backend about voices by id; a backend only plays samples.
/// <list type="bullet">
/// <item>Voice ids are positive, unique for the process and never reused.</item>
/// <item><see cref="Play"/> starts a voice from the clip's beginning. The backend takes the PCM from
/// <see cref="AudioClip.GetSamples"/> and may cache it per clip instance (clips are immutable).</item>
/// <item>A looping voice repeats until stopped. A non-looping voice that reaches its end may fall silent on its own;
/// the engine still calls <see cref="Stop"/> for it once it has timed it out.</item>
/// <item><see cref="Stop"/>, <see cref="SetVoice"/>, <see cref="Pause"/> and <see cref="Resume"/> on an id the backend
/// does not know (already finished, never started) are ignored.</item>
/// <item>All calls come from the main thread, during the frame.</item>
/// </list>
/// </summary>
public interface IAudioBackend
{
    /// <param name="voice">The new voice's id.</param>
    /// <param name="clip">What to play.</param>
    /// <param name="mix">Starting volume, pan and pitch.</param>
    /// <param name="loop">Repeat until stopped.</param>
    /// <param name="source">The emitting source, for diagnostics and recording; a backend that only plays ignores it.</param>
    void Play(int voice, AudioClip clip, VoiceMix mix, bool loop, AudioSource source);

    /// <summary>Changes a playing voice's volume, pan and pitch (sent only when they change).</summary>
    void SetVoice(int voice, VoiceMix mix);

    /// <summary>Holds a voice at its current position.</summary>
    void Pause(int voice);

    /// <summary>Continues a paused voice from where it was held.</summary>
    void Resume(int voice);

    /// <summary>Silences a voice for good and forgets it.</summary>
    void Stop(int voice);
}
