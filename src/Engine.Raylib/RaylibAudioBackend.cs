using Engine.Audio;
using Engine.Core;
using Raylib_cs;

namespace Engine.Raylib;

/// <summary>
/// Plays the engine's voices on the sound device. Each clip is turned into one 16-bit sound the first time it plays;
/// each voice is an alias of it, so the same clip can sound several times at once. Raylib sounds do not loop, so
/// looping voices are started again when they fall silent.
/// </summary>
internal sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly Dictionary<AudioClip, Sound> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<int, ActiveVoice> _voices = new();

    private RaylibAudioBackend()
    {
    }

    /// <summary>Opens the sound device, or returns null when there is none (the engine then keeps its null backend).</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        try
        {
            InitAudioDevice();
            if (IsAudioDeviceReady()) return new RaylibAudioBackend();
            Log.Warning("no sound device: the game runs silent");
        }
        catch (Exception ex) when (ex is DllNotFoundException or EntryPointNotFoundException or InvalidOperationException)
        {
            Log.Warning($"the sound device could not be opened ({ex.Message}): the game runs silent");
        }
        return null;
    }

    public void Play(int voice, AudioClip clip, VoiceMix mix, bool loop, AudioSource source)
    {
        var alias = LoadSoundAlias(SoundOf(clip));
        Apply(alias, mix);
        PlaySound(alias);
        _voices[voice] = new ActiveVoice(alias, loop);
    }

    public void SetVoice(int voice, VoiceMix mix)
    {
        if (_voices.TryGetValue(voice, out var v)) Apply(v.Sound, mix);
    }

    public void Pause(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = true;
        PauseSound(v.Sound);
    }

    public void Resume(int voice)
    {
        if (!_voices.TryGetValue(voice, out var v)) return;
        v.Paused = false;
        ResumeSound(v.Sound);
    }

    public void Stop(int voice)
    {
        if (!_voices.Remove(voice, out var v)) return;
        StopSound(v.Sound);
        UnloadSoundAlias(v.Sound);
    }

    /// <summary>Once a frame: starts looping voices again that reached their end.</summary>
    public void Update()
    {
        foreach (var v in _voices.Values)
            if (v.Loop && !v.Paused && !IsSoundPlaying(v.Sound)) PlaySound(v.Sound);
    }

    private static void Apply(Sound sound, VoiceMix mix)
    {
        SetSoundVolume(sound, Math.Clamp(mix.Volume, 0f, 1f));
        // Raylib's pan runs from 0 (left) through 0.5 (centre) to 1 (right).
        SetSoundPan(sound, Math.Clamp((mix.Pan + 1f) * 0.5f, 0f, 1f));
        SetSoundPitch(sound, Math.Max(0.01f, mix.Pitch));
    }

    private unsafe Sound SoundOf(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out var sound)) return sound;
        var samples = clip.GetSamples();
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(samples[i] * short.MaxValue, short.MinValue, short.MaxValue);
        fixed (short* data = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.frequency, SampleSize = 16, Channels = 1, Data = data };
            sound = LoadSoundFromWave(wave);
        }
        _clips[clip] = sound;
        return sound;
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values) UnloadSoundAlias(v.Sound);
        foreach (var sound in _clips.Values) UnloadSound(sound);
        _voices.Clear();
        _clips.Clear();
        CloseAudioDevice();
    }

    private sealed class ActiveVoice(Sound sound, bool loop)
    {
        public Sound Sound { get; } = sound;
        public bool Loop { get; } = loop;
        public bool Paused { get; set; }
    }
}
