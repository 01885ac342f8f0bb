namespace Engine.Animation;

/// <summary>
/// What the renderer draws for an animated model: the state and point in its cycle (0..1), and during a cross-fade
/// the state it fades from. <see cref="Weight"/> is the share of <see cref="State"/>, 1 when no fade runs.
/// </summary>
public readonly record struct AnimatorPose(string State, float Time, string? PreviousState, float PreviousTime, float Weight);
