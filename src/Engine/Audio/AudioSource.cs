using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays clips from a point in the scene. Setting changes (a volume fade, the object moving) are heard from the same
/// frame on. Disabling or destroying the source stops everything it started, one-shots included.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _spatialBlend;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;

    public AudioClip? clip { get; set; }

    /// <summary>0..1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = Mathf.Clamp01(value);
    }

    /// <summary>Playback speed and pitch together, 0..3; a clip at pitch 2 ends in half its length.</summary>
    public float pitch
    {
        get => _pitch;
        set => _pitch = Mathf.Clamp(value, 0f, 3f);
    }

    public bool loop { get; set; }

    /// <summary>Play <see cref="clip"/> each time the source becomes enabled.</summary>
    public bool playOnAwake { get; set; } = true;

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute { get; set; }

    /// <summary>0 plays flat (no distance, centred), 1 fully placed in the world; in between blends the two.</summary>
    public float spatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Mathf.Clamp01(value);
    }

    public float minDistance
    {
        get => _minDistance;
        set => _minDistance = Math.Max(0.01f, value);
    }

    public float maxDistance
    {
        get => _maxDistance;
        set => _maxDistance = Math.Max(0.01f, value);
    }

    public AudioRolloffMode rolloffMode { get; set; } = AudioRolloffMode.Logarithmic;

    /// <summary>True while the main clip or a one-shot is sounding and the source is not paused.</summary>
    public bool isPlaying => Mixer?.IsPlaying(this) ?? false;

    /// <summary>Seconds into the main clip (0 when it is not playing).</summary>
    public float time => Mixer?.MainPosition(this) ?? 0f;

    private AudioSystem? Mixer => gameObject.World?.GetSystem<AudioSystem>();

    /// <summary>Starts <see cref="clip"/> from its beginning, replacing the main clip if it was playing (one-shots go on).</summary>
    public void Play()
    {
        if (clip is null || !CanPlay()) return;
        AudioSystem.For(gameObject.World!).Start(this, clip, loop, 1f, oneShot: false);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once on top of whatever this source plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is null || !CanPlay()) return;
        AudioSystem.For(gameObject.World!).Start(this, oneShotClip, false, Math.Max(0f, volumeScale), oneShot: true);
    }

    public void Stop() => Mixer?.StopAll(this);

    public void Pause() => Mixer?.SetPaused(this, true);

    public void UnPause() => Mixer?.SetPaused(this, false);

    public override void OnEnable()
    {
        if (playOnAwake) Play();
    }

    public override void OnDisable() => Stop();

    private bool CanPlay()
    {
        if (gameObject.World is not null && isActiveAndEnabled && !IsDestroyed) return true;
        Log.Warning("cannot play an audio source that is disabled, inactive or not in the scene", this);
        return false;
    }
}
