/*
 * Clears the static log and Recorder's static journal, which outlive a single test, then builds a
 * host on scripted input with a fixed seed. xUnit constructs the test class anew for each test, so
 * this constructor acts as the setup step and runs before any derived constructor body.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Core;

/// <summary>Gives each test a fresh headless host and an empty journal.</summary>
public abstract class EngineTest
{
    protected EngineTest()
    {
        Log.WriteToConsole = false;
        Log.Clear();
        Recorder.Journal.Clear();
        Input = new ScriptedInput();
        Host = new HeadlessHost(Input, seed: 1);
    }

    protected HeadlessHost Host { get; }
    protected ScriptedInput Input { get; }

    protected static List<string> Journal => Recorder.Journal;

    protected static Recorder MakeRecorder(string name, GameObject? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null) go.transform.SetParent(parent.transform, false);
        // Added last, so the hooks first run with the name and parent already in place.
        return go.AddComponent<Recorder>();
    }
}
