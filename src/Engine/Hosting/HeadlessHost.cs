using Engine.Input;

namespace Engine.Hosting;

/// <summary>A host without a window, stepping a fixed frame time: for tests, benchmarks and servers.</summary>
public sealed class HeadlessHost : EngineHost
{
    public HeadlessHost(IInputSource? input = null, int seed = 0, float frameTime = 1f / 60f) : base(input, seed) =>
        FrameTime = frameTime;

    public float FrameTime { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Step(FrameTime);
    }

    /// <summary>Steps whole frames covering <paramref name="seconds"/> of game time.</summary>
    public void RunFor(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 1e-4f));

    /// <summary>Steps until the condition holds and returns the frames it took; throws when the budget runs out first.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames)
    {
        for (var frame = 0; frame < maxFrames; frame++)
        {
            if (condition()) return frame;
            Step(FrameTime);
        }
        if (condition()) return maxFrames;
        throw new TimeoutException($"condition not met within {maxFrames} frames");
    }
}
