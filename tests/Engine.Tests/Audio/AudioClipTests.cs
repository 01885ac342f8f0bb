/*
 * Checks the samples an AudioClip generates from a SoundShape: their number, range, repeatability,
 * loudness envelope and pitch. No audio device or host is needed, as GetSamples and Envelope are
 * called directly. Pitch is judged by counting sign changes, two for each period of a sine.
 */
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public class AudioClipTests
{
    /// <summary>
    /// The expected count is rate times seconds: 22050 × 0.5 and 44100 × 0.25 both give 11025.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 22050, 0.5f, 11025)]
    [InlineData(Waveform.Square, 44100, 0.25f, 11025)]
    [InlineData(Waveform.Saw, 22050, 0.1f, 2205)]
    [InlineData(Waveform.Noise, 44100, 1f, 44100)]
    public void Samples_are_the_same_every_time_and_span_the_length(Waveform wave, int rate, float seconds, int expectedSamples)
    {
        var shape = new SoundShape { Waveform = wave, Frequency = 300f, EndFrequency = 900f, Length = seconds, Attack = 0.01f, Release = 0.02f };
        var clip = new AudioClip("c", shape, rate);

        var first = clip.GetSamples();
        Assert.Equal(expectedSamples, first.Length);
        Assert.Equal(expectedSamples, clip.samples);
        Assert.Equal(rate, clip.frequency);
        Assert.Equal(seconds, clip.length, 4);
        Assert.Equal(first, clip.GetSamples());
        Assert.Equal(first, new AudioClip("other name", shape, rate).GetSamples());
        Assert.All(first, s => Assert.InRange(s, -1f, 1f));
        // Rules out a silent clip, which would pass the checks above.
        Assert.Contains(first, s => MathF.Abs(s) > 0.5f);
    }

    [Fact]
    public void Noise_has_its_own_generator_and_leaves_gameplay_randomness_alone()
    {
        // Three values are drawn as a reference, then the same seed is set again. If making the
        // noise clips drew from Rng, the next three values would differ.
        Rng.Seed(5);
        var expected = new[] { Rng.value, Rng.value, Rng.value };
        Rng.Seed(5);
        var a = new AudioClip("a", new SoundShape { Waveform = Waveform.Noise, Seed = 7 }).GetSamples();
        var b = new AudioClip("b", new SoundShape { Waveform = Waveform.Noise, Seed = 8 }).GetSamples();

        Assert.Equal(expected, new[] { Rng.value, Rng.value, Rng.value });
        Assert.NotEqual(a, b);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]     // half way up the attack
    [InlineData(0.1f, 1f)]        // peak
    [InlineData(0.15f, 0.7f)]     // half way down the decay to 0.4
    [InlineData(0.2f, 0.4f)]      // sustain
    [InlineData(0.6f, 0.4f)]      // release starts
    [InlineData(0.7f, 0.2f)]
    [InlineData(0.8f, 0f)]        // end
    [InlineData(0.9f, 0f)]        // past the end
    public void Envelope_rises_decays_holds_and_releases(float t, float level)
    {
        var shape = new SoundShape { Length = 0.8f, Attack = 0.1f, Decay = 0.1f, Sustain = 0.4f, Release = 0.2f };
        Assert.Equal(level, AudioClip.Envelope(shape, t), 4);
    }

    [Fact]
    public void Envelope_release_longer_than_the_attack_fades_from_where_the_attack_got_to()
    {
        // Release starts at 0.2 - 0.1 = 0.1 s, when the attack is only half done. The fade must
        // start from 0.5 and not from the peak or the sustain level, which would make a jump; half
        // way through it, 0.25 is left.
        var shape = new SoundShape { Length = 0.2f, Attack = 0.2f, Release = 0.1f };
        Assert.Equal(0.5f, AudioClip.Envelope(shape, 0.1f), 4);
        Assert.Equal(0.25f, AudioClip.Envelope(shape, 0.15f), 4);
    }

    [Fact]
    public void Sine_and_sweep_follow_their_frequency()
    {
        var steady = new AudioClip("a", new SoundShape { Frequency = 441f, Length = 1f }, AudioClip.HighSampleRate).GetSamples();
        Assert.Equal(1f, steady[25], 3);                   // a quarter period of 441 Hz is 25 samples
        // 441 periods cross zero 882 times, with two either way for the ends.
        Assert.InRange(ZeroCrossings(steady), 880, 884);

        var sweep = new AudioClip("b", new SoundShape { Frequency = 200f, EndFrequency = 600f, Length = 1f }).GetSamples();
        Assert.InRange(ZeroCrossings(sweep), 796, 804);   // mean frequency 400 Hz over one second
        // Compares equal stretches from both ends: the pitch triples over the sweep, so the last
        // must cross more than twice as often as the first.
        Assert.True(ZeroCrossings(sweep[^2205..]) > 2 * ZeroCrossings(sweep[..2205]));
    }

    private static int ZeroCrossings(float[] s)
    {
        var n = 0;
        // Zero counts as not negative, so a sample of exactly zero between two signs adds one
        // crossing, not two.
        for (var i = 1; i < s.Length; i++)
            if (s[i - 1] < 0f != s[i] < 0f) n++;
        return n;
    }

    /// <summary>
    /// The first case fails on its rate, the rest on length. NaN is listed because it compares
    /// false with every number, so a bare "less than or equal to zero" test would let it through.
    /// </summary>
    [Theory]
    [InlineData(8000, 0.5f)]
    [InlineData(22050, 0f)]
    [InlineData(22050, -1f)]
    [InlineData(22050, float.NaN)]
    public void Bad_rate_or_length_is_refused(int rate, float length) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", new SoundShape { Length = length }, rate));
}
