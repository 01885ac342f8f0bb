using Content;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Game.Core;
using Game.Core.Save;
using Game.Player;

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

    /// <summary>
    /// Steps until this game's own player has started (and <paramref name="alsoReady"/> holds), and returns him. An
    /// earlier benchmark in the same process leaves its world as it stood, player included, so until this scene's
    /// player starts the game's static still names that one: set up through it, a benchmark would tune a player no
    /// longer in play and measure a different game.
    /// </summary>
    public FPSController StartedPlayer(Func<bool>? alsoReady = null)
    {
        static bool Started() => Velmora._FPSController is { } player && player == EngineObject.FindObjectOfType<FPSController>();
        Host.RunUntil(() => Started() && (alsoReady?.Invoke() ?? true), 60);
        return Started() ? Velmora._FPSController! : throw new InvalidOperationException("the scene's player did not start");
    }

    public void Dispose()
    {
        if (Directory.Exists(_saveFolder)) Directory.Delete(_saveFolder, recursive: true);
    }
}
