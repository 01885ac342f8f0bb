/*
 * Checks how audio sources start, mix, pause and end their voices. Sources come from MakeSource,
 * and the backend shows the outcome in two lists: Played keeps a record of each start, and Voices
 * holds those still alive. Play reaches the backend at once, while later changes to a source or
 * the listener are checked after a host step. Clips from Beep last half a second, or 30 frames,
 * unless a length is given.
 */
using Engine.Audio;
using Engine.Core;

namespace Engine.Tests.Audio;

public class AudioSourceTests : AudioTest
{
    /// <summary>
    /// Logarithmic volume is 0.8 × min / distance, so 4 gives 0.4, and 40 is held at 20 and gives
    /// 0.08. Linear falls evenly from min to max: 11 is half way, hence 0.4. A blend of 0.5 mixes
    /// the full level with the 3D one, so at 20 half of 0.8 remains.
    /// </summary>
    [Theory]
    // blend, rolloff, distance, expected volume (source volume 0.8, min 2, max 20)
    [InlineData(0f, AudioRolloffMode.Logarithmic, 100f, 0.8f)]     // 2D ignores distance
    [InlineData(1f, AudioRolloffMode.Logarithmic, 1f, 0.8f)]       // inside min distance
    [InlineData(1f, AudioRolloffMode.Logarithmic, 4f, 0.4f)]
    [InlineData(1f, AudioRolloffMode.Logarithmic, 16f, 0.1f)]
    [InlineData(1f, AudioRolloffMode.Logarithmic, 40f, 0.08f)]     // held at the max distance's level
    [InlineData(1f, AudioRolloffMode.Linear, 2f, 0.8f)]
    [InlineData(1f, AudioRolloffMode.Linear, 11f, 0.4f)]
    [InlineData(1f, AudioRolloffMode.Linear, 20f, 0f)]
    [InlineData(1f, AudioRolloffMode.Linear, 30f, 0f)]
    [InlineData(0.5f, AudioRolloffMode.Linear, 20f, 0.4f)]         // half 3D: half the fall
    public void Volume_follows_blend_and_distance(float blend, AudioRolloffMode rolloff, float distance, float expected)
    {
        var source = MakeSource("radio", new Vector3(0f, 0f, distance), Beep());
        source.volume = 0.8f;
        source.spatialBlend = blend;
        source.rolloffMode = rolloff;
        source.minDistance = 2f;
        source.maxDistance = 20f;
        source.Play();

        // Checked before any frame, so the first sound heard already has its distance applied; the
        // step after it checks the regular update.
        Assert.Equal(expected, Backend.Played[0].Volume, 4);
        Host.Step();
        Assert.Equal(expected, OnlyVoice().Mix.Volume, 4);
    }

    [Fact]
    public void Moving_source_and_listener_change_volume_and_pan_while_playing()
    {
        // Volume and min distance keep their defaults, which make the level one over the distance:
        // 0.5 at 2 and 0.25 at 4.
        var source = MakeSource("radio", new Vector3(0f, 0f, 2f), Beep(length: 5f));
        source.spatialBlend = 1f;
        source.Play();
        Host.Step();
        Assert.Equal(new VoiceMix(0.5f, 0f, 1f), OnlyVoice().Mix);

        source.transform.position = new Vector3(4f, 0f, 0f);
        Host.Step();
        Assert.Equal(0.25f, OnlyVoice().Mix.Volume, 4);
        Assert.Equal(1f, OnlyVoice().Mix.Pan, 4);                  // straight to the right

        Ears.transform.rotation = Quat.Euler(0f, 180f, 0f);
        Host.Step();
        Assert.Equal(-1f, OnlyVoice().Mix.Pan, 4);                 // turned round, now on the left

        // The source is still 4 away and to one side; with no 3D share, both the distance fall and
        // the pan disappear.
        source.spatialBlend = 0f;
        Host.Step();
        Assert.Equal(new VoiceMix(1f, 0f, 1f), OnlyVoice().Mix);
    }

    [Fact]
    public void Master_volume_mute_and_a_missing_listener_scale_every_voice()
    {
        var source = MakeSource("radio", Vector3.Zero, Beep(length: 5f));
        source.volume = 0.5f;
        source.Play();
        AudioListener.volume = 0.5f;
        Host.Step();
        // Source volume times master volume, 0.5 × 0.5.
        Assert.Equal(0.25f, OnlyVoice().Mix.Volume, 4);

        source.mute = true;
        Host.Step();
        Assert.Equal(0f, OnlyVoice().Mix.Volume);
        // Muting silences the voice without ending it, so unmuting needs no new Play.
        Assert.True(source.isPlaying);

        source.mute = false;
        // A disabled listener counts as none: the voice goes silent but stays alive, and returns
        // to its former level afterwards.
        Ears.enabled = false;
        Host.Step();
        Assert.Equal(0f, OnlyVoice().Mix.Volume);

        Ears.enabled = true;
        Host.Step();
        Assert.Equal(0.25f, OnlyVoice().Mix.Volume, 4);
    }

