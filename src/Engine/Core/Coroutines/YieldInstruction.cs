namespace Engine.Core;

/// <summary>Something a coroutine can yield to wait on. The coroutine records when it started waiting.</summary>
public abstract class YieldInstruction
{
    internal abstract bool IsDone(float waitStartTime, float waitStartRealtime);
}
