/*
 * Measures a crowd of enemies chasing one player in a scene registered here just for this run. The
 * scene callback places the game's loader, the player's spawner, a walkable ground and a ring of
 * enemies; the run then waits for the player to start, disarms damage to him and holds W. Each
 * frame turns the mouse a little before stepping the host. Untimed frames come first, then the
 * timed ones, which also count how many enemies are hunting.
 */
using System.Diagnostics;
using System.Numerics;
using Content;
using Content.Enemies;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics;
using Game.Bots.Enemies;
using Game.Core;
using Game.Core.Save;
using Game.Player;

namespace Engine.Bench;

/// <summary>
/// 50 bears and wolves hunting the player on open ground 200 m square, headless: they see him after their start-up,
/// chase him while he walks in circles, and bite (for nothing: his hit box takes no damage here).
/// </summary>
public static class PredatorsBenchmark
{
    private const string Scene = "Bench/Predators";

    public static void Run()
    {
        const int predators = 50;
        const int warmUp = 420;
        const int frames = 3_000;
        using var game = new BenchGame();
        SceneManager.RegisterScene(Scene, () =>
        {
            new GameObject("LoadGame").AddComponent<LoadGame>();
            new GameObject("SpawnPlayer").AddComponent<SpawnPlayer>();
            var ground = new GameObject("Ground");
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            var box = ground.AddComponent<BoxCollider>();
            box.size = new Vector3(200f, 1f, 200f);
            box.walkable = true;
            for (var i = 0; i < predators; i++)
            {
                var angle = i * MathF.Tau / predators;
                // The radius cycles through 14, 16, 18, 20 and 22 m, so neighbours on the ring
                // start at different distances from the centre.
                var place = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * (14f + i % 5 * 2f);
                var path = i % 2 == 0 ? EnemiesContent.BearPath : EnemiesContent.WolfPath;
                // Half a turn is added so that each enemy faces the centre: at angle 0 it stands
                // on +z and its yaw of 180 degrees looks back along -z.
                EngineObject.Instantiate(Resources.Load(path)!, place, Quat.Euler(0f, angle * Mathf.Rad2Deg + 180f, 0f));
            }
        });
        var (input, host) = (game.Input, game.Host);
        host.World.LoadSceneNow(Scene);
        // StartedPlayer steps the host until the scene's own player is in play; setting the
        // multiplier earlier could reach a player left by a previous benchmark.
        game.StartedPlayer().GetComponent<Damage>()!._Mnojitel = 0f;
        input.Press(KeyCode.W);
        void Frame()
        {
            input.MoveMouseBy(new Vector2(3f, 0f));
            host.Step();
        }
        for (var i = 0; i < warmUp; i++) Frame();

        // Found once, before the allocation reading, so the search and its array are not charged
        // to the frames.
        var enemies = EngineObject.FindObjectsOfType<Predator>();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var hunting = 0;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            Frame();
            foreach (var enemy in enemies)
                if (enemy._State is Predator.StateChase or Predator.StateAttack) hunting++;
        }
        watch.Stop();
        var perFrame = watch.Elapsed.TotalMicroseconds / frames;
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        Console.WriteLine($"predators: {enemies.Length} bears and wolves on 200 x 200 m, {hunting / (double)frames:F1} hunting on average, "
            + $"{frames} frames: {perFrame:F1} us per frame, {bytesPerFrame:F0} bytes allocated per frame");
    }
}
