namespace Engine.Audio;

/// <summary>The raw tone a generated clip is made of.</summary>
public enum Waveform
{
    Sine,
    Square,
    Saw,
    /// <summary>White noise from the clip's own seeded generator; the frequency is ignored.</summary>
    Noise,
}
