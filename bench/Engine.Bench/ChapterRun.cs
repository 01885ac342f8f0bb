using System.Numerics;
using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Core;
using Game.Core.Save;

namespace Engine.Bench;

/// <summary>The first chapter headless, optionally with bots standing in a ring, and the player walking in circles.</summary>
public sealed class ChapterRun : IDisposable
{
    private readonly BenchGame _game = new();
    private ScriptedInput _input => _game.Input;
    private HeadlessHost _host => _game.Host;

    public ChapterRun(int bots)
    {
        _host.World.LoadSceneNow(ChapterScene.Name);
        for (var i = 0; i < bots; i++)
        {
            var angle = i * MathF.Tau / bots;
            var place = new Vector3(MathF.Cos(angle) * 22f, 0f, MathF.Sin(angle) * 22f - 6f);
            BotContent.Dummy($"Bot{i}", place, yaw: i * 37f);
        }
        _host.Step(60);
        _input.Press(KeyCode.W);
    }

    public int Bots => EngineObject.FindObjectsOfType<Game.Bots.Bots>().Length - 1;

    /// <summary>One walking frame: the player keeps W held and turns a little.</summary>
    public void Step()
    {
        _input.MoveMouseBy(new Vector2(4f, 0f));
        _host.Step();
    }

    public void Dispose() => _game.Dispose();
}
