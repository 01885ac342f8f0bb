/*
 * The tests change volume values on Velmora, then raise an event, click the mute button or step a
 * frame, and read the resulting volumes and the mute mark. Music reacts to the changeMusicVol
 * event, while the mute mark follows the saved volume on each step. The constructor prepares the
 * event manager first, because the music tests send their changes through it.
 */
using Engine.Audio;
using Game.Core;
using Game.Tests.Core;

namespace Game.Tests.SmallComponents;

/// <summary>The music source that follows the music volume and the mute button.</summary>
public class SoundComponentTests : GameTestBase
{
    public SoundComponentTests() => new GameObject("Velmora").AddComponent<EventManager>()._Initialization();

    [Fact]
    public void Music_source_keeps_its_designed_volume_scaled_by_the_music_volume()
    {
        var music = new GameObject("Music").AddComponent<AudioSource>();
        // The designed volume is set before the follower is added, and the follower keeps it as
        // maxVolume: 0.8 times 0.5 gives 0.4.
        music.volume = 0.8f;
        Velmora._VolumeMusic = 0.5f;
        var follower = music.gameObject.AddComponent<MusicVolumeGame>();

        Host.Step();
        Assert.Equal((0.8f, 0.4f), (follower.maxVolume, music.volume));

        Velmora._VolumeMusic = 0.25f;
        // The scale is applied to maxVolume, not to the current volume: 0.8 times 0.25 is 0.2,
        // where scaling the current 0.4 would give 0.1. The event's argument of 1 does not affect
        // the result.
        EventManager.TriggerEvent("changeMusicVol", 1f);
        Assert.Equal(0.2f, music.volume, 5);

        Velmora._VolumeMusic = 1f;
        EventManager.TriggerEvent("changeMusicVol");
        Assert.Equal(0.8f, music.volume, 5);
    }

    [Fact]
    public void Music_follower_without_a_source_ignores_the_event()
    {
        new GameObject("Music").AddComponent<MusicVolumeGame>();
        Host.Step();

        EventManager.TriggerEvent("changeMusicVol");

        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Error);
    }

    private (volumeMute Button, GameObject Mark) MuteButton()
    {
        var mark = new GameObject("Disabled");
        var button = new GameObject("Mute").AddComponent<volumeMute>();
        button._Disabled = mark;
        Host.Step();
        return (button, mark);
    }

    [Fact]
    public void Mute_after_a_partial_volume_turns_sound_off_then_back_to_full()
    {
        AudioListener.volume = 0.4f;
        Velmora._Volume = 0.4f;
        var (button, mark) = MuteButton();
        Assert.False(mark.activeSelf);

        // The first click takes 0.4 to 0. The second goes to 1, so the earlier partial volume is
        // not restored.
        button._Click();
        Assert.Equal((0f, 0f, true), (AudioListener.volume, Velmora._Volume, mark.activeSelf));

        button._Click();
        Assert.Equal((1f, 1f, false), (AudioListener.volume, Velmora._Volume, mark.activeSelf));
    }

    [Fact]
    public void Mute_mark_follows_the_saved_volume_every_frame()
    {
        Velmora._Volume = 0f;
        var (_, mark) = MuteButton();
        Assert.True(mark.activeSelf);

        // No click or event accompanies this change, so the next frame alone has to update the
        // mark.
        Velmora._Volume = 0.7f;
        Host.Step();

        Assert.False(mark.activeSelf);
    }
}
