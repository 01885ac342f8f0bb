namespace Engine.Audio;

/// <summary>
/// What content writes to define a generated sound: a tone (or noise), its frequency with an optional linear sweep,
/// an attack/decay/sustain/release envelope inside <see cref="Length"/>, and a volume.
/// </summary>
public sealed record SoundShape
{
    public Waveform Waveform { get; init; } = Waveform.Sine;

    /// <summary>Tone frequency in Hz at the start of the sound.</summary>
    public float Frequency { get; init; } = 440f;

    /// <summary>Frequency at the end of the sound; null keeps <see cref="Frequency"/> throughout.</summary>
    public float? EndFrequency { get; init; }

    /// <summary>Seconds from silence to full level.</summary>
    public float Attack { get; init; }

    /// <summary>Seconds from full level down to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; }

    /// <summary>Level held after the decay, 0..1.</summary>
    public float Sustain { get; init; } = 1f;

    /// <summary>Seconds of fade to silence at the end of <see cref="Length"/>.</summary>
    public float Release { get; init; }

    /// <summary>Duration in seconds.</summary>
    public float Length { get; init; } = 0.25f;

    /// <summary>Peak amplitude, 0..1.</summary>
    public float Volume { get; init; } = 1f;

    /// <summary>Seed of the noise generator, so every copy of a noise clip sounds the same.</summary>
    public uint Seed { get; init; } = 1;
}
