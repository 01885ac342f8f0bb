namespace Engine.Platform;

/// <summary>Display settings the window backend applies.</summary>
public static class QualitySettings
{
    public const float DefaultShadowDistance = 30f;

    private static int _vSyncCount = 1;
    private static float _shadowDistance = DefaultShadowDistance;

    /// <summary>0 = no vertical sync (the frame rate follows <see cref="Application.targetFrameRate"/>); 1..4 = wait for that many refreshes.</summary>
    public static int vSyncCount
    {
        get => _vSyncCount;
        set => _vSyncCount = Math.Clamp(value, 0, 4);
    }

    /// <summary>Which lights' shadows are drawn: none, hard ones only (soft lights drawn hard), or all as asked.</summary>
    public static ShadowQuality shadows { get; set; } = ShadowQuality.All;

    /// <summary>How far ahead of the camera shadows are drawn, in metres.</summary>
    public static float shadowDistance
    {
        get => _shadowDistance;
        set => _shadowDistance = Math.Max(1f, value);
    }

    internal static void Reset()
    {
        _vSyncCount = 1;
        shadows = ShadowQuality.All;
        _shadowDistance = DefaultShadowDistance;
    }
}
