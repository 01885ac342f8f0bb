using Engine.Audio;
using Engine.Physics;
using Game.Core;
using Game.Player;
using Game.Tests.Player;

namespace Game.Tests.Footsteps;

/// <summary>The core services of a scene (the floor detector among them), a recording audio backend and ears at the origin.</summary>
public abstract class FootstepTest : PlayerTestBase
{
    protected const string StepFolder = "Sounds/Standart/Steps/";

    protected FootstepTest()
    {
        Backend = new NullAudioBackend();
        AudioSystem.Backend = Backend;
        AudioListener.volume = 1f;
        AudioListener.pause = false;
    }

    protected NullAudioBackend Backend { get; }

    protected DetectModelsSteps Detector => DetectModelsSteps.instance ?? throw new InvalidOperationException("no floor detector");

    protected string[] StepsPlayed => Backend.Played.Where(p => p.Clip.StartsWith(StepFolder, StringComparison.Ordinal)).Select(p => p.Clip).ToArray();

    protected void BootWithEars()
    {
        BootServices();
        new GameObject("Ears").AddComponent<AudioListener>();
    }

    /// <summary>A player controller that never runs, standing where the test puts it: what distances are measured from.</summary>
    protected static Transform StandInPlayer()
    {
        var player = new GameObject("Player").AddComponent<FPSController>();
        player.enabled = false;
        Velmora._FPSController = player;
        return player.transform;
    }

    protected static GameObject Floor(string name, Vector3 centre, int layer = 0, bool trigger = false)
    {
        var floor = new GameObject(name) { layer = layer };
        floor.transform.position = centre;
        var box = floor.AddComponent<BoxCollider>();
        (box.size, box.isTrigger) = (new Vector3(2f, 0.2f, 2f), trigger);
        return floor;
    }

    /// <summary>A footstep model standing at the place; it registers with the detector on the next frame.</summary>
    protected static ModelSounds Model(Vector3 feet, bool checkDistance = false)
    {
        var model = new GameObject("Model").AddComponent<ModelSounds>();
        model.transform.position = feet;
        model.checkDistanceToPlayer = checkDistance;
        return model;
    }
}
