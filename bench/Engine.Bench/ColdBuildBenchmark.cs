using System.Diagnostics;
using System.Globalization;
using Content;
using Engine.Raylib;

namespace Engine.Bench;

/// <summary>
/// The first chapter's build and first step in a fresh process, headless, so the one-time work of a start (run-time
/// compiling, first builds of each template, the navigation bake) is measured without the window around it. The
/// children share one start-up profile folder, as the app's starts do.
/// </summary>
public static class ColdBuildBenchmark
{
    public const string Child = "--coldbuild-child";
    private const int Runs = 7;

    public static void Run()
    {
        var profiles = Path.Combine(Path.GetTempPath(), "velmora-bench-profiles-" + Guid.NewGuid().ToString("N"));
        // The first child only records the profile, as a player's first start does.
        TimeChild(profiles);
        var runs = Enumerable.Range(0, Runs).Select(_ => TimeChild(profiles)).ToArray();
        if (Directory.Exists(profiles)) Directory.Delete(profiles, recursive: true);
        Console.WriteLine($"cold chapter: build {Spread.Of(runs.Select(r => r.Build)).Format("ms")}; " +
                          $"first step {Spread.Of(runs.Select(r => r.Step)).Format("ms")}");
    }

    private static (double Build, double Step) TimeChild(string profiles)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") start.ArgumentList.Add(typeof(ColdBuildBenchmark).Assembly.Location);
        start.ArgumentList.Add(Child);
        start.ArgumentList.Add(profiles);
        using var child = Process.Start(start)!;
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var figures = output.Trim().Split(' ');
        if (child.ExitCode != 0 || figures.Length != 2)
            throw new InvalidOperationException($"the cold build child failed (exit code {child.ExitCode}): {output}");
        return (double.Parse(figures[0], CultureInfo.InvariantCulture), double.Parse(figures[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Builds the chapter once and steps it once, writing the two times in milliseconds.</summary>
    public static int Measure(string profiles)
    {
        StartupProfile.Start(profiles, ChapterScene.Name);
        using var game = new BenchGame();
        var watch = Stopwatch.StartNew();
        game.Host.World.LoadSceneNow(ChapterScene.Name);
        var build = watch.Elapsed.TotalMilliseconds;
        watch.Restart();
        game.Host.Step();
        var step = watch.Elapsed.TotalMilliseconds;
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{build:F1} {step:F1}"));
        return 0;
    }
}
