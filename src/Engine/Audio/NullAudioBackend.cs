using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// A backend without a sound device: nothing is heard, every start is recorded and the voices that would be sounding
/// are kept with their latest mix, so tests can check what played and how loud.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    /// <summary>Starts kept; older ones are dropped so a long headless run does not grow without end.</summary>
    public const int KeptStarts = 1000;

    private readonly List<PlayedSound> _played = new();
    private readonly Dictionary<int, NullVoice> _voices = new();

    /// <summary>Voice starts, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Voices that would be sounding now, by id.</summary>
    public IReadOnlyDictionary<int, NullVoice> Voices => _voices;

    public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop, AudioSource source)
    {
        if (_played.Count == KeptStarts) _played.RemoveAt(0);
        _played.Add(new PlayedSound(voice, clip.name, source.name, mix.Volume, mix.Pan, mix.Pitch, loop, Time.time));
        _voices[voice] = new NullVoice(clip, mix, false);
    }

    public void SetVoice(int voice, VoiceMix mix)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Mix = mix };
    }

    public void Pause(int voice) => SetPaused(voice, true);

    public void Resume(int voice) => SetPaused(voice, false);

    public void Stop(int voice) => _voices.Remove(voice);

    public void Clear()
    {
        _played.Clear();
        _voices.Clear();
    }

    private void SetPaused(int voice, bool paused)
    {
        if (_voices.TryGetValue(voice, out var v)) _voices[voice] = v with { Paused = paused };
    }
}
