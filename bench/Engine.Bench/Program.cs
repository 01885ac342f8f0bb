/*
 * Entry point that either does the work of a child process or runs benchmarks in turn, timing
 * each. Child modes are matched first, because their arguments would otherwise be looked up as
 * benchmark names.
 */
using System.Diagnostics;
using Engine.Bench;

// A plain timed runner: each benchmark prints its own figures. Pass names to run only some of them.
if (args is [StartupBenchmark.GameChild, var scene, var profiles]) return StartupBenchmark.Game(scene, profiles);
if (args is [StartupBenchmark.BareChild]) return StartupBenchmark.Bare();
if (args is [ColdBuildBenchmark.Child, var coldProfiles]) return ColdBuildBenchmark.Measure(coldProfiles);

var benchmarks = new Dictionary<string, Action>(StringComparer.OrdinalIgnoreCase)
{
    ["frame"] = FrameBenchmark.Run,
    ["raycast"] = RaycastBenchmark.Run,
    ["path"] = PathBenchmark.Run,
    ["render"] = RenderBenchmark.Run,
    ["chapter"] = ChapterBenchmark.Run,
    ["alloc"] = AllocBenchmark.Run,
    ["startup"] = StartupBenchmark.Run,
    ["coldbuild"] = ColdBuildBenchmark.Run,
    ["predators"] = PredatorsBenchmark.Run,
    ["nightwave"] = NightWaveBenchmark.Run,
};

var selected = args.Length == 0 ? benchmarks.Keys.ToArray() : args;
foreach (var name in selected)
{
    // Names are checked one at a time as they come up, so with "frame typo" the frame benchmark
    // runs and prints before the unknown name ends the process with code 2.
    if (!benchmarks.TryGetValue(name, out var run))
    {
        Console.Error.WriteLine($"unknown benchmark '{name}'; known: {string.Join(", ", benchmarks.Keys)}");
        return 2;
    }
    var watch = Stopwatch.StartNew();
    run();
    Console.WriteLine($"({name} took {watch.Elapsed.TotalSeconds:F1} s)");
}
return 0;
