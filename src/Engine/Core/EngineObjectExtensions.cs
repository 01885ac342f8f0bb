namespace Engine.Core;

public static class EngineObjectExtensions
{
    /// <summary>Null-safe liveness check: false for null, for destroyed objects and for components whose object is gone.</summary>
    public static bool Alive(this EngineObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return false;
        if (obj is Component c) return c.gameObject is { IsDestroyed: false };
        return true;
    }
}
