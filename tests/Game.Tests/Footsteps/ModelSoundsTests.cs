/*
 * Tests the sounds a character model makes: footfalls, blows and attacks. The tests call _Step,
 * _Kick or _KickValue on a model, step the host so that the sound can start, and read what the
 * recording backend played, clip by clip. A footfall's clip is a floor's path followed by a
 * variant digit, and the model may hold it back because of an open window or the distance to the
 * player. The last test loads the whole set of step sounds directly, without a model.
 */
using Content;
using Game.Core;
using Game.Player;

namespace Game.Tests.Footsteps;

public class ModelSoundsTests : FootstepTest
{
    [Fact]
    public void Footfalls_cycle_through_the_four_variants_from_a_random_first_one()
    {
        BootWithEars();
        var models = Enumerable.Range(0, 12).Select(i => Model(new Vector3(i, 0f, 0f))).ToArray();
        Host.Step();
        var firsts = models.Select(m => m._nextStep).ToArray();
        Assert.All(firsts, n => Assert.InRange(n, 0, 3));
        // If the four variants are equally likely, twelve models agree by chance about once in
        // four million runs (4 to the power 11).
        Assert.True(firsts.Distinct().Count() > 1, "every model started on the same variant");

        var model = models[0];
        // The counter moves on before the sound is chosen, so from 2 the first clip is 3, and the
        // next wraps round to 0.
        model._nextStep = 2;
        for (var i = 0; i < 5; i++)
        {
            model._Step();
            Host.Step(2);
        }

        // The last character of the clip path is the variant digit.
        Assert.Equal(["3", "0", "1", "2", "3"], StepsPlayed.Select(c => c[^1..]));
        // No floor was laid, so the steps fall back to grass.
        Assert.All(StepsPlayed, c => Assert.StartsWith(StepFolder + "Grass/step", c));
    }

    /// <summary>
    /// The limit lies between 29 and 31 units and applies only to models told to check; the others
    /// are heard even at 300.
    /// </summary>
    [Theory]
    [InlineData(true, 29f, true)]
    [InlineData(true, 31f, false)]
    [InlineData(false, 31f, true)]
    [InlineData(false, 300f, true)]
    public void Only_models_near_the_player_step_when_they_are_told_to_check(bool check, float distance, bool heard)
    {
        BootWithEars();
        StandInPlayer();
        var model = Model(new Vector3(0f, 0f, distance), check);
        Host.Step();

        model._Step();
        Host.Step(2);

        Assert.Equal(heard ? 1 : 0, StepsPlayed.Length);
    }

    [Fact]
    public void No_footfall_sounds_while_a_window_is_open()
    {
        BootWithEars();
        var model = Model(Vector3.Zero);
        Host.Step();
        Velmora._openedWindows.Add(new GameObject("BackPackWindow"));

        model._Step();
        Host.Step(2);
        Assert.Empty(StepsPlayed);

        // A footfall refused while the window was open is dropped, not saved up: one more step
        // afterwards gives exactly one sound.
        Velmora._openedWindows.Clear();
        model._Step();
        Host.Step(2);
        Assert.Single(StepsPlayed);
    }

    [Fact]
    public void A_footfall_is_louder_near_the_ears_than_far_away()
    {
        BootWithEars();
        var near = Model(new Vector3(0f, 0f, 2f));
        var far = Model(new Vector3(0f, 0f, 25f));
        Host.Step();

        near._Step();
        far._Step();
        Host.Step(2);

        // The backend lists sounds in the order they were played, and the near model stepped
        // first, so index 0 is the near one.
        var volumes = Backend.Played.Where(p => p.Clip.StartsWith(StepFolder, StringComparison.Ordinal)).Select(p => p.Volume).ToArray();
        Assert.Equal(2, volumes.Length);
        Assert.True(volumes[0] > 0f);
        Assert.True(volumes[0] > volumes[1] * 2f, $"near {volumes[0]}, far {volumes[1]}");
    }

    [Theory]
    [InlineData("", new string[0])]
    [InlineData(FPSController.PunchSound, new[] { FPSController.PunchSound })]
    public void A_blow_plays_the_punch_and_an_attack_plays_the_model_attack_sound(string attackSound, string[] attackPlayed)
    {
        BootWithEars();
        var model = Model(Vector3.Zero);
        model._SoundAttack = attackSound;
        Host.Step();

        model._KickValue();
        Host.Step(2);
        Assert.Equal(attackPlayed, Backend.Played.Select(p => p.Clip));

        model._Kick();
        Host.Step(2);
        // Looks at the last clip only, since the attack above may already have played one. The
        // blow uses the punch whatever _SoundAttack holds.
        Assert.Equal(FPSController.PunchSound, Backend.Played[^1].Clip);
    }

    [Fact]
    public void Every_floor_has_four_step_sounds_that_play_and_end()
    {
        BootWithEars();
        // Grass is kept apart from the floor map as the fallback, so it has to be added by hand.
        var prefixes = ModelSounds.FloorSteps.Values.Append(ModelSounds.GrassSteps).ToArray();
        var paths = prefixes.SelectMany(p => Enumerable.Range(0, ModelSounds.Variants).Select(v => p + v)).ToArray();

        foreach (var path in paths) EngineObject.Instantiate(Resources.Load(path) ?? throw new InvalidOperationException(path));
        Host.Step(2);
        // Both sides are sorted because only the set of clips matters, not the order in which they
        // start.
        Assert.Equal(paths.OrderBy(p => p), StepsPlayed.OrderBy(p => p));
        Host.RunFor(1f);
        // No voice may be left after a second, so a step sound that loops or runs longer fails
        // here.
        Assert.Empty(Backend.Voices);
    }
}
