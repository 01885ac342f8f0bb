using System.Diagnostics;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;

namespace Engine.Bench;

/// <summary>
/// The engine against a bare Raylib loop in one window (needs a display, e.g. xvfb-run), 1280 × 720, no frame cap:
/// 2,000 cubes, then the mixed field. The two sides take turns in rounds so neither gets the quieter moment of the
/// machine; each round is timed after its own warm-up and the figures are the minimum and median round. Then the
/// engine draws the mixed field once more under a screen of labels (<see cref="LabelScreen"/>), held against the
/// same bare loop.
/// </summary>
public static class RenderBenchmark
{
    private const int Rounds = 3;
    private const int FramesPerRound = 40;
    private const int WarmupFrames = 5;

    public static void Run()
    {
        using var window = BenchWindow.Open("render");
        if (window is null) return;
        Compare("cubes", BenchField.Cubes(), window);
        var mixed = BenchField.Mixed();
        var bare = Compare("mixed", mixed, window);
        WithLabels(mixed, window, bare);
    }

    /// <summary>Prints the scene's line and returns the bare loop's median milliseconds per frame.</summary>
    private static double Compare(string name, BenchField field, BenchWindow window)
    {
        var frame = window.Frame;
        var engineFrame = EngineFrames(window, "RenderBench " + name, field.Build);
        void BareFrame() => RenderBareLoop.DrawFrame(field);

        var engine = new List<double>();
        var bare = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            engine.Add(TimeRound(engineFrame));
            bare.Add(TimeRound(BareFrame));
        }
        var ours = Spread.Of(engine);
        var theirs = Spread.Of(bare);
        var drawCalls = frame.DrawCalls;
        QualitySettings.shadows = ShadowQuality.Disable;
        var unshadowed = Spread.Of(Enumerable.Range(0, Rounds).Select(_ => TimeRound(engineFrame)).ToList());
        QualitySettings.shadows = ShadowQuality.All;
        Console.WriteLine($"render {name}: engine {ours.Median:F2} ms/frame, bare {theirs.Median:F2} ms/frame, ratio {ours.Median / theirs.Median:F2}");
        Console.WriteLine($"  ({field.Shapes.Count} shapes, {frame.DrawnShapes} drawn by the engine, {drawCalls} draw calls with shadows; " +
                          $"{Rounds} rounds of {FramesPerRound} frames each side: engine {ours.Format("ms", "F2")}, bare {theirs.Format("ms", "F2")}; " +
                          $"engine with shadows off {unshadowed.Format("ms", "F2")})");
        return theirs.Median;
    }

    private static void WithLabels(BenchField field, BenchWindow window, double bareMedian)
    {
        var engineFrame = EngineFrames(window, "RenderBench labels", () =>
        {
            field.Build();
            LabelScreen.Build();
        });
        var labelled = Spread.Of(Enumerable.Range(0, Rounds).Select(_ => TimeRound(engineFrame)).ToList());
        Console.WriteLine($"render mixed with {LabelScreen.Columns * LabelScreen.Rows + 1} UI labels and {LabelScreen.WorldLabels} 3D labels: " +
                          $"engine {labelled.Median:F2} ms/frame ({labelled.Format("ms", "F2")}), ratio to bare {labelled.Median / bareMedian:F2}");
    }

    /// <summary>A fresh engine with the scene loaded, and one frame of it: a step, then drawing and presenting.</summary>
    private static Action EngineFrames(BenchWindow window, string scene, Action build)
    {
        var host = new EngineHost();
        SceneManager.RegisterScene(scene, build);
        host.World.LoadSceneNow(scene);
        return () =>
        {
            host.Step(1f / 60f);
            window.Draw();
        };
    }

    /// <summary>Milliseconds per frame over one round, after its warm-up frames.</summary>
    private static double TimeRound(Action drawFrame)
    {
        for (var i = 0; i < WarmupFrames; i++) drawFrame();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < FramesPerRound; i++) drawFrame();
        return watch.Elapsed.TotalMilliseconds / FramesPerRound;
    }
}
