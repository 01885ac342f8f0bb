namespace Engine.Bench;

/// <summary>
/// Bytes allocated per frame in the first chapter, player walking, without and with 50 bots: headless, then drawn in
/// a window when there is a display (the window's figure is the engine step and the drawing of each frame).
/// </summary>
public static class AllocBenchmark
{
    private const int Frames = 600;
    // Drawing in software GL is slow: fewer frames there.
    private const int WindowFrames = 200;

    public static void Run()
    {
        foreach (var bots in new[] { 0, 50 }) Measure("headless", bots, null);
        using var window = BenchWindow.Open("alloc");
        if (window is null) return;
        foreach (var bots in new[] { 0, 50 }) Measure("in the window", bots, window);
    }

    private static void Measure(string where, int bots, BenchWindow? window)
    {
        using var run = new ChapterRun(bots);
        var frames = window is null ? Frames : WindowFrames;
        var runs = window is null ? 5 : 3;
        var spread = Spread.Measure(runs, () =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                run.Step();
                window?.Draw();
            }
            return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        });
        Console.WriteLine($"alloc: chapter {where}, {run.Bots} bots, player walking, {runs} x {frames} frames: {spread.Format("bytes per frame", "F0")} (goal under 256)");
    }
}
