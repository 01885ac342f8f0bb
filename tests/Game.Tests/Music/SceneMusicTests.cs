/*
 * Boots real scenes against a null audio backend and reads back the volume each voice is mixed at.
 * Voices picks the playing voices by the folder their clip name starts with, and MusicButton finds
 * the settings window's buttons once a click on SetupIco has opened it. The backend, the listener
 * and the music volume are static, so the constructor sets the audio state before a test boots its
 * scene.
 */
using Engine.Audio;
using Engine.UI;
using Game.Core;
using Game.Tests.Core;
using Game.UI;

namespace Game.Tests.Music;

/// <summary>The music each kind of scene plays, and the settings window's music buttons turning it down and up.</summary>
public class SceneMusicTests : GameTestBase
{
    private readonly NullAudioBackend _backend = new();

    public SceneMusicTests()
    {
        AudioSystem.Backend = _backend;
        AudioListener.volume = 1f;
        AudioListener.pause = false;
        Velmora._Device = "desktop";
    }

    public static readonly TheoryData<string, string> Scenes = new()
    {
        { "Main", "Music/Menu/" },
        { Content.Dressing.SkinsScene.Name, "Music/Menu/" },
        { Content.ChapterScene.Name, "Music/Chapter/" },
        { "Lobby", "Music/Levels/" },
        { "Levels/0", "Music/Levels/" },
    };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void The_scene_loops_its_music_and_the_music_buttons_scale_it(string scene, string piece)
    {
        Boot(scene);
        Host.RunFor(1f);
        // These are the mixed volumes at full music volume, the base for the later factors. A clip
        // playing on two voices would throw here as a duplicate key.
        var designed = Voices(piece).ToDictionary(v => v.Clip.name, v => v.Mix.Volume);
        Assert.NotEmpty(designed);
        Assert.All(EngineObject.FindObjectsOfType<MusicVolumeGame>(), m => Assert.True(m.musicSource!.loop));

        new GameObject("SetupIco").AddComponent<SetupIco>()._CLick();
        Host.Step();
        var minus = MusicButton("MusicMinus");
        for (var i = 0; i < 3; i++) minus.onClick.Invoke();
        Host.Step();
        Assert.Equal(0.7f, Velmora._VolumeMusic, 4);
        Assert.All(Voices(piece), v => Assert.Equal(designed[v.Clip.name] * 0.7f, v.Mix.Volume, 4));

        // Each press takes 0.1, so ten more from 0.7 would pass zero. The single plus below then
        // gives 0.1, which shows the value stopped at 0.
        for (var i = 0; i < 10; i++) minus.onClick.Invoke();
        Host.Step();
        Assert.All(Voices(piece), v => Assert.Equal(0f, v.Mix.Volume));

        MusicButton("MusicPlus").onClick.Invoke();
        Host.Step();
        Assert.All(Voices(piece), v => Assert.Equal(designed[v.Clip.name] * 0.1f, v.Mix.Volume, 4));
    }

    [Fact]
    public void Music_starts_at_the_saved_music_volume()
    {
        // The preference has to be stored before the boot, which is when the saved volume is
        // picked up.
        SPlayerPrefs.SetFloat("_VolumeMusic", 0.5f);
        Boot(Content.ChapterScene.Name);
        Host.Step();
        var sources = EngineObject.FindObjectsOfType<MusicVolumeGame>();
        Assert.NotEmpty(sources);
        Assert.All(sources, m => Assert.Equal(m.maxVolume * 0.5f, m.musicSource!.volume, 4));
    }

    private IEnumerable<NullVoice> Voices(string piece) => _backend.Voices.Values.Where(v => v.Clip.name.StartsWith(piece, StringComparison.Ordinal));

    private static Button MusicButton(string name) =>
        EngineObject.FindObjectsOfType<Button>().Single(b => b.gameObject.name == name);
}
