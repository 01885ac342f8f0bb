/*
 * Checks the settings window's mute button by invoking its click event in a booted game. Each
 * press toggles between silence and full volume, and the listener, Velmora._Volume and the cross
 * icon must agree after the next step.
 */
using Engine.Audio;
using Engine.UI;
using Game.Core;
using Game.Tests.Items;
using Game.UI;

namespace Game.Tests.Settings;

/// <summary>The speaker button on the settings window's volume row, pressed as a player presses it.</summary>
public class MuteButtonTests : ItemsTest
{
    [Fact]
    public void The_speaker_silences_everything_shows_its_cross_and_gives_full_sound_back()
    {
        AudioListener.volume = 1f;
        BootWithPlayer();
        new GameObject("SetupIco").AddComponent<SetupIco>()._CLick();
        Host.Step();
        var window = CanvasSetup.instance!;
        window._volMinus();
        Host.Step();
        var speaker = EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == "ButtonMute");
        var cross = speaker.GetComponent<volumeMute>()!._Disabled!;
        Assert.False(cross.activeSelf);

        speaker.onClick.Invoke();
        Host.Step();
        Assert.Equal((0f, 0f), (AudioListener.volume, Velmora._Volume));
        Assert.True(cross.activeSelf);

        speaker.onClick.Invoke();
        Host.Step();
        // The second press must bring both values to exactly 1, whatever level _volMinus left
        // behind.
        Assert.Equal((1f, 1f), (AudioListener.volume, Velmora._Volume));
        Assert.False(cross.activeSelf);
    }
}
