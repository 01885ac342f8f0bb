/*
 * Tests the detector that finds the floor under footstep models and plays sounds relayed from
 * elsewhere. Models register when they start; after that the detector probes one per frame and
 * stores the floor's name on the model, which picks its step sound from it. Relayed sounds wait in
 * a queue until a model exists and then leave it one per frame. Most checks therefore depend on
 * how many frames have been stepped.
 */
using Content;
using Game.Core;

namespace Game.Tests.Footsteps;

public class FloorDetectionTests : FootstepTest
{
    /// <summary>
    /// The floor's object name picks the folder, case included: "Wood" maps to Cement, while "wood"
    /// and "GroundWest" match nothing and fall back to Grass. The name is stored as found, even
    /// without a match, and a trigger counts as floor too.
    /// </summary>
    [Theory]
    [InlineData("Wood", "Cement", false)]
    [InlineData("WoodHome", "WoodHome", false)]
    [InlineData("Water", "Water", false)]
    [InlineData("Water", "Water", true)]
    [InlineData("Grass", "Grass", false)]
    [InlineData("GroundWest", "Grass", false)]
    [InlineData("wood", "Grass", false)]
    public void A_step_sounds_like_the_floor_found_under_the_model(string floorName, string folder, bool trigger)
    {
        BootWithEars();
        // The box is 0.2 high, so a centre at -0.1 puts its top level with the model's feet.
        Floor(floorName, new Vector3(0f, -0.1f, 0f), trigger: trigger);
        var model = Model(Vector3.Zero);
        Host.Step(2);

        model._Step();
        Host.Step(2);

        Assert.Equal(floorName, model._NameFloor);
        var clip = Assert.Single(StepsPlayed);
        Assert.StartsWith($"{StepFolder}{folder}/step", clip);
    }

    [Theory]
    [InlineData(Layers.Player)]
    [InlineData(Layers.Skins)]
    [InlineData(Layers.FX)]
    [InlineData(2)]
    public void The_probe_looks_through_bodies_and_effects_to_the_floor_below(int layer)
    {
        BootWithEars();
        // The water's top lies at -0.9, below the body's at 0, so its name can be found only if
        // the probe passes through the body.
        Floor("Water", new Vector3(0f, -1f, 0f));
        Floor("Body", new Vector3(0f, -0.1f, 0f), layer);
        var model = Model(Vector3.Zero);

        Host.Step(2);

        Assert.Equal("Water", model._NameFloor);
    }

    [Theory]
    [InlineData(-3f)] // the floor lies further down than the probe reaches
    [InlineData(0.5f)]  // the floor lies above the probe's start
    public void A_probe_that_hits_nothing_keeps_the_previous_floor(float floorHeight)
    {
        BootWithEars();
        var floor = Floor("WoodHome", new Vector3(0f, -0.1f, 0f));
        var model = Model(Vector3.Zero);
        Host.Step(2);
        // Moved only after the first probe has stored a name, so there is something to keep. At -3
        // the floor's top is at -2.9; at 0.5 the box spans 0.4 to 0.6, wholly above the feet.
        floor.transform.position = new Vector3(0f, floorHeight, 0f);
        Floor("Water", new Vector3(0f, floorHeight, 0f));

        Host.Step(3);

        Assert.Equal("WoodHome", model._NameFloor);
    }

    [Fact]
    public void One_model_is_probed_per_frame_in_turn()
    {
        BootWithEars();
        // The models stand 5 apart on floors 2 wide, so no floor can serve two of them.
        var models = new[] { -5f, 0f, 5f }.Select(x =>
        {
            Floor("Water", new Vector3(x, -0.1f, 0f));
            return Model(new Vector3(x, 0f, 0f));
        }).ToArray();
        Host.Step(); // the models start and register; the first probe runs in the same frame

        var named = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            // Counted before stepping, so the first value, 1, comes from the step above the loop.
            named.Add(models.Count(m => m._NameFloor == "Water"));
            Host.Step();
        }

        Assert.Equal([1, 2, 3], named);
    }

    [Fact]
    public void A_destroyed_model_leaves_the_rotation_and_the_others_are_still_probed()
    {
        BootWithEars();
        var gone = Model(new Vector3(-5f, 0f, 0f));
        var kept = Model(new Vector3(5f, 0f, 0f));
        Host.Step();
        EngineObject.Destroy(gone.gameObject);
        Host.Step();
        // Laid only after the other model is gone, so the name can come only from a probe made
        // since the removal.
        Floor("Water", new Vector3(5f, -0.1f, 0f));

        Host.Step(2);

        Assert.Equal([kept], Detector.modelsSounds);
        Assert.Equal("Water", kept._NameFloor);
    }

    [Fact]
    public void Sounds_waiting_for_a_model_keep_only_the_latest_few()
    {
        BootWithEars();
        // With no model in the scene nothing is played, so the queue can shrink only by its limit.
        // The oldest entries go, and 9999 must be the last one left.
        for (var i = 0; i < 10_000; i++) Detector.AddItem(FPSControllerPunch, i + "|0|0");
        Host.Step(5);

        Assert.Equal(DetectModelsSteps.SoundQueueLimit, Detector.itemQueue.Count);
        Assert.Equal("9999|0|0", Detector.itemQueue.Last().itemPosition);
    }

    /// <summary>
    /// Positions travel as text in hundredths of a unit, split by bars: "100|0|-250" is (1, 0,
    /// -2.5).
    /// </summary>
    [Fact]
    public void Relayed_sounds_wait_for_a_model_and_then_play_one_per_frame_where_they_were_made()
    {
        BootWithEars();
        Detector.AddItem(FPSControllerPunch, "100|0|-250");
        Detector.AddItem(FPSControllerPunch, "-300|50|0");
        Detector.AddItem("Sounds/Standart/Steps/Water/step1", "0|0|0");
        // Five frames without a model must leave all three sounds waiting.
        Host.Step(5);
        Assert.Equal(3, Detector.itemQueue.Count);

        Model(Vector3.Zero);
        var sounds = new List<int>();
        for (var frame = 0; frame < 4; frame++)
        {
            Host.Step();
            sounds.Add(Backend.Played.Count);
        }

        // One sound leaves the queue per frame; the fourth frame finds it empty and adds none.
        Assert.Equal([1, 2, 3, 3], sounds);
        Assert.Empty(Detector.itemQueue);
        var places = EngineObject.FindObjectsOfType<Engine.Audio.AudioSource>().Select(s => s.transform.position).ToArray();
        Assert.Contains(new Vector3(1f, 0f, -2.5f), places);
        Assert.Contains(new Vector3(-3f, 0.5f, 0f), places);
    }

    [Fact]
    public void A_relayed_sound_without_a_template_is_dropped_and_the_next_one_still_plays()
    {
        BootWithEars();
        Model(Vector3.Zero);
        // Queued first on purpose: if the failed load stopped the queue, the punch behind it would
        // never be heard.
        Detector.AddItem("Sounds/NoSuchSound", "0|0|0");
        Detector.AddItem(FPSControllerPunch, "0|0|0");

        Host.Step(3);

        Assert.Equal([FPSControllerPunch], Backend.Played.Select(p => p.Clip));
    }

    private const string FPSControllerPunch = Game.Player.FPSController.PunchSound;
}
