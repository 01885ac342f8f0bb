namespace Engine.Audio;

/// <summary>
/// A mono sound generated from a <see cref="SoundShape"/>. The samples are the same on every call and every machine,
/// and generating them never touches the gameplay random source.
/// </summary>
public sealed class AudioClip
{
    public const int LowSampleRate = 22050;
    public const int HighSampleRate = 44100;

    public AudioClip(string name, SoundShape shape, int sampleRate = LowSampleRate)
    {
        if (sampleRate is not (LowSampleRate or HighSampleRate))
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate must be 22050 or 44100");
        if (!(shape.Length > 0f) || float.IsInfinity(shape.Length))
            throw new ArgumentOutOfRangeException(nameof(shape), shape.Length, "length must be a positive number of seconds");
        this.name = name ?? "";
        Shape = shape;
        frequency = sampleRate;
        samples = Math.Max(1, (int)MathF.Round(shape.Length * sampleRate));
    }

    public string name { get; }

    public SoundShape Shape { get; }

    /// <summary>Sample rate in Hz.</summary>
    public int frequency { get; }

    /// <summary>Number of samples (one channel).</summary>
    public int samples { get; }

    public int channels => 1;

    /// <summary>Duration in seconds at pitch 1.</summary>
    public float length => (float)samples / frequency;

    /// <summary>The clip's PCM, one float in -1..1 per sample; a fresh array each call.</summary>
    public float[] GetSamples()
    {
        var data = new float[samples];
        var shape = Shape;
        var noise = new NoiseGenerator(shape.Seed);
        var startHz = shape.Frequency;
        var endHz = shape.EndFrequency ?? startHz;
        var volume = Math.Clamp(shape.Volume, 0f, 1f);
        var phase = 0.0;
        for (var i = 0; i < data.Length; i++)
        {
            var t = (float)i / frequency;
            var raw = shape.Waveform switch
            {
                Waveform.Sine => MathF.Sin((float)(phase * 2.0 * Math.PI)),
                Waveform.Square => phase < 0.5 ? 1f : -1f,
                Waveform.Saw => (float)(2.0 * phase - 1.0),
                _ => noise.Next(),
            };
            data[i] = raw * volume * Envelope(shape, t);
            var hz = startHz + (endHz - startHz) * (t / shape.Length);
            phase += hz / frequency;
            phase -= Math.Floor(phase);
        }
        return data;
    }

    /// <summary>Level 0..1 of the envelope at <paramref name="t"/> seconds; continuous, so it never clicks.</summary>
    public static float Envelope(SoundShape shape, float t)
    {
        if (t < 0f || t > shape.Length) return 0f;
        var release = Math.Clamp(shape.Release, 0f, shape.Length);
        var releaseStart = shape.Length - release;
        if (t < releaseStart || release <= 0f) return Shaped(shape, t);
        return Shaped(shape, releaseStart) * (shape.Length - t) / release;
    }

    private static float Shaped(SoundShape shape, float t)
    {
        var sustain = Math.Clamp(shape.Sustain, 0f, 1f);
        if (shape.Attack > 0f && t < shape.Attack) return t / shape.Attack;
        var afterAttack = t - Math.Max(0f, shape.Attack);
        if (shape.Decay > 0f && afterAttack < shape.Decay) return 1f - (1f - sustain) * afterAttack / shape.Decay;
        return sustain;
    }

    public override string ToString() => $"{name} (AudioClip {length:0.###}s)";
}
