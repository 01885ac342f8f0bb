namespace Engine.Platform;

/// <summary>
/// The calendar clock, for the few things that must agree with the world outside the game (the game server's clock).
/// Everything else runs on the engine's frame time. Tests set <see cref="Source"/> to a fixed moment.
/// </summary>
public static class WallClock
{
    public static Func<DateTime> Source { get; set; } = () => DateTime.UtcNow;

    public static DateTime UtcNow => Source();
}