    [Fact]
    public void One_shot_is_recorded_with_its_object_scaled_volume_and_time()
    {
        // Moves the clock off zero, so that the recorded start time is compared with a real value.
        Host.Step(6);
        var source = MakeSource("gun", Vector3.Zero, Beep("music", 5f));
        source.volume = 0.8f;
        source.Play();
        source.PlayOneShot(Beep("shot"), 0.5f);

        Assert.Equal(2, Backend.Voices.Count);
        var shot = Backend.Played[^1];
        Assert.Equal(("shot", "gun", false), (shot.Clip, shot.SourceObject, shot.Loop));
        // The shot's own scale multiplies the source volume: 0.8 × 0.5.
        Assert.Equal(0.4f, shot.Volume, 4);
        Assert.Equal(Time.time, shot.Time);

        source.Play();                                            // restarts the main clip, the shot goes on
        // The old main voice was replaced, not joined by another, so two stay alive although three
        // starts are recorded.
        Assert.Equal(2, Backend.Voices.Count);
        Assert.Equal(["music", "shot", "music"], Backend.Played.Select(p => p.Clip));
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2f, 15)]
    [InlineData(0.5f, 60)]
    public void Voice_ends_after_the_clip_length_divided_by_pitch(float pitch, int frames)
    {
        var source = MakeSource("bell", Vector3.Zero, Beep());
        source.pitch = pitch;
        source.Play();

        Host.Step(frames - 1);
        Assert.True(source.isPlaying);
        // The time is a position in the clip, not time elapsed: at pitch 2, 14 frames read as
        // 28/60 s.
        Assert.Equal((frames - 1) / 60f * pitch, source.time, 3);
        Host.Step();
        Assert.False(source.isPlaying);
        Assert.Empty(Backend.Voices);
        // Once the voice has ended, the position goes back to zero and does not stay at the clip's
        // end.
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void Looping_voice_wraps_and_plays_until_stopped()
    {
        var source = MakeSource("engine", Vector3.Zero, Beep());
        source.loop = true;
        source.Play();
        Host.Step(45);
        Assert.True(source.isPlaying);
        // 45 frames are 0.75 s, one full pass of the half-second clip and 0.25 s into the next.
        Assert.Equal(0.25f, source.time, 3);
        Assert.True(OnlyVoice() is { Paused: false });

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Empty(Backend.Voices);
    }

    [Fact]
    public void Pauses_hold_the_voice_where_it_is()
    {
        var source = MakeSource("bell", Vector3.Zero, Beep());
        source.Play();
        Host.Step(10);

        source.Pause();
        // A source paused by itself reports that it is not playing, unlike one held by the
        // listener further down.
        Assert.False(source.isPlaying);
        Assert.True(OnlyVoice().Paused);
        Host.Step(60);
        source.UnPause();
        Assert.False(OnlyVoice().Paused);

        AudioListener.pause = true;
        Host.Step(60);
        Assert.True(OnlyVoice().Paused);
        Assert.True(source.isPlaying);                            // held by the listener, not stopped
        // Both pauses lasted 60 frames, longer than the clip, yet the position is still that of
        // the first 10 frames.
        Assert.Equal(10 / 60f, source.time, 3);

        AudioListener.pause = false;
        // 20 of the clip's 30 frames are left, so it must sound through 19 more and end on the
        // next.
        Host.Step(19);
        Assert.True(source.isPlaying);
        Host.Step();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Sound_started_while_the_listener_is_paused_starts_held()
    {
        AudioListener.pause = true;
        var source = MakeSource("bell", Vector3.Zero, Beep());
        source.Play();
        Assert.True(OnlyVoice().Paused);
    }

    public static TheoryData<string> Removals => new() { "destroy object", "destroy source", "deactivate", "disable" };

    [Theory]
    [MemberData(nameof(Removals))]
    public void Removing_the_source_stops_everything_it_started(string removal)
    {
        var source = MakeSource("radio", Vector3.Zero, Beep(length: 5f));
        // The loop cannot end by itself and the shot is only a frame or two old, so empty voices
        // can come only from the removal.
        source.loop = true;
        source.Play();
        source.PlayOneShot(Beep("shot"));
        Host.Step();

        switch (removal)
        {
            case "destroy object": EngineObject.Destroy(source.gameObject); break;
            case "destroy source": EngineObject.Destroy(source); break;
            case "deactivate": source.gameObject.SetActive(false); break;
            default: source.enabled = false; break;
        }
        Host.Step();

        Assert.Empty(Backend.Voices);
        // The audio system must drop its own records as well, not just stop the backend's voices.
        Assert.Equal(0, AudioSystem.For(World.Current).VoiceCount);
    }

    [Fact]
    public void Play_on_awake_sounds_each_time_an_instantiated_sound_is_enabled()
    {
        var clip = Beep("tone");
        var template = new Template("Sounds/step0", root =>
        {
            // Nothing here calls Play or asks for play on awake, so the sounds below come from the
            // source's default.
            var s = root.AddComponent<AudioSource>();
            s.clip = clip;
            s.spatialBlend = 1f;
        });

        var copy = EngineObject.Instantiate(template, new Vector3(0f, 0f, 4f), Quaternion.Identity);
        Assert.Equal(("tone", "step0"), (Backend.Played[0].Clip, Backend.Played[0].SourceObject));
        // A quarter at distance 4 shows that the copy is in place before its sound starts.
        Assert.Equal(0.25f, Backend.Played[0].Volume, 4);
        // Only one start in all, so building the template played nothing.
        Assert.Empty(Backend.Played.Skip(1));

        copy.SetActive(false);
        copy.SetActive(true);
        Assert.Equal(2, Backend.Played.Count);
        _ = template.Prototype;                                   // reading the prototype plays nothing
        Assert.Equal(2, Backend.Played.Count);
    }

    [Fact]
    public void Play_on_a_disabled_source_is_refused_with_a_warning()
    {
        var source = MakeSource("radio", Vector3.Zero, Beep());
        source.enabled = false;
        source.Play();
        // Both ways of starting a sound are refused without an exception, and neither reaches the
        // backend.
        source.PlayOneShot(Beep());

        Assert.Empty(Backend.Played);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("cannot play"));
    }
}
