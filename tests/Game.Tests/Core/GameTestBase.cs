using Content;
using Engine.Hosting;
using Engine.Input;
using Game.Core;
using Game.Core.Save;

namespace Game.Tests.Core;

/// <summary>
/// A fresh headless host, the game's statics as in a new process, an English device and a save folder of its own
/// that is deleted afterwards.
/// </summary>
public abstract class GameTestBase : IDisposable
{
    private readonly string _saveFolder = Path.Combine(Path.GetTempPath(), "velmora-tests-" + Guid.NewGuid().ToString("N"));

    protected GameTestBase()
    {
        Log.WriteToConsole = false;
        Log.Clear();
        Input = new ScriptedInput();
        Host = new HeadlessHost(Input, seed: 1);
        GameStatics.Reset();
        // No test reaches for a game server unless it starts one itself.
        Game.Online.WebSocketClient._AppExit = true;
        SPlayerPrefs.settings = new SaveSettings { Folder = _saveFolder };
        ContentRegistry.RegisterAll();
    }

    protected HeadlessHost Host { get; }
    protected ScriptedInput Input { get; }

    /// <summary>Opens the scene now and runs its first frame, as the app does for its first scene.</summary>
    protected void Boot(string scene)
    {
        Host.World.LoadSceneNow(scene);
        Host.Step();
    }

    /// <summary>Changes scene the way the game does (at the end of a frame) and runs the new scene's first frame.</summary>
    protected void ChangeScene(string scene)
    {
        SceneManager.LoadScene(scene);
        Host.Step(2);
    }

    public void Dispose()
    {
        GameStatics.Reset();
        if (Directory.Exists(_saveFolder)) Directory.Delete(_saveFolder, recursive: true);
        GC.SuppressFinalize(this);
    }
}
