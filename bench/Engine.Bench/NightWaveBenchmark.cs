using System.Diagnostics;
using System.Numerics;
using Content;
using Content.Levels;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Bots.Enemies;
using Game.Core;
using Game.Core.Save;
using Game.Levels;
using Game.Online;
using Game.Player;

namespace Engine.Bench;

/// <summary>
/// Level 3 of the co-operative game, headless, as its leader plays it with two other players in the room: the whole
/// wave of seven wolves out at once around the tent camp, hunting the player while he walks in circles, and the two
/// remote players standing by the fire as the server's lists report them.
/// </summary>
public static class NightWaveBenchmark
{
    public static void Run()
    {
        const int warmUp = 420;
        const int frames = 3_000;
        const int otherPlayers = 2;
        using var game = new BenchGame();
        var (input, host) = (game.Input, game.Host);
        // Online as the room's leader, with nowhere for the frames to go.
        WebManager.playerId = 1;
        WebManager._isLeader = true;
        DarkMultiLobbySceneLoad._Level = 3;
        host.World.LoadSceneNow(LevelWin.Scene);
        game.StartedPlayer(() => EngineObject.FindObjectOfType<MultiplayerSpawnEnemy>() is not null).GetComponent<Damage>()!._Mnojitel = 0f;

        var table = WebPlayersManager.instance!;
        void ReportOthers()
        {
            lock (NetworkLock.Gate)
                for (var id = 2; id < 2 + otherPlayers; id++)
                {
                    var record = table.players.TryGetValue(id, out var known)
                        ? known
                        : new PlayerData { connected = true, position = Level3Template.CampCentre + new Vector3(id, 0f, 1f) };
                    record.LastTimeFlag = true;
                    table.players[id] = record;
                    table.playersUpdate[id] = new PlayerOnlineUpdate { LifesFull = 100 };
                }
        }
        var wave = MultiplayerSpawnEnemy.WaveFor(otherPlayers);
        for (var i = 0; i < wave; i++)
        {
            var angle = i * MathF.Tau / wave;
            var place = Level3Template.CampCentre + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * 18f;
            LevelTemplates.SpawnBot(MultiplayerSpawnEnemy.EnemyTemplate, place);
        }
        input.Press(KeyCode.W);
        void Frame()
        {
            ReportOthers();
            input.MoveMouseBy(new Vector2(3f, 0f));
            host.Step();
        }
        for (var i = 0; i < warmUp; i++) Frame();

        var enemies = EngineObject.FindObjectsOfType<Predator>();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) Frame();
        watch.Stop();
        var perFrame = watch.Elapsed.TotalMicroseconds / frames;
        var bytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        Console.WriteLine($"nightwave: level 3 as leader, {enemies.Length} wolves of a wave of {wave}, {table.Count} remote players, "
            + $"{frames} frames: {perFrame:F1} us per frame, {bytesPerFrame:F0} bytes allocated per frame");
    }
}
