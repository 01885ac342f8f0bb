namespace Game.Online;

/// <summary>
/// The one lock between the socket thread and the main thread: the socket callbacks write the hand-off state under it
/// and the main thread reads that state under it in its per-frame hooks.
/// </summary>
public static class NetworkLock
{
    public static readonly object Gate = new();
}
