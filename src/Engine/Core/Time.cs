namespace Engine.Core;

/// <summary>The clock the host advances. Read only by game code; inside FixedUpdate, deltaTime is the fixed step.</summary>
public static class Time
{
    internal static float FrameDelta;
    internal static bool InFixedStep;

    public static float time { get; internal set; }
    public static float unscaledTime { get; internal set; }
    public static float fixedTime { get; internal set; }
    public static float deltaTime => InFixedStep ? fixedDeltaTime : FrameDelta;
    public static float unscaledDeltaTime { get; internal set; }
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float timeScale { get; set; } = 1f;
    /// <summary>The longest frame the game is told about; a longer real frame advances game time by this much.</summary>
    public static float maximumDeltaTime { get; set; } = 1f / 3f;
    public static int frameCount { get; internal set; }
    public static float realtimeSinceStartup { get; internal set; }

    internal static void Reset()
    {
        FrameDelta = 0f;
        InFixedStep = false;
        time = unscaledTime = fixedTime = unscaledDeltaTime = realtimeSinceStartup = 0f;
        fixedDeltaTime = 0.02f;
        timeScale = 1f;
        maximumDeltaTime = 1f / 3f;
        frameCount = 0;
    }
}
