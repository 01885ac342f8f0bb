using Engine.Audio;
using Engine.Core;
using Engine.Tests.Core;

namespace Engine.Tests.Audio;

/// <summary>A fresh host with a recording backend, full master volume and a listener at the origin facing +Z.</summary>
public abstract class AudioTest : EngineTest
{
    protected AudioTest()
    {
        Backend = new NullAudioBackend();
        AudioSystem.Backend = Backend;
        AudioListener.volume = 1f;
        AudioListener.pause = false;
        Ears = new GameObject("camera").AddComponent<AudioListener>();
    }

    protected NullAudioBackend Backend { get; }
    protected AudioListener Ears { get; }

    /// <summary>A 0.5 s tone: 30 frames at the host's 60 Hz.</summary>
    protected static AudioClip Beep(string name = "beep", float length = 0.5f) => new(name, new SoundShape { Length = length });

    protected static AudioSource MakeSource(string name, Vector3 position, AudioClip? clip = null, bool playOnAwake = false)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        go.transform.position = position;
        var source = go.AddComponent<AudioSource>();
        source.clip = clip;
        source.playOnAwake = playOnAwake;
        go.SetActive(true);
        return source;
    }

    protected NullVoice OnlyVoice() => Assert.Single(Backend.Voices).Value;
}
