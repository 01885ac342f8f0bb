using System.Diagnostics;

namespace Engine.Bench;

/// <summary>The first chapter with 50 bots standing on it and the player walking in circles, timed headless once warmed up.</summary>
public static class ChapterBenchmark
{
    public static void Run()
    {
        const int frames = 1_000;
        using var run = new ChapterRun(bots: 50);
        var spread = Spread.Measure(5, () =>
        {
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++) run.Step();
            return watch.Elapsed.TotalMicroseconds / frames;
        });
        Console.WriteLine($"chapter: {run.Bots} bots, player walking, 5 x {frames} frames after a warm-up: {spread.Format("us per frame")}");
    }
}
