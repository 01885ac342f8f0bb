using System.Diagnostics;
using System.Numerics;
using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Core;
using Game.Core.Save;

namespace Engine.Bench;

/// <summary>The first chapter with 50 bots standing on it and the player walking in circles, stepped 3,000 frames headless.</summary>
public static class ChapterBenchmark
{
    public static void Run()
    {
        const int bots = 50;
        const int frames = 3_000;
        using var game = new BenchGame();
        var (input, host) = (game.Input, game.Host);
        host.World.LoadSceneNow(ChapterScene.Name);
        for (var i = 0; i < bots; i++)
        {
            var angle = i * MathF.Tau / bots;
            var place = new Vector3(MathF.Cos(angle) * 22f, 0f, MathF.Sin(angle) * 22f - 6f);
            BotContent.Dummy($"Bot{i}", place, yaw: i * 37f);
        }
        host.Step(60);

        input.Press(KeyCode.W);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            input.MoveMouseBy(new Vector2(4f, 0f));
            host.Step();
        }
        watch.Stop();
        var standing = EngineObject.FindObjectsOfType<Game.Bots.Bots>().Length - 1;
        var perFrame = watch.Elapsed.TotalMicroseconds / frames;
        Console.WriteLine($"chapter: {standing} bots, player walking, {frames} frames: {perFrame:F1} us per frame");
    }
}
