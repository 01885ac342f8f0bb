/*
 * Walks the player for a while on grass, boards and in water and checks the clips that reach a
 * NullAudioBackend. A FootfallCounter on the player's model counts the animator's _Step events,
 * giving an independent number to compare with the recorded step sounds. The constructor installs
 * the backend before the chapter boots, so sounds from the first frame on are recorded.
 */
using Content;
using Engine.Audio;
using Engine.Input;
using Game.Player;
using Game.Tests.Player;

namespace Game.Tests.Footsteps;

public class WalkingFootstepsTests : ChapterTest
{
    private const string StepFolder = "Sounds/Standart/Steps/";
    private readonly NullAudioBackend _backend = new();

    public WalkingFootstepsTests() => AudioSystem.Backend = _backend;

    /// <summary>Counts the footfall events the model's animator sends, beside the footstep sounds.</summary>
    public sealed class FootfallCounter : Behaviour
    {
        public int Count;
        public void _Step() => Count++;
    }

    /// <summary>
    /// Filters the backend's record afresh on each read, so a count that must be compared later has
    /// to be stored first, as walked is.
    /// </summary>
    private string[] StepsPlayed => _backend.Played.Select(p => p.Clip).Where(c => c.StartsWith(StepFolder, StringComparison.Ordinal)).ToArray();

    public static TheoryData<string, Vector3, string> Places => new()
    {
        { "on the grass at the spawn", ChapterScene.Spawn, "Grass" },
        { "on the boards of the house", ChapterScene.HouseCentre + new Vector3(-2f, 0.2f, -2f), "WoodHome" },
        { "through the pond", ChapterScene.PondCentre + new Vector3(0f, 0.2f, -2.5f), "Water" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void Walking_plays_one_footstep_of_the_floor_per_footfall_and_standing_plays_none(string where, Vector3 place, string floor)
    {
        BootChapter();
        Place(place);
        WaitUntilGrounded();
        var counter = Player._Model!.AddComponent<FootfallCounter>();
        Host.Step(5);
        Assert.Empty(StepsPlayed);

        Hold(1.2f, KeyCode.W);
        Host.Step(3);
        var walked = StepsPlayed.Length;

        // Without this minimum, a walk with no footfalls and no sounds would pass the next check
        // as 0 equals 0.
        Assert.True(counter.Count >= 2, $"{counter.Count} footfalls {where}");
        Assert.Equal(counter.Count, walked);
        Assert.All(StepsPlayed, c => Assert.StartsWith($"{StepFolder}{floor}/step", c));

        Host.Step(60);
        Assert.Equal(walked, StepsPlayed.Length);
    }
}
