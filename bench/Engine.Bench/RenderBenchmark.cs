using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Platform;
using Engine.Rendering;

namespace Engine.Bench;

/// <summary>
/// The engine against a bare Raylib loop in one window (needs a display, e.g. xvfb-run), 1280 × 720, no frame cap:
/// 2,000 cubes, then the mixed field. The two sides take turns in rounds so neither gets the quieter moment of the
/// machine; each round is timed after its own warm-up and the figures are the minimum and median round. The cubes
/// are drawn a second time with the camera walking, on both sides, so the engine's shadow map is drawn again
/// whenever its area steps. Then the engine draws the mixed field once more under a screen of labels
/// (<see cref="LabelScreen"/>), held against the same bare loop.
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
        var cubes = BenchField.Cubes();
        Compare("cubes", cubes, window);
        CompareWalking("cubes", cubes, window);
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

        var (ours, theirs) = TakeTurns(engineFrame, BareFrame);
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

    /// <summary>
    /// The camera walks forward and back at a walker's pace (up to 1.5 m/s at 60 frames a second), looking the same
    /// way, on both sides; prints how many of the engine's frames drew the shadow map again.
    /// </summary>
    private static void CompareWalking(string name, BenchField field, BenchWindow window)
    {
        var scene = window.Frame.Scene;
        var engineWalk = 0;
        var bareWalk = 0;
        var step = EngineFrames(window, "RenderBench walking " + name, field.Build);
        var eye = Camera.main!.transform;
        void EngineFrame()
        {
            eye.position = BenchField.Eye + Walk(engineWalk++);
            step();
        }
        void BareFrame() => RenderBareLoop.DrawFrame(field, Walk(bareWalk++));

        var drawnBefore = scene.ShadowMapsDrawn;
        var (ours, theirs) = TakeTurns(EngineFrame, BareFrame);
        Console.WriteLine($"render {name}, camera walking: engine {ours.Median:F2} ms/frame, bare {theirs.Median:F2} ms/frame, ratio {ours.Median / theirs.Median:F2}");
        Console.WriteLine($"  (shadow map drawn again on {scene.ShadowMapsDrawn - drawnBefore} of {engineWalk} engine frames; " +
                          $"engine {ours.Format("ms", "F2")}, bare {theirs.Format("ms", "F2")})");
    }

    /// <summary>Where the walker's eye is at a frame, from where it started: up to 2 m ahead and back.</summary>
    private static Vector3 Walk(int frame) => new(0f, 0f, 2f * MathF.Sin(frame * WalkRate));

    // 2 m × this rate per frame is 2.5 cm, a walker's 1.5 m/s at 60 frames a second.
    private const float WalkRate = 0.0125f;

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

    /// <summary>The engine's and the bare loop's rounds, one after the other, so neither gets the quieter moments.</summary>
    private static (Spread Engine, Spread Bare) TakeTurns(Action engineFrame, Action bareFrame)
    {
        var engine = new List<double>();
        var bare = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            engine.Add(TimeRound(engineFrame));
            bare.Add(TimeRound(bareFrame));
        }
        return (Spread.Of(engine), Spread.Of(bare));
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
