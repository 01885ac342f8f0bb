using System.Globalization;
using Engine.Audio;
using Game.Core;

namespace Content;

/// <summary>
/// The music of the menus, the chapter and the levels: a few looping generated voices that swell and fade at their
/// own pace, so together they drift into a slow pad instead of repeating one bar. Every voice follows the player's
/// music volume.
/// </summary>
public static class SceneMusic
{
    /// <summary>One looping voice: its tone and how long one swell lasts.</summary>
    private sealed record Voice(Waveform Waveform, float Frequency, float Seconds, float Volume, float? EndFrequency = null);

    /// <summary>A calm open fifth with a high bell over it: the menus.</summary>
    private static readonly (Voice Voice, AudioClip Clip)[] Menu = Clips("Music/Menu",
        new Voice(Waveform.Sine, 130.81f, 7f, 0.22f),
        new Voice(Waveform.Sine, 196f, 5f, 0.16f),
        new Voice(Waveform.Sine, 523.25f, 3f, 0.06f));

    /// <summary>A low minor drone with a second that rubs against it and a slow heartbeat: the chapter.</summary>
    private static readonly (Voice Voice, AudioClip Clip)[] Chapter = Clips("Music/Chapter",
        new Voice(Waveform.Sine, 110f, 8f, 0.24f),
        new Voice(Waveform.Sine, 130.81f, 6f, 0.14f),
        new Voice(Waveform.Sine, 116.54f, 11f, 0.08f),
        new Voice(Waveform.Sine, 55f, 1.3f, 0.3f, EndFrequency: 45f));

    /// <summary>A colder drone that slides down and back: the lobby and the levels.</summary>
    private static readonly (Voice Voice, AudioClip Clip)[] Levels = Clips("Music/Levels",
        new Voice(Waveform.Sine, 98f, 9f, 0.22f),
        new Voice(Waveform.Sine, 146.83f, 7f, 0.12f, EndFrequency: 138.59f),
        new Voice(Waveform.Saw, 49f, 13f, 0.03f));

    public static void PlayMenu() => Play("MenuMusic", Menu);

    public static void PlayChapter() => Play("ChapterMusic", Chapter);

    public static void PlayLevels() => Play("LevelMusic", Levels);

    /// <summary>Each voice with its clip, made once: the clips are the same in every scene that plays the piece.</summary>
    private static (Voice Voice, AudioClip Clip)[] Clips(string path, params Voice[] voices) => voices.Select((voice, i) => (voice, new AudioClip(
        path + "/" + i.ToString(CultureInfo.InvariantCulture),
        new SoundShape
        {
            Waveform = voice.Waveform,
            Frequency = voice.Frequency,
            EndFrequency = voice.EndFrequency,
            Length = voice.Seconds,
            // A short voice thumps like a beat; the long ones swell in and out over their whole length.
            Attack = voice.Seconds < 2f ? 0.02f : voice.Seconds * 0.4f,
            Decay = voice.Seconds < 2f ? 0.35f : 0f,
            Sustain = voice.Seconds < 2f ? 0f : 1f,
            Release = voice.Seconds < 2f ? 0f : voice.Seconds * 0.4f,
        }))).ToArray();

    private static void Play(string name, (Voice Voice, AudioClip Clip)[] piece)
    {
        var music = new GameObject(name);
        for (var i = 0; i < piece.Length; i++)
        {
            var voice = new GameObject("Voice" + i.ToString(CultureInfo.InvariantCulture));
            voice.transform.SetParent(music.transform, false);
            var source = voice.AddComponent<AudioSource>();
            (source.clip, source.loop, source.spatialBlend, source.volume) = (piece[i].Clip, true, 0f, piece[i].Voice.Volume);
            voice.AddComponent<MusicVolumeGame>();
        }
    }
}
