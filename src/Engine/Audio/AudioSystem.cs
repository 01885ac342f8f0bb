using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Mixes the world's voices once a frame after LateUpdate: final volume = source volume × one-shot scale ×
/// <see cref="AudioListener.volume"/> × distance attenuation, pan from where the source sits relative to the listener,
/// listener pause, and the end of voices that have run their clip's length (divided by pitch, in real time).
/// Created for a world when its first source plays or its first listener wakes.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private static int _lastVoiceId;

    private readonly List<Voice> _voices = new();
    private readonly List<AudioListener> _listeners = new();

    /// <summary>Where sound goes for the whole process; the desktop app installs its device here. Default: a null backend.</summary>
    public static IAudioBackend Backend { get; set; } = new NullAudioBackend();

    /// <summary>The listener sounds are heard from: the first enabled one, or null.</summary>
    public AudioListener? listener => _listeners.Count > 0 ? _listeners[0] : null;

    public int VoiceCount => _voices.Count;

    public static AudioSystem For(World world)
    {
        var system = world.GetSystem<AudioSystem>();
        if (system is not null) return system;
        system = new AudioSystem();
        world.AddSystem(system);
        return system;
    }

    internal void AddListener(AudioListener l)
    {
        if (!_listeners.Contains(l)) _listeners.Add(l);
    }

    internal void RemoveListener(AudioListener l) => _listeners.Remove(l);

    internal void Start(AudioSource source, AudioClip clip, bool loop, float volumeScale, bool oneShot)
    {
        if (!oneShot)
        {
            var main = MainVoice(source);
            if (main is not null) End(main);
        }
        var voice = new Voice(++_lastVoiceId, source, clip, loop, volumeScale, oneShot, Time.frameCount);
        _voices.Add(voice);
        voice.LastMix = MixFor(voice);
        Backend.Play(voice.Id, clip, voice.LastMix, loop, source);
        SyncPause(voice);
    }

    // Plain loops: sources ask every frame, and a lambda capturing the source would be a new object each time.
    internal bool IsPlaying(AudioSource source)
    {
        foreach (var v in _voices)
            if (v.Source == source && !v.PausedBySource) return true;
        return false;
    }

    internal float MainPosition(AudioSource source) => MainVoice(source)?.Position ?? 0f;

    private Voice? MainVoice(AudioSource source)
    {
        foreach (var v in _voices)
            if (v.Source == source && !v.OneShot) return v;
        return null;
    }

    internal void StopAll(AudioSource source)
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
            if (_voices[i].Source == source) End(_voices[i]);
    }

    internal void SetPaused(AudioSource source, bool paused)
    {
        foreach (var v in _voices)
        {
            if (v.Source != source) continue;
            v.PausedBySource = paused;
            SyncPause(v);
        }
    }

    public void LateFrame()
    {
        var dt = Time.unscaledDeltaTime;
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            var v = _voices[i];
            if (!v.Source.Alive())
            {
                End(v);
                continue;
            }
            if (!v.PausedBySource && !AudioListener.pause && v.StartFrame != Time.frameCount)
            {
                v.Position += dt * v.Source.pitch;
                if (v.Position >= v.Clip.length - 1e-5f)
                {
                    if (!v.Loop)
                    {
                        End(v);
                        continue;
                    }
                    v.Position %= v.Clip.length;
                }
            }
            var mix = MixFor(v);
            if (mix != v.LastMix)
            {
                v.LastMix = mix;
                Backend.SetVoice(v.Id, mix);
            }
            SyncPause(v);
        }
    }

    private void End(Voice v)
    {
        _voices.Remove(v);
        Backend.Stop(v.Id);
    }

    private static void SyncPause(Voice v)
    {
        var paused = v.PausedBySource || AudioListener.pause;
        if (paused == v.BackendPaused) return;
        v.BackendPaused = paused;
        if (paused) Backend.Pause(v.Id);
        else Backend.Resume(v.Id);
    }

    private VoiceMix MixFor(Voice v)
    {
        var source = v.Source;
        var pitch = source.pitch;
        var ears = listener;
        if (ears is null || source.mute) return new VoiceMix(0f, 0f, pitch);
        var offset = source.transform.position - ears.transform.position;
        var distance = offset.Length();
        var blend = source.spatialBlend;
        var attenuation = Mathf.LerpUnclamped(1f, Attenuation(source, distance), blend);
        var pan = distance > 1e-4f ? ears.transform.InverseTransformDirection(offset / distance).X * blend : 0f;
        return new VoiceMix(source.volume * v.VolumeScale * AudioListener.volume * attenuation, Mathf.Clamp(pan, -1f, 1f), pitch);
    }

    /// <summary>Distance gain 0..1 of a fully 3D source.</summary>
    public static float Attenuation(AudioSource source, float distance)
    {
        var min = source.minDistance;
        var max = Math.Max(min, source.maxDistance);
        if (distance <= min) return 1f;
        return source.rolloffMode switch
        {
            AudioRolloffMode.Linear => max <= min ? 0f : Mathf.Clamp01(1f - (distance - min) / (max - min)),
            _ => min / Math.Min(distance, max),
        };
    }
}
