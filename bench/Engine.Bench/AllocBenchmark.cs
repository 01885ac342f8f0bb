namespace Engine.Bench;

/// <summary>Bytes allocated per frame in the first chapter, player walking, headless, without and with 50 bots.</summary>
public static class AllocBenchmark
{
    public static void Run()
    {
        const int frames = 600;
        foreach (var bots in new[] { 0, 50 })
        {
            using var run = new ChapterRun(bots);
            var spread = Spread.Measure(5, () =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                for (var i = 0; i < frames; i++) run.Step();
                return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
            });
            Console.WriteLine($"alloc: chapter, {run.Bots} bots, player walking, 5 x {frames} frames: {spread.Format("bytes per frame", "F0")} (goal under 256)");
        }
    }
}
