namespace Engine.Raylib;

/// <summary>How the window app starts: window size, first scene, how many frames to run and where to save a screenshot.</summary>
public sealed record RaylibAppOptions
{
    public string Title { get; init; } = "";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public required string Scene { get; init; }
    /// <summary>
    /// Picks the first scene on the worker that builds it, for a choice that needs what is slow to read (the save:
    /// its key is derived first); null starts at <see cref="Scene"/>, which names the start's profile either way.
    /// </summary>
    public Func<string>? ChooseScene { get; init; }
    /// <summary>
    /// Registers the content the first scene is built from, on the worker that builds it while the window opens
    /// (a caller that had to check a scene's name first has registered it already, and registering again does nothing).
    /// </summary>
    public Action? RegisterContent { get; init; }
    /// <summary>Stop after this many frames; null runs until the window is closed.</summary>
    public int? Frames { get; init; }
    /// <summary>Where to save the last frame as a PNG, or null for none.</summary>
    public string? ScreenshotPath { get; init; }
    public int Seed { get; init; }
    /// <summary>Draw as fast as possible instead of at the display's rate (benchmarks).</summary>
    public bool Unthrottled { get; init; }
    /// <summary>Called once the engine runs, before the window opens and the first scene is built.</summary>
    public Action? Started { get; init; }
    /// <summary>Called once, right after the first frame has been presented (startup timing).</summary>
    public Action? FirstFramePresented { get; init; }
    /// <summary>Called when the run ends, before the window closes.</summary>
    public Action<RunStats>? Finished { get; init; }
    /// <summary>Where the start keeps its profile of the code compiled while starting (see <see cref="StartupProfile"/>); null keeps none.</summary>
    public string? StartupProfileFolder { get; init; }
}
