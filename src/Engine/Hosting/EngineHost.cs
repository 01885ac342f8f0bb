using Engine.Audio;
using Engine.Core;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Runs the frame loop: input snapshot, fixed steps at 50 Hz from an accumulator, Start, Update, coroutines,
/// LateUpdate, then destroys and scene loads at the end of the frame. Creating a host gives the engine a fresh world.
/// </summary>
public class EngineHost
{
    /// <summary>At most this many fixed steps run in one frame; time beyond them is dropped, so a stall never snowballs.</summary>
    public const int MaxFixedStepsPerFrame = 8;

    private float _accumulator;

    public EngineHost(IInputSource? input = null, int seed = 0)
    {
        Time.Reset();
        Engine.Input.Input.Reset();
        Cursor.Reset();
        AudioListener.volume = 1f;
        AudioListener.pause = false;
        SceneManager.ClearListeners();
        Rng.Seed(seed);
        World = new World();
        World.Current = World;
        InputSource = input ?? new NoInput();
    }

    public World World { get; }

    public IInputSource InputSource { get; set; }

    /// <summary>Raised after each frame's end-of-frame work; the window backend draws here.</summary>
    public event Action? FrameEnded;

    /// <summary>Advances one frame by <paramref name="dt"/> seconds of real time.</summary>
    public void Step(float dt)
    {
        World.Current = World;
        dt = Math.Max(0f, dt);
        Time.realtimeSinceStartup += dt;
        // A stall (loading, a window drag) would otherwise arrive as one huge step: a long fall, a missed trigger.
        dt = Math.Min(dt, Time.maximumDeltaTime);
        var scaled = dt * Time.timeScale;
        Time.frameCount++;
        Time.unscaledDeltaTime = dt;
        Time.FrameDelta = scaled;
        Time.unscaledTime += dt;
        Time.time += scaled;

        Engine.Input.Input.Apply(InputSource.Poll());
        World.CompleteAsyncLoads();
        RunEarlyFrame();
        RunFixedSteps(scaled);
        World.RunStarts();
        World.RunUpdate();
        World.RunCoroutines();
        World.RunLateUpdate();
        World.EndOfFrame();
        FrameEnded?.Invoke();
    }

    /// <summary>Systems may add systems while they run (the UI adds its event system lazily), so this walks by index.</summary>
    private void RunEarlyFrame()
    {
        var systems = World.Systems;
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].EarlyFrame();
            }
            catch (Exception ex)
            {
                Log.Exception(ex);
            }
        }
    }

    private void RunFixedSteps(float scaled)
    {
        _accumulator += scaled;
        var step = Time.fixedDeltaTime;
        var steps = 0;
        Time.InFixedStep = true;
        try
        {
            while (_accumulator >= step - 1e-6f && steps < MaxFixedStepsPerFrame)
            {
                _accumulator -= step;
                Time.fixedTime += step;
                World.RunFixedUpdate();
                steps++;
            }
        }
        finally
        {
            Time.InFixedStep = false;
        }
        if (steps == MaxFixedStepsPerFrame) _accumulator = 0f;
    }

    /// <summary>Tells every live behaviour that the application was paused or resumed.</summary>
    public void Pause(bool paused) => World.Broadcast(b => b.OnApplicationPause(paused));

    /// <summary>Tells every live behaviour that the window gained or lost the keyboard.</summary>
    public void Focus(bool focused) => World.Broadcast(b => b.OnApplicationFocus(focused));

    /// <summary>Tells every live behaviour that the application is quitting.</summary>
    public void Quit() => World.Broadcast(static b => b.OnApplicationQuit());
}
