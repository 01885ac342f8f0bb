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
    private readonly string _saveFolder = Path.Combine(Path.GetTempPath(), "velmora-bench-" + Guid.NewGuid().ToString("N"));
    private readonly ScriptedInput _input = new();
    private readonly HeadlessHost _host;

    public ChapterRun(int bots)
    {
        Log.WriteToConsole = false;
        SPlayerPrefs.settings = new SaveSettings { Folder = _saveFolder };
        ContentRegistry.RegisterAll();
        Velmora._Device = "desktop";
        _host = new HeadlessHost(_input, seed: 1);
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

    public void Dispose()
    {
        if (Directory.Exists(_saveFolder)) Directory.Delete(_saveFolder, recursive: true);
    }
}
