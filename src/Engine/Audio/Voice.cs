namespace Engine.Audio;

/// <summary>One sound a source has started: the main voice of <see cref="AudioSource.Play"/> or a one-shot.</summary>
internal sealed class Voice
{
    public Voice(int id, AudioSource source, AudioClip clip, bool loop, float volumeScale, bool oneShot, int startFrame)
    {
        Id = id;
        Source = source;
        Clip = clip;
        Loop = loop;
        VolumeScale = volumeScale;
        OneShot = oneShot;
        StartFrame = startFrame;
    }

    public int Id { get; }
    public AudioSource Source { get; }
    public AudioClip Clip { get; }
    public bool Loop { get; }
    public float VolumeScale { get; }
    public bool OneShot { get; }
    public int StartFrame { get; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; set; }

    public bool PausedBySource { get; set; }

    /// <summary>What the backend was last told, so calls go out only on change.</summary>
    public bool BackendPaused { get; set; }
    public VoiceMix LastMix { get; set; }
}
