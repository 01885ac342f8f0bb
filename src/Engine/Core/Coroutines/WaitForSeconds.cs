namespace Engine.Core;

/// <summary>Waits the given seconds of game time (scaled, paused with the game's clock).</summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;

    internal override bool IsDone(float waitStartTime, float waitStartRealtime) => Time.time - waitStartTime >= seconds - 1e-5f;
}
