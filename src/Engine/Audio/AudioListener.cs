using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// The ears of the scene, usually on the camera. Sounds are heard from the first enabled listener; with none enabled
/// everything plays silently. <see cref="volume"/> and <see cref="pause"/> act on every sound of the process.
/// </summary>
public sealed class AudioListener : Behaviour
{
    private static float _volume = 1f;

    /// <summary>Master volume, 0..1.</summary>
    public static float volume
    {
        get => _volume;
        set => _volume = Mathf.Clamp01(value);
    }

    /// <summary>While true every voice is held; they continue where they were when it turns false.</summary>
    public static bool pause { get; set; }

    public override void OnEnable() => AudioSystem.For(gameObject.World ?? World.Current).AddListener(this);

    public override void OnDisable() => (gameObject.World ?? World.Current).GetSystem<AudioSystem>()?.RemoveListener(this);
}
