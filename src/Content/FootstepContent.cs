using Engine.Audio;
using Game.Player;

namespace Content;

/// <summary>
/// The footfall sounds, four variants per floor: short noise bursts whose length and decay give the floor its
/// character (soft and long on grass, hard and short on cement, a low hollow knock on the house boards, a splash in
/// water). Each variant has its own noise seed and a slightly different length so repeated steps do not sound cloned.
/// </summary>
public static class FootstepContent
{
    /// <summary>The shape of variant 0 of each step folder; the other variants vary its seed and length.</summary>
    private static readonly (string Prefix, SoundShape Shape)[] Floors =
    [
        (ModelSounds.GrassSteps, new SoundShape { Waveform = Waveform.Noise, Length = 0.16f, Attack = 0.015f, Decay = 0.08f, Sustain = 0.3f, Release = 0.05f, Volume = 0.35f }),
        (ModelSounds.FloorSteps["Wood"], new SoundShape { Waveform = Waveform.Noise, Length = 0.09f, Attack = 0.002f, Decay = 0.04f, Sustain = 0.15f, Release = 0.03f, Volume = 0.5f }),
        (ModelSounds.FloorSteps["WoodHome"], new SoundShape { Waveform = Waveform.Square, Frequency = 140f, EndFrequency = 90f, Length = 0.11f, Attack = 0.003f, Decay = 0.05f, Sustain = 0.2f, Release = 0.04f, Volume = 0.3f }),
        (ModelSounds.FloorSteps["Water"], new SoundShape { Waveform = Waveform.Noise, Length = 0.3f, Attack = 0.03f, Decay = 0.15f, Sustain = 0.4f, Release = 0.12f, Volume = 0.45f }),
    ];

    public static void Register()
    {
        foreach (var (prefix, shape) in Floors)
            for (var variant = 0; variant < ModelSounds.Variants; variant++)
                EffectContent.RegisterSound(prefix + variant, shape with { Seed = (uint)(11 + variant), Length = shape.Length * (1f + 0.06f * variant) });
    }
}
