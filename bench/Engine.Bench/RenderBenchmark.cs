using Content.TestRoom;
using Engine.Core;
using Engine.Raylib;

namespace Engine.Bench;

/// <summary>
/// The test room filled up to 2,000 primitives, drawn for 600 frames by the engine in a window (needs a display, e.g.
/// xvfb-run), against the same primitives drawn by a bare Raylib loop. Both run unthrottled at 1280 × 720. The
/// engine runs the room a second time under a screen of labels (<see cref="LabelScreen"/>), held to the same bar.
/// </summary>
public static class RenderBenchmark
{
    public const int Primitives = 2000;
    public const int Frames = 600;
    public const int Warmup = 30;
    private const string Scene = "BenchRoom";
    private const string LabelledScene = "BenchRoomLabels";

    public static void Run()
    {
        SceneManager.RegisterScene(Scene, () => TestRoomScene.Build(Primitives, overlay: false));
        SceneManager.RegisterScene(LabelledScene, () =>
        {
            TestRoomScene.Build(Primitives, overlay: false);
            LabelScreen.Build();
        });
        var shapes = RenderBareLoop.Snapshot(Scene);

        var engine = RunEngine(Scene);
        var labelled = RunEngine(LabelledScene);
        if (engine is null || labelled is null)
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
        var withLabels = Mean(labelled.FrameSeconds);
        Console.WriteLine($"render: engine with {LabelScreen.Columns * LabelScreen.Rows + 1} UI labels and {LabelScreen.WorldLabels} 3D labels: "
            + $"{withLabels * 1000:F2} ms per frame ({1 / withLabels:F0} fps); with labels / bare = {withLabels / theirs:F2} (target at most 1.5)");
    }

    private static RunStats? RunEngine(string scene)
    {
        RunStats? stats = null;
        RaylibApp.Run(new RaylibAppOptions
        {
            Title = "render benchmark: engine",
            Scene = scene,
            Frames = Warmup + Frames,
            Unthrottled = true,
            Finished = s => stats = s,
        });
        return stats;
    }

    /// <summary>Mean frame time after the warm-up frames.</summary>
    private static double Mean(IReadOnlyList<double> seconds) => seconds.Skip(Warmup).DefaultIfEmpty(0).Average();
}
