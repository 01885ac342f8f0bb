using Content.TestRoom;
using Engine.Core;
using Engine.Raylib;

namespace Engine.Bench;

/// <summary>
/// The test room filled up to 2,000 primitives, drawn for 600 frames by the engine in a window (needs a display, e.g.
/// xvfb-run), against the same primitives drawn by a bare Raylib loop. Both run unthrottled at 1280 × 720.
/// </summary>
public static class RenderBenchmark
{
    public const int Primitives = 2000;
    public const int Frames = 600;
    public const int Warmup = 30;
    private const string Scene = "BenchRoom";

    public static void Run()
    {
        SceneManager.RegisterScene(Scene, () => TestRoomScene.Build(Primitives, overlay: false));
        var shapes = RenderBareLoop.Snapshot(Scene);

        RunStats? engine = null;
        RaylibApp.Run(new RaylibAppOptions
        {
            Title = "render benchmark: engine",
            Scene = Scene,
            Frames = Warmup + Frames,
            Unthrottled = true,
            Finished = stats => engine = stats,
        });
        if (engine is null)
        {
            Console.WriteLine("render: the engine's window did not run");
            return;
        }
        var bare = RenderBareLoop.Run(shapes, Warmup + Frames);

        var ours = Mean(engine.FrameSeconds);
        var theirs = Mean(bare);
        Console.WriteLine($"render: engine {engine.ShapesInLastFrame} shapes x {Frames} frames: {ours * 1000:F2} ms per frame ({1 / ours:F0} fps)");
        Console.WriteLine($"render: bare Raylib loop {shapes.Shapes.Count} shapes x {Frames} frames: {theirs * 1000:F2} ms per frame ({1 / theirs:F0} fps)");
        Console.WriteLine($"render: engine / bare = {ours / theirs:F2} (target at most 1.5)");
    }

    /// <summary>Mean frame time after the warm-up frames.</summary>
    private static double Mean(IReadOnlyList<double> seconds) => seconds.Skip(Warmup).DefaultIfEmpty(0).Average();
}
