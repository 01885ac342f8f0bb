namespace Game.Online;

/// <summary>
/// The one lock between the socket thread and the main thread: the socket callbacks write the hand-off state under it
/// and the main thread reads that state under it in its per-frame hooks.
/// </summary>
public static class NetworkLock
{
    public static readonly object Gate = new();

    /// <summary>
    /// Makes <paramref name="self"/> the live instance under the lock, so a handler never writes into a component that
    /// is half made; false when another one is live already.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T self) where T : class
    {
        lock (Gate)
        {
            if (slot is not null && slot != self) return false;
            slot = self;
            return true;
        }
    }

    /// <summary>Clears the live instance under the lock when it is <paramref name="self"/>, running <paramref name="clear"/> before the lock is let go.</summary>
    public static void Release<T>(ref T? slot, T self, Action? clear = null) where T : class
    {
        lock (Gate)
        {
            if (slot != self) return;
            slot = null;
            clear?.Invoke();
        }
    }
}
