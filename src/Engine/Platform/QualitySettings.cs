namespace Engine.Platform;

/// <summary>Display settings the window backend applies.</summary>
public static class QualitySettings
{
    private static int _vSyncCount = 1;

    /// <summary>0 = no vertical sync (the frame rate follows <see cref="Application.targetFrameRate"/>); 1..4 = wait for that many refreshes.</summary>
    public static int vSyncCount
    {
        get => _vSyncCount;
        set => _vSyncCount = Math.Clamp(value, 0, 4);
    }

    internal static void Reset() => _vSyncCount = 1;
}
