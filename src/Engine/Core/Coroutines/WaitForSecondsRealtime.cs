namespace Engine.Core;

/// <summary>Waits the given seconds of real time, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float seconds { get; } = seconds;

    internal override bool IsDone(float waitStartTime, float waitStartRealtime) =>
        Time.realtimeSinceStartup - waitStartRealtime >= seconds - 1e-5f;
}
