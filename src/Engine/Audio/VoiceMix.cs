namespace Engine.Audio;

/// <summary>What a voice sounds like right now: final volume 0..1 (every factor applied), pan -1 left .. 1 right, pitch (1 = as generated).</summary>
public readonly record struct VoiceMix(float Volume, float Pan, float Pitch);
