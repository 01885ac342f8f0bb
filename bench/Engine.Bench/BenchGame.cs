using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Core;
using Game.Core.Save;

namespace Engine.Bench;

/// <summary>The game as a benchmark runs it: headless, quiet, on a desktop, with a save folder of its own that goes at the end.</summary>
public sealed class BenchGame : IDisposable
{
    private readonly string _saveFolder = Path.Combine(Path.GetTempPath(), "velmora-bench-" + Guid.NewGuid().ToString("N"));

    public BenchGame()
    {
        Log.WriteToConsole = false;
        SPlayerPrefs.settings = new SaveSettings { Folder = _saveFolder };
        ContentRegistry.RegisterAll();
        Velmora._Device = "desktop";
        Host = new HeadlessHost(Input, seed: 1);
    }

    public ScriptedInput Input { get; } = new();
    public HeadlessHost Host { get; }

    public void Dispose()
    {
        if (Directory.Exists(_saveFolder)) Directory.Delete(_saveFolder, recursive: true);
    }
}
