namespace Engine.Audio;

/// <summary>One voice start seen by the <see cref="NullAudioBackend"/>: what, from which object, how loud, and when (game time).</summary>
public readonly record struct PlayedSound(int Voice, string Clip, string SourceObject, float Volume, float Pan, float Pitch, bool Loop, float Time);
