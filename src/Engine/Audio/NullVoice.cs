namespace Engine.Audio;

/// <summary>A voice the <see cref="NullAudioBackend"/> holds as playing: its clip, its latest mix and whether it is paused.</summary>
public readonly record struct NullVoice(AudioClip Clip, VoiceMix Mix, bool Paused);
