namespace Engine.Core;

/// <summary>A wait whose end is decided by <see cref="keepWaiting"/>, checked once per frame.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }

    internal override bool IsDone(float waitStartTime, float waitStartRealtime) => !keepWaiting;
}
